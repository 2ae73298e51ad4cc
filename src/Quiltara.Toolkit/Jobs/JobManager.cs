namespace Quiltara.Toolkit;

/// <summary>The component on which every <see cref="Job"/> is stepped.</summary>
public sealed class JobManager : Component
{
    /// <summary>The scene's manager, if it has one.</summary>
    public static JobManager? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
