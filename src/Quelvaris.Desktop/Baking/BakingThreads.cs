using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quelvaris.Desktop.Baking;

/// <summary>
/// The threads that bake, one for each core, below the priority of all else: the main thread, the cores that paint a new
/// screen's letters, and a software driver filling pixels. In the common pool, baking would keep those waiting, and a
/// screen that asks for new art would lose frames to its own baking.
/// </summary>
internal sealed unsafe class BakingThreads : TaskScheduler
{
    /// <summary>On the system's scale of niceness, where 0 is everyone else and 19 the most yielding.</summary>
    private const int Niceness = 10;

    /// <summary>With a thread's id, Linux sets the niceness of that thread alone.</summary>
    private const int OneProcess = 0;

    private readonly BlockingCollection<Task> waiting = [];

    private BakingThreads()
    {
        for (int core = 0; core < MaximumConcurrencyLevel; core++)
            new Thread(Bake) { IsBackground = true, Name = nameof(BakingThreads) }.Start();
    }

    public static TaskScheduler Shared { get; } = new BakingThreads();

    public override int MaximumConcurrencyLevel { get; } = Environment.ProcessorCount;

    protected override void QueueTask(Task task) => waiting.Add(task);

    /// <summary>A baking thread runs only baking, so that no other work inherits its low priority.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => [.. waiting];

    private static void GiveWay()
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }

        nint program = NativeLibrary.GetMainProgramHandle();
        if (NativeLibrary.TryGetExport(program, "gettid", out nint idOf)
            && NativeLibrary.TryGetExport(program, "setpriority", out nint setPriority))
        {
            int thread = ((delegate* unmanaged<int>)idOf)();
            _ = ((delegate* unmanaged<int, uint, int, int>)setPriority)(OneProcess, (uint)thread, Niceness);
        }
    }

    private void Bake()
    {
        GiveWay();
        foreach (Task task in waiting.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
