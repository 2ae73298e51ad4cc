namespace Quiltara.Common;

/// <summary>The root of the backend's services. Every answer comes on the main thread, on a later frame.</summary>
public interface IBackendApp
{
    /// <summary>Tells whether the backend can work on this device.</summary>
    void CheckDependencies(Action<bool> available);

    /// <summary>Gives the id of this installation, or null when it cannot be had.</summary>
    void GetInstallationId(Action<string?> done);

    /// <summary>Gives the installation's credential, or null when it cannot be had.</summary>
    void GetInstallationToken(bool forceRefresh, Action<string?> done);
}
