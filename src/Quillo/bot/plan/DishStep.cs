using System.Collections;

namespace Quillo.Bot;

/// <summary>
/// One simple step of a dish ("take 1 cockroach", "cut the cockroach to 4 pieces"). Its action
/// brings the kitchen towards the step's goal from wherever it is (so a retry goes on where the
/// last try stopped) and its check says, with the bot's eyes, whether the goal was reached.
/// </summary>
public sealed class DishStep
{
    public DishStep(string what, Func<PlayerBot, IEnumerator> act, Func<Eyes, bool> check = null)
    {
        this.what = what;
        this.act = act;
        this.check = check ?? (_ => true);
    }

    public string what { get; }
    public Func<PlayerBot, IEnumerator> act { get; }
    public Func<Eyes, bool> check { get; }

    public override string ToString() => what;
}
