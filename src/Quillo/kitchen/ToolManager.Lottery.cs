using System.Collections;
using Quillo.Core.Lottery;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The lottery screen: the next scratch card while there are tickets, else the buy panel.
public sealed partial class ToolManager
{
    const double NEXT_CARD_DELAY = 2;

    public LotteryPaper lotteryPaper;
    public GameObject lotteryPaperObj, lotteryNoObj, lotteryCoinBtn, lotteryEffectObj;
    public TextRenderer lotteryCoinPrice, lotteryAdsPrice, lotteryLeftCount;

    public void initLottery()
    {
        var saved = LotteryCardSave.read(GM?.enLoadString(SaveKeys.LOTTERY_CARD));
        if (saved != null) lotteryPaper?.init(saved, usedTicket: true);
        refreshLottery();
    }

    public void refreshLotteryCount()
    {
        if (lotteryLeftCount != null && UM != null) lotteryLeftCount.Text = UM.format("ui/lotto_count", GM?.currentLottery ?? 0);
    }

    /// <summary>With tickets, a card with a newly drawn prize; a card whose ticket is already used
    /// stays as it is. Without tickets, the buy panel with the price and the boost gift.</summary>
    public void refreshLottery()
    {
        if (GM == null) return;
        refreshLotteryCount();
        bool keepsCard = lotteryPaper is { isProgress: true, isUseLottery: true };
        if (keepsCard || GM.currentLottery > 0)
        {
            if (!keepsCard) lotteryPaper?.init(getLotteryItem());
            lotteryPaperObj?.SetActive(true);
            lotteryNoObj?.SetActive(false);
            return;
        }
        var row = GM.getLotteryLevel();
        if (lotteryCoinPrice != null) lotteryCoinPrice.Text = UM?.format("ui/lotto_info", row?.price ?? 0, row?.count ?? 0) ?? "";
        if (lotteryAdsPrice != null) lotteryAdsPrice.Text = UM?.format("ui/lotto_info", UM.tr("ui/ads_title"), GM.getAdsBoostLevel()?.lottery ?? 0) ?? "";
        lotteryNoObj?.SetActive(true);
        lotteryPaperObj?.SetActive(false);
    }

    public LotteryItem getLotteryItem() => GM.drawLotteryItem();

    /// <summary>Remembers the card whose ticket the first mark used, so leaving keeps it.</summary>
    public void saveLotteryCard() => GM?.enSaveString(SaveKeys.LOTTERY_CARD, LotteryCardSave.write(lotteryPaper?.li));

    /// <summary>After a reveal: the win effect, and the next card or the buy panel after two seconds.</summary>
    public void lotteryRevealed(bool won)
    {
        GM?.enRemove(SaveKeys.LOTTERY_CARD);
        if (won && lotteryEffectObj != null) lotteryEffectObj.SetActive(true);
        StartRoutine(nextCard());
    }

    IEnumerator nextCard()
    {
        yield return Wait.Seconds(NEXT_CARD_DELAY);
        lotteryEffectObj?.SetActive(false);
        GM?.refreshLottery();
    }
}
