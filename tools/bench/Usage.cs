using System.Runtime.InteropServices;

namespace Tarnwick.Bench;

/// <summary>What a process and its threads use of the computer.</summary>
static class Usage
{
    const double Megabyte = 1 << 20;
    const int ThreadClock = 3;

    public static double NowMs => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>The processor time of the calling thread.</summary>
    public static double ThreadMs
    {
        get
        {
            clock_gettime(ThreadClock, out var time);
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    public static double ResidentMb(Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / Megabyte;
    }

    /// <summary>What outlives a full collection. The native heap counts too, since decoded pictures lie there.</summary>
    public static (double Managed, double Native) LiveMb()
    {
        // A picture's pixels go with its finaliser, and what that frees goes with the next collection.
        for (var pass = 0; pass < 3; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        var heap = mallinfo2();
        return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, (heap.InUse + heap.Mapped) / Megabyte);
    }

    [DllImport("libc")] static extern int clock_gettime(int clock, out TimeSpec time);
    [DllImport("libc")] static extern NativeHeap mallinfo2();

    record struct TimeSpec(long Seconds, long Nanoseconds);

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    struct NativeHeap
    {
        [FieldOffset(32)] public long Mapped;
        [FieldOffset(56)] public long InUse;
    }
}
