namespace Quiltara.Game;

// Which account the device's progress belongs to: the one that it was made under. A fresh install's play belongs to
// nobody until its first sign-in, whose merge carries it into that account. A sign-out leaves the progress the
// account's, and so does a sign-in to another account until the device has shelved it and taken up that account's
// own. The passes that ran when the device left the account hold its stars, whose cards are recorded only in the
// account's own document: a device signed out of it pays none of them, and sells no premium stream for them. A pass
// that begins later is the device's own.
public static partial class PlayerProgress
{
    private const string ProgressAccountKey = "ProgressAccount";

    // The packs of the event pass and of the mosaic pass that ran when the device left the account.
    private const string LeftEventPackKey = "ProgressAccountLeftEventPack";
    private const string LeftMosaicPackKey = "ProgressAccountLeftMosaicPack";

    /// <summary>The account that the device's progress belongs to; empty for an install that has never signed in to one.</summary>
    public static string ProgressAccount => Preferences.GetString(ProgressAccountKey, "");

    /// <summary>
    /// Whether the pass holds the stars of an account that the device has signed out of, and not signed in to
    /// since: its cards and its premium stream are that account's, taken only where it is signed in.
    /// </summary>
    public static bool IsSignedOutOfTheProgressAccount(StarPass pass)
    {
        var owner = ProgressAccount;
        if (owner.Length == 0 || FrbsAuth.Instance is not { IsInitialised: true } accounts)
            return false;
        // A user that keeps the account's id, as one whose last profile was unlinked does, still has its document.
        if (accounts.CurrentUser?.UserId == owner || !pass.IsActive)
            return false;
        return pass.WhichPackIsActive() == Preferences.GetInt(LeftPackKey(pass), Packs.None);
    }

    /// <summary>
    /// For each change of the device's user. A fresh install's play goes to the first account that it signs in to;
    /// any other account signed in to waits for its own progress, which the device takes up at the next screen that
    /// allows it. An account left, for the anonymous user or for another account, keeps the passes that run now.
    /// </summary>
    public static void NoteProgressAccount()
    {
        var owner = ProgressAccount;
        if (FrbsAuth.Instance.CurrentUser is { IsAnonymous: false, UserId: { Length: > 0 } account })
        {
            if (owner.Length == 0)
                Preferences.SetString(ProgressAccountKey, owner = account);
            if (account == owner)
            {
                ForgetTheAccountLeft();
                return;
            }
        }
        if (owner.Length == 0 || Preferences.HasKey(LeftEventPackKey))
            return;
        foreach (StarPass pass in (StarPass[])[EventPass.comp, MosaicEventPass.comp])
            Preferences.SetInt(LeftPackKey(pass), pass.IsActive ? pass.WhichPackIsActive() : Packs.None);
    }

    /// <summary>
    /// Whether the device holds the progress of an account that it is signed out of: what it plays is that account's,
    /// and goes to the account's own document at its next sign-in there, never to the anonymous user's, which a
    /// profile new to the cloud may take over in place.
    /// </summary>
    public static bool HoldsAnAccountSignedOutOf =>
        ProgressAccount.Length > 0
        && FrbsAuth.Instance is { IsInitialised: true, CurrentUser: null or { IsAnonymous: true } };

    private static void ForgetTheAccountLeft()
    {
        Preferences.DeleteKey(LeftEventPackKey);
        Preferences.DeleteKey(LeftMosaicPackKey);
    }

    private static string LeftPackKey(StarPass pass) => pass is MosaicEventPass ? LeftMosaicPackKey : LeftEventPackKey;
}
