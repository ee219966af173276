using Quillo.Platform;

namespace Quillo.Tools.AudioProbe;

/// <summary>
/// Plays one sound from a resources folder on the real sound device and waits until it ends, so a
/// test can run the device in a process of its own (its drivers are chosen at process start).
/// Prints "device" or "silent"; exits 2 when the sound does not exist.
/// Usage: AudioProbe RESOURCES_ROOT SOUND_NAME
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var clock = new FrameClock();
        using var audio = new AudioService(clock, new ResourceStore(args[0]));
        var clip = audio.LoadClip(args[1]);
        if (clip == null) return 2;
        var channel = audio.CreateChannel(clip);
        channel.Play();
        var end = DateTime.UtcNow.AddSeconds(clip.Duration + 5);
        while (channel.IsPlaying && DateTime.UtcNow < end)
        {
            Thread.Sleep(20);
            clock.Advance(0.02f);
        }
        // Let the device write out the last of the clip.
        Thread.Sleep(300);
        Console.WriteLine(audio.IsSilent ? "silent" : "device");
        return 0;
    }
}
