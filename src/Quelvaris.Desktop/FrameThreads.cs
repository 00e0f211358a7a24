using System.Collections.Concurrent;

namespace Quelvaris.Desktop;

/// <summary>
/// Threads that share a frame's work with the main thread, such as painting a new screen's letters. The shared
/// pool would queue that work behind all the baking that the new screen has started, first come first served, and the
/// frame would wait for the baking.
/// </summary>
internal sealed class FrameThreads : TaskScheduler
{
    private readonly BlockingCollection<Task> queue = [];

    private FrameThreads(int count)
    {
        MaximumConcurrencyLevel = count;
        for (int i = 0; i < count; i++)
            new Thread(Work) { IsBackground = true, Name = nameof(FrameThreads) }.Start();
    }

    private static readonly FrameThreads Threads = new(Math.Max(1, Environment.ProcessorCount - 1));

    /// <summary>For <see cref="Parallel"/>: a thread for each core but the main thread's.</summary>
    public static ParallelOptions Options { get; } = new() { TaskScheduler = Threads };

    public override int MaximumConcurrencyLevel { get; }

    /// <summary>Starts work that a coming frame will want, ahead of any baking.</summary>
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, Threads);

    protected override void QueueTask(Task task) => queue.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        !taskWasPreviouslyQueued && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    private void Work()
    {
        foreach (Task task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
