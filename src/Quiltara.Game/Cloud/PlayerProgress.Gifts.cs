namespace Quiltara.Game;

// The ids of redeemed gifts, and of the other things that an account is given once, such as a tournament's prize. The
// device keeps them as well as the cloud, which may not have been read yet.
public static partial class PlayerProgress
{
    private const string RedeemedGiftsKey = "RedeemedGiftIds";

    private static List<string> RedeemedGifts
    {
        get =>
            [
                .. Preferences
                    .GetString(RedeemedGiftsKey)
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(Uri.UnescapeDataString),
            ];
        set => Preferences.SetString(RedeemedGiftsKey, string.Join(' ', value.Select(Uri.EscapeDataString)));
    }

    /// <summary>Whether a gift has been redeemed before; if not, it now counts as redeemed.</summary>
    public static bool CheckIDWithCloud(string id)
    {
        if (IsIDRedeemed(id))
            return true;
        RedeemedGifts = [.. RedeemedGifts, id];
        needtomergewithcloud = true;

        // Gift ids go up only with the first upload after a read.
        CloudSave.Instance.GetData();
        return false;
    }

    /// <summary>Whether the account has had the thing with this id, on this device or another, by what is known.</summary>
    public static bool IsIDRedeemed(string id) =>
        RedeemedGifts.Contains(id) || CloudSaving.Instance.Copy?.giftids?.giftidsused?.Contains(id) == true;

    /// <summary>A prize that another device of the account has collected ends the tournament here too.</summary>
    private static void TakeTournamentPrizeTakenElsewhere()
    {
        if (
            SimpleTournamentHasEntered != None
            && SimpleTournamentHasCollected != 1
            && Tournaments.comp is { } tournaments
            && tournaments.GetTournamentIDString().Length > 0
            && RedeemedGifts.Contains(Tournaments.PrizeId)
        )
            SetSimpleTournamentHasCollected(1);
    }

    private static void MergeGiftIds(CloudSaveData cloud)
    {
        if (TakeRedeemedIds(cloud) is { Count: > 0 } all)
            cloud.giftids = new() { giftidsused = all };
    }

    /// <summary>Keeps the ids that the document names as well as this device's, and returns them all.</summary>
    private static List<string> TakeRedeemedIds(CloudSaveData cloud)
    {
        List<string> all =
        [
            .. (cloud.giftids?.giftidsused ?? []).Union(RedeemedGifts).Where(id => !string.IsNullOrEmpty(id)),
        ];
        if (all.Count > 0)
            RedeemedGifts = all;
        return all;
    }
}
