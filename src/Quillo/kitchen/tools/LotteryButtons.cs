namespace Quillo.Kitchen;

/// <summary>The lottery's buy panel: a batch of tickets for gold.</summary>
public sealed class LotteryCoinBtn : ToolTap { protected override void tap() => Core.GameManager.self?.buyLotteryByCoin(); }

/// <summary>The lottery's buy panel: the tickets' gift in the boost list.</summary>
public sealed class LotteryAdsBtn : ToolTap { protected override void tap() => Core.GameManager.self?.buyLotteryByAds(); }
