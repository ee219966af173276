using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// A screen button named after what it opens: "trophy" the trophy board, "daily_quest" the daily
/// quests, "lottery" the lottery, "ads_boost" the timed boosts. Nothing opens while a tool screen is open.
/// </summary>
public sealed class UIButton : Component
{
    public string key = "";

    protected override void Start()
    {
        key = GameObject.Name;
        GetComponent<Button>()?.OnClick.AddListener(onClick);
    }

    public void onClick()
    {
        var um = UIManager.self;
        if (um == null || (ToolManager.self?.isOpenedToolUIExist() ?? false)) return;
        switch (key)
        {
            case "trophy": um.toggleTrophyList(true); break;
            case "daily_quest": um.toggleDailyQuest(true); break;
            case "lottery": ToolManager.self?.toggleLottery(true); break;
            case "ads_boost": um.toggleAdsBoost(true); break;
        }
    }
}
