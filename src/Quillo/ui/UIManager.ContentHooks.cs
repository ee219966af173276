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

    public void initSubMaterialUI() => subMaterial?.init();

    public void initGarden() => garden?.init();

    public void progressTickAllPotSlot() => garden?.progressTickAllPotSlot();

    public void initMainMaterialUI() => mainMaterial?.init();

    public void initQuestUI() => questBoard?.init();

    public void updateQuestAddSlider() => questAdd?.updateSlider();

    public void registQuest() => questAdd?.regist();

    /// <summary>The daily quests panel (daily quests).</summary>
    public void initDailyQuestUI() { }

    public void refreshDailyQuestUI() { }

    public void initMenuBookUI() => book?.initMenu();

    public void refreshAllBookMenu(bool forcedFlag) => book?.refreshAllMenu(forcedFlag);

    public void refreshAllMainMaterial() => mainMaterial?.refreshAll();

    public void refreshAllSubMaterial() => subMaterial?.refreshAll();

    public void initInfoBookUI() => book?.initInfo();

    public void refreshInfoBookStatus() => book?.refreshInfoStatus();

    public void initCelebBookUI() => celebBook?.init();

    public void refreshAllBookCeleb(bool forcedFlag) => celebBook?.refreshAll(forcedFlag);

    public void initVisitorBookUI() => book?.initVisitors();

    public void refreshVisitorBook() => book?.refreshVisitors();

    public void refreshVisitCustomerInfo(string key) => book?.refreshVisitCustomerInfo(key);

    public void initUpgradeBookUI() => book?.initUpgrades();

    public void refreshAllDecoAbstract(bool forcedFlag) => book?.refreshAllDecoAbstract(forcedFlag);

    /// <summary>Timed-boost entries and indicators: every "AdsListItem" under the list's
    /// "content/panel/left" and "content/panel/right", every "AdsListBottomItem" under the bottom
    /// strip and the extra objects (timed boosts).</summary>
    public void initAdsBoostList() { }

    /// <summary>Refreshes every timed-boost entry and indicator (timed boosts).</summary>
    public void refreshAdsBoost() { }
}
