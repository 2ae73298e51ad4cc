namespace Quiltara.Game;

// Which account the device's progress belongs to. The merge carries the device's progress into the account that it
// signs in to, so the progress is that account's from then on; a sign-out leaves it the account's, and a device
// signed out of that account pays nothing that the account has once, which is recorded only in its own document.
// A fresh install's play belongs to nobody until its first sign-in.
public static partial class PlayerProgress
{
    private const string ProgressAccountKey = "ProgressAccount";

    /// <summary>The account that the device's progress belongs to; empty for an install that has never signed in to one.</summary>
    public static string ProgressAccount => Preferences.GetString(ProgressAccountKey, "");

    /// <summary>
    /// Whether the device has signed out of the account that its progress belongs to, and not signed in to one
    /// since: what the progress has won of that account's (a pass's cards, a place) is paid only where it is signed in.
    /// </summary>
    public static bool IsSignedOutOfTheProgressAccount
    {
        get
        {
            var owner = ProgressAccount;
            if (owner.Length == 0 || FrbsAuth.Instance is not { IsInitialised: true } accounts)
                return false;
            return accounts.CurrentUser is not { IsAnonymous: false } user || user.UserId != owner;
        }
    }

    /// <summary>Notes the account that the device has signed in to as the owner of its progress.</summary>
    public static void NoteProgressAccount()
    {
        if (
            FrbsAuth.Instance.CurrentUser is { IsAnonymous: false, UserId: { Length: > 0 } account }
            && account != ProgressAccount
        )
            Preferences.SetString(ProgressAccountKey, account);
    }
}
