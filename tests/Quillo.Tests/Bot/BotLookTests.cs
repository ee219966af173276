/*
 * Steps the kitchen frame by frame while the bot serves one customer and saves numbered pictures,
 * then a steps.txt with the frame of each new step and the bot's troubles. It asserts nothing, and
 * without the folder variable it returns at once and passes.
 */
using Quillo.Tests.Kitchen.Cooking;
using Quillo.Tests.Rendering;

namespace Quillo.Tests.Bot;

/// <summary>Pictures of the bot at work, one each time it starts a new step, for looking at.
/// Runs only when QUILLO_BOT_SHOTS names a folder.</summary>
[Collection("GL")]
public class BotLookTests(GLFixture gl)
{
    [Fact]
    public void The_bot_at_work_is_drawn_step_by_step()
    {
        var folder = Environment.GetEnvironmentVariable("QUILLO_BOT_SHOTS");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        string recipe = Environment.GetEnvironmentVariable("QUILLO_BOT_RECIPE") ?? "cockroach_fry";
        using var k = new BotKitchen().Stock(recipe);
        if (Environment.GetEnvironmentVariable("QUILLO_BOT_LEFTOVERS") == "1")
            Quillo.Tests.Kitchen.Cooking.CookingKitchen.EmptyBowlOn(k.Game.FillBowl("onion", 0).FillBowl("cockroach", 1), "Board", 1);
        k.Game.GM.makeCustomer();
        var routine = k.Bot.startServing();
        string last = null;
        int shot = 0;
        var log = new List<string>();
        // At most 24000 frames, so a bot that gets stuck still ends the run and leaves its log.
        for (int frame = 0; frame < 60 * 400 && routine.IsRunning; frame++)
        {
            k.Game.Host.Step();
            // Besides each change of step, every twentieth frame is drawn, so long steps show
            // their progress.
            if (k.Bot.doing == last && frame % 20 != 0) continue;
            if (k.Bot.doing != last) log.Add($"{frame}: {k.Bot.doing}");
            last = k.Bot.doing;
            // Pictures stop after number 399; the step log goes on.
            if (shot < 400) gl.Render(k.Game.Host.Scene, 1280, 720).Save(Path.Combine(folder, $"{shot++:000}"));
        }
        File.WriteAllLines(Path.Combine(folder, "steps.txt"), log.Concat(k.Bot.troubles));
    }
}
