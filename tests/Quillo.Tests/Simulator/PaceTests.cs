using Quillo.Simulator;
using Quillo.Tests.Platform;

namespace Quillo.Tests.Simulator;

/// <summary>The pace of a new game, played by the bot from a fresh save on the headless scene.</summary>
public class PaceTests
{
    [Fact]
    public void A_perfect_player_reaches_fame_level_2_within_4_days_of_a_week()
    {
        using var folder = new TempFolder();
        using var sim = new Quillo.Simulator.Simulator(new SimulationSettings { Days = 7, Skill = 1, OutFolder = folder.Path });
        // The week is played until the second level's day has begun; the rest adds nothing to the question.
        sim.DayEnded += row => { if (row.Level >= 2) sim.Stop(); };
        sim.Run();

        var reached = sim.Rows.FirstOrDefault(r => r.Level >= 2);
        Assert.True(reached != null && reached.Day <= 4,
            "level 2 not reached within 4 days:\n" + string.Join("\n", sim.Rows.Select(r => r.ConsoleLine())));
        // The first day's customers were all served.
        Assert.True(sim.Rows[0].WalkedOut == 0, sim.Rows[0].ConsoleLine());
    }
}
