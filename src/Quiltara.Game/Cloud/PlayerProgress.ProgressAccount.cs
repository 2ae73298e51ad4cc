namespace Quiltara.Game;

// Which account the device's progress belongs to: the one that it was made under. A fresh install's play belongs to
// nobody until its first sign-in, whose merge carries it into that account. A sign-out leaves the progress the
// account's, and so does a sign-in to another account until the device has shelved it and taken up that account's
// own. Whatever the device then plays goes to the account at its next sign-in there, and only the account's own
// document knows what it has taken once: the device pays none of its passes' cards and sells nothing that it owns
// once until it is signed in to it again.
public static partial class PlayerProgress
{
    private const string ProgressAccountKey = "ProgressAccount";

    /// <summary>The account that the device's progress belongs to; empty for an install that has never signed in to one.</summary>
    public static string ProgressAccount => Preferences.GetString(ProgressAccountKey, "");

    /// <summary>
    /// Whether the device holds the progress of an account that it is not signed in to now: signed out, or signed in
    /// to another account whose own progress it has yet to take up. Nothing is merged with the anonymous user's
    /// document, which a profile new to the cloud may take over in place. A user that keeps the account's id, as one
    /// whose last profile was unlinked does, still has its document.
    /// </summary>
    public static bool HoldsAnAccountSignedOutOf =>
        ProgressAccount is { Length: > 0 } owner
        && FrbsAuth.Instance is { IsInitialised: true } accounts
        && accounts.CurrentUser?.UserId != owner;

    /// <summary>Whether the pass runs on progress of an account that the device is not signed in to: its cards and premium stream are that account's.</summary>
    public static bool IsSignedOutOfTheProgressAccount(StarPass pass) => pass.IsActive && HoldsAnAccountSignedOutOf;

    /// <summary>
    /// For each change of the device's user. A fresh install's play goes to the first account that it signs in to;
    /// for any other account, the change takes up that account's own progress in the same frame
    /// (<see cref="TakeUpTheAccountsOwnProgress"/>).
    /// </summary>
    public static void NoteProgressAccount()
    {
        if (
            ProgressAccount.Length == 0
            && FrbsAuth.Instance.CurrentUser is { IsAnonymous: false, UserId: { Length: > 0 } account }
        )
            Preferences.SetString(ProgressAccountKey, account);
    }
}
