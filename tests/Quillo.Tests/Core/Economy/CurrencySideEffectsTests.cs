/*
 * Runs single currency changes through the whole game scene and compares what reaches the screen,
 * the sound, the gain counters and the save. Each row builds its own headless game, steps it once
 * to start up, makes one change, steps again and then reads the results. Because each row checks
 * all the effects, an effect that should be absent is tested as well as one that should appear.
 */
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core.Economy;

/// <summary>What the player sees and hears when a currency changes, and what is logged and
/// saved, in the real game's scene: a fresh game has 50 gold, 5 gems, 5 tickets and no fame exp.</summary>
public class CurrencySideEffectsTests
{
    /// <summary>
    /// The saved column is the new total, not the change: 5 tickets plus 2 gives 7. Gains alone are
    /// counted in the log and shown as a message, yet the coin sounds for gold and gems even at 0
    /// or below. A null at the end means the key must not be written at all, as for fame exp
    /// without a gain.
    /// </summary>
    [Theory]
    // key, amount, writeLog, isMsg | top bar gold, gems, fame bar | bottom message | coin sound | logged gold, gems | saved
    [InlineData("gold", 70, true, true, "120", "5", 0, "+70 gold!", true, 70, 0, 120)]
    [InlineData("gold", 70, false, true, "120", "5", 0, "+70 gold!", true, 0, 0, 120)]
    [InlineData("gold", 70, true, false, "120", "5", 0, null, true, 70, 0, 120)]
    [InlineData("gold", 0, true, true, "50", "5", 0, null, true, 0, 0, 50)]
    [InlineData("gold", -20, true, true, "30", "5", 0, null, true, 0, 0, 30)]
    [InlineData("gem", 3, true, false, "50", "8", 0, "+3 gems!", true, 0, 3, 8)]
    [InlineData("gem", 3, false, false, "50", "8", 0, "+3 gems!", true, 0, 0, 8)]
    [InlineData("gem", 0, true, false, "50", "5", 0, null, true, 0, 0, 5)]
    [InlineData("gem", -2, true, false, "50", "3", 0, null, true, 0, 0, 3)]
    [InlineData("lottery", 2, false, false, "50", "5", 0, null, false, 0, 0, 7)]
    [InlineData("lottery", -1, false, false, "50", "5", 0, null, false, 0, 0, 4)]
    [InlineData("fame_exp", 30, false, false, "50", "5", 30, null, false, 0, 0, 30)]
    [InlineData("fame_exp", 0, false, false, "50", "5", 0, null, false, 0, 0, null)]
    [InlineData("fame_exp", -5, false, false, "50", "5", 0, null, false, 0, 0, null)]
    public void A_currency_change_shows_sounds_logs_and_saves_exactly_its_own_effects(string key, int amount, bool writeLog, bool isMsg,
        string goldText, string gemText, float fameBar, string message, bool coin, long loggedGold, long loggedGem, int? saved)
    {
        using var host = new HeadlessHost(GameScene.Build);
        host.Step();
        var gm = host.Scene.FindComponent<GameManager>();
        // A failed start would make the later checks fail for unrelated reasons, so it is ruled
        // out first.
        Assert.Null(gm.startupFailure);
        T find<T>(string path) where T : Component => host.Scene.Find("Canvas/" + path).GetComponent<T>();

        // The same key picks the method here and the save entry at the end. isMsg reaches gold
        // alone, and writeLog only gold and gems.
        switch (key)
        {
            case "gold": gm.changeGold(amount, writeLog, isMsg); break;
            case "gem": gm.changeGem(amount, writeLog); break;
            case "lottery": gm.changeLottery(amount); break;
            case "fame_exp": gm.changeFameExp(amount); break;
        }
        host.Step();

        Assert.Equal(goldText, find<Text>("TopUI/money/gold_shop/Text").Value);
        Assert.Equal(gemText, find<Text>("TopUI/money/gem_shop/Text").Value);
        Assert.Equal(fameBar, find<Slider>("TopUI/fame/exp/Slider").Value);
        var bottom = host.Scene.Find("Canvas/BottomMsg");
        // The message text is compared only when one is expected; otherwise the object just has to
        // be hidden.
        Assert.Equal(message != null, bottom.ActiveInHierarchy);
        if (message != null) Assert.Equal(message, find<Text>("BottomMsg/Text").Value);
        Assert.Equal(coin, AudioManager.self.isPlaying("coin"));
        Assert.Equal((loggedGold, loggedGem), (LogManager.self.levelGoldGen, LogManager.self.levelGemGen));
        Assert.Equal(saved.HasValue, gm.enKeyExist(key));
        if (saved.HasValue) Assert.Equal(saved.Value, gm.enLoadInt(key));
    }
}
