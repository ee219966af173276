namespace Quillo.UI;

// The content of the panels that belong to other subsystems: each of them fills in its own
// methods here (the subsystem is named beside each). Until then a panel opens as an empty frame.
public sealed partial class UIManager
{
    /// <summary>Builds the content panels in their start-up order.</summary>
    void initContentPanels()
    {
        initSubMaterialUI();
        initGarden();
        initMainMaterialUI();
        initQuestUI();
        initTrophyUI();
        initDailyQuestUI();
        initMenuBookUI();
        initInfoBookUI();
        initCelebBookUI();
        initVisitorBookUI();
        initUpgradeBookUI();
        initAdsBoostList();
    }

    /// <summary>The sub-material list (garden).</summary>
    public void initSubMaterialUI() { }

    /// <summary>The pot slots of the garden's two rows (garden).</summary>
    public void initGarden() { }

    /// <summary>Every pot slot counts down a second (garden).</summary>
    public void progressTickAllPotSlot() { }

    /// <summary>The main-material list (quests).</summary>
    public void initMainMaterialUI() { }

    /// <summary>The quest board's entries (quests).</summary>
    public void initQuestUI() { }

    /// <summary>The quest order's summary from its slider (quests).</summary>
    public void updateQuestAddSlider() { }

    /// <summary>The quest order's confirm (quests).</summary>
    public void registQuest() { }

    /// <summary>The daily quests panel (daily quests).</summary>
    public void initDailyQuestUI() { }

    public void refreshDailyQuestUI() { }

    /// <summary>The menu tab of the book (recipe unlocks).</summary>
    public void initMenuBookUI() { }

    public void refreshAllBookMenu(bool forcedFlag) { }

    public void refreshAllMainMaterial() { }

    public void refreshAllSubMaterial() { }

    /// <summary>The info tab of the book (collection books).</summary>
    public void initInfoBookUI() { }

    public void refreshInfoBookStatus() { }

    /// <summary>The celebrity book (collection books).</summary>
    public void initCelebBookUI() { }

    public void refreshAllBookCeleb(bool forcedFlag) { }

    /// <summary>The visitor tab of the book (collection books).</summary>
    public void initVisitorBookUI() { }

    public void refreshVisitorBook() { }

    public void refreshVisitCustomerInfo(string key) { }

    /// <summary>The upgrade tab of the book (plate, decoration and interior unlocks).</summary>
    public void initUpgradeBookUI() { }

    public void refreshAllDecoAbstract(bool forcedFlag) { }

    /// <summary>Timed-boost entries and indicators: every "AdsListItem" under the list's
    /// "content/panel/left" and "content/panel/right", every "AdsListBottomItem" under the bottom
    /// strip and the extra objects (timed boosts).</summary>
    public void initAdsBoostList() { }

    /// <summary>Refreshes every timed-boost entry and indicator (timed boosts).</summary>
    public void refreshAdsBoost() { }
}
