using System.Diagnostics;

namespace Quelvaris.Workbench.Benchmark;

/// <summary>How long each of a run of frames took, and what they allocated.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public double BytesPerFrame => (double)bytes / milliseconds.Count;

    public double Mean => milliseconds.Average();

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    /// <summary>Runs one more frame and records it.</summary>
    public void Time(Action runFrame)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        runFrame();
        TimeSpan taken = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        milliseconds.Add(taken.TotalMilliseconds);
    }
}
