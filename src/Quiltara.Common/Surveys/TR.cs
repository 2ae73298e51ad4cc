namespace Quiltara.Common;

/// <summary>Paid surveys.</summary>
public sealed class TR : Component
{
    /// <summary>The single instance.</summary>
    public static TR Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    // TODO(store): whether a survey is on screen.
    public bool isShowing => false;

    // TODO(store): whether the placement has content.
    public bool CanShow(string placementTag) => false;

    // TODO(store): show it.
    public bool Show(string placementTag) => false;
}
