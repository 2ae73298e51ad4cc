/*
 * Links the device's current user to a provider, and signs a linked user out. SignIn turns away
 * attempts that cannot run, then RunSignIn awaits the provider's method with IsSigningIn set,
 * which keeps the anonymous sign-in loop from adding a user midway. Google and Facebook go through
 * LinkOrSwitch, which prefers to keep the current user; test accounts always replace it. After a
 * sign-out that same loop supplies the next anonymous user.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quiltara.Common;

// Linking the user to a provider, and signing out again.
public sealed partial class CloudSave
{
    private const string SignInEvent = "CloudSaveSignIn";
    /// <summary>
    /// There are 64 characters, as the capital W is absent, so each one drawn adds 6 random bits: a
    /// nonce of 32 characters holds 192.
    /// </summary>
    private const string NonceCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>The providers that an account can be linked to. Analytics report these names.</summary>
    public enum SignInService
    {
        Apple,
        Google,
        Facebook,

        /// <summary>The test accounts of development builds.</summary>
        Kestrova,
    }

    public string GoogleWebClientId => App.Options.Setting("sign-in-client-id");

    /// <summary>An unguessable text of this length.</summary>
    public static string GenerateNonce(int length) =>
        length < 1 ? "" : RandomNumberGenerator.GetString(NonceCharacters, length);

    /// <summary>The SHA-256 digest of a text, in lower-case hexadecimal.</summary>
    public static string ComputeSha256Hash(string rawData) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawData)));

    /// <summary>Starts a provider's sign-in. The action is called exactly once, with whether it succeeded.</summary>
    public void SignIn(SignInService signInService, Action<bool>? action = null)
    {
        bool forbidden = signInService == SignInService.Kestrova && !IsKestrovaSignInAvailable;
        // A refused attempt answers false before SignIn returns, and logs no event. IsSigningIn
        // needs its own test because IsSignedIn is false while a sign-in runs.
        if (!IsInitialised || IsSignedIn || IsSigningIn || forbidden)
        {
            action?.Invoke(false);
            return;
        }
        Report("SignInBegin.Service", signInService);
        RunSignIn(signInService, action);
    }

    /// <summary>Signs a linked user out. The device then gets a new anonymous one.</summary>
    public void SignOut()
    {
        if (!IsInitialised || !IsSignedIn)
            return;
        // Read before signing out, because the linked flags describe the current user. With
        // several providers linked the first in this order is reported, so Google and Facebook
        // together count as Google.
        var provider =
            AppleLinked ? SignInService.Apple
            : GoogleLinked ? SignInService.Google
            : FacebookLinked ? SignInService.Facebook
            : SignInService.Kestrova;
        Report("SignOut.Service", provider);
        FrbsAuth.Instance.SignOut();
    }

    private static void Report(string parameter, object value) =>
        FA.Instance?.LogEvent(SignInEvent, FAHelper.Parameters(parameter, value.ToString()));

    private static async Task<bool> AppleSignIn()
    {
        await Task.Yield();
        return false;
    }

    /// <summary>
    /// Nothing can await an async void method, so a provider's exception is caught here and becomes
    /// a plain failure.
    /// </summary>
    private async void RunSignIn(SignInService service, Action<bool>? action)
    {
        IsSigningIn = true;
        bool success = false;
        try
        {
            success = await (
                service switch
                {
                    SignInService.Google => GoogleSignIn(),
                    SignInService.Facebook => FacebookSignIn(),
                    SignInService.Kestrova => KestrovaSignIn(),
                    _ => AppleSignIn(),
                }
            );
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        // Cleared before the callback, so that the callback already sees IsSignedIn as true after
        // a success.
        IsSigningIn = false;
        action?.Invoke(success);
        Report($"{service}.Success", success);
    }

    private async Task<bool> GoogleSignIn()
    {
        var configuration = new SignInConfiguration(GoogleWebClientId, RequestIdToken: true);
        // The silent attempt comes first; only when it yields no user is the interactive one made.
        var user =
            await GoogleSignInHelper.Instance.SignInAsync(configuration, silent: true)
            ?? await GoogleSignInHelper.Instance.SignInAsync(configuration, silent: false);
        return user is not null
            && await LinkOrSwitch(
                () => FrbsAuthHelper.LinkGoogleAsync(user.IdToken, accessToken: null),
                () => FrbsAuthHelper.SignInWithGoogleAsync(user.IdToken, accessToken: null)
            );
    }

    private async Task<bool> FacebookSignIn()
    {
        string? token = await FacebookHelper.Instance.LogInWithReadPermissions(permissions: null);

        // Only the token is wanted, not the network's own session.
        if (Backends.Get<ISocialLogin>() is { IsLoggedIn: true } network)
            network.LogOut();
        return !string.IsNullOrEmpty(token)
            && await LinkOrSwitch(
                () => FrbsAuthHelper.LinkFacebookAsync(token),
                () => FrbsAuthHelper.SignInWithFacebookAsync(token)
            );
    }

    private async Task<bool> KestrovaSignIn()
    {
        string[] names = App.Options.Setting("test-account-names").Split(',', StringSplitOptions.RemoveEmptyEntries);
        int chosen = await KestrovaSignInHelper.Instance.SignIn(names);
        if (chosen < 0)
            return false;

        // Trim and lower-casing let the setting hold a space after a comma or capitals in a name.
        string email = $"{names[chosen]}@{App.Options.Setting("test-account-domain")}".Trim().ToLowerInvariant();
        string password = App.Options.Setting("test-account-password");
        await LeaveCurrentUser();
        var result = await FrbsAuthHelper.SignInWithEmailAndPasswordAsync(email, password);
        // A sign-in that fails with an exception leads to creating the account, so a test account
        // needs no preparation. A null result does not, and counts as failure.
        if (result is { User: null, Exception: not null })
            result = await FrbsAuthHelper.CreateUserWithEmailAndPasswordAsync(email, password);
        return result?.User is not null;
    }

    /// <summary>Links the current user; if the provider's account already has a user of its own, becomes that one.</summary>
    private async Task<bool> LinkOrSwitch(
        Func<Task<FrbsAuth.UserResult?>> link,
        Func<Task<FrbsAuth.UserResult?>> signIn
    )
    {
        var result = await link();
        // Only a result without a user leads to the switch; a null result ends the attempt with
        // the current user kept. If the sign-in after the switch fails, the device has no user
        // until the anonymous loop makes one.
        if (result is { User: null })
        {
            await LeaveCurrentUser();
            result = await signIn();
        }
        return result?.User is not null;
    }

    /// <summary>
    /// Returns only once the old user is gone. Call it while IsSigningIn is true, or the anonymous
    /// loop could put a new user in place and keep the wait going.
    /// </summary>
    private async Task LeaveCurrentUser()
    {
        if (IsCurrentFirebaseUser)
            FrbsAuth.Instance.SignOut();
        while (IsCurrentFirebaseUser)
            await Task.Yield();
    }
}
