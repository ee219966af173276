using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>
/// One frame of a busy scene: 500 moving sprites (a hundred of them masked), a dozen texts and a
/// particle effect, updated headless and drawn into a 1280x720 render target; then the same for the
/// idle tavern of the real game scene. Prints the main thread's CPU time of update and draw (median
/// and 99th percentile), the bytes each allocates a frame, the draw calls a frame, and, as the
/// yardstick, a plain SpriteBatch drawing the same 500 sprites sorted by texture (drawn right after
/// each frame, with the median of the frame-by-frame ratios); a second yardstick draws the frame's
/// texts and particles too (everything but the mask), for the share of the difference that is only
/// more to draw.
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
        using var graphics = new GraphicsThread();

        var busy = new HeadlessHost(Build, seed: 11);
        Console.WriteLine($"frame: {frames} frames, 500 sprites, 12 texts, 1 mask, particles");
        Measure(graphics, busy, frames,
            d => new Yardstick(d, busy.Scene, withTextsAndParticles: false),
            d => new Yardstick(d, busy.Scene, withTextsAndParticles: true));

        var tavern = new HeadlessHost(GameScene.Build, seed: 11);
        tavern.Step();
        new PointerDriver(tavern).Click(new Vector2(tavern.Engine.Screen.Width / 2f, tavern.Engine.Screen.Height / 2f));
        tavern.RunSeconds(3);
        Console.WriteLine($"idle tavern: {frames} frames of the game scene after the lobby click");
        Measure(graphics, tavern, frames);
    }

    /// <summary>Updates and draws the host's scene frame by frame; the yardsticks draw the same frame
    /// right after, so a change in the machine's load falls on every figure alike.</summary>
    internal static void Measure(GraphicsThread graphics, HeadlessHost host, int frames, params Func<GraphicsDevice, Yardstick>[] yardsticks)
    {
        var (renderer, target, sticks) = graphics.Run(d => (new SceneRenderer(d),
            new RenderTarget2D(d, 1280, 720, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8),
            yardsticks.Select(make => make(d)).ToArray()));
        var update = new List<double>();
        var draw = new List<double>();
        var stickTimes = sticks.Select(_ => new List<double>()).ToArray();
        long updateBytes = 0, drawBytes = 0;
        int drawCalls = 0;
        for (int i = 0; i < frames + 60; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            double cpu = ThreadCpu.NowMs();
            host.Step();
            double u = ThreadCpu.NowMs() - cpu;
            long ub = GC.GetAllocatedBytesForCurrentThread() - bytes;
            // Every other frame the yardsticks go first, so neither side always finds the caches warm.
            double[] stick = null;
            if (i % 2 == 1) stick = graphics.Run(device => sticks.Select(y => y.Draw(device)).ToArray());
            var (d, db) = graphics.Run(_ =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                double start = ThreadCpu.NowMs();
                renderer.Draw(host.Scene, target);
                drawCalls = renderer.DrawCalls;
                return (ThreadCpu.NowMs() - start, GC.GetAllocatedBytesForCurrentThread() - before);
            });
            stick ??= graphics.Run(device => sticks.Select(y => y.Draw(device)).ToArray());
            if (i < 60) continue; // warm-up: uploads, glyph atlases, JIT
            update.Add(u);
            draw.Add(d);
            for (int k = 0; k < sticks.Length; k++) stickTimes[k].Add(stick[k]);
            updateBytes += ub;
            drawBytes += db;
        }
        graphics.Run(_ => { target.Dispose(); renderer.Dispose(); foreach (var y in sticks) y.Dispose(); return 0; });
        Console.WriteLine($"  {drawCalls} draw calls a frame; allocated per frame: update {updateBytes / frames} B, draw {drawBytes / frames} B");
        BenchTimer.Report("  update cpu (headless frame)", update.Order().ToArray());
        BenchTimer.Report("  draw cpu (into a render target)", draw.Order().ToArray());
        for (int k = 0; k < sticks.Length; k++)
        {
            BenchTimer.Report("  " + sticks[k].Name, stickTimes[k].Order().ToArray());
            Console.WriteLine($"  draw cpu / {sticks[k].Name.Split(':')[0]}: median of frame ratios {Median(draw.Zip(stickTimes[k], (a, b) => a / b)):0.00}");
        }
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>The scene's sprites (and, if asked, its texts and particles) drawn by MonoGame's SpriteBatch,
    /// sorted by texture, at their world places, into a target of its own.</summary>
    internal sealed class Yardstick : IDisposable
    {
        readonly List<SpriteRenderer> sprites;
        readonly List<TextRenderer> texts;
        readonly List<ParticleSystem> particleSystems;
        readonly List<(Vector2 Position, float Size, Color Color)> particles = new();
        readonly Camera camera;
        readonly RenderTarget2D target;
        readonly SpriteBatch batch;
        readonly Dictionary<Sprite, Texture2D> textures;
        readonly Texture2D dot;

        public Yardstick(GraphicsDevice device, Scene scene, bool withTextsAndParticles)
        {
            Name = withTextsAndParticles ? "yardstick with texts, particles" : "yardstick: SpriteBatch draw cpu";
            sprites = scene.FindComponents<SpriteRenderer>().ToList();
            texts = withTextsAndParticles ? scene.FindComponents<TextRenderer>().ToList() : new();
            particleSystems = withTextsAndParticles ? scene.FindComponents<ParticleSystem>().ToList() : new();
            camera = scene.FindComponent<Camera>();
            target = new RenderTarget2D(device, 1280, 720, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
            batch = new SpriteBatch(device);
            textures = sprites.Select(s => s.Sprite).Distinct().ToDictionary(s => s, s => Upload(device, s));
            dot = Upload(device, Sprite.Solid(32, 32, Color.White));
        }

        public string Name { get; }

        /// <summary>Draws the scene as it is now; the main thread's CPU time of it in milliseconds.</summary>
        public double Draw(GraphicsDevice device)
        {
            particles.Clear();
            foreach (var system in particleSystems) particles.AddRange(system.Particles());
            double start = ThreadCpu.NowMs();
            device.SetRenderTarget(target);
            device.Clear(Color.Black);
            var view = Matrix.CreateTranslation(-camera.Transform.Position.X, camera.Transform.Position.Y, 0)
                * Matrix.CreateScale(100f) * Matrix.CreateTranslation(640, 360, 0);
            batch.Begin(SpriteSortMode.Texture, BlendState.AlphaBlend, SamplerState.LinearClamp, null, null, null, view);
            foreach (var s in sprites)
            {
                var p = s.Transform.Position;
                var size = s.Sprite.WorldSize;
                batch.Draw(textures[s.Sprite], new Vector2(p.X, -p.Y), null, s.Color, MathHelper.ToRadians(-s.Transform.Rotation),
                    new Vector2(s.Sprite.Width / 2f, s.Sprite.Height / 2f), size / new Vector2(s.Sprite.Width, s.Sprite.Height),
                    SpriteEffects.None, 0f);
            }
            foreach (var (position, size, color) in particles)
                batch.Draw(dot, new Vector2(position.X, -position.Y), null, color, 0f, new Vector2(16, 16), size / 32f, SpriteEffects.None, 0f);
            foreach (var text in texts)
            {
                var p = text.Transform.Position;
                FontService.Default.WithFont(device, text.Bold, text.FontSize, font =>
                    font.DrawText(batch, text.Text, new Vector2(p.X, -p.Y), text.Color, scale: new Vector2(1f / text.PixelsPerUnit)));
            }
            batch.End();
            device.SetRenderTarget(null);
            return ThreadCpu.NowMs() - start;
        }

        public void Dispose()
        {
            foreach (var t in textures.Values) t.Dispose();
            dot.Dispose();
            batch.Dispose();
            target.Dispose();
        }
    }

    static Texture2D Upload(GraphicsDevice device, Sprite sprite)
    {
        var t = new Texture2D(device, sprite.Width, sprite.Height);
        t.SetData(sprite.Pixels);
        return t;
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
