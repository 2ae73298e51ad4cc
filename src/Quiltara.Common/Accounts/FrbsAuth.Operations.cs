/*
 * Starts the account service's operations and turns their outcomes into results for callbacks. The
 * public methods choose what to call, which busy flag to raise and how to convert the finished
 * task; Run does the rest. It raises the flag, starts the operation through Attempt, waits for it,
 * refreshes the linked flags if asked, lowers the flag and then calls back. Nothing begins until
 * the returned enumerator is stepped, for instance by StartTask.
 */
namespace Quiltara.Common;

// Each operation is a resumable task that calls back exactly once: with a result, or with null if it could not start.
public sealed partial class FrbsAuth
{
    /// <summary>
    /// Tells Run which public flag to hold up during the operation: SigningIn, Linking or, for No,
    /// neither.
    /// </summary>
    private enum Busy
    {
        No,
        SigningIn,
        Linking,
    }

    public IEnumerator SignInAnonymouslyAsync(Action<UserResult?>? action = null) =>
        Run(Busy.SigningIn, () => Auth.SignInAnonymouslyAsync(), WithCurrentUser(action));

    public IEnumerator CreateUserWithEmailAndPasswordAsync(
        string email,
        string password,
        Action<UserResult?>? action = null
    ) => Run(Busy.SigningIn, () => Auth.CreateUserAsync(email, password), WithCurrentUser(action));

    public IEnumerator SignInWithEmailAndPasswordAsync(
        string email,
        string password,
        Action<UserResult?>? action = null
    ) => Run(Busy.SigningIn, () => Auth.SignInAsync(Credential.ForEmail(email, password)), WithCurrentUser(action));

    /// <summary>
    /// Unlike the three methods above, this reports the user that the operation itself returned,
    /// even if CurrentUser is someone else by the time of the callback.
    /// </summary>
    public IEnumerator SignInWithCredentialAsync(Credential credential, Action<UserResult?>? action = null) =>
        Run(Busy.SigningIn, () => Auth.SignInAsync(credential), done => action?.Invoke(CreateResult(done)));

    /// <summary>
    /// The credential is built inside Run, because its constructor throws on a null or empty
    /// secret. With a null token, SigningIn goes up, ForFacebook throws, Attempt reports
    /// "GetCredential", the service is not called, SigningIn goes down and the action gets null.
    /// </summary>
    public IEnumerator SignInWithFacebookAsync(string? accessToken, Action<UserResult?>? action = null) =>
        SignIn(() => Credential.ForFacebook(accessToken), action);

    /// <summary>
    /// Only the ID token is required. The authorisation code travels in the credential's
    /// AccessToken.
    /// </summary>
    public IEnumerator SignInWithAppleAsync(
        string? idToken,
        string? nonce,
        string? authorisationCode,
        Action<UserResult?>? action = null
    ) => SignIn(() => Credential.ForApple(idToken, nonce, authorisationCode), action);

    /// <summary>
    /// One token is enough: a null ID token is replaced by the access token as the secret. An empty
    /// ID token is not replaced and ends in a null result.
    /// </summary>
    public IEnumerator SignInWithGoogleAsync(
        string? idToken,
        string? accessToken,
        Action<UserResult?>? action = null
    ) => SignIn(() => Credential.ForGoogle(idToken, accessToken), action);

    public IEnumerator LinkEmailAndPasswordAsync(string email, string password, Action<UserResult?>? action = null) =>
        Link(() => Credential.ForEmail(email, password), action);

    public IEnumerator LinkFacebookAsync(string? accessToken, Action<UserResult?>? action = null) =>
        Link(() => Credential.ForFacebook(accessToken), action);

    public IEnumerator LinkAppleAsync(
        string? idToken,
        string? nonce,
        string? authorisationCode,
        Action<UserResult?>? action = null
    ) => Link(() => Credential.ForApple(idToken, nonce, authorisationCode), action);

    public IEnumerator LinkGoogleAsync(string? idToken, string? accessToken, Action<UserResult?>? action = null) =>
        Link(() => Credential.ForGoogle(idToken, accessToken), action);

    /// <summary>Unlinks a provider. The callback gets the service's finished operation itself.</summary>
    public IEnumerator UnlinkAsync(string providerId, Action<Task<AccountUser>?>? action = null) =>
        Run(Busy.No, () => Auth.UnlinkAsync(providerId), action, refresh: true);

    public IEnumerator UnlinkEmailAndPasswordAsync(Action<UserResult?>? action = null) =>
        Unlink(ProviderIds.Email, action);

    public IEnumerator UnlinkFacebookAsync(Action<UserResult?>? action = null) => Unlink(ProviderIds.Facebook, action);

    public IEnumerator UnlinkAppleAsync(Action<UserResult?>? action = null) => Unlink(ProviderIds.Apple, action);

