using System.Collections.Concurrent;

namespace Quiltara.Engine;

/// <summary>Runs slow work away from the game's thread, one piece at a time and in the order in which it was given.</summary>
public static class Background
{
    private static readonly ConcurrentQueue<Action> answers = new();
    private static Task last = Task.CompletedTask;

    /// <summary>Queues work from the game's thread. The task ends on that thread too, on a later frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>();
        last = last.ContinueWith(_ => answers.Enqueue(Attempt(work, answer)), TaskScheduler.Default);
        return answer.Task;
    }

    /// <summary>Blocks until everything queued has been done.</summary>
    internal static void Finish() => last.Wait();

    /// <summary>
    /// Hands over the answers so far, as a frame begins. Were the worker to post them itself, its speed would decide
    /// their order among the game's own callbacks, and whether one came in the very frame that asked for it.
    /// </summary>
    internal static void PostAnswers()
    {
        while (answers.TryDequeue(out var answer))
            MainThread.Post(answer);
    }

    /// <summary>Lets the queued work end, and forgets its answers.</summary>
    internal static void Clear()
    {
        Finish();
        answers.Clear();
    }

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
