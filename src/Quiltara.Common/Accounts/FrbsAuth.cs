namespace Quiltara.Common;

/// <summary>The backend's accounts.</summary>
public sealed class FrbsAuth : Component
{
    /// <summary>A signed-in account.</summary>
    public sealed record User(string UserId);

    /// <summary>The single instance.</summary>
    public static FrbsAuth Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    // TODO(cloud): the signed-in account.
    public User? CurrentUser => null;
}
