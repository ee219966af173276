using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>
/// One frame of a busy scene: 500 moving sprites (a hundred of them masked), a dozen texts and a
/// particle effect, updated headless and drawn into a 1280x720 render target. Prints the median
/// and 99th percentile of the update and of the draw call, in milliseconds of CPU time.
/// </summary>
public sealed class FrameBenchmark : IBenchmark
{
    public string Name => "frame";

    sealed class Spin : Component
    {
        public float speed;
        protected override void Update()
        {
            Transform.LocalRotation += speed * Clock.DeltaTime;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, p.Y + MathF.Sin((float)Clock.Time + p.X) * 0.01f, p.Z);
        }
    }

    public void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        var host = new HeadlessHost(Build, seed: 11);
        using var graphics = new GraphicsThread();
        var (renderer, target) = graphics.Run(d => (new SceneRenderer(d),
            new RenderTarget2D(d, 1280, 720, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8)));

        var update = new List<double>();
        var draw = new List<double>();
        int drawCalls = 0;
        for (int i = 0; i < frames + 60; i++)
        {
            var t = Stopwatch.StartNew();
            host.Step();
            double u = t.Elapsed.TotalMilliseconds;
            double d = graphics.Run(_ =>
            {
                var w = Stopwatch.StartNew();
                renderer.Draw(host.Scene, target);
                drawCalls = renderer.DrawCalls;
                return w.Elapsed.TotalMilliseconds;
            });
            if (i < 60) continue; // warm-up: uploads, glyph atlases, JIT
            update.Add(u);
            draw.Add(d);
        }
        graphics.Run(_ => { target.Dispose(); renderer.Dispose(); });

        Console.WriteLine($"frame: {frames} frames, 500 sprites, 12 texts, 1 mask, particles; {drawCalls} draw calls a frame");
        BenchTimer.Report("update (headless frame)", update.Order().ToArray());
        BenchTimer.Report("draw (into a render target)", draw.Order().ToArray());
    }

    static void Build(Scene scene)
    {
        var cam = scene.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent(new Camera { ClearColor = new Color(60, 40, 30) });

        var sprites = new[] { Sprite.Solid(64, 64, Color.White), Sprite.Solid(32, 48, Color.White), Sprite.Solid(80, 40, Color.White) };
        var random = new SeededRandom(5);
        for (int i = 0; i < 500; i++)
        {
            var obj = scene.CreateObject("s" + i);
            obj.Transform.LocalPosition = new Vector3(random.Range(-6f, 6f), random.Range(-3.3f, 3.3f), random.Range(-2f, 2f));
            obj.AddComponent(new SpriteRenderer
            {
                Sprite = sprites[i % sprites.Length],
                Color = new Color(random.Range(64, 256), random.Range(64, 256), random.Range(64, 256)),
                SortingOrder = random.Range(0, 5),
                MaskInteraction = i < 100 ? MaskInteraction.VisibleInsideMask : MaskInteraction.None,
            });
            obj.AddComponent(new Spin { speed = random.Range(-90f, 90f) });
        }

        var mask = scene.CreateObject("mask");
        mask.Transform.LocalScale = new Vector3(6, 4, 1);
        mask.AddComponent(new SpriteMask { Sprite = Sprite.Solid(100, 100, Color.White) });

        for (int i = 0; i < 12; i++)
        {
            var text = scene.CreateObject("t" + i);
            text.Transform.LocalPosition = new Vector3(-5 + (i % 4) * 3.3f, 2.8f - (i / 4) * 2.6f, 0);
            text.AddComponent(new TextRenderer { Text = i % 2 == 0 ? "Gold 1,250" : "오늘의 손님", FontSize = 32, SortingOrder = 10 });
        }

        scene.CreateObject("sparks").AddComponent(new ParticleSystem
        {
            PlayOnAwake = true, SortingOrder = 6,
            Emitter = new ParticleEmitter { Rate = 120, Loop = true, SpeedMin = 1, SpeedMax = 3, LifetimeMin = 1, LifetimeMax = 2 },
        });
    }
}
