/*
 * Hands the support service a snapshot of the player's spending, balances and progress, then opens
 * one of its two screens. The snapshot is rebuilt on each call, before the screen opens.
 */
namespace Quiltara.Game;

public partial class Popup2
{
    /// <summary>Opens the questions and answers (true) or a conversation, and tells support who is asking.</summary>
    public void ShowFAQOrConvHelp(bool FAQorConv)
    {
        // Only opening the conversation clears the unread count; the questions and answers leave
        // it standing.
        if (!FAQorConv)
            popup.UnreadhelpMessages = 0;

        var support = HSX.Instance;
        var today = PlayerProgress.TodayAsDayNumber();
        support.tags = [.. SpenderTags(PlayerProgress.lifetimeIAPvalue)];
        support.customMetadata = new()
        {
            ["Lifetime IAP"] = $"{PlayerProgress.lifetimeIAPvalue}",
            ["Tokens balance"] = $"{PlayerProgress.Tokens}",
            ["Coins balance"] = $"{PlayerProgress.Coins}",
            ["Puzzles complete"] = $"{PlayerProgress.GetTotalNumberofSectionsCompletedOverallPacks()}",
            ["Time in game"] = PlayerProgress.getTimeString(),
            ["Last play date / today"] = $"{PlayerProgress.LastPlayDate} / {today}",
        };
        PlayerProgress.setTapJoyPressed();

        if (FAQorConv)
            support.ShowFAQs();
        else
            support.ShowConversation();
    }

    /// <summary>
    /// The arms are tried in order and each bound is exclusive: 3 gives tier0, 4 gives tier1, and
    /// 20 or more big-spender. A negative value counts as paid but gets no tier.
    /// </summary>
    private static string[] SpenderTags(int lifetimeValue) =>
        lifetimeValue switch
        {
            0 => ["non-payer"],
            < 0 => ["paid"],
            < 4 => ["paid", "tier0"],
            < 10 => ["paid", "tier1"],
            < 20 => ["paid", "tier2"],
            _ => ["paid", "big-spender"],
        };
}
