using System.Collections.Concurrent;

namespace KeepersDay.Engine;

/// <summary>
/// Runs work one piece after another on a thread of its own, below the drawing's priority, so that it takes at most one
/// processor from a picture. A parallel loop inside such work that is given <see cref="Here"/> runs on that thread too,
/// where a loop on the shared pool would take every processor for a moment and stop the picture being drawn.
/// </summary>
public sealed class OneProcessor : TaskScheduler
{
    private readonly BlockingCollection<Task> queued = [];
    private readonly Thread thread;

    public OneProcessor(string name)
    {
        thread = new Thread(() =>
        {
            foreach (Task task in queued.GetConsumingEnumerable())
            {
                TryExecuteTask(task);
            }
        })
        {
            Name = name,
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    /// <summary>
    /// For a parallel loop that keeps to the processors of the work it is part of: every one in a load or on the shared
    /// pool, one in work run here.
    /// </summary>
    public static ParallelOptions Here => new() { TaskScheduler = TaskScheduler.Current };

    /// <summary>Starts work in turn after what was given before; the task ends when it has run.</summary>
    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, this);

    public override int MaximumConcurrencyLevel => 1;

    protected override void QueueTask(Task task) => queued.Add(task);

    // A loop's share that is waited for on this thread is done there and then.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        Thread.CurrentThread == thread && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queued.ToArray();
}
