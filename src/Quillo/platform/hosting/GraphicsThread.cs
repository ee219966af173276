using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// A graphics device on a thread of its own, for drawing without the game window's loop (render
/// tests, benchmarks). A GL context belongs to the thread that made it, so all work on the device
/// goes through <see cref="Run{T}"/>. With no display SDL falls back to an offscreen driver; render
/// targets work there, the back buffer is only a stand-in.
/// </summary>
public sealed class GraphicsThread : IDisposable
{
    readonly BlockingCollection<Action> work = new();
    readonly Thread thread;
    Exception startFailure;
    DeviceGame game;

    public GraphicsThread()
    {
        using var ready = new ManualResetEventSlim();
        thread = new Thread(() => Loop(ready)) { IsBackground = true, Name = "graphics" };
        thread.Start();
        ready.Wait();
        if (startFailure != null)
            throw new InvalidOperationException("No graphics device could be created: " + startFailure.Message, startFailure);
    }

    public T Run<T>(Func<GraphicsDevice, T> job)
    {
        if (Thread.CurrentThread == thread) return job(game.GraphicsDevice);
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(() =>
        {
            try { done.SetResult(job(game.GraphicsDevice)); }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    public void Run(Action<GraphicsDevice> job) => Run<object>(d => { job(d); return null; });

    void Loop(ManualResetEventSlim ready)
    {
        try
        {
            game = new DeviceGame();
            game.RunOneFrame();
        }
        catch (Exception e)
        {
            startFailure = e;
            ready.Set();
            return;
        }
        ready.Set();
        foreach (var job in work.GetConsumingEnumerable()) job();
        game.Dispose();
    }

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join(TimeSpan.FromSeconds(10));
    }

    sealed class DeviceGame : Game
    {
        public DeviceGame()
        {
            _ = new GraphicsDeviceManager(this) { PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8 };
        }

        protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);
    }
}
