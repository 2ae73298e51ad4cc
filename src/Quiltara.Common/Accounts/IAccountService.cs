namespace Quiltara.Common;

/// <summary>
/// The backend's accounts. Calls that concern the current user throw at once when there is none; every other failure
/// is a faulted task with a <see cref="BackendException"/>.
/// </summary>
public interface IAccountService
{
    /// <summary>Raised on the main thread after the current user has changed, never inside a call.</summary>
    event EventHandler? StateChanged;

    /// <summary>Kept from run to run. It stays the same object for as long as it is the same user.</summary>
    AccountUser? CurrentUser { get; }

    Task<AccountUser> SignInAnonymouslyAsync();

    /// <summary>Makes an account for an e-mail address and signs it in.</summary>
    Task<AccountUser> CreateUserAsync(string email, string password);

    /// <summary>Signs in the credential's owner. A provider's identity that nobody owns gets a new account.</summary>
    Task<AccountUser> SignInAsync(Credential credential);

    void SignOut();

    /// <summary>Makes the credential a way into the current user's account.</summary>
    Task<AccountUser> LinkAsync(Credential credential);

    Task<AccountUser> UnlinkAsync(string providerId);

    /// <summary>Fetches the current user's details again.</summary>
    Task ReloadAsync();

    /// <summary>Checks that the credential belongs to the current user.</summary>
    Task ReauthenticateAsync(Credential credential);

    Task DeleteCurrentUserAsync();

    Task SendEmailVerificationAsync();

    Task SendPasswordResetEmailAsync(string email);

    /// <summary>The ids of the providers that are registered for an address.</summary>
    Task<IReadOnlyList<string>> FetchProvidersAsync(string email);
}

/// <summary>The ids of the sign-in providers.</summary>
public static class ProviderIds
{
    public const string Email = "password";
    public const string Facebook = "facebook";
    public const string Apple = "apple";
    public const string Google = "google";
}

/// <summary>One provider that is linked to an account, and who the user is there.</summary>
public sealed record ProviderEntry(string ProviderId, string UserId, string? DisplayName, string? Email);

/// <summary>An account of the backend.</summary>
public sealed class AccountUser
{
    public required string UserId { get; init; }

    /// <summary>The linked providers, oldest first.</summary>
    public IReadOnlyList<ProviderEntry> ProviderData { get; set; } = [];

    public bool IsEmailVerified { get; set; }

    public bool IsAnonymous => ProviderData.Count == 0;

    public string? DisplayName => IsAnonymous ? null : ProviderData[0].DisplayName;
}

/// <summary>Proof of who someone is. Not a record, so that printing one shows no secret.</summary>
public sealed class Credential
{
    private Credential(string providerId, string? secret)
    {
        ArgumentException.ThrowIfNullOrEmpty(secret);
        (ProviderId, Secret) = (providerId, secret);
    }

    public string ProviderId { get; }

    /// <summary>The password, or the token that the provider issued.</summary>
    public string Secret { get; }

    public string? Email { get; private init; }

    public string? AccessToken { get; private init; }

    public string? RawNonce { get; private init; }

    public static Credential ForEmail(string email, string password) =>
        new(ProviderIds.Email, password) { Email = email };

    public static Credential ForFacebook(string? accessToken) => new(ProviderIds.Facebook, accessToken);

    public static Credential ForGoogle(string? idToken, string? accessToken) =>
        new(ProviderIds.Google, idToken ?? accessToken) { AccessToken = accessToken };

    public static Credential ForApple(string? idToken, string? rawNonce, string? accessToken) =>
        new(ProviderIds.Apple, idToken) { RawNonce = rawNonce, AccessToken = accessToken };
}
