using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Kitchen;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Tests.Kitchen;

/// <summary>The kitchen scene over the shipped tables (every ingredient with its picture), with
/// the player's pointer on it: taps and drags land where the objects are drawn.</summary>
class KitchenGame : KitchenScene
{
    public KitchenGame(string dataFolder = null) : base(dataFolder, () => new CatalogueLoader().load())
    {
        Host.RunSeconds(0.5);
    }

    public PointerDriver Pointer => Host.Pointer();

    public GameObject Find(string path) => FindInScene(path);

    /// <summary>Taps an object at its centre.</summary>
    public KitchenGame Tap(GameObject obj)
    {
        Pointer.ClickWorld(obj.Transform.Position2);
        Host.RunSeconds(0.1);
        return this;
    }

    public KitchenGame Tap(string path) => Tap(Find(path));

    /// <summary>Presses on an object, carries it to a world point and lets go there.</summary>
    public KitchenGame Drag(GameObject obj, Vector2 to)
    {
        Pointer.DownWorld(obj.Transform.Position2).MoveToWorld(to, 12).Hold(Host, 6).Up();
        Host.RunSeconds(0.1);
        return this;
    }

    /// <summary>Opens a tool from the counter and closes its first-open help if it showed.</summary>
    public KitchenGame Open(string counterTool)
    {
        Tap($"KitchenSide/{counterTool}");
        while (GM.isActiveHelpTool()) Tap(TM.storeroomObj.Scene.Find("Kitchen/HelpTool"));
        return this;
    }

    public KitchenGame Back()
    {
        var back = TM.storeroomObj.ActiveSelf ? TM.storeroomObj.Find("ToolBack")
            : new[] { TM.boardToolObj, TM.panToolObj, TM.potToolObj, TM.mortarToolObj, TM.ovenToolObj, TM.decoToolObj, TM.beerToolObj }
                .First(p => p.ActiveSelf).Find("ToolBack");
        return Tap(back);
    }

    public Bowl Bowl(int i) => TM.bowls().ElementAt(i);

    /// <summary>The live ingredient in a storeroom slot, found by name.</summary>
    public IngredientInGame StoreIngredient(string name) =>
        Host.Scene.FindComponents<IngredientInGame>().Single(i => i.getIsStore() && i.ingredientData.ing_name == name && i.GameObject.ActiveInHierarchy);

    public IEnumerable<IngredientInGame> On(GameObject list) => list.Children.Select(c => c.GetComponent<IngredientInGame>()).Where(i => i != null);

    public bool Playing(string sound) => AudioManager.self.isPlaying(sound);

    /// <summary>The first customer comes in and orders; the order note it leaves is read and put
    /// away with the back key. Answers the customer.</summary>
    public Quillo.Customers.Tavern.CustomerInGame FirstCustomerOrders()
    {
        GM.makeCustomer();
        var customer = GM.currentCustomer;
        Xunit.Assert.True(Host.RunUntil(() => customer.isEatOk, 15), "the customer never ordered");
        PressEscape();
        Host.RunSeconds(0.5);
        return customer;
    }
}
