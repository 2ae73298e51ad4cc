namespace Quiltara.Toolkit;

/// <summary>A resumable task that can be paused, resumed and killed from outside. It needs a <see cref="JobManager"/>.</summary>
public sealed class Job(IEnumerator task, object? context = null)
{
    public enum Evt
    {
        Created,
        Started,
        Paused,
        Resumed,
        Killed,
        Completed,
    }

    // Each change raises onEvent, then the static event of its kind, then this job's own.
    public static event Action<Job>? onJobCreated,
        onJobStarted,
        onJobPaused,
        onJobResumed,
        onJobKilled,
        onJobCompleted;
    public event Action? onCreated,
        onStarted,
        onPaused,
        onResumed,
        onKilled,
        onCompleted;
    public event Action<Evt>? onEvent;

    /// <summary>Started, and neither completed nor killed. A paused job is still running.</summary>
    public bool isRunning { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>Killed; it can never run again.</summary>
    public bool isDead { get; private set; }

    /// <summary>A value that the caller wants carried with the job.</summary>
    public object? context { get; } = context;

    public string id { get; } = task.ToString() ?? "";

    public IEnumerator task { get; } = task;

    /// <summary>A task that runs the job and ends when it does.</summary>
    public IEnumerator RunAsTask
    {
        get
        {
            if (Begin() is { } work)
                yield return work;
        }
    }

    private static JobManager Manager =>
        JobManager.instance ?? throw new InvalidOperationException("Jobs need a JobManager in the scene.");

    /// <summary>Makes a job and announces it.</summary>
    public static Job Create(IEnumerator task, object? context = null)
    {
        var job = new Job(task, context);
        job.OnEvent(Evt.Created);
        return job;
    }

    /// <summary>Starts stepping the task, from the next frame on.</summary>
    public void Run() => Begin();

    /// <summary>Stops stepping a running job until it is resumed.</summary>
    public void Pause() => SetPaused(true, Evt.Paused);

    /// <summary>Goes on with a paused job.</summary>
    public void Resume() => SetPaused(false, Evt.Resumed);

    /// <summary>Ends the job for good, without completing it.</summary>
    public void Kill()
    {
        // Dead before anyone hears of it, so that a handler cannot start it again.
        isDead = true;
        if (!isRunning)
            return;
        isRunning = isPaused = false;
        OnEvent(Evt.Killed);
    }

    /// <summary>Kills the job after so many real seconds, on the main thread.</summary>
    public void Kill(float delay) => Manager.StartTask(KillAfter(delay));

    private ResumableTask? Begin()
    {
        if (isDead)
            return null;
        var manager = Manager;
        (isRunning, isPaused) = (true, false);
        OnEvent(Evt.Started);
        return manager.StartTask(doWork());
    }

    private void SetPaused(bool paused, Evt change)
    {
        if (!isRunning || isPaused == paused)
            return;
        isPaused = paused;
        OnEvent(change);
    }

    private IEnumerator KillAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Kill();
    }

    private IEnumerator doWork()
    {
        yield return null;
        while (isRunning)
        {
            if (isPaused)
                yield return null;
            else if (task.MoveNext())
                yield return task.Current;
            else
            {
                // A handler may run the job again: that run steps from the next frame, and this one is over.
                isRunning = false;
                OnEvent(Evt.Completed);
                yield break;
            }
        }
    }

    private void OnEvent(Evt e)
    {
        onEvent?.Invoke(e);
        var (shared, own) = e switch
        {
            Evt.Created => (onJobCreated, onCreated),
            Evt.Started => (onJobStarted, onStarted),
            Evt.Paused => (onJobPaused, onPaused),
            Evt.Resumed => (onJobResumed, onResumed),
            Evt.Killed => (onJobKilled, onKilled),
            Evt.Completed => (onJobCompleted, onCompleted),
            _ => default,
        };
        shared?.Invoke(this);
        own?.Invoke();
    }
}

public static class JobExtensions
{
    /// <summary>Runs a job that is not running, and resumes one that is paused.</summary>
    public static void RunOrResume(this Job job)
    {
        if (job.isRunning)
            job.Resume();
        else
            job.Run();
    }
}
