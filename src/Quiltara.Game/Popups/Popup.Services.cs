namespace Quiltara.Game;

public partial class Popup
{
    // TODO(popups): count over every pack.
    public int GetTotalNumberOfPuzzlesBeaten() => 0;

    // TODO(popups): hold the reward back from a player with many tokens.
    public bool IsDailyRewardsGivingRightNow() => true;

    // TODO(popups): the caption of a quest's skip price.
    public string GetSkipQuestString() => "";

    // TODO(popups): apply a support gift's packs.
    public bool ProcessGiftedPacks() => false;

    // TODO(popups): ask for the review dialog.
    public void OpenReviewPage() { }

    // TODO(popups): copy the support chat's unread count; subscribe at start.
    public void HSX_OnUnreadMessageCountChangedEvent() { }
}
