using Quillo.Core;
using Quillo.Customers.Serving;
using Quillo.Customers.Tavern;
using Quillo.Platform;

namespace Quillo.Customers;

/// <summary>
/// Developer keys for looking at a customer's stay (the desktop program's --tour option installs
/// it with the day loop off; the game never does): C a customer comes in, L one who orders a
/// locked recipe, A the customer's patience runs out, R the next reaction cut (again to hide it
/// and show the one after), E the eating cut on or off, O coins on the counter.
/// </summary>
public sealed class CustomerTour : Component
{
    InputSystem input;
    int cutIndex = -1;

    public static void install(Scene scene) => scene.CreateObject("CustomerTour").AddComponent<CustomerTour>();

    protected override void OnEnable()
    {
        input = Engine.Get<InputSystem>();
        if (input != null) input.KeyPressed += show;
    }

    protected override void OnDisable()
    {
        if (input != null) input.KeyPressed -= show;
    }

    public void show(KeyboardKey key)
    {
        var gm = GameManager.self;
        if (gm is not { isPlaying: true }) return;
        switch (key)
        {
            case KeyboardKey.C when gm.currentCustomer == null:
                gm.makeCustomer();
                break;
            case KeyboardKey.L when gm.currentCustomer == null:
                gm.makeCustomer();
                if (gm.currentOrderRequest is { } order && lockedRecipe(gm) is { } locked)
                {
                    order.recipeName = locked;
                    order.recipeTitle = recipeTitle(gm, locked);
                    order.isNewRecipe = false;
                }
                break;
            case KeyboardKey.A when gm.currentCustomer is { } customer:
                customer.waitTick = customer.getWaitTick();
                break;
            case KeyboardKey.R:
                nextCut(gm);
                break;
            case KeyboardKey.E when gm.eatCutObj != null:
                gm.eatCutObj.SetActive(!gm.eatCutObj.ActiveSelf);
                break;
            case KeyboardKey.O:
                gm.goldOnDesk?.setGold(25);
                break;
        }
    }

    void nextCut(GameManager gm)
    {
        var cuts = TavernObjects.FEEDBACK_CUTS;
        if (cutIndex >= 0) FeedbackCuts.hideFeedBackCut(gm, cuts[cutIndex]);
        cutIndex = (cutIndex + 1) % (cuts.Length + 1);
        if (cutIndex == cuts.Length) cutIndex = -1;
        else FeedbackCuts.showFeedBackCut(gm, cuts[cutIndex]);
    }

    static string lockedRecipe(GameManager gm) => gm.recipeList.Keys.FirstOrDefault(name => gm.getRecipeUnlockInfo(name) == null);

    static string recipeTitle(GameManager gm, string recipe) => Core.Catalogue.ContentNames.recipe(gm.Engine.Localization, recipe);
}
