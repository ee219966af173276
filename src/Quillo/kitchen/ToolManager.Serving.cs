using Quillo.Customers.Tavern;

namespace Quillo.Kitchen;

// Serving the tavern customer from the plating table and the beer tool. The plate's journey to the
// table and the beer cup belong to plating and beer service; until those fill them in, a served
// plate reaches the customer at once and no beer is ever set on the counter.
public sealed partial class ToolManager
{
    /// <summary>The coins on the counter.</summary>
    public Gold goldOnDesk;

    public int currentBeerInCup;
    public bool isSetBeerToDesk;

    /// <summary>The plating table's bell.</summary>
    public void distFood() => distFoodNormalDay();

    /// <summary>Serves the plate to a customer who is ready for it; nothing without one.</summary>
    public void distFoodNormalDay()
    {
        var customer = GM?.currentCustomer;
        if (customer == null || !customer.getIsEatOk()) return;
        customer.setEatOkFlag(false);
        customer.startEat();
        closeAllTool();
        toggleEatSceneDecoTool(true);
        Core.AudioManager.self?.play("dist_bell");
    }

    /// <summary>The plate on the customer's table; with true the eating scene begins.</summary>
    public void toggleEatSceneDecoTool(bool flag)
    {
        if (flag) GM?.showEatCutScene();
    }

    public void distDeliveryFood() { }

    public void distBeer() { }

    /// <summary>The beer cup on the counter, or with false taken off it.</summary>
    public void toggleBeerOnDesk(bool flag)
    {
        isSetBeerToDesk = flag;
        if (!flag) currentBeerInCup = 0;
    }

    /// <summary>Clears the plating table after a dish.</summary>
    public void dumpAllOnPlate() { }

    /// <summary>The distinct garnish names on the plate, last first.</summary>
    public IEnumerable<string> decoNamesOnPlate() => Array.Empty<string>();
}
