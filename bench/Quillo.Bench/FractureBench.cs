using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>A 256x256 ingredient-like sprite (a disc with a soft edge) sliced in two, and fractured
/// into 8 fragments: the whole operation a cut costs inside a frame, pieces, sprites and traced
/// colliders included; then the physics sync that gives the pieces their shapes.</summary>
public sealed class FractureBench : IBenchmark
{
    // Enough rounds for the JIT to finish tiering up, as in a game that has run for a while.
    const int Warmup = 400;

    public string Name => "fracture";

    public void Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0]) : 300;
        var host = new HeadlessHost();
        var picture = Disc(256);
        GameObject piece = null;

        void Fresh(int _)
        {
            foreach (var root in host.Scene.Roots.ToList()) host.Scene.DestroyImmediate(root);
            piece = host.Scene.CreateObject("ingredient");
            piece.AddComponent(new SpriteRenderer { Sprite = picture });
            piece.AddComponent<DestructibleSprite>();
            piece.AddComponent<SpriteSplitter>();
            piece.AddComponent(new SpriteFracturer { FracturePoints = 8 });
            piece.AddComponent<DestructibleCollider>();
            piece.AddComponent(new Rigidbody2D { GravityScale = 0.5f });
            piece.AddComponent(new CircleCollider2D { Radius = 1.28f });
            PhysicsWorld2D.Of(host.Scene).Sync();
        }

        Console.WriteLine($"256x256 disc, {picture.Pixels.Length / 4 * 0.785:0} opaque pixels, {rounds} rounds");
        BenchTimer.Report("slice in two", BenchTimer.Measure(rounds, Fresh,
            _ => SpriteSlicer.SliceAll(host.Scene, new Vector2(-2f, -1.9f), new Vector2(2f, 2.1f), 0.04f), Warmup));
        BenchTimer.Report("fracture into 8", BenchTimer.Measure(rounds, Fresh,
            _ => piece.GetComponent<SpriteFracturer>().TryFracture(), Warmup));
        BenchTimer.Report("fracture + physics sync", BenchTimer.Measure(rounds, Fresh, _ =>
        {
            piece.GetComponent<SpriteFracturer>().TryFracture();
            PhysicsWorld2D.Of(host.Scene).Sync();
        }, Warmup));
    }

    static Sprite Disc(int size)
    {
        var data = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = new Vector2(x + 0.5f - r, y + 0.5f - r).Length();
                float a = Math.Clamp(r - d, 0f, 1f);
                int i = (y * size + x) * 4;
                data[i] = 230; data[i + 1] = 120; data[i + 2] = 40;
                data[i + 3] = (byte)(a * 255);
            }
        return new Sprite(size, size, data, 100f, name: "carrot");
    }
}
