using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.BareWindow;

/// <summary>
/// A bare MonoGame window with the game's window settings (1280x720, depth and stencil, no vsync):
/// it clears its first frame, shows it, prints the time since launch and quits. The start-up benchmark compares the game's
/// launch-to-first-frame time with this one's.
/// </summary>
public sealed class BareWindow : Game
{
    bool shown;

    BareWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.Title = "bare window";
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(58, 36, 28));
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (shown) return;
        shown = true;
        using var process = Process.GetCurrentProcess();
        double ms = (DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalMilliseconds;
        Console.WriteLine($"{ms:0.0} ms  first frame shown");
        Exit();
    }

    public static void Main()
    {
        using var game = new BareWindow();
        game.Run();
    }
}