    public IEnumerator UnlinkGoogleAsync(Action<UserResult?>? action = null) => Unlink(ProviderIds.Google, action);

    /// <summary>Fetches the user's providers again: another device may have changed them.</summary>
    public IEnumerator ReloadAsync(Action<Result?>? action = null) =>
        Call(() => Auth.ReloadAsync(), action, refresh: true);

    /// <summary>
    /// With nobody signed in the service throws at once, so the action gets null. A refused
    /// credential is a faulted task instead, and gives a Result with IsFaulted set.
    /// </summary>
    public IEnumerator ReauthenticateAsync(Credential credential, Action<Result?>? action = null) =>
        Call(() => Auth.ReauthenticateAsync(credential), action);

    /// <summary>
    /// Asks for no refresh, since the service reports the loss of the user through StateChanged,
    /// which leads to Refresh.
    /// </summary>
    public IEnumerator DeleteCurrentUserAsync(Action<Result?>? action = null) =>
        Call(() => Auth.DeleteCurrentUserAsync(), action);

    public IEnumerator SendEmailVerificationAsync(Action<Result?>? action = null) =>
        Call(() => Auth.SendEmailVerificationAsync(), action);

    public IEnumerator SendPasswordResetEmailAsync(string email, Action<Result?>? action = null) =>
        Call(() => Auth.SendPasswordResetEmailAsync(email), action);

    /// <summary>
    /// Calls Run directly, because Call would reduce the operation to a plain Task and so pick the
    /// CreateResult overload that leaves out the strings.
    /// </summary>
    public IEnumerator FetchProvidersForEmailAsync(string email, Action<StringsResult?>? action = null) =>
        Run(Busy.No, () => Auth.FetchProvidersAsync(email), done => action?.Invoke(CreateResult(done)));

    /// <summary>Null, after a crash report, when the step throws.</summary>
    private static T? Attempt<T>(Func<T?> step, string? name)
        where T : class
    {
        try
        {
            return step();
        }
        catch (Exception e)
        {
            ReportException(e, name);
            return null;
        }
    }

    /// <summary>
    /// Each step has its own Attempt, so the crash report names the one that failed. Run's outer
    /// Attempt then sees a null, not an exception, and does not report it again.
    /// </summary>
    private static Task<AccountUser>? Present(
        Func<Credential> build,
        Func<Credential, Task<AccountUser>> call,
        string name
    ) => Attempt(build, "GetCredential") is { } credential ? Attempt(() => call(credential), name) : null;

    private IEnumerator SignIn(Func<Credential> build, Action<UserResult?>? action) =>
        Run(
            Busy.SigningIn,
            () => Present(build, credential => Auth.SignInAsync(credential), "SignInWithCredential"),
            done => action?.Invoke(CreateResult(done))
        );

    private IEnumerator Link(Func<Credential> build, Action<UserResult?>? action) =>
        Run(
            Busy.Linking,
            () => Present(build, credential => Auth.LinkAsync(credential), "LinkWithCredential"),
            WithCurrentUser(action),
            refresh: true
        );

    private IEnumerator Unlink(string providerId, Action<UserResult?>? action)
    {
        // The callback comes from the inner task, after its refresh, so it already sees the
        // provider gone from the linked flags if the unlinking succeeded.
        yield return StartTask(UnlinkAsync(providerId, WithCurrentUser(action)));
    }

    private IEnumerator Call(Func<Task> start, Action<Result?>? action, bool refresh = false) =>
        Run(Busy.No, start, done => action?.Invoke(CreateResult(done)), refresh);

    private Action<Task<AccountUser>?> WithCurrentUser(Action<UserResult?>? action) =>
        done => action?.Invoke(CreateCurrentUserResult(done));

    private IEnumerator Run<T>(Busy busy, Func<T?> start, Action<T?>? finished, bool refresh = false)
        where T : Task
    {
        Mark(busy, true);
        // Catches only what is thrown while starting, such as Auth's exception before the service
        // is bound. A task that faults later is not reported here; its exception reaches the
        // callback in the result. A null operation skips both the wait and the refresh.
        var operation = Attempt(start, name: null);

        // Polled, because the service may finish the operation on any thread.
        while (operation is { IsCompleted: false })
            yield return null;

        // A listener of the refresh that throws ends the task, but must not leave the account busy for good.
        try
        {
            // A failed or cancelled operation is refreshed too, as long as it was started.
            if (refresh && operation is not null)
                Refresh();
        }
        finally
        {
            Mark(busy, false);
        }
        // Comes after the flag is lowered, so a callback can start the next operation without this
        // one clearing that operation's flag.
        finished?.Invoke(operation);
    }

    private void Mark(Busy busy, bool running)
    {
        if (busy == Busy.SigningIn)
            SigningIn = running;
        else if (busy == Busy.Linking)
            Linking = running;
    }
}
