/*
 * Plays the cutting board with the pointer and checks what a drawn line does to the food on it.
 * Tests fill the board through the CookingKitchen helpers, let the pieces settle, then press, drag
 * and release over window coordinates. The successful cut is compared with cutAlone, which repeats
 * the same cut on a copy in a separate scene, so the gesture is tested against the slicer and not
 * against fixed numbers. The other tests cover lines that must cut nothing and the limit on the
 * number of pieces.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.Tests.Kitchen.Cooking;

public class BoardSceneTests
{
    static Vector2 window(KitchenGame k, Vector2 world) => k.Pointer.ToWindow(world);

    static Vector2 world(KitchenGame k, Vector2 window) => Camera.MainWorldPoint(k.Host.Scene, window);

    /// <summary>The same picture, placed as the piece lies and cut along the same line in a scene of its own.</summary>
    static int[] cutAlone(IngredientInGame piece, Vector2 from, Vector2 to, float thickness)
    {
        // A separate engine and scene keep the trial cut away from the kitchen. The copy takes the
        // full VisualSprite, so the result is comparable only for a piece that has not been cut
        // yet.
        var scene = new Scene(new Engine(new FrameClock(), new SeededRandom(1)));
        var copy = scene.CreateObject("copy");
        copy.Transform.Position = piece.Transform.Position;
        copy.Transform.LocalRotation = piece.Transform.Rotation;
        copy.AddComponent(new SpriteRenderer { Sprite = piece.d2d.VisualSprite });
        copy.AddComponent<DestructibleSprite>();
        copy.AddComponent<SpriteSplitter>();
        SpriteSlicer.SliceAll(scene, from, to, thickness);
        // Sorted by size, so that callers need not know which piece is reported first.
        return scene.FindComponents<DestructibleSprite>().Where(s => !s.GameObject.IsDestroyed).Select(s => s.AlphaCount).OrderBy(c => c).ToArray();
    }

    static KitchenGame withOnionOnBoard()
    {
        // The bowl must be filled before the board is opened, because FillBowl visits the
        // storeroom and then goes back. The two seconds let the onion come to rest, and the caller
        // disposes the kitchen.
        var k = new KitchenGame();
        k.FillBowl("onion");
        k.EmptyBowlOn("Board");
        k.Host.RunSeconds(2);
        return k;
    }

    [Fact]
    public void A_line_drawn_across_an_onion_splits_it_into_two_pieces_that_keep_all_but_the_cut_and_its_status()
    {
        using var k = withOnionOnBoard();
        var onion = Assert.Single(k.On(k.TM.boardDropZoneListTr));
        // Unusual values, so that the pieces can only match them by taking over the onion's
        // status.
        onion.ingredientStatus.cookPoint = 3;
        onion.ingredientStatus.tasteSalty = 2.5f;
        int whole = onion.getIngredientAmount();
        var knife = k.TM.boardDropZoneListTr.Parent.GetComponent<BoardSliceGesture>();

        // From empty board above the onion straight down, let go below the board's edge.
        var centre = onion.getCenterPos();
        var start = window(k, centre + new Vector2(0, 0.6f));
        // Same x as the start, which makes the line vertical. Window y grows downwards, so 700 is
        // near the bottom of the screen.
        var end = new Vector2(start.X, 700);
        // Only half the drag, so that the growing line can be examined before release.
        k.Pointer.Down(start).MoveTo(new Vector2(start.X, (start.Y + end.Y) / 2), 5).Hold(k.Host, 3);
        // The line is drawn while the pointer is held: from the press, as long as the drag so far.
        var line = knife.indicatorInstance;
        Assert.NotNull(line);
        Assert.Equal(world(k, start), line.Transform.Position2, new Vector2Comparer(1e-3f));
        Assert.Equal((end.Y - start.Y) / 2 / KitchenView.PIXELS_PER_UNIT, line.Transform.LocalScale.Y, 2);
        // The line points straight down, which may be given as 180 or -180 degrees.
        Assert.Equal(180f, Math.Abs(line.Transform.LocalRotation), 1);
        Assert.Equal(knife.Thickness, line.Transform.LocalScale.X);

        k.Pointer.MoveTo(end, 5).Hold(k.Host, 2);
        // Worked out before the release, since the release cuts the onion and would change the
        // picture's pieces under comparison.
        var expected = cutAlone(onion, world(k, start), world(k, end), knife.Thickness);
        k.Pointer.Up();
        k.Host.Step(2);

        var pieces = k.On(k.TM.boardDropZoneListTr).ToList();
        Assert.Equal(2, pieces.Count);
        Assert.Equal(expected, pieces.Select(p => p.getIngredientAmount()).OrderBy(c => c));
        // The cut must take at least one pixel and no more than a fifth of the onion.
        Assert.InRange(pieces.Sum(p => p.getIngredientAmount()), whole * 0.8, whole - 1);
        Assert.All(pieces, p => Assert.Equal((3f, 2.5f), (p.ingredientStatus.cookPoint, p.ingredientStatus.tasteSalty)));
        // Separate status objects let the pieces cook and be seasoned independently from here on.
        Assert.NotSame(pieces[0].ingredientStatus, pieces[1].ingredientStatus);
        Assert.True(k.Playing("slash"));
        Assert.True(k.TM.boardFlickPs.IsPlaying);
        Assert.Null(knife.indicatorInstance);
    }

    [Theory]
    [InlineData("empty board", true)]
    [InlineData("zero length", true)]
    [InlineData("from off the board", false)]
    [InlineData("from the onion", false)]
    public void A_line_that_crosses_nothing_or_starts_off_the_board_cuts_nothing(string line, bool slash)
    {
        using var k = withOnionOnBoard();
        var onion = Assert.Single(k.On(k.TM.boardDropZoneListTr));
        int whole = onion.getIngredientAmount();
        var c = window(k, onion.getCenterPos());
        // The first two lines start on empty board, the third above the board and the last on the
        // onion itself, where a press does not begin a cut.
        var (from, to) = line switch
        {
            "empty board" => (new Vector2(330, 200), new Vector2(700, 220)),
            "zero length" => (new Vector2(400, 250), new Vector2(400, 250)),
            "from off the board" => (new Vector2(c.X, 60), new Vector2(c.X, 700)),
            _ => (c, c + new Vector2(150, 0)),
        };
        k.Pointer.Down(from).MoveTo(to, 6).Hold(k.Host, 2).Up();
        k.Host.Step(2);

        Assert.Single(k.On(k.TM.boardDropZoneListTr));
        Assert.Equal(whole, onion.getIngredientAmount());
        // The sound goes with the stroke and not with a hit: it plays for a line that starts on
        // empty board, even one of no length.
        Assert.Equal(slash, k.Playing("slash"));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void A_board_with_more_than_twenty_pieces_refuses_a_cut_with_the_message(int pieces, bool cuts)
    {
        using var k = new KitchenGame();
        k.Open("Board");
        var middle = k.AreaMiddle("board");
        // Lays the garlic out in rows of seven, 0.3 apart; i / 7 is a whole-number division. Piece
        // 0 lands at (-0.9, -0.6) from the middle and piece 20 at (0.9, 0).
        for (int i = 0; i < pieces; i++) k.Put("board", "garlic", middle + new Vector2((i % 7 - 3) * 0.3f, -0.6f + i / 7 * 0.3f));
        k.Host.RunSeconds(1.5);

        var message = k.UM.bottomMsgObj;
        k.Pointer.Down(new Vector2(330, 190)).MoveTo(new Vector2(760, 200), 6).Hold(k.Host, 2).Up();
        k.Host.Step(2);
        // The limit is checked before the stroke counts: 20 pieces still allow it, while 21 give
        // the message and no sound.
        Assert.Equal(cuts, k.Playing("slash"));
        Assert.Equal(!cuts, message.ActiveInHierarchy);
        if (!cuts) Assert.Equal(k.Host.Engine.Localization.Translate("ui/msg_too_many_ing"), message.Find("Text").GetComponent<Text>().Value);
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and must therefore share a hash code, which
        /// only a constant guarantees.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
