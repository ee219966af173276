using System.Runtime.InteropServices;

namespace Quillo.Bench;

/// <summary>CPU time of the calling thread (the thread CPU clock), in milliseconds: what the main
/// thread pays for a step, apart from time spent waiting or in other threads.</summary>
public static class ThreadCpu
{
    const int CLOCK_THREAD_CPUTIME_ID = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out Timespec time);

    public static double NowMs()
    {
        ClockGetTime(CLOCK_THREAD_CPUTIME_ID, out var t);
        return t.Seconds * 1000.0 + t.Nanoseconds / 1_000_000.0;
    }
}
