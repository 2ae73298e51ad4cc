namespace Quiltara.Engine;

/// <summary>Runs slow work away from the game's thread, one piece at a time and in the order in which it was given.</summary>
public static class Background
{
    private static Task last = Task.CompletedTask;

    /// <summary>Queues work from the game's thread. The task ends on that thread too, on a later frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>();
        last = last.ContinueWith(_ => MainThread.Post(Attempt(work, answer)), TaskScheduler.Default);
        return answer.Task;
    }

    /// <summary>Blocks until everything queued has been done.</summary>
    internal static void Finish() => last.Wait();

    private static Action Attempt<T>(Func<T> work, TaskCompletionSource<T> answer)
    {
        try
        {
            var result = work();
            return () => answer.SetResult(result);
        }
        catch (Exception exception)
        {
            return () => answer.SetException(exception);
        }
    }
}
