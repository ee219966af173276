namespace Quillo.UI;

// The content of the panels that other subsystems fill: each operation forwards to the panel's
// own class in its subsystem's folder. Until a subsystem fills its panel, it opens as an empty frame.
public sealed partial class UIManager
{
    /// <summary>The content panels' set-up after <see cref="initUI"/>, a step a panel in order, then the
    /// book turned to its menu and dish tabs; for a start-up spread over frames.</summary>
    public IReadOnlyList<Action> contentPanelSteps() => new Action[]
    {
        initSubMaterialUI, initGarden, initMainMaterialUI, initQuestUI, initTrophyUI, initDailyQuestUI,
        initMenuBookUI, initInfoBookUI, initCelebBookUI, initVisitorBookUI, initUpgradeBookUI, initAdsBoostList,
        () =>
        {
            openBookTab("menu", false);
            book?.showUpgradeTab("dish", sound: false);
        },
    };

    public void initSubMaterialUI() => subMaterial?.init();

    public void initGarden() => garden?.init();

    public void progressTickAllPotSlot() => garden?.progressTickAllPotSlot();

    public void initMainMaterialUI() => mainMaterial?.init();

    public void initQuestUI() => questBoard?.init();

    public void updateQuestAddSlider() => questAdd?.updateSlider();

    public void registQuest() => questAdd?.regist();

    public void initDailyQuestUI() => dailyQuest?.init();

    public void refreshDailyQuestUI() => dailyQuest?.refresh();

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

    public void initAdsBoostList() => adsBoost?.init();

    public void refreshAdsBoost() => adsBoost?.refresh();
}
