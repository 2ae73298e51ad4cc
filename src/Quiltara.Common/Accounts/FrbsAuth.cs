namespace Quiltara.Common;

/// <summary>Follows the backend's accounts: who is signed in, and with which providers.</summary>
public sealed partial class FrbsAuth : Component
{
    private const string Tag = "[FrbsAuth]";

    private IAccountService? auth;

    // The user whom the events last told of, and whether a profile had it then.
    private (AccountUser? User, bool Linked) kept;

    /// <summary>The single instance.</summary>
    public static FrbsAuth Instance { get; private set; } = null!;

    /// <summary>
    /// A user has signed in: another user, or the anonymous one taken over in place by a profile new to the backend,
    /// which keeps its id. The name and the linked flags are still those of the state before.
    /// </summary>
    public static event Action? OnSignedInEvent;

    /// <summary>The user has signed out. A switch from one user to another does not raise it.</summary>
    public static event Action? OnSignedOutEvent;

    /// <summary>The name and the linked flags have been worked out again.</summary>
    public static event Action? OnRefreshEvent;

    /// <summary>Whether the account service can be used.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>Null while nobody is signed in, as are the linked flags and their count.</summary>
    public string? UserName { get; private set; }

    public bool? EmailLinked { get; private set; }
    public bool? FacebookLinked { get; private set; }
    public bool? AppleLinked { get; private set; }
    public bool? GoogleLinked { get; private set; }
    public int? NumLinked { get; private set; }

    /// <summary>A sign-in is running.</summary>
    public bool SigningIn { get; private set; }

    /// <summary>A provider is being linked.</summary>
    public bool Linking { get; private set; }

    /// <summary>The signed-in account, anonymous or not.</summary>
    public AccountUser? CurrentUser => auth?.CurrentUser;

    private IAccountService Auth => auth ?? throw new InvalidOperationException("The accounts are not ready yet.");

    /// <summary>Records a failure in the crash reports, with a line about this module's state.</summary>
    public static void ReportException(Exception error, string? message = null)
    {
        if (Instance is { IsDestroyed: false } it)
            FrbsCrashlytics.LogMessage(
                $"{Tag} UserName: \"{it.UserName}\" EmailLinked: {it.EmailLinked} FacebookLinked: {it.FacebookLinked}"
                    + $" GoogleLinked: {it.GoogleLinked} NumLinked: {it.NumLinked} SigningIn: {it.SigningIn}"
                    + $" Linking: {it.Linking}"
            );
        FrbsCrashlytics.ReportException(error, message is null ? null : $"{Tag} {message}");
    }

    /// <summary>Signs the user out. The events follow when the service reports the change.</summary>
    public void SignOut()
    {
        try
        {
            Auth.SignOut();
        }
        catch (Exception e)
        {
            ReportException(e);
        }
    }

    /// <summary>Works out the name and the linked flags from the current user's providers.</summary>
    public void Refresh()
    {
        TellOfAChangedUser();
        var entries = CurrentUser?.ProviderData;
        EmailLinked = Has(ProviderIds.Email);
        FacebookLinked = Has(ProviderIds.Facebook);
        AppleLinked = Has(ProviderIds.Apple);
        GoogleLinked = Has(ProviderIds.Google);
        NumLinked = entries?.Count(entry =>
            entry.ProviderId is ProviderIds.Email or ProviderIds.Facebook or ProviderIds.Apple or ProviderIds.Google
        );
        UserName = entries?.Select(entry => entry.DisplayName).LastOrDefault(n => !string.IsNullOrEmpty(n), "Unknown");
        OnRefreshEvent?.Invoke();

        bool? Has(string providerId) => entries?.Any(entry => entry.ProviderId == providerId);
    }

    protected override void OnCreate() => Instance = this;

    protected override void Start() => StartTask(Bind());

    private IEnumerator Bind()
    {
        while (Frbs.Instance is not { IsInitialised: true })
            yield return null;

        IsInitialised = true;
        auth = Backends.Get<IAccountService>();
        auth.StateChanged += AuthStateChanged;
        AuthStateChanged(this, EventArgs.Empty);
    }

    private void AuthStateChanged(object? sender, EventArgs arguments) => Refresh();

    // Every change of the device's user is one event, whatever the service did underneath: a sign-in or a switch
    // brings another user, a sign-out none, and a new profile links the anonymous user in place, which the service
    // reports only as a change of its providers.
    private void TellOfAChangedUser()
    {
        var user = CurrentUser;
        var linked = user is { IsAnonymous: false };
        var before = kept;
        if (user == before.User && linked == before.Linked)
            return;
        kept = (user, linked);
        if (user is null)
            OnSignedOutEvent?.Invoke();
        else if (user != before.User || linked)
            OnSignedInEvent?.Invoke();
    }
}
