using System.Text.Json;

namespace Quiltara.Game;

/// <summary>The game's side of support: gifts that come as attachments.</summary>
public static class Support
{
    private const int MostInOneGift = 1_000_000;

    /// <summary>Grants a gift on its first click, unless its id has been redeemed before, here or on another device.</summary>
    public static void HS_OnClickedJsonAttachmentEvent(string json, string? id, int clicks)
    {
        // Read first, so that an unreadable gift does not use up its id.
        if (clicks > 1 || Read(json) is not { } gift)
            return;
        if (string.IsNullOrEmpty(id))
        {
            Grant(gift);
            return;
        }

        CloudSaving.Instance.AfterFreshRead(() =>
        {
            if (!PlayerProgress.CheckIDWithCloud(id))
                Grant(gift);
        });
    }

    private static void Grant(Gift gift)
    {
        var popup = Popup.comp;
        popup.giftedcoins = Math.Clamp(gift.coins, 0, MostInOneGift);
        popup.giftedtokens = Math.Clamp(gift.tokens, 0, MostInOneGift);
        (popup.disableBanners, popup.disableInterstitials) = (gift.disableBanners, gift.disableInterstitials);
        popup.ZeroCompleteAndOpenPacks();
        foreach (int pack in gift.completedPacks ?? [])
            popup.AddPackToGift(pack, completed: true);
        foreach (int pack in gift.openedPacks ?? [])
            popup.AddPackToGift(pack, completed: false);
        popup.QueueAPopup(Popup.popupid.SHOWING_GIFT, includehelp: false);
    }

    private static Gift? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Gift>(json);
        }
        catch (JsonException e)
        {
            Log.Error($"A gift from support cannot be read. {e.Message}");
            return null;
        }
    }

    /// <summary>An attachment's JSON. Every member is optional; packs are given by their numbers.</summary>
    private sealed record Gift(
        int coins,
        int tokens,
        bool disableBanners,
        bool disableInterstitials,
        int[]? completedPacks,
        int[]? openedPacks
    );
}
