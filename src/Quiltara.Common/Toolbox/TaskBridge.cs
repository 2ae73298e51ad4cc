namespace Quiltara.Common;

/// <summary>Lets asynchronous code await resumable tasks, which it runs on a hidden scene object.</summary>
internal static class TaskBridge
{
    private static Surrogate? runner;

    private static Surrogate Runner =>
        runner is { IsDestroyed: false } ? runner : runner = Surrogate.CreateLasting("[TaskBridge]");

    /// <summary>
    /// Ends with what the task gives its callback, or with the default if the task cannot start or breaks off
    /// before it calls back. The engine has logged the failure by then.
    /// </summary>
    public static Task<T?> Run<T>(Func<Action<T?>, IEnumerator> create)
    {
        var answer = new TaskCompletionSource<T?>();
        try
        {
            var task = Runner.StartTask(create(value => answer.TrySetResult(value)));

            // A task that throws is stopped without calling back, and its awaiter would wait for ever.
            Runner.StartTask(AnswerWhenEnded(task, answer));
        }
        catch (Exception e)
        {
            Log.Exception(e);
            answer.TrySetResult(default);
        }
        return answer.Task;
    }

    private static IEnumerator AnswerWhenEnded<T>(ResumableTask task, TaskCompletionSource<T?> answer)
    {
        yield return task;
        answer.TrySetResult(default);
    }
}
