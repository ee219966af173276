using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Customers.Cutscene;
using Quillo.Platform;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.Customers;

/// <summary>The game as the player gets it with its day cycle on, still in the lobby: a test sets
/// up the save or the preferences, then plays.</summary>
class DayScene : GameTestScene
{
    public DayScene(string dataFolder = null) : base(dataFolder, () => new CatalogueLoader().load()) { }

    protected override void configure(GameScene builder) => builder.customers.days = true;

    /// <summary>A returning player: the intro was seen and the welcome grant given.</summary>
    public DayScene Returning()
    {
        Engine.Prefs.SetInt(PreferenceKeys.IS_INTRO_SHOW, 1);
        GM.isVIPRewarded = 1;
        return this;
    }

    public CutScene Player(string name) => FindInScene("CutScene/" + name).GetComponent<CutScene>();

    public bool IsCutPlaying(string name) => GM.cutSceneObj.ActiveSelf && Player(name).isPlay;

    /// <summary>Taps the cut on screen until it is over.</summary>
    public void TapThroughCut()
    {
        for (int i = 0; i < 20 && GM.cutSceneObj.ActiveSelf; i++)
        {
            Host.Pointer().Click(new Vector2(Engine.Screen.Width / 2f, Engine.Screen.Height / 2f));
            Host.RunSeconds(0.1);
        }
        if (GM.cutSceneObj.ActiveSelf) throw new InvalidOperationException("The cut never ended.");
    }

    public void Click(string path) => ClickObject(FindInScene(path));

    public bool WaitForCustomer(double seconds = 30) => Host.RunUntil(() => GM.currentCustomer != null, seconds);

    /// <summary>The customer in the tavern, once it has ordered, runs out of patience; runs until
    /// it has walked out of the door.</summary>
    public void SendCustomerAway()
    {
        if (!Host.RunUntil(() => GM.currentCustomer is { isEatOk: true }, 15)) throw new InvalidOperationException("The customer never ordered.");
        GM.currentCustomer.waitAnger();
        if (!Host.RunUntil(() => GM.currentCustomer == null, 30)) throw new InvalidOperationException("The customer never left.");
    }
}
