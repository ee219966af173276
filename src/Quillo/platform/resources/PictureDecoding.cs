using System.Collections.Concurrent;

namespace Quillo.Platform;

/// <summary>
/// Pictures loaded undecoded wait here; once the window shows the lobby, the host lets a background
/// thread decode them one by one, the latest loaded first, so a picture is usually ready when a
/// screen first shows it; whichever comes first, use or the background, decodes it. Start-up itself
/// decodes only what the first frame draws. Pictures nobody keeps are let go (they are held weakly).
/// </summary>
public static class PictureDecoding
{
    static readonly DecodingQueue queue = new();

    internal static void Pending(Sprite sprite) => queue.Add(sprite);

    /// <summary>Decodes the waiting pictures on a background thread, now and as more arrive.</summary>
    public static void StartInBackground() => queue.Start();
}

/// <summary>Pictures waiting to be decoded, the latest first, by one background thread once started:
/// the thread lives as long as the program and waits while there is nothing to decode (the scene's
/// build queues pictures a few at a time; a thread started for each batch cost the build ~10 ms).</summary>
internal sealed class DecodingQueue
{
    readonly ConcurrentStack<WeakReference<Sprite>> pending = new();
    readonly AutoResetEvent arrived = new(false);
    int running, workerStarted;

    public void Add(Sprite sprite)
    {
        pending.Push(new WeakReference<Sprite>(sprite));
        if (Volatile.Read(ref running) == 1) arrived.Set();
    }

    public void Start()
    {
        Volatile.Write(ref running, 1);
        if (Interlocked.Exchange(ref workerStarted, 1) == 0)
            new Thread(Work) { IsBackground = true, Name = "picture decoding", Priority = ThreadPriority.BelowNormal }.Start();
        arrived.Set();
    }

    void Work()
    {
        while (true)
        {
            arrived.WaitOne();
            // A picture pushed after the stack was seen empty has set the event again: another round.
            while (pending.TryPop(out var weak))
            {
                if (!weak.TryGetTarget(out var sprite)) continue;
                try { sprite.DecodeNow(); }
                catch (ResourceException e) { Log.Warn(e.Message); }
            }
        }
    }
}
