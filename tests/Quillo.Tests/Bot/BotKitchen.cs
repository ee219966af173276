using System.Text.Json.Nodes;
using Quillo.Bot;
using Quillo.Core.Progress;
using Quillo.Kitchen.Evaluation;
using Quillo.Tests.Kitchen;

namespace Quillo.Tests.Bot;

/// <summary>A fresh game whose next customer orders a given recipe, unlocked and stocked, and the
/// bot in the kitchen to cook it. Serving writes the judge's line, read back as the result.</summary>
sealed class BotKitchen : IDisposable
{
    readonly string logPath = Path.Combine(Path.GetTempPath(), $"bot-judge-{Guid.NewGuid():N}.jsonl");
    readonly JudgeLog judgeLog;

    public BotKitchen(float skill = 1f)
    {
        Game = new KitchenGame();
        judgeLog = new JudgeLog(logPath);
        Game.Host.Engine.Set(judgeLog);
        Bot = PlayerBot.attach(Game.Host.Scene, skill);
    }

    public KitchenGame Game { get; }
    public PlayerBot Bot { get; }

    /// <summary>Unlocks the recipe as the only new one (so the next customer orders it) and puts
    /// ten of each of its ingredients in the stock.</summary>
    public BotKitchen Stock(string recipe)
    {
        var gm = Game.GM;
        foreach (var info in gm.unlockedRecipeInfoList.Values) info.is_new = false;
        gm.unlockedRecipeInfoList[recipe] = new UnlockRecipeInfo { name = recipe, is_new = true };
        gm.unlockRecipeIngredient(recipe);
        return StockIngredients(DishPlanner.wanted(gm.catalogue.getRecipeData(recipe)).Select(w => w.ing_name).ToArray());
    }

    /// <summary>Ten of each ingredient into the stock.</summary>
    public BotKitchen StockIngredients(params string[] names)
    {
        var gm = Game.GM;
        foreach (var name in names) gm.changeIngCount(name, 10);
        gm.TM.refreshNormalIngInStore();
        gm.TM.refreshSpecialIngInStore();
        return this;
    }

    /// <summary>A customer comes in and orders; the bot cooks and serves; answers the judge's line
    /// once the result panel has opened.</summary>
    /// <param name="order">Changes the order the customer has just placed (a beer, a free-style dish).</param>
    /// <param name="everyFrame">Runs each frame while the bot cooks (something that happens to the kitchen meanwhile).</param>
    public JsonObject ServeNextCustomer(Action<Quillo.Customers.Orders.OrderRequest> order = null, Action everyFrame = null)
    {
        Game.GM.makeCustomer();
        order?.Invoke(Game.GM.currentOrderRequest);
        var routine = Bot.startServing();
        Assert.True(Game.Host.RunUntil(() => { everyFrame?.Invoke(); return !routine.IsRunning; }, 400), $"the bot is still at \"{Bot.doing}\" ({string.Join("; ", Bot.troubles)}): {Bot.plan}");
        Assert.True(Game.Host.RunUntil(() => Game.UM.recipeResultObj.ActiveSelf, 30),
            $"the dish was not served ({string.Join("; ", Bot.troubles)}): {Bot.plan}");
        return JsonNode.Parse(File.ReadAllLines(logPath).Last())!.AsObject();
    }

    public void Dispose()
    {
        Game.Dispose();
        judgeLog.Dispose();
        File.Delete(logPath);
    }
}
