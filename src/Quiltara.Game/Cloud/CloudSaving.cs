namespace Quiltara.Game;

/// <summary>The game's side of cloud save.</summary>
public sealed class CloudSaving : Component
{
    /// <summary>The single instance.</summary>
    public static CloudSaving Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    // TODO(cloud): start signing in and reading.
    public void Initialise() { }

    // TODO(cloud): ask for the player's document.
    public void RequestDataFromCloud() { }
}
