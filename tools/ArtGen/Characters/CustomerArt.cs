using Quillo.ArtGen.Core;

namespace Quillo.ArtGen.Characters;

/// <summary>
/// Every customer as a folder of face frames in the order the game indexes them:
/// 0 idle, 1 good, 2 bad, 3 surprise. Contest judges get the same treatment.
/// </summary>
public static class CustomerArt
{
    public static readonly Mood[] FrameOrder = { Mood.Idle, Mood.Good, Mood.Bad, Mood.Surprise };

    /// <summary>The contest stage's judges, by the names of their scene objects.</summary>
    public static readonly (string Name, string Look)[] Judges =
    {
        ("judge_1", "goblin_chef"), ("judge_2", "vampire_queen"), ("judge_3", "dragon_critic"),
    };

    public static void DrawAll(Catalog catalog, ResourceWriter w)
    {
        int unnamed = 0;
        foreach (var customer in catalog.Customers)
        {
            int? creature = MonsterSpecs.NamesSpecies(customer.Name) ? null : unnamed++;
            DrawFrames(w, customer.Name, MonsterSpecs.For(customer.Name, customer.IsCelebrity, creature), customer.Name);
        }
        foreach (var (name, look) in Judges)
            DrawFrames(w, name, MonsterSpecs.For(look, celebrity: false), look);
    }

    private static void DrawFrames(ResourceWriter w, string name, MonsterSpec spec, string seed)
    {
        for (int f = 0; f < FrameOrder.Length; f++)
        {
            using var pic = new Picture(MonsterPortrait.Width, MonsterPortrait.Height);
            MonsterPortrait.Draw(pic.Canvas, seed, spec, FrameOrder[f]);
            w.Save($"Img/Customer/{name}/{f}", pic);
        }
    }
}
