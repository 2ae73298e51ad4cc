namespace Quiltara.Common;

/// <summary>
/// Keeps the device signed in to the backend, and reads and writes the player's cloud document. Every install gets an
/// anonymous user; the player counts as signed in only once that user is linked to a provider.
/// </summary>
public sealed partial class CloudSave : Component
{
    /// <summary>The single instance.</summary>
    public static CloudSave Instance { get; private set; } = null!;

    /// <summary>Whether the anonymous sign-in and the reading of the document have been started.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>A provider's sign-in is running.</summary>
    public bool IsSigningIn { get; private set; }

    public bool IsFirebaseInitialised => FrbsAuth.Instance is { IsDestroyed: false, IsInitialised: true };

    public bool IsCurrentFirebaseUser => FirebaseUserId is not null;

    public string? FirebaseUserId => IsFirebaseInitialised ? FrbsAuth.Instance.CurrentUser?.UserId : null;

    /// <summary>The current user's id, anonymous or not.</summary>
    public string? UserId => FirebaseUserId;

    public bool AppleLinked => FrbsAuth.Instance.AppleLinked == true;
    public bool FacebookLinked => FrbsAuth.Instance.FacebookLinked == true;
    public bool GoogleLinked => FrbsAuth.Instance.GoogleLinked == true;
    public bool KestrovaLinked => FrbsAuth.Instance.EmailLinked == true;

    /// <summary>Whether the user is linked to a provider, and no sign-in is running.</summary>
    public bool IsSignedIn =>
        !IsSigningIn && IsCurrentFirebaseUser && (AppleLinked || FacebookLinked || GoogleLinked || KestrovaLinked);

    public bool IsSignedInWithApple => IsSignedIn && AppleLinked;
    public bool IsSignedInWithFacebook => IsSignedIn && FacebookLinked;
    public bool IsSignedInWithGoogle => IsSignedIn && GoogleLinked;
    public bool IsSignedInWithKestrova => IsSignedIn && KestrovaLinked;

    public bool IsAppleSignInAvailable => false;
    public bool IsFacebookSignInAvailable => true;
    public bool IsGoogleSignInAvailable => true;
    public bool IsKestrovaSignInAvailable => App.IsDevelopmentBuild;

    /// <summary>Starts the two loops that run for the rest of the game. Call it once.</summary>
    public void Initialise()
    {
        StartTask(SignInAnonymouslyLoop());
        StartTask(GetDataLoop());
        IsInitialised = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFocus(bool focused)
    {
        if (focused)
            StartTask(ReloadUserWhenOnline());
    }

    private IEnumerator SignInAnonymouslyLoop()
    {
        while (true)
        {
            yield return null;
            bool needsUser = IsFirebaseInitialised && !IsCurrentFirebaseUser;
            if (App.IsOnline && needsUser && !IsSigningIn && !FrbsAuth.Instance.SigningIn)
                yield return FrbsAuthHelper.SignInAnonymouslyAsync();
        }
    }

    private IEnumerator ReloadUserWhenOnline()
    {
        while (!App.IsOnline)
            yield return null;
        if (IsInitialised && IsCurrentFirebaseUser)
            yield return FrbsAuth.Instance.ReloadAsync();
    }
}
