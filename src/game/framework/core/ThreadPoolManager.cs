namespace CFramework;

/// <summary>Runs work on the thread pool, a few jobs at a time.</summary>
public sealed class ThreadPoolManager : SingleSysObj<ThreadPoolManager>
{
    const int MaxWorkers = 5;

    // A limiter of our own: the pool's maxima are process-wide and would starve the runtime too.
    readonly TaskFactory workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MaxWorkers).ConcurrentScheduler);

    public void DoThing(WaitCallback callBack, object? state = null) => workers.StartNew(() => Log.Guard(callBack.Invoke, state));
}
