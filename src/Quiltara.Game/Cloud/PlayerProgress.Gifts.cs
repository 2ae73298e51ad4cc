namespace Quiltara.Game;

// The ids of redeemed gifts. The device keeps them as well as the cloud, which may not have been read yet.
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
        var redeemed = RedeemedGifts;
        if (redeemed.Contains(id) || CloudSaving.Instance.Copy?.giftids?.giftidsused?.Contains(id) == true)
            return true;
        RedeemedGifts = [.. redeemed, id];
        needtomergewithcloud = true;

        // Gift ids go up only with the first upload after a read.
        CloudSave.Instance.GetData();
        return false;
    }

    private static void MergeGiftIds(CloudSaveData cloud)
    {
        List<string> all =
        [
            .. (cloud.giftids?.giftidsused ?? []).Union(RedeemedGifts).Where(id => !string.IsNullOrEmpty(id)),
        ];
        if (all.Count == 0)
            return;
        RedeemedGifts = all;
        cloud.giftids = new() { giftidsused = all };
    }
}
