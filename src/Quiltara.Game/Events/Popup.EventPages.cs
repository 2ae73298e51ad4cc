namespace Quiltara.Game;

public partial class Popup
{
    // TODO(events): draw the page.
    public void SetupEventIntroPage() { }

    // TODO(events): draw the page.
    public void SetupEventTasksPage() { }

    // TODO(events): draw the page.
    public void SetupEventRewardsPage() { }

    // TODO(events): write the completion texts.
    public void SetUpStringsForEventComplete(bool isrewardspage) { }

    // TODO(events): step the countdown and the pack's picture.
    public void DrawEventEndsInAndAnimatePiccy(bool isintropage) { }

    // TODO(events): keep the premium button and its price current.
    public void DealWithUnlockPremiumButton() { }

    // TODO(events): step the star bar.
    public void UpdateEventPassProgressToNextLevelBar() { }

    // TODO(events): step a task card.
    public void UpdateAndAnimateATask(int tasknum) { }

    // TODO(events): scroll and draw the cards.
    public void UpdateRewardsPanel(bool forceupdateanimatedcards) { }

    // TODO(events): disable the panel under an overlay.
    public void EventRewardsDisableEnable() { }

    // TODO(events): find the card under the finger.
    public void MakeEventRewardPressedDecision() { }

    // TODO(events): show and grant a claimed reward.
    public void EventPanelRewardsOverlay() { }

    // TODO(events): step the premium purchase panel.
    public void EventPanelPremiumIAPPopupControl() { }
}
