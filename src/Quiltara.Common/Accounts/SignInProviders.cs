namespace Quiltara.Common;

/// <summary>What the cloud menu's sign-in provider is asked for.</summary>
public sealed record SignInConfiguration(string WebClientId, bool RequestIdToken);

/// <summary>Someone who has signed in with that provider. Not a record, so that printing one shows no token.</summary>
public sealed class ProviderUser(string idToken)
{
    public string IdToken => idToken;
}

/// <summary>The sign-in provider that the cloud menu offers.</summary>
public interface ISignInProvider
{
    bool DebugLogging { get; set; }

    void Configure(SignInConfiguration configuration);

    /// <summary>The task is cancelled when the player backs out, or when a silent sign-in would have to ask them.</summary>
    Task<ProviderUser> SignInAsync(bool silent);

    void SignOut();

    void Disconnect();
}

/// <summary>How a log-in to the social network ended.</summary>
public sealed record SocialLoginResult(bool Cancelled = false, string? Error = null);

/// <summary>The social network's accounts.</summary>
public interface ISocialLogin
{
    /// <summary>Null while nobody is logged in.</summary>
    string? AccessToken { get; }

    bool IsLoggedIn => AccessToken is not null;

    void LogIn(IEnumerable<string>? permissions, Action<SocialLoginResult> done);

    void LogOut();
}

/// <summary>Lets the player pick one of a few accounts, on a screen above everything else.</summary>
public interface IAccountChooser
{
    /// <summary>Ends with the index of the chosen name, or -1 for "Cancel".</summary>
    Task<int> ChooseAsync(IReadOnlyList<string> names);
}
