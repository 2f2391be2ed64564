namespace KeepersDay.Engine.Tests;

public sealed class OneProcessorTests
{
    // Work given in turn runs in turn, and a parallel loop inside it, as meshing clay has, stays on the one thread
    // instead of taking every processor from the picture being drawn; the loop still ends. Elsewhere such a loop still
    // takes every processor it can.
    [Fact]
    public async Task RunsWorkInTurnAndKeepsItsParallelLoopsOnItsOneThread()
    {
        var processor = new OneProcessor("Tests");
        var order = new List<int>();
        var threads = new HashSet<int>();
        Task<int>[] made =
        [
            .. Enumerable.Range(0, 3).Select(piece => processor.Run(() =>
            {
                Parallel.For(0, 64, OneProcessor.Here, _ =>
                {
                    lock (threads)
                    {
                        threads.Add(Environment.CurrentManagedThreadId);
                    }

                    Thread.SpinWait(20_000);
                });
                lock (order)
                {
                    order.Add(piece);
                }

                return piece;
            })),
        ];

        await Task.WhenAll(made).WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal([0, 1, 2], order);
        Assert.Single(threads);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads.Single());

        // The shared pool may be busy with other work and slow to lend a second thread, so the loop's first share waits
        // for one to come, for a while.
        threads.Clear();
        Parallel.For(0, 64, OneProcessor.Here, step =>
        {
            lock (threads)
            {
                threads.Add(Environment.CurrentManagedThreadId);
            }

            if (step == 0 && Environment.ProcessorCount > 1)
            {
                SpinWait.SpinUntil(
                    () =>
                    {
                        lock (threads)
                        {
                            return threads.Count > 1;
                        }
                    },
                    TimeSpan.FromSeconds(20));
            }
        });
        Assert.True(threads.Count > 1 || Environment.ProcessorCount == 1);
    }
}
