namespace Kova.Engine;

/// <summary>Work on one index of a parallel job. It may read shared data and write only its own index.</summary>
public interface IJobParallelFor
{
    void Execute(int index);
}

/// <summary>
/// Parallel jobs, scheduled and completed within one frame. A job touches nothing but its native arrays, so the rest of
/// the game stays on one thread.
/// </summary>
public static class Jobs
{
    /// <summary>
    /// Starts on another thread what the game will soon need and would otherwise do on its own thread, such as lookups
    /// that are cached once made. A failure is dropped here: the first real use meets it again and reports it.
    /// </summary>
    public static Task Ahead(Action work)
    {
        var ahead = Task.Run(work);
        ahead.ContinueWith(static done => _ = done.Exception, TaskContinuationOptions.OnlyOnFaulted);
        return ahead;
    }

    /// <summary>Runs the job over indices 0 to length - 1, in batches of the given size.</summary>
    public static JobHandle Schedule<T>(this T job, int length, int innerLoopBatchCount)
        where T : struct, IJobParallelFor
    {
        int batch = Math.Max(1, innerLoopBatchCount);
        int batches = (length + batch - 1) / batch;
        if (batches <= 1)
        {
            for (int index = 0; index < length; index++)
                job.Execute(index);
            return default;
        }
        return new(
            Task.Run(() =>
                Parallel.For(
                    0,
                    batches,
                    each =>
                    {
                        int end = Math.Min(length, (each + 1) * batch);
                        for (int index = each * batch; index < end; index++)
                            job.Execute(index);
                    }
                )
            )
        );
    }
}

/// <summary>A scheduled job.</summary>
public readonly struct JobHandle(Task? work)
{
    /// <summary>Waits until every index has run.</summary>
    public void Complete() => work?.Wait();
}
