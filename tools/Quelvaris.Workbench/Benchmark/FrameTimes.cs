using System.Diagnostics;

namespace Quelvaris.Workbench.Benchmark;

/// <summary>How long each of a run of frames took, and what they allocated.</summary>
internal sealed class FrameTimes
{
    private readonly double[] milliseconds;

    public FrameTimes(int count, Action<int> runFrame)
    {
        milliseconds = new double[count];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < count; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            runFrame(frame);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        BytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / count;
        Array.Sort(milliseconds);
    }

    public double BytesPerFrame { get; }

    public double Mean => milliseconds.Average();

    public double Percentile(int percent) => milliseconds[(milliseconds.Length - 1) * percent / 100];
}
