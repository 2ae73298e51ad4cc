namespace Quiltara.Common;

/// <summary>Lets asynchronous code await resumable tasks, which it runs on a hidden scene object.</summary>
internal static class TaskBridge
{
    private static Surrogate? runner;

    private static Surrogate Runner =>
        runner is { IsDestroyed: false } ? runner : runner = Surrogate.CreateLasting("[TaskBridge]");

    /// <summary>Ends with what the task gives its callback, or with the default, after logging, if it cannot start.</summary>
    public static Task<T?> Run<T>(Func<Action<T?>, IEnumerator> create)
    {
        var answer = new TaskCompletionSource<T?>();
        try
        {
            Runner.StartTask(create(answer.SetResult));
        }
        catch (Exception e)
        {
            Log.Exception(e);
            answer.TrySetResult(default);
        }
        return answer.Task;
    }
}
