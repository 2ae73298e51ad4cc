namespace Quiltara.TestScene;

/// <summary>
/// Writes the time of every press that reaches the game, as the engine has it, and stalls the frame that takes the
/// first for a second and a half, as a loaded machine would: the presses that the hand makes meanwhile are read after.
/// </summary>
internal sealed class PressClock : Component
{
    private const int StallMilliseconds = 1500;

    private bool stalled,
        ready;

    public static void Build() => new SceneObject("press clock").AddComponent<PressClock>();

    protected override void Update()
    {
        if (!ready)
            Log.Info("ready.");
        ready = true;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began)
                continue;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"press {touch.Seconds:F3}."));
            if (!stalled)
                Thread.Sleep(StallMilliseconds);
            stalled = true;
        }
    }
}
