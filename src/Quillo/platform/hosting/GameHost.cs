using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Quillo.Platform;

/// <summary>
/// The desktop window: runs the frame loop (update, then draw) on a fixed time step, applies the
/// screen settings the game asks for, keeps cameras fitted to 16:9 as the window changes, toggles
/// full screen on F11 or Alt+Enter, reports focus, and raises the engine's quit event before the
/// window closes. Start-up failures end the run with <see cref="StartupError"/> set. The window
/// is titled "Quillo" and shows the picture Resources/Icon/256.png as its icon.
/// </summary>
public sealed class GameHost : Game, IScriptHost, IScreenCapture
{
    public const string WindowIconPath = "Icon/256";

    readonly GraphicsDeviceManager graphics;
    readonly FrameRunner runner;
    readonly FontService fonts;
    SceneRenderer renderer;
    DesktopInputFeed inputFeed;
    KeyboardState lastKeys;
    Point windowedSize;
    int appliedFrameRate, errorsSeen;
    bool? appliedNeverSleep;
    bool quitRaised, exiting, resizing, updatedOnce, firstFrameShown;

    public GameHost(FrameRunner runner, int width = AspectFit.ReferenceWidth, int height = AspectFit.ReferenceHeight, FontService fonts = null)
    {
        this.runner = runner;
        this.fonts = fonts ?? FontService.Default;
        windowedSize = new Point(width, height);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = true;
        IsMouseVisible = true;
        Window.Title = "Quillo";
        Window.AllowUserResizing = true;
        Engine.QuitRequested += OnQuitRequested;
        icon = Task.Run(ReadIcon);
    }

    public Engine Engine => runner.Engine;
    public Scene Scene => runner.Scene;

    /// <summary>A script played on the frame loop, if any.</summary>
    public ScriptRunner Script { get; set; }

    /// <summary>Set when start-up failed; the run ends and the program reports it.</summary>
    public FatalStartupException StartupError { get; private set; }

    /// <summary>Non-zero when the run failed (start-up, or a script step).</summary>
    public int ExitCode => StartupError != null || Script is { Failed: true } ? 1 : 0;

    /// <summary>False when something else plays the pointer (a bot): the mouse is then not fed in.</summary>
    public bool FeedsPointer { get; init; } = true;

    /// <summary>Raised once, right after the first frame was put on the screen.</summary>
    public event Action FirstFrameShown;

    public Point WindowSize => new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Queues the scene's first build on the start-up thread, with the engine set up as the
    /// window's set-up sets it up (sound on, the fonts); pass the thread on as <see cref="SceneBuiltOn"/>.
    /// What needs the window (its dots per inch, screen capture) is set once it exists.</summary>
    public static void BuildSceneAhead(StartupThread startup, FrameRunner runner, int width = AspectFit.ReferenceWidth,
        int height = AspectFit.ReferenceHeight, FontService fonts = null)
    {
        fonts ??= FontService.Default;
        startup.Run(() =>
        {
            // The fonts, read ahead, are waited for where text is first laid out.
            PrepareEngine(runner.Engine, fonts);
            runner.Engine.Screen.Width = width;
            runner.Engine.Screen.Height = height;
            runner.Scene.Build();
            // The first frame asks what lies under the pointer: the code it runs is run once here.
            runner.Input.HitTest(new Vector2(width / 2f, height / 2f));
            StartupTimeline.Mark("scene built on the start-up thread");
        });
    }

    /// <summary>The thread the scene is being built on (<see cref="BuildSceneAhead"/>); the window's
    /// set-up waits for it. Null: the scene is built there.</summary>
    public StartupThread SceneBuiltOn { get; init; }

    static void PrepareEngine(Engine engine, FontService fonts)
    {
        engine.HasGraphics = true;
        engine.Set(fonts);
    }

    protected override void Initialize()
    {
        base.Initialize();
        StartupTimeline.Mark("window and graphics device");
        // Made before the join: the renderer and the icon need the window, not the scene.
        renderer = new SceneRenderer(GraphicsDevice, fonts);
        SetWindowIcon();
        if (SceneBuiltOn != null) SceneBuiltOn.Join();
        else
        {
            fonts.EnsureLoaded();
            PrepareEngine(Engine, fonts);
        }
        Engine.Set<IScreenCapture>(this);
        Engine.Screen.Dpi = SdlVideo.DisplayDpi() ?? Engine.Screen.Dpi;
        appliedNeverSleep = SdlVideo.ScreenSaverEnabled() is { } enabled ? !enabled : null;
        inputFeed = new DesktopInputFeed(runner.Input, Window) { FeedsPointer = FeedsPointer };
        Window.ClientSizeChanged += (_, _) => OnResize();
        Activated += (_, _) => Engine.Screen.SetFocus(true);
        Deactivated += (_, _) => Engine.Screen.SetFocus(false);
        SyncScreenSize();
        if (SceneBuiltOn == null) Scene.Build();
        StartupTimeline.Mark("scene built");
        ApplySettings();
    }

    protected override void Update(GameTime gameTime)
    {
        if (StartupError != null) return;
        ReadHostKeys();
        inputFeed.Poll(Window, IsActive);
        Script?.Tick();
        // Every frame is one fixed step of game time, the one drawn at once after start-up's too.
        runner.Frame((float)(IsFixedTimeStep ? gameTime.ElapsedGameTime : TargetElapsedTime).TotalSeconds);
        CheckStartupErrors();
        ApplySettings();
        base.Update(gameTime);
        if (!updatedOnce)
        {
            StartupTimeline.Mark("first update");
            // The first update starts the game up and takes long: the fixed time step would catch up
            // with updates of their own, and sleep, before the first frame is drawn. The frame after
            // it is drawn at once instead; the fixed step is back once it is shown.
            ResetElapsedTime();
            IsFixedTimeStep = false;
        }
        updatedOnce = true;
    }

