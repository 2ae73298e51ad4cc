namespace Quiltara.Common;

/// <summary>
/// Tasks that wait for something and then act. The caller starts them. Where <c>deltaTime</c> is not given, time is
/// the game's scaled frame time.
/// </summary>
public static class DelayedActions
{
    private static Surrogate? host;

    /// <summary>A host for tasks that outlives every scene.</summary>
    public static Surrogate surrogate =>
        host is { IsDestroyed: false } ? host : host = Surrogate.CreateLasting("[Toolbox.DelayedActions.Surrogate]");

    /// <summary>Waits for a time.</summary>
    public static IEnumerator WaitForSeconds(float seconds, Func<float>? deltaTime = null) =>
        Countdown(seconds, timeIsUp => timeIsUp, () => { }, deltaTime);

    /// <summary>Acts after a time.</summary>
    public static IEnumerator WaitForSecondsThenDoAction(float seconds, Action action, Func<float>? deltaTime = null) =>
        Countdown(seconds, timeIsUp => timeIsUp, action, deltaTime);

    /// <summary>Acts after a real time.</summary>
    public static IEnumerator WaitForSecondsUnscaledThenDoAction(float seconds, Action action) =>
        WaitForSecondsThenDoAction(seconds, action, () => Time.UnscaledDelta);

    /// <summary>Acts after a number of frames.</summary>
    public static IEnumerator WaitForFramesThenDoAction(uint frames, Action action)
    {
        for (; frames > 0; frames--)
            yield return null;
        action();
    }

    /// <summary>Acts as soon as a condition holds.</summary>
    public static IEnumerator WaitForConditionThenDoAction(Func<bool> func, Action action)
    {
        while (!func())
            yield return null;
        action();
    }

    /// <summary>Waits out the time, and then acts as soon as the condition holds.</summary>
    public static IEnumerator WaitForSecondsAndConditionThenDoAction(
        float seconds,
        Func<bool> func,
        Action action,
        Func<float>? deltaTime = null
    ) => Countdown(seconds, timeIsUp => timeIsUp && func(), action, deltaTime);

    /// <summary>Acts when the time is up or the condition holds.</summary>
    public static IEnumerator WaitForSecondsOrConditionThenDoAction(
        float seconds,
        Func<bool> func,
        Action action,
        Func<float>? deltaTime
    ) => Countdown(seconds, timeIsUp => timeIsUp || func(), action, deltaTime);

    /// <summary>Acts when the real time is up or the condition holds. The starting frame counts towards the time.</summary>
    public static IEnumerator WaitForSecondsOrConditionThenDoAction(float seconds, Func<bool> func, Action action)
    {
        while (seconds > 0 && !func())
        {
            seconds -= Time.UnscaledDelta;
            yield return null;
        }
        action();
    }

    /// <summary>Waits until the real time is up or the condition holds.</summary>
    public static IEnumerator WaitForSecondsOrCondition(float seconds, Func<bool> func) =>
        WaitForSecondsOrConditionThenDoAction(seconds, func, () => { });

    /// <summary>Runs a task on the given host, or on the lasting one if that is gone, and acts when it has ended.</summary>
    public static IEnumerator WaitForTaskThenDoAction(Component? surrogate, IEnumerator task, Action action)
    {
        yield return (surrogate is { IsDestroyed: false } ? surrogate : DelayedActions.surrogate).StartTask(task);
        action();
    }

    /// <summary>Calls the action every frame with the progress, from 0 to exactly 1.</summary>
    public static IEnumerator RepeatActionForDuration(
        float duration,
        Action<float> repeatingAction,
        Func<float>? deltaTime = null
    ) => RepeatActionForDurationThenDoAction(duration, repeatingAction, () => { }, deltaTime);

    /// <summary>Calls one action every frame with the progress, and the other a frame after the last call.</summary>
    public static IEnumerator RepeatActionForDurationThenDoAction(
        float duration,
        Action<float> repeatingAction,
        Action finalAction,
        Func<float>? deltaTime = null
    )
    {
        repeatingAction(0);
        yield return null;

        for (float elapsed = 0; elapsed < duration; )
        {
            elapsed += deltaTime?.Invoke() ?? Time.Delta;
            repeatingAction(Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
        }
        finalAction();
    }

    /// <summary>Frees the assets that nothing refers to any more.</summary>
    public static IEnumerator UnloadUnusedAssets(Action? onDone = null)
    {
        // Assets are ordinary managed objects, so a collection is what frees them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        onDone?.Invoke();
        yield break;
    }

    /// <summary>Frees unused assets after a number of frames.</summary>
    public static IEnumerator UnloadUnusedAssets(int waitFrames, Action? onDone = null)
    {
        for (; waitFrames > 0; waitFrames--)
            yield return null;
        yield return surrogate.StartTask(UnloadUnusedAssets(onDone));
    }

    /// <summary>Loads a scene unless it is loaded already.</summary>
    public static IEnumerator LoadSceneAsyncIfNotLoaded(string sceneName, bool additive)
    {
        if (!Scenes.IsLoaded(sceneName))
            yield return Scenes.Load(sceneName, additive);
    }

    private static IEnumerator Countdown(float seconds, Func<bool, bool> isOver, Action action, Func<float>? deltaTime)
    {
        while (!isOver(seconds <= 0))
        {
            yield return null;
            seconds -= deltaTime?.Invoke() ?? Time.Delta;
        }
        action();
    }
}
