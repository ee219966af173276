using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Content;

/// <summary>
/// What a player gets out of one unit of an ingredient on the cutting board: its real picture,
/// loaded the way the game loads it, cut by the real fracture code with straight lines across it,
/// the cut width of the board's slice gesture. Every cut plan is a few evenly spaced lines one
/// way and a few the other way (plain slices, or a grid), the cuts a player makes to get a
/// number of pieces; the outcome is what the judging counts of the unit afterwards. Odd shapes
/// can give more pieces than planned (a leg comes off) or fewer (a sliver vanishes).
/// </summary>
sealed class BoardCuts
{
    /// <summary>A piece with this many opaque pixels or fewer removes itself from the kitchen.</summary>
    public const int VANISHING_PIECE = 40;
    /// <summary>The most pieces a plan aims at: the board refuses a cut once it holds more than 20 objects.</summary>
    public const int MOST_PIECES_PLANNED = 20;

    /// <summary>One way of cutting one unit: how many vertical and horizontal lines, what was left.</summary>
    public readonly record struct Outcome(int across, int along, int pieces, int amount)
    {
        /// <summary>The pieces the lines would give a plain rectangle.</summary>
        public int planned => (across + 1) * (along + 1);
    }

    static readonly ResourceStore resources = new(Path.Combine(RepositoryPaths.root, "content", "Resources"));
    static readonly Dictionary<string, BoardCuts> cache = new();

    public readonly string ingredient;
    public readonly float thickness;
    /// <summary>The opaque pixels of the whole picture, as the fracture code counts them.</summary>
    public readonly int whole;
    /// <summary>Every plan's outcome, the uncut unit first.</summary>
    public readonly IReadOnlyList<Outcome> outcomes;

    BoardCuts(string ingredient, float thickness)
    {
        this.ingredient = ingredient;
        this.thickness = thickness;
        var picture = resources.LoadSprite("Img/Ingredients/" + ingredient)
                      ?? throw new InvalidOperationException($"ingredient '{ingredient}' has no picture Img/Ingredients/{ingredient}");
        var list = new List<Outcome>();
        for (var across = 0; across < MOST_PIECES_PLANNED; across++)
            for (var along = 0; (across + 1) * (along + 1) <= MOST_PIECES_PLANNED; along++)
                list.Add(cut(picture, across, along));
        whole = list[0].amount;
        outcomes = list;
    }

    /// <summary>The outcomes for an ingredient with the board's cut width, worked out once per run.</summary>
    public static BoardCuts of(string ingredient, float thickness)
    {
        lock (cache)
        {
            var key = ingredient + "@" + thickness;
            if (!cache.TryGetValue(key, out var cuts))
                cache[key] = cuts = new BoardCuts(ingredient, thickness);
            return cuts;
        }
    }

    /// <summary>The cut width of the board, in world units, from the tuning file.</summary>
    public static float boardThickness() =>
        (float)ContentFiles.tuning().GetProperty("BoardSliceGesture").num("Thickness");

    Outcome cut(Sprite picture, int across, int along)
    {
        var scene = new Scene(new Engine(new FrameClock(), new SeededRandom(1)));
        var unit = scene.CreateObject(ingredient);
        unit.AddComponent(new SpriteRenderer { Sprite = picture });
        var shape = unit.AddComponent<DestructibleSprite>();
        unit.AddComponent<SpriteSplitter>();

        // Lines run past the picture on both sides, so each one crosses it completely.
        var bounds = shape.LocalAlphaBounds;
        var margin = 1f;
        for (var i = 1; i <= across; i++)
        {
            var x = MathHelper.Lerp(bounds.Min.X, bounds.Max.X, i / (across + 1f));
            SpriteSlicer.SliceAll(scene, new Vector2(x, bounds.Min.Y - margin), new Vector2(x, bounds.Max.Y + margin), thickness);
        }
        for (var i = 1; i <= along; i++)
        {
            var y = MathHelper.Lerp(bounds.Min.Y, bounds.Max.Y, i / (along + 1f));
            SpriteSlicer.SliceAll(scene, new Vector2(bounds.Min.X - margin, y), new Vector2(bounds.Max.X + margin, y), thickness);
        }
        var kept = scene.FindComponents<DestructibleSprite>()
            .Where(s => !s.GameObject.IsDestroyed)
            .Select(s => s.AlphaCount)
            .Where(count => count > VANISHING_PIECE)
            .ToList();
        return new Outcome(across, along, kept.Count, kept.Sum());
    }
}
