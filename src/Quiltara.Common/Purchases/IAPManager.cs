namespace Quiltara.Common;

/// <summary>Chooses and holds the purchase system.</summary>
public sealed class IAPManager : Component
{
    /// <summary>The single instance.</summary>
    public static IAPManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    // TODO(store): create the store's system at start.
    public static IAPSystem system { get; private set; } = new();
}
