/*
 * Keeps one current user, in memory and in the preferences, and works on the accounts behind it
 * through CloudDatabase. Signing in with a credential runs Verify, then one cloud transaction,
 * then Become, which sets the user, writes the session and posts StateChanged. Requests for a user
 * who is already signed in go through As, which first requires that the account still exists and
 * signs the device out if it does not. Change builds on As and also takes in the stored provider
 * list. LocalDocuments reaches the database through AsCurrentUser, and so follows the same rules.
 */
namespace Quiltara.Services;

/// <summary>Accounts in the cloud folder. The device remembers its user in the preferences, so it has one offline too.</summary>
public sealed class LocalAccounts : IAccountService
{
    public const string SessionKey = "Backend.Session";

    private const int ShortestPassword = 6;

    /// <summary>The game asks again as soon as an anonymous sign-in fails, so that failure is answered slowly.</summary>
    private const float SecondsBeforeRefusing = 5;

    private readonly CloudDatabase cloud;
    private readonly LocalProfiles profiles;
    private readonly EventLog outbox = new("mail.jsonl");

    internal LocalAccounts(CloudDatabase cloud, LocalProfiles profiles)
    {
        (this.cloud, this.profiles) = (cloud, profiles);
        // The session is taken as it stands, without asking the cloud. An account deleted in the
        // meantime is noticed by the first request that goes through As.
        CurrentUser = ReadSession();
    }

    public event EventHandler? StateChanged;

    public AccountUser? CurrentUser { get; private set; }

    /// <summary>
    /// Callers read this once, when the request starts, and pass the user on, so a sign-in that
    /// ends during the wait does not turn the request to another account. LinkAsync and the other
    /// methods that are not async throw from here at the call itself, not through their task.
    /// </summary>
    private AccountUser User => CurrentUser ?? throw NobodySignedIn();

    public async Task<AccountUser> SignInAnonymouslyAsync()
    {
        // Taken before the wait, so that a user who signed in during it can be told from the one
        // who was there at the start. In that case the newer user is returned and the account just
        // created is not taken up.
        var before = CurrentUser;
        AccountUser user;
        try
        {
            user = await cloud.Run(sql => sql.LoadUser(sql.CreateAccount()));
        }
        catch (BackendException)
        {
            await ServiceLine.Pause(SecondsBeforeRefusing);
            throw;
        }
        // Another sign-in that ended meanwhile must not be undone.
        return CurrentUser is { } newer && newer != before ? newer : Become(user);
    }

    public async Task<AccountUser> CreateUserAsync(string email, string password)
    {
        var claim = Verify(Credential.ForEmail(email, password));
        // All in one transaction: when the address is taken, Link throws and the account created
        // just before it is not kept.
        return Become(await cloud.Run(sql => sql.LoadUser(sql.Link(sql.CreateAccount(), claim))));
    }

    public async Task<AccountUser> SignInAsync(Credential credential)
    {
        var claim = Verify(credential);
        // A new account is made only when Authenticate gives null, as it does the first time a
        // provider's identity is seen. Looking and linking share one transaction, so no other game
        // can link the same identity in between.
        return Become(
            await cloud.Run(sql => sql.LoadUser(sql.Authenticate(claim) ?? sql.Link(sql.CreateAccount(), claim)))
        );
    }

    public void SignOut() => SetUser(null);

    public Task<AccountUser> LinkAsync(Credential credential) => Link(User, credential);

    public Task<AccountUser> UnlinkAsync(string providerId) => Change(User, (sql, id) => sql.Unlink(id, providerId));

    /// <summary>
    /// The change is empty because Change does the work around it: it checks that the account
    /// exists and loads its providers.
    /// </summary>
    public Task ReloadAsync() => Change(User, (_, _) => { });

    public Task ReauthenticateAsync(Credential credential) => Reauthenticate(User, credential);

    public Task DeleteCurrentUserAsync() => Delete(User);

    public Task SendEmailVerificationAsync() =>
        Mail("verify_address", User.ProviderData.Select(entry => entry.Email).OfType<string>().FirstOrDefault() ?? "");

    public Task SendPasswordResetEmailAsync(string email) => Mail("reset_password", email);

    public Task<IReadOnlyList<string>> FetchProvidersAsync(string email) =>
        cloud.Run(sql => sql.ProvidersOf(Normalise(email)));

    /// <summary>Works on behalf of the current user, whose id the work is given.</summary>
    internal async Task<T> AsCurrentUser<T>(Func<CloudTransaction, string, T> work) => await As(User, work);

    private static BackendException NobodySignedIn() => new(BackendError.NotSignedIn, "Nobody is signed in.");

    private static string Normalise(string email) => email.Trim().ToLowerInvariant();

    private static AccountUser? ReadSession()
    {
        string session = Preferences.GetString(SessionKey);
        if (session.Length == 0)
            return null;

        // The id, then a line for each provider. Not JSON, whose first use would be felt at start-up.
        var lines = session.Split('\n');
        // The text "ab12\np\trobin\tRobin\t" gives the id ab12 and one provider p, with the
        // subject robin, the name Robin and a null address. The id's own line has one cell instead
        // of four, so the filter drops it from the providers.
        return new AccountUser
        {
            UserId = lines[0],
            ProviderData =
            [
                .. lines
                    .Select(line => line.Split('\t'))
                    .Where(cells => cells.Length == 4)
                    .Select(cells => new ProviderEntry(cells[0], cells[1], OrNull(cells[2]), OrNull(cells[3]))),
            ],
        };

        static string? OrNull(string text) => text.Length > 0 ? text : null;
    }

