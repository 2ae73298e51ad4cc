using System.Security.Cryptography;

namespace Quiltara.Services;

/// <summary>Stands in for the sign-in providers: a few fixed profiles, and the tokens issued for them in this run.</summary>
internal sealed class LocalProfiles
{
    private const int TokenLength = 32;

    private static readonly string[] Names = ["Robin", "Alex", "Kim", "Sasha"];

    private readonly Dictionary<string, ProviderEntry> tokens = [];

    /// <summary>Lets the player pick a profile. Ends with a token for it, or with null when they back out.</summary>
    public async Task<string?> ChooseAsync(string providerId)
    {
        int chosen = await Backends.Get<IAccountChooser>().ChooseAsync(Names);
        if (chosen < 0)
            return null;

        string token = RandomNumberGenerator.GetHexString(TokenLength);
        tokens[token] = new(providerId, Names[chosen].ToLowerInvariant(), Names[chosen], Email: null);
        return token;
    }

    /// <summary>Whose token a credential carries; null unless its own provider issued it.</summary>
    public ProviderEntry? Identify(Credential credential) =>
        tokens.TryGetValue(credential.Secret, out var entry) && entry.ProviderId == credential.ProviderId
            ? entry
            : null;
}

/// <summary>The cloud menu's provider. It keeps no session, so the player can pick another profile each time.</summary>
internal sealed class LocalSignIn(CloudDatabase cloud, LocalProfiles profiles) : ISignInProvider
{
    public bool DebugLogging { get; set; }

    public void Configure(SignInConfiguration configuration) { }

    public async Task<ProviderUser> SignInAsync(bool silent)
    {
        if (silent)
            throw new OperationCanceledException();
        try
        {
            // Found out now, while the player can be told and before the device gives up its anonymous user.
            await cloud.Run(_ => true);
        }
        catch (BackendException)
        {
            AccountChooser.SayOffline();
            throw;
        }
        return new(await profiles.ChooseAsync(ProviderIds.Google) ?? throw new OperationCanceledException());
    }

    public void SignOut() { }

    public void Disconnect() { }
}

/// <summary>The social network's log-in.</summary>
internal sealed class LocalSocialLogin(LocalProfiles profiles) : ISocialLogin
{
    public string? AccessToken { get; private set; }

    public async void LogIn(IEnumerable<string>? permissions, Action<SocialLoginResult> done)
    {
        await Task.Yield();
        if (!App.IsOnline)
        {
            done(new(Error: "The device is offline."));
            return;
        }
        AccessToken = await profiles.ChooseAsync(ProviderIds.Facebook);
        done(new(Cancelled: AccessToken is null));
    }

    public void LogOut() => AccessToken = null;
}
