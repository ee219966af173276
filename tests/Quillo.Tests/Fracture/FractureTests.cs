/*
 * Runs cuts and fractures on real scene objects in a headless host and checks the pieces that come
 * out. Most tests build a 64x64 square with Square, act on it through SpriteSlicer.SliceAll or
 * SpriteFracturer.TryFracture, and read the pieces from the Payload component, which records what
 * SplitFinished reports. Expected numbers are opaque pixel counts worked out from the line's
 * position, with one pixel being 0.01 units at scale 1. Splits are read straight after the call,
 * while tests that destroy something, swap a picture or need physics step the host first.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Fracture;

public class FractureTests
{
    /// <summary>Rides along on the cut object so the test can see what the pieces carry.</summary>
    sealed class Payload : Component
    {
        public string Label;
        /// <summary>
        /// One entry per SplitFinished event, holding the pieces of that split. Tests use Single()
        /// on it to prove that the event came exactly once.
        /// </summary>
        public List<IReadOnlyList<GameObject>> Splits = new();
        DestructibleSprite shape;

        /// <summary>
        /// Gives the clone a list of its own, so that a split recorded by one payload cannot show
        /// up in the other's.
        /// </summary>
        protected override void OnCloned(Component original) => Splits = new();

        protected override void OnEnable()
        {
            shape = GetComponent<DestructibleSprite>();
            // The delegate is bound to the list that Splits holds at this moment, not to the
            // field. Replacing the list while enabled would send events to the old one, and the
            // removal in OnDisable would no longer match.
            shape.SplitFinished += Splits.Add;
        }

        protected override void OnDisable() => shape.SplitFinished -= Splits.Add;
    }

    // A 64x64 opaque square at 100 pixels per unit: 0.64 units wide, centred on the origin.
    static GameObject Square(Scene scene, string name = "square", bool withBody = true)
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent(new SpriteRenderer { Sprite = Sprite.Solid(64, 64, Color.Orange) });
        obj.AddComponent<DestructibleSprite>();
        obj.AddComponent<SpriteSplitter>();
        obj.AddComponent<SpriteFracturer>();
        obj.AddComponent<DestructibleCollider>();
        // Without gravity the pieces stay where they were cut, so positions can be checked
        // exactly.
        if (withBody) obj.AddComponent(new Rigidbody2D { GravityScale = 0f });
        // Added after DestructibleSprite, because the payload looks that component up when it is
        // enabled.
        obj.AddComponent(new Payload { Label = "carrot" });
        return obj;
    }

    static int Count(GameObject piece) => piece.GetComponent<DestructibleSprite>().AlphaCount;

    [Fact]
    public void A_line_across_a_square_gives_two_pieces_that_keep_every_pixel_outside_the_cut()
    {
        using var host = new HeadlessHost();
        var square = Square(host.Scene);
        var payload = square.GetComponent<Payload>();

        // 0.02 units at 100 pixels per unit: the two middle columns go.
        var cut = SpriteSlicer.SliceAll(host.Scene, new Vector2(0, -1), new Vector2(0, 1), 0.02f);

        Assert.Single(cut);
        var pieces = Assert.Single(payload.Splits);
        Assert.Equal(2, pieces.Count);
        Assert.Same(square, pieces[0]);
        // The line at x = 0 covers -0.01 to 0.01, which is columns 31 and 32 of 64. That leaves 31
        // columns of 64 pixels on either side.
        Assert.Equal(new[] { 31 * 64, 31 * 64 }, pieces.Select(Count));
        Assert.Equal(64 * 64 - 2 * 64, pieces.Sum(Count));
        // Pieces remember the count of the uncut shape, 4096, not the count they started with as
        // pieces.
        Assert.All(pieces, p => Assert.Equal(4096, p.GetComponent<DestructibleSprite>().OriginalAlphaCount));

        // The copy carries its own copy of every component, and the pixels stay where they were.
        var copy = pieces[1];
        var copied = copy.GetComponent<Payload>();
        Assert.NotSame(payload, copied);
        Assert.Equal("carrot", copied.Label);
        Assert.NotNull(copy.GetComponent<Rigidbody2D>());
        Assert.NotNull(copy.Find(DestructibleCollider.ChildName).GetComponent<PolygonCollider2D>());
        // The sides are told apart by their bounds, so these checks do not depend on which half
        // the original object kept.
        var left = pieces.Single(p => p.GetComponent<SpriteRenderer>().WorldBounds()!.Value.Max.X < 0);
        var right = pieces.Single(p => p != left);
        Assert.Equal(-0.32f, left.GetComponent<SpriteRenderer>().WorldBounds()!.Value.Min.X, 4);
        Assert.Equal(-0.01f, left.GetComponent<SpriteRenderer>().WorldBounds()!.Value.Max.X, 4);
        Assert.Equal(0.01f, right.GetComponent<SpriteRenderer>().WorldBounds()!.Value.Min.X, 4);
        // AlphaRect stays in the coordinates of the uncut picture: the right half starts at column
        // 33, not at 0.
        Assert.Equal(new Rectangle(33, 0, 31, 64), right.GetComponent<DestructibleSprite>().AlphaRect);

        // Only the original tells of the split; the copy's own payload heard nothing.
        Assert.Empty(copied.Splits);
    }

    [Fact]
    public void Cuts_that_cannot_happen_change_nothing()
    {
        using var host = new HeadlessHost();
        var square = Square(host.Scene);
        var shape = square.GetComponent<DestructibleSprite>();
        var payload = square.GetComponent<Payload>();
        // The version is compared as well as the pixel count, to catch a mask that was rewritten
        // with the same contents.
        int version = shape.MaskVersion;

        // In turn: a line that passes beside the square, a line of no length, a layer mask without
        // layer 0, and finally a good line on an indestructible shape. The same line is used for
        // the last two, so only the mask or the flag can be what stops it.
        Assert.Empty(SpriteSlicer.SliceAll(host.Scene, new Vector2(1, -1), new Vector2(1, 1), 0.02f));
        Assert.Empty(SpriteSlicer.SliceAll(host.Scene, new Vector2(0, 0), new Vector2(0, 0), 0.02f));
        Assert.Empty(SpriteSlicer.SliceAll(host.Scene, new Vector2(0, -1), new Vector2(0, 1), 0.02f, ~LayerMask.Of(0)));
        shape.Indestructible = true;
        Assert.Empty(SpriteSlicer.SliceAll(host.Scene, new Vector2(0, -1), new Vector2(0, 1), 0.02f));
        Assert.False(square.GetComponent<SpriteFracturer>().TryFracture());

        Assert.Equal(4096, shape.AlphaCount);
        Assert.Equal(version, shape.MaskVersion);
        Assert.Empty(payload.Splits);
        // A single root shows that no piece was created, not even one left unreported.
        Assert.Single(host.Scene.Roots);
    }

    [Fact]
    public void An_object_scaled_to_nothing_is_not_cut()
    {
        // Popping in from zero scale: no pixel has any size in the world, so a line through it takes none.
        using var host = new HeadlessHost();
        var square = Square(host.Scene);
        square.Transform.LocalScale = new Vector3(0, 0, 1);
        Assert.Empty(SpriteSlicer.SliceAll(host.Scene, new Vector2(0, -1), new Vector2(0, 1), 0.02f));
        Assert.Equal(4096, Count(square));
        // One flat axis is enough to leave the pixels without area. The line now runs along x, the
        // squashed direction.
        square.Transform.LocalScale = new Vector3(0, 1, 1);
        Assert.Empty(SpriteSlicer.SliceAll(host.Scene, new Vector2(-1, 0), new Vector2(1, 0), 0.02f));
        Assert.Equal(4096, Count(square));
    }

    [Fact]
    public void A_cut_follows_the_object_transform()
    {
        // Each case: the object's rotation and scale, the world line, and the pieces' pixel counts.
        var cases = new (float Rotation, float Scale, Vector2 From, Vector2 To, int[] Counts)[]
        {
            (90f, 1f, new(-1, 0.1f), new(1, 0.1f), new[] { 41 * 64, 21 * 64 }),
            (0f, 2f, new(0.205f, -1), new(0.205f, 1), new[] { 42 * 64, 21 * 64 }),
            (45f, 1f, new(-1, -1), new(1, 1), null),
        };
        foreach (var (rotation, scale, from, to, counts) in cases)
        {
            using var host = new HeadlessHost();
            var square = Square(host.Scene);
            square.Transform.LocalRotation = rotation;
            square.Transform.LocalScale = new Vector3(scale, scale, 1);
            SpriteSlicer.SliceAll(host.Scene, from, to, 0.02f);
            var pieces = square.GetComponent<Payload>().Splits.Single();
            Assert.Equal(2, pieces.Count);
            // Turned by 90 degrees, the line lies 10 pixels off centre and takes one column on
            // either side of it, so 42 and 22 become 41 and 21. At scale 2 a pixel is 0.02 wide:
            // 0.205 is 10.25 columns off centre, only column 42 goes, and 42 and 21 remain. The 45
            // degree case checks just the number of pieces.
            if (counts != null) Assert.Equal(counts, pieces.Select(Count));
            // No piece's collider covers the line it was cut along.
            Assert.Null(PhysicsWorld2D.Of(host.Scene).OverlapPoint((from + to) * 0.5f));
        }
    }

    [Fact]
    public void A_diagonal_cut_one_pixel_wide_still_separates_and_a_cut_without_splitter_keeps_one_object()
    {
        using var host = new HeadlessHost();
        var square = Square(host.Scene);
        // Even at thickness 0 the line must take the pixels it runs through. At a slope of one,
        // pixels on opposite sides may still touch at their corners, and that contact must not
        // hold the pieces together.
        SpriteSlicer.SliceAll(host.Scene, new Vector2(-1, -0.9f), new Vector2(1, 1.1f), 0f);
        Assert.Equal(2, square.GetComponent<Payload>().Splits.Single().Count);

        var whole = Square(host.Scene, "whole");
        // Moved three units aside so that its cut cannot reach the pieces of the first square.
        whole.Transform.LocalPosition = new Vector3(3, 0, 0);
        Component.Destroy(whole.GetComponent<SpriteSplitter>());
        // The step lets the removal of the splitter take effect before the cut.
        host.Step();
        SpriteSlicer.SliceAll(host.Scene, new Vector2(3, -1), new Vector2(3, 1), 0.02f);
        // The event still comes, but it lists only the object itself, whose one mask now holds
        // both halves.
        Assert.Equal(new[] { whole }, whole.GetComponent<Payload>().Splits.Single());
        Assert.Equal(4096 - 128, Count(whole));
    }

    // The square spans -0.32..0.32; its pixel columns are 0.01 wide.
    [Theory]
    [InlineData("along the left border", -0.32f, 0f, new[] { 63 * 64 })]
    [InlineData("just outside the border", -0.335f, 0f, new int[0])]
    [InlineData("leaving a one-column sliver", -0.305f, 0.01f, new[] { 62 * 64, 64 })]
    [InlineData("along the right border, wide", 0.32f, 0.04f, new[] { 62 * 64 })]
    public void Cuts_at_the_picture_border_take_only_the_pixels_under_them(string why, float x, float thickness, int[] pieces)
    {
        using var host = new HeadlessHost();
        var square = Square(host.Scene);
        // For the sliver, -0.305 with thickness 0.01 covers exactly column 1, leaving column 0
        // alone and 62 columns beyond it. At 0.32 with thickness 0.04 the band reaches in to 0.30,
        // so the last two columns go.
        var cut = SpriteSlicer.SliceAll(host.Scene, new Vector2(x, -1), new Vector2(x, 1), thickness);
        Assert.True(pieces.Length == 0 ? cut.Count == 0 : cut.Count == 1, why);
        var split = square.GetComponent<Payload>().Splits;
        // Flattening the splits makes a missed cut an empty list, which matches the empty
        // expectation. The order is checked too: the 62-column piece comes before the sliver,
        // although the sliver lies further left.
        Assert.Equal(pieces, split.SelectMany(s => s).Select(Count));
        Assert.All(split.SelectMany(s => s), p =>
        {
            var rect = p.GetComponent<DestructibleSprite>().AlphaRect;
            Assert.True(rect.Width > 0 && rect.Height == 64, $"{why}: {rect}");
        });
    }

    // A 20x8 picture: two 8-column solid blocks joined by a two-column bridge, and a two-column
    // fringe on the right, both at the given alpha. A thin cut notches the top of the bridge:
    // 2 columns by 2 rows. Without a splitter the object keeps its one mask.
    [Theory]
    [InlineData(128, true, 160, 20, new[] { 156 })]    // at the threshold: opaque, one shape, the notch counts
    [InlineData(127, true, 128, 18, new[] { 64, 64 })] // one below: soft, the blocks part, the notch takes nothing opaque
    [InlineData(128, false, 160, 20, new[] { 156 })]
    [InlineData(127, false, 128, 18, new[] { 128 })]
    public void A_pixel_is_opaque_from_the_threshold_alpha(byte alpha, bool splitter, int opaque, int width, int[] pieces)
    {
        var rgba = new byte[20 * 8 * 4];
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 20; x++)
            {
                int i = (y * 20 + x) * 4;
                rgba[i] = 200;
                // The pattern reads as (8 to 9) or (18 and up), since "and" binds tighter than
                // "or". At alpha 127 those four columns drop out of the opaque count: 16 columns
                // of 8 rows make 128, and the opaque width ends at 18.
                rgba[i + 3] = x is >= 8 and <= 9 or >= 18 ? alpha : (byte)255;
            }
        var host = new HeadlessHost();
        var obj = host.Scene.CreateObject("bridge");
        obj.AddComponent(new SpriteRenderer { Sprite = new Sprite(20, 8, rgba) });
        var shape = obj.AddComponent<DestructibleSprite>();
        if (splitter) obj.AddComponent<SpriteSplitter>();
        var split = new List<GameObject>();
        shape.SplitFinished += split.AddRange;
        Assert.Equal(opaque, shape.AlphaCount);
        Assert.Equal(new Rectangle(0, 0, width, 8), shape.AlphaRect);

        // The picture spans -0.1 to 0.1 across and -0.04 to 0.04 up. The band from -0.02 to 0
        // covers columns 8 and 9, and the line ends at 0.028, inside the second row from the top.
        SpriteSlicer.SliceAll(host.Scene, new Vector2(-0.01f, 0.1f), new Vector2(-0.01f, 0.028f), 0.02f);

        // Without a splitter the object itself is examined, whatever the event reported.
        if (!splitter) split = [obj];
        Assert.Equal(pieces, split.Select(Count));
        Assert.All(split, p => Assert.Equal(opaque, p.GetComponent<DestructibleSprite>().OriginalAlphaCount));
        // Soft pixels are not lost: every pixel outside the notch stays with exactly one piece.
        Assert.Equal(20 * 8 - 4, split.Sum(p => p.GetComponent<DestructibleSprite>().alpha.Count(a => a != 0)));
    }

    [Fact]
    public void A_piece_left_without_opaque_pixels_is_removed_and_not_reported()
    {
        using var host = new HeadlessHost();
        var square = Square(host.Scene);
        var payload = square.GetComponent<Payload>();
        // A thickness of 1 covers -0.5 to 0.5, wider than the whole square, so no pixel is left.
        SpriteSlicer.SliceAll(host.Scene, new Vector2(0, -1), new Vector2(0, 1), 1f);
        Assert.Empty(payload.Splits);
        // The picture is gone at once, while the object itself is only checked as destroyed after
        // the next step.
        Assert.Null(square.GetComponent<SpriteRenderer>().Sprite);
        host.Step();
        Assert.True(square.IsDestroyed);
    }

    [Fact]
    public void Fracturing_into_four_points_gives_up_to_four_pieces_with_every_pixel_kept()
    {
        // Fractures a fresh square in a host with the given seed and returns the piece sizes in
        // reported order, so two runs can be compared exactly.
        int[] Run(int seed)
        {
            using var host = new HeadlessHost(seed: seed);
            var square = Square(host.Scene);
            var fracturer = square.GetComponent<SpriteFracturer>();
            fracturer.FracturePoints = 4;
            Assert.True(fracturer.TryFracture());
            var pieces = square.GetComponent<Payload>().Splits.Single();
            Assert.InRange(pieces.Count, 2, 4);
            Assert.Equal(4096, pieces.Sum(Count));
            // The original is one of the pieces, so the scene must hold exactly as many roots as
            // there are pieces.
            Assert.Equal(pieces.Count, host.Scene.Roots.Count);
            return pieces.Select(Count).ToArray();
        }

        for (int seed = 1; seed <= 5; seed++) Assert.Equal(Run(seed), Run(seed));

        using var one = new HeadlessHost();
        var single = Square(one.Scene).GetComponent<SpriteFracturer>();
        // A single point has the whole shape as its cell, so there is nothing to divide and the
        // call reports failure.
        single.FracturePoints = 1;
        Assert.False(single.TryFracture());
    }

    [Fact]
    public void A_new_picture_is_drawn_through_the_cut_shape()
    {
        using var host = new HeadlessHost();
        var square = Square(host.Scene);
        var shape = square.GetComponent<DestructibleSprite>();
        SpriteSlicer.SliceAll(host.Scene, new Vector2(-1, 0), new Vector2(1, 0), 0.02f);

        var cooked = Sprite.Solid(64, 64, Color.Brown);
        cooked.Name = "cooked_square";
        var renderer = square.GetComponent<SpriteRenderer>();
        renderer.Sprite = cooked; // put straight on the renderer, as a cooking step may do
        // The swap is picked up during a step: the new picture becomes VisualSprite, and the
        // renderer gets a masked version of it in its place.
        host.Step();

        Assert.Same(cooked, shape.VisualSprite);
        var drawn = renderer.Sprite;
        Assert.NotSame(cooked, drawn);
        Assert.Equal("cooked_square", drawn.Name);
        // The cut took rows 31 and 32, and the drawn sprite is cropped to the 31 rows that this
        // piece kept.
        Assert.Equal(new Point(64, 31), new Point(drawn.Width, drawn.Height));
        Assert.Equal(Color.Brown, drawn.GetPixel(10, 10));
        Assert.Equal(31 * 64, shape.AlphaCount);
    }

    [Fact]
    public void Cut_pieces_get_colliders_that_rest_on_the_floor_and_answer_point_queries()
    {
        using var host = new HeadlessHost();
        var world = PhysicsWorld2D.Of(host.Scene);
        var floor = host.Scene.CreateObject("floor");
        floor.Transform.LocalPosition = new Vector3(0, -1, 0);
        floor.AddComponent(new BoxCollider2D { Size = new Vector2(10, 0.2f) });

        var square = Square(host.Scene);
        square.GetComponent<Rigidbody2D>().GravityScale = 1f;
        // Without rotation the pieces land flat, so the bottom of their bounds can be compared
        // with the floor.
        square.GetComponent<Rigidbody2D>().FreezeRotation = true;
        SpriteSlicer.SliceAll(host.Scene, new Vector2(0.1f, -1), new Vector2(0.1f, 1), 0.04f);
        var pieces = square.GetComponent<Payload>().Splits.Single();

        // The collider sits on a child object, so the piece is reached through the attached body.
        Assert.Same(pieces[0], world.OverlapPoint(new Vector2(-0.2f, 0)).AttachedRigidbody.GameObject);
        Assert.Same(pieces[1], world.OverlapPoint(new Vector2(0.25f, 0)).AttachedRigidbody.GameObject);
        Assert.Null(world.OverlapPoint(new Vector2(0.1f, 0)));

        host.RunSeconds(3);
        foreach (var piece in pieces)
        {
            var bottom = piece.Find("Collider").GetComponent<Collider2D>().Bounds.Min.Y;
            // The floor is 0.2 thick and centred at -1, so its top is at -0.9. One decimal leaves
            // room for the solver's small gaps.
            Assert.Equal(-0.9f, bottom, 1);
            Assert.False(piece.GetComponent<Rigidbody2D>().IsAwake);
        }
    }
}