    private void WriteSession()
    {
        if (CurrentUser is not { } user)
        {
            Preferences.DeleteKey(SessionKey);
            return;
        }
        var providers = user.ProviderData.Select(p => $"{p.ProviderId}\t{p.UserId}\t{p.DisplayName}\t{p.Email}");
        Preferences.SetString(SessionKey, string.Join('\n', providers.Prepend(user.UserId)));
    }

    /// <summary>
    /// Callers run this before cloud.Run, not inside it: it reads the tokens held by LocalProfiles,
    /// and work in a transaction runs on another thread.
    /// </summary>
    private Claim Verify(Credential credential)
    {
        if (credential.ProviderId != ProviderIds.Email)
            return new(
                profiles.Identify(credential)
                    ?? throw new BackendException(BackendError.BadCredential, "The provider did not issue that token.")
            );

        string email = Normalise(credential.Email ?? "");
        // Exactly one @ with text on both sides: "a@b" passes, while "a@", "a@b@c" and "a b@c" are
        // refused. Spaces around the address are already trimmed.
        if (email.Split('@') is not [{ Length: > 0 }, { Length: > 0 }] || email.Any(char.IsWhiteSpace))
            throw new BackendException(BackendError.Refused, "That is not an e-mail address.");
        if (credential.Secret.Length < ShortestPassword)
            throw new BackendException(BackendError.Refused, "The password is too short.");
        // The address serves as the subject too, so the unique pair of provider and subject allows
        // it only one account.
        return new(new ProviderEntry(ProviderIds.Email, email, DisplayName: null, email), credential.Secret);
    }

    private async Task<AccountUser> Link(AccountUser user, Credential credential)
    {
        var claim = Verify(credential);
        return await Change(user, (sql, id) => sql.Link(id, claim));
    }

    private async Task Reauthenticate(AccountUser user, Credential credential)
    {
        var claim = Verify(credential);
        // An identity without an account gives null, which differs from the id and is refused.
        // Unlike SignInAsync, this creates nothing.
        if (!await As(user, (sql, id) => sql.Authenticate(claim) == id))
            throw new BackendException(BackendError.BadCredential, "That sign-in is not this user's.");
    }

    private async Task Delete(AccountUser user)
    {
        // Change loads the user again after the rows are gone, which gives an empty provider list
        // and no error.
        await Change(user, (sql, id) => sql.DeleteAccount(id));
        // Someone else who signed in during the wait stays signed in.
        if (CurrentUser == user)
            SignOut();
    }

    /// <summary>No mail leaves the machine: the request is noted in <c>backend/mail.jsonl</c>.</summary>
    private async Task Mail(string kind, string email)
    {
        if ((await FetchProvidersAsync(email)).Count == 0)
            throw new BackendException(BackendError.Refused, "No account has that address.");
        outbox.Append(kind, [("to", Normalise(email))]);
    }

    /// <summary>Changes an account and takes in its details as they then are.</summary>
    private async Task<AccountUser> Change(AccountUser user, Action<CloudTransaction, string> change)
    {
        var stored = await As(
            user,
            (sql, id) =>
            {
                change(sql, id);
                return sql.LoadUser(id);
            }
        );
        // The same object is updated, so whoever holds it sees the new list. WriteSession stores
        // CurrentUser, so if that is another user by now, these details do not reach the
        // preferences.
        user.ProviderData = stored.ProviderData;
        WriteSession();
        return user;
    }

    private async Task<T> As<T>(AccountUser user, Func<CloudTransaction, string, T> work)
    {
        try
        {
            return await cloud.Run(sql =>
            {
                // Checked in the same transaction as the work, so the account cannot vanish
                // between the two.
                sql.RequireAccount(user.UserId);
                // The id comes from the user the request started with, not from CurrentUser, which
                // may have changed and belongs to the game's side.
                return work(sql, user.UserId);
            });
        }
        catch (BackendException e) when (e.Error == BackendError.NotSignedIn && CurrentUser == user)
        {
            // Deleted from another device, or this is another cloud folder.
            SignOut();
            throw;
        }
    }

    private AccountUser Become(AccountUser user)
    {
        // When the account is the one already signed in, its existing object is kept and
        // refreshed. Requests still running compare that object with CurrentUser, and code that
        // holds it keeps seeing current details.
        if (CurrentUser?.UserId == user.UserId)
        {
            CurrentUser.ProviderData = user.ProviderData;
            user = CurrentUser;
        }
        SetUser(user);
        return user;
    }

    private void SetUser(AccountUser? user)
    {
        CurrentUser = user;
        WriteSession();
        // Posted and not raised here, so handlers run after the session is written and find in
        // CurrentUser the latest user, even after two quick changes. It is also posted when the
        // account stays the same.
        MainThread.Post(() => StateChanged?.Invoke(this, EventArgs.Empty));
    }
}
