namespace Quiltara.Common;

/// <summary>Signs in with the provider that the cloud menu offers.</summary>
public sealed class GoogleSignInHelper : Component
{
    /// <summary>The single instance.</summary>
    public static GoogleSignInHelper Instance { get; private set; } = null!;

    /// <summary>Ends with the provider's user, or with null when the sign-in failed or was cancelled.</summary>
    public async Task<ProviderUser?> SignInAsync(SignInConfiguration configuration, bool silent)
    {
        var provider = Backends.Get<ISignInProvider>();
        try
        {
            Configure(provider, configuration);
            provider.DebugLogging = App.InstallMode != InstallMode.Store;
            return await provider.SignInAsync(silent);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (BackendException e)
        {
            Log.Warning($"The sign-in failed. {e.Message}");
            return null;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return null;
        }
    }

    protected override void OnCreate() => Instance = this;

    private static void Configure(ISignInProvider provider, SignInConfiguration configuration)
    {
        try
        {
            provider.Configure(configuration);
        }
        catch (Exception)
        {
            // A provider that still holds a session refuses a new configuration.
            provider.SignOut();
            provider.Disconnect();
            provider.Configure(configuration);
        }
    }
}
