namespace Quiltara.Common;

/// <summary>Signs the player in and keeps their cloud document.</summary>
public sealed class CloudSave : Component
{
    /// <summary>The providers that an account can be linked to.</summary>
    public enum SignInService
    {
        Apple,
        Google,
        Facebook,
        Kestrova,
    }

    /// <summary>The single instance.</summary>
    public static CloudSave Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    // TODO(cloud): whether the loops have started.
    public bool IsInitialised => false;

    // TODO(cloud): whether a provider's sign-in runs.
    public bool IsSigningIn => false;

    // TODO(cloud): whether the user is linked to a provider.
    public bool IsSignedIn => false;

    // TODO(cloud): whether the provider is offered.
    public bool IsGoogleSignInAvailable => true;

    // TODO(cloud): the current user's id.
    public string? UserId => null;

    // TODO(cloud): link or sign in.
    public void SignIn(SignInService signInService, Action<bool>? action = null) => action?.Invoke(false);

    // TODO(cloud): sign out.
    public void SignOut() { }
}
