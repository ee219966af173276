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
    static readonly ConcurrentStack<WeakReference<Sprite>> pending = new();
    static int running;

    internal static void Pending(Sprite sprite)
    {
        pending.Push(new WeakReference<Sprite>(sprite));
        if (Volatile.Read(ref running) == 1) StartWorker();
    }

    /// <summary>Decodes the waiting pictures on a background thread, now and as more arrive.</summary>
    public static void StartInBackground()
    {
        Volatile.Write(ref running, 1);
        StartWorker();
    }

    static int working;

    static void StartWorker()
    {
        if (Interlocked.CompareExchange(ref working, 1, 0) != 0) return;
        var thread = new Thread(Work) { IsBackground = true, Name = "picture decoding", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    static void Work()
    {
        while (true)
        {
            while (pending.TryPop(out var weak))
            {
                if (!weak.TryGetTarget(out var sprite)) continue;
                try { sprite.DecodeNow(); }
                catch (ResourceException e) { Log.Warn(e.Message); }
            }
            Volatile.Write(ref working, 0);
            // A picture queued after the queue was seen empty, before the flag dropped, starts another round.
            if (pending.IsEmpty || Interlocked.CompareExchange(ref working, 1, 0) != 0) return;
        }
    }
}
