/*
 * Offers the callback operations of FrbsAuth as tasks that end with a UserResult. Each public
 * method gives Run a lambda that starts the operation with the bridge's callback as its action,
 * and TaskBridge ties that callback to the returned task. A failure after the start arrives as a
 * result with IsFaulted set, so callers must check the result as well as null.
 */
using UserResult = Quiltara.Common.FrbsAuth.UserResult;

namespace Quiltara.Common;

/// <summary><see cref="FrbsAuth"/>'s operations, to be awaited. Null means that the request was not made.</summary>
public static class FrbsAuthHelper
{
    public static Task<UserResult?> SignInAnonymouslyAsync() => Run(done => Auth.SignInAnonymouslyAsync(done));

    public static Task<UserResult?> LinkGoogleAsync(string? idToken, string? accessToken) =>
        Run(done => Auth.LinkGoogleAsync(idToken, accessToken, done));

    public static Task<UserResult?> SignInWithGoogleAsync(string? idToken, string? accessToken) =>
        Run(done => Auth.SignInWithGoogleAsync(idToken, accessToken, done));

    public static Task<UserResult?> LinkFacebookAsync(string? accessToken) =>
        Run(done => Auth.LinkFacebookAsync(accessToken, done));

    public static Task<UserResult?> SignInWithFacebookAsync(string? accessToken) =>
        Run(done => Auth.SignInWithFacebookAsync(accessToken, done));

    public static Task<UserResult?> SignInWithEmailAndPasswordAsync(string email, string password) =>
        Run(done => Auth.SignInWithEmailAndPasswordAsync(email, password, done));

    public static Task<UserResult?> CreateUserWithEmailAndPasswordAsync(string email, string password) =>
        Run(done => Auth.CreateUserWithEmailAndPasswordAsync(email, password, done));

    /// <summary>
    /// Looked up at each use and null until FrbsAuth.OnCreate has run, so that component must exist
    /// before the first call.
    /// </summary>
    private static FrbsAuth Auth => FrbsAuth.Instance;

    /// <summary>
    /// Fixes the result type to UserResult, so operations that give a plain Result do not fit
    /// through here.
    /// </summary>
    private static Task<UserResult?> Run(Func<Action<UserResult?>, IEnumerator> create) => TaskBridge.Run(create);
}
