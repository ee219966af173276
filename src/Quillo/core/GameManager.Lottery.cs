using Quillo.Core.Catalogue;
using Quillo.Core.Lottery;

namespace Quillo.Core;

/// <summary>Lottery tickets, the prize draw and paying what a card reveals.</summary>
public sealed partial class GameManager
{
    public LotteryLevel getLotteryLevel() => catalogue.getLotteryLevel(currentLevel);

    public void buyLotteryByCoin() => LotteryPrizes.buyByCoin(this);

    /// <summary>The tickets' free gift is in the boost list.</summary>
    public void buyLotteryByAds()
    {
        TM?.toggleLottery(false);
        UM?.toggleAdsBoost(true);
    }

    public bool getRewardFromLottery(LotteryItem li) => LotteryPrizes.pay(this, li);

    /// <summary>The next card's prize, drawn through the game's random source.</summary>
    public LotteryItem drawLotteryItem() => LotteryDraw.draw(getLotteryLevel(), Engine.Random,
        name => decoUpgradeList.ContainsKey(name), name => getIngredientData(name)?.unlock == true);

    public void refreshLottery() => TM?.refreshLottery();
}
