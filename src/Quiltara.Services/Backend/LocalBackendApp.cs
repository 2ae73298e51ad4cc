namespace Quiltara.Services;

/// <summary>The local backend's root. It needs nothing of the device, so it is always available.</summary>
public sealed class LocalBackendApp : IBackendApp
{
    private const string IdKey = "Backend.InstallationId";

    public void CheckDependencies(Action<bool> available) => MainThread.Post(() => available(true));

    public void GetInstallationId(Action<string?> done)
    {
        // An empty id, which a damaged one reads as, is no id.
        if (Preferences.GetString(IdKey) is not { Length: > 0 } id)
            Preferences.SetString(IdKey, id = Guid.NewGuid().ToString("N"));
        MainThread.Post(() => done(id));
    }

    public void GetInstallationToken(bool forceRefresh, Action<string?> done) =>
        MainThread.Post(() => done(App.IsOnline ? Guid.NewGuid().ToString("N") : null));
}