    protected override void Draw(GameTime gameTime)
    {
        // A frame that would show exactly what the window shows is not drawn again; one in a while
        // is anyway, in case the window system lost what it showed.
        drewFrame = renderer.DrawToWindowIfChanged(Scene, force: framesUndrawn >= RedrawStillFramesEvery);
        framesUndrawn = drewFrame ? 0 : framesUndrawn + 1;
        base.Draw(gameTime);
    }

    const int RedrawStillFramesEvery = 30;
    int framesUndrawn;
    bool drewFrame;

    protected override void EndDraw()
    {
        if (!drewFrame) return;
        base.EndDraw();
        if (firstFrameShown) return;
        firstFrameShown = true;
        StartupTimeline.Mark("first frame shown");
        IsFixedTimeStep = true;
        ResetElapsedTime();
        // The lobby is up: the pictures the other screens loaded are decoded while the player looks at it.
        PictureDecoding.StartInBackground();
        FirstFrameShown?.Invoke();
    }

    public void SaveScreenshot(string path, float scale = 1f)
    {
        if (scale <= 0 || scale > 4) throw new ArgumentException("A screenshot is between 0 and 4 times the window size.");
        var size = WindowSize;
        FrameCapture.SavePng(renderer, Scene, Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)), path);
    }

    public bool HandleHostKey(KeyboardKey key)
    {
        if (key != KeyboardKey.F11) return false;
        Engine.Screen.FullScreen = !Engine.Screen.FullScreen;
        return true;
    }

    public void Quit() => Exit();

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        exiting = true;
        if (!quitRaised)
        {
            quitRaised = true;
            try { Engine.RequestQuit(); }
            catch (Exception e) { Log.Error("While quitting: " + e); }
        }
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) renderer?.Dispose();
        base.Dispose(disposing);
    }

    void SetWindowIcon()
    {
        if (icon.GetAwaiter().GetResult() is { } picture && !SdlVideo.SetWindowIcon(Window.Handle, picture.Pixels, picture.Width, picture.Height))
            Log.Info("The window icon could not be set");
    }

    // Read and decoded on another thread from the start: the window's set-up only hands it to SDL.
    readonly Task<Sprite> icon;

    Sprite ReadIcon()
    {
        var file = Engine.Resources.FindFile(WindowIconPath, ".png");
        if (file == null) return null;
        try
        {
            var picture = Sprite.FromFile(file);
            _ = picture.Pixels;
            return picture;
        }
        catch (Exception e)
        {
            // A picture the decoder cannot read is only a missing icon, never a reason to stop.
            Log.Warn($"The window icon {file} could not be read: {e.Message}");
            return null;
        }
    }

    void OnQuitRequested()
    {
        quitRaised = true;
        if (!exiting) Exit();
    }

    void ReadHostKeys()
    {
        var keys = Keyboard.GetState();
        bool Pressed(Keys k) => keys.IsKeyDown(k) && !lastKeys.IsKeyDown(k);
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        if (Pressed(Keys.F11) || (alt && Pressed(Keys.Enter))) HandleHostKey(KeyboardKey.F11);
        lastKeys = keys;
    }

    void CheckStartupErrors()
    {
        var errors = Scene.Errors;
        for (; errorsSeen < errors.Count; errorsSeen++)
            if (errors[errorsSeen] is FatalStartupException failure && StartupError == null)
            {
                StartupError = failure;
                Exit();
            }
    }

    void ApplySettings()
    {
        var s = Engine.Screen;
        int rate = s.TargetFrameRate > 0 ? s.TargetFrameRate : 60;
        if (rate != appliedFrameRate)
        {
            TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / rate);
            appliedFrameRate = rate;
        }
        if (s.NeverSleep != appliedNeverSleep)
        {
            SdlVideo.SetScreenSaver(!s.NeverSleep);
            appliedNeverSleep = s.NeverSleep;
        }
        bool changed = false;
        if (s.VSync != graphics.SynchronizeWithVerticalRetrace)
        {
            graphics.SynchronizeWithVerticalRetrace = s.VSync;
            changed = true;
        }
        if (s.FullScreen != graphics.IsFullScreen)
        {
            if (s.FullScreen)
            {
                windowedSize = WindowSize;
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                graphics.PreferredBackBufferWidth = mode.Width;
                graphics.PreferredBackBufferHeight = mode.Height;
            }
            else
            {
                graphics.PreferredBackBufferWidth = windowedSize.X;
                graphics.PreferredBackBufferHeight = windowedSize.Y;
            }
            graphics.IsFullScreen = s.FullScreen;
            changed = true;
        }
        if (!changed) return;
        resizing = true;
        graphics.ApplyChanges();
        resizing = false;
        SyncScreenSize();
    }

    void OnResize()
    {
        if (resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width != graphics.PreferredBackBufferWidth || bounds.Height != graphics.PreferredBackBufferHeight)
        {
            resizing = true;
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
            resizing = false;
        }
        SyncScreenSize();
    }

    void SyncScreenSize()
    {
        var size = WindowSize;
        Engine.Screen.Width = size.X;
        Engine.Screen.Height = size.Y;
        foreach (var camera in Scene.Components<Camera>())
            if (camera.FittedTo16x9) camera.FitTo16x9(size.X, size.Y);
    }
}
