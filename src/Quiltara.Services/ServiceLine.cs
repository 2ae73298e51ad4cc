namespace Quiltara.Services;

/// <summary>
/// Carries a local service's answers back to the game, always on a later frame. Tests spoil the line to see how the game
/// copes with a service that fails, gives up, is slow or repeats itself.
/// </summary>
public sealed class ServiceLine
{
    /// <summary>Requests fail.</summary>
    public bool Fails { get; set; }

    /// <summary>Screens close again as soon as they open.</summary>
    public bool Cancels { get; set; }

    /// <summary>Seconds that an answer takes.</summary>
    public float Delay { get; set; }

    /// <summary>Every answer comes twice.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether a request made now would get through.</summary>
    internal bool IsUp => App.IsOnline && !Fails;

    /// <summary>Runs one of the service's own steps after the line's delay.</summary>
    internal void Later(Action step)
    {
        if (Delay > 0)
            Courier.Current.StartTask(After(Delay, step));
        else
            MainThread.Post(step);
    }

    internal void Answer(Action answer) => Later(() => AnswerNow(answer));

    /// <summary>Answers from within a step that is already running <see cref="Later"/>.</summary>
    internal void AnswerNow(Action answer)
    {
        answer();
        if (Repeats)
            answer();
    }

    /// <summary>Ends after some real time, even while the game is held.</summary>
    internal static Task Pause(float seconds)
    {
        var over = new TaskCompletionSource();
        Courier.Current.StartTask(After(seconds, over.SetResult));
        return over.Task;
    }

    private static IEnumerator After(float seconds, Action step)
    {
        yield return Wait.RealSeconds(seconds);
        step();
    }

    private sealed class Courier : Component
    {
        private static Courier? current;

        public static Courier Current =>
            current ??= new SceneObject(nameof(Courier)) { Persistent = true }.AddComponent<Courier>();

        public override bool RunsWhileHeld => true;

        protected override void OnDestroy() => current = null;
    }
}
