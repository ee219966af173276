/*
 * Plays the simulator in-process against a temporary folder with a stub cook, so buying and moving
 * through the days are tested without any cooking. One test steps the host until a purchase is
 * reported. The other lets Run play two days, then checks the order of the player's actions, the
 * day rows, the CSV file and the pixels of the chart. Both reach the game's state through the
 * static GameManager.self, and do so after the host has stepped or run.
 */
using System.Collections;
using Quillo.Bot;
using Quillo.Core;
using Quillo.Simulator;
using Quillo.Tests.Platform;
using StbImageSharp;

namespace Quillo.Tests.Simulator;

/// <summary>The bot's day player on the real game scene, headless, from a fresh save.</summary>
public class DayPlayerTests
{
    /// <summary>A cook that never cooks, knowing every recipe or none.</summary>
    sealed class IdleCook(bool knowsAll) : IOrderCook
    {
        public bool canCook(string recipeName) => knowsAll;
        public IEnumerator cookAndServe() { yield break; }
        public IEnumerator giveUp() { yield break; }
    }

    [Fact]
    public void With_gold_in_hand_it_buys_the_cheapest_recipe_in_the_book_and_closes_it()
    {
        using var folder = new TempFolder();
        using var sim = new Quillo.Simulator.Simulator(new SimulationSettings { Days = 1, OutFolder = folder.Path, Cook = () => new IdleCook(true) });
        var bought = new List<string>();
        // Subscribed before the first step, so a purchase made at any point in the run is
        // recorded.
        sim.Player.shopper.bought += bought.Add;
        sim.Host.Step();
        var gm = GameManager.self;
        gm.currentGold = 60;
        Assert.True(sim.Host.RunUntil(() => bought.Count > 0, 120), "nothing was bought");
        Assert.Equal(new[] { "cockroach_soup" }, bought);
        Assert.NotNull(gm.getRecipeUnlockInfo("cockroach_soup"));
        Assert.True(sim.Host.RunUntil(() => !gm.UM.bookObj.ActiveInHierarchy, 5), "the book stayed open");
    }

    [Fact]
    public void Without_a_cook_it_plays_two_days_from_the_lobby_through_the_story_notes_and_statements()
    {
        using var folder = new TempFolder();
        var done = new List<string>();
        using var sim = new Quillo.Simulator.Simulator(new SimulationSettings { Days = 2, OutFolder = folder.Path, Cook = () => new IdleCook(false) });
        // Keeps the first occurrence of an action, so done is ordered by first appearance and a
        // repeated action cannot upset the comparison below.
        sim.Player.acting += what => { if (!done.Contains(what)) done.Add(what); };
        Assert.True(sim.Run());

        // Other actions are filtered out, so what is asserted is the relative order of these four.
        Assert.Equal(new[] { "leave the lobby", "turn the story's page", "read the note", "next day" },
            done.Where(new[] { "leave the lobby", "turn the story's page", "read the note", "next day" }.Contains));
        Assert.Equal(new[] { 1, 2 }, sim.Rows.Select(r => r.Day));
        var gm = GameManager.self;
        // The welcome grant was taken (and spent in the book), and nobody was served: every customer walked out.
        Assert.Equal(1, gm.isVIPRewarded);
        // With nobody served, ending below vipGold shows that part of the grant was spent.
        Assert.InRange(sim.Rows[0].Gold, 0, gm.vipGold - 1);
        Assert.All(sim.Rows, r => Assert.True(r.Customers > 0 && r.WalkedOut == r.Customers, r.CsvLine()));
        // The header takes one line, so two days make three lines in the file.
        Assert.Equal(2, File.ReadAllLines(Path.Combine(folder.Path, DaysCsv.FileName)).Length - 1);

        sim.WriteChart();
        var chart = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(folder.Path, ProgressChart.FileName)), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((ProgressChart.WIDTH, ProgressChart.HEIGHT), (chart.Width, chart.Height));
        int count(Microsoft.Xna.Framework.Color c)
        {
            int n = 0;
            // Pixels are four bytes, RGBA. Alpha is ignored and the colour must match exactly, so
            // blended edge pixels do not count.
            for (int i = 0; i < chart.Data.Length; i += 4)
                if (chart.Data[i] == c.R && chart.Data[i + 1] == c.G && chart.Data[i + 2] == c.B) n++;
            return n;
        }
        // Each series is drawn in its colour: a line across the day axis and its legend swatch.
        Assert.All(new[] { ProgressChart.GOLD, ProgressChart.FAME, ProgressChart.LEVEL }, c => Assert.InRange(count(c), 1000, 100_000));
    }
}
