using Quillo.Bot;
using Quillo.Core.Catalogue;

namespace Quillo.Tests.Bot;

/// <summary>Every recipe of the content, ordered by a customer in a fresh game and cooked by the
/// bot through the pointer alone, is served to rank "S". The recipes are read from the content
/// and dealt over a few classes so that they cook in parallel.</summary>
public abstract class EveryRecipeBotTests
{
    const int SHARDS = 4;

    static readonly Catalogue content = new CatalogueLoader().load();

    /// <summary>The recipes of one shard whose category the bot can cook.</summary>
    public static TheoryData<string> Recipes(int shard)
    {
        var data = new TheoryData<string>();
        var names = content.recipeList.Values.Where(r => DishPlanner.supports(r.category)).Select(r => r.name).OrderBy(n => n).ToList();
        for (int i = shard; i < names.Count; i += SHARDS) data.Add(names[i]);
        return data;
    }

    protected static void cooksToRankS(string recipe)
    {
        using var k = new BotKitchen().Stock(recipe);
        var line = k.ServeNextCustomer();
        Assert.Equal(recipe, (string)line["order"]!["recipeName"]);
        var served = line["served"]!;
        Assert.True((string)served["rank"] == "S",
            $"rank {served["rank"]} ({served["total_point"]}) for {k.Bot.plan}; troubles: {string.Join("; ", k.Bot.troubles)}; result {line["result"]!.ToJsonString()}");
    }

    public class First : EveryRecipeBotTests
    {
        [Theory, MemberData(nameof(Recipes), 0)]
        public void The_bot_cooks_the_recipe_to_rank_S(string recipe) => cooksToRankS(recipe);
    }

    public class Second : EveryRecipeBotTests
    {
        [Theory, MemberData(nameof(Recipes), 1)]
        public void The_bot_cooks_the_recipe_to_rank_S(string recipe) => cooksToRankS(recipe);
    }

    public class Third : EveryRecipeBotTests
    {
        [Theory, MemberData(nameof(Recipes), 2)]
        public void The_bot_cooks_the_recipe_to_rank_S(string recipe) => cooksToRankS(recipe);
    }

    public class Fourth : EveryRecipeBotTests
    {
        [Theory, MemberData(nameof(Recipes), 3)]
        public void The_bot_cooks_the_recipe_to_rank_S(string recipe) => cooksToRankS(recipe);
    }

    public class Coverage
    {
        [Fact]
        public void The_bot_can_cook_every_category_of_the_content() =>
            Assert.Empty(content.recipeList.Values.Select(r => r.category).Distinct().Where(c => !DishPlanner.supports(c)));
    }
}
