namespace Quiltara.Game;

// Which account the device's progress belongs to. The merge carries the device's progress into the account that it
// signs in to, so the progress is that account's from then on; a sign-out leaves it the account's. The passes that
// ran then hold the account's stars, whose cards are recorded only in the account's own document: a device signed out
// of it pays none of them, and sells no premium stream for them. A pass that begins later is the device's own. A
// fresh install's play belongs to nobody until its first sign-in.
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
    /// For each change of the device's user: an account signed in to owns the device's progress from now on; one
    /// left keeps the passes that run now.
    /// </summary>
    public static void NoteProgressAccount()
    {
        if (FrbsAuth.Instance.CurrentUser is { IsAnonymous: false, UserId: { Length: > 0 } account })
        {
            if (account != ProgressAccount)
                Preferences.SetString(ProgressAccountKey, account);
            Preferences.DeleteKey(LeftEventPackKey);
            Preferences.DeleteKey(LeftMosaicPackKey);
            return;
        }
        if (ProgressAccount.Length == 0 || Preferences.HasKey(LeftEventPackKey))
            return;
        foreach (StarPass pass in (StarPass[])[EventPass.comp, MosaicEventPass.comp])
            Preferences.SetInt(LeftPackKey(pass), pass.IsActive ? pass.WhichPackIsActive() : Packs.None);
    }

    private static string LeftPackKey(StarPass pass) => pass is MosaicEventPass ? LeftMosaicPackKey : LeftEventPackKey;
}
