namespace Quiltara.Game;

// What the offers' own buttons do.
public partial class Popup2
{
    private static bool IsEndlessClaimRunning =>
        popup.claimendlesstimer != 0 || popup.claimedendlesstimer2 != 0 || popup.claimedendlesstimer3 != 0;

    /// <summary>The buy button of a special offer or the piggy bank. The page that it opens needs the shared panel.</summary>
    private static void PressOfferButton()
    {
        var depth = popup.popupMenuArrayIndex;
        popup.processPopupButtonPress0();
        if (popup.popupMenuArrayIndex > depth)
            popup.ShowPanel();
    }

    /// <summary>A claim button of the endless treasure: the top card is claimed or bought, the others give a hint.</summary>
    private static void PressEndlessClaim(int card)
    {
        FrontEnd.comp.VibrateForButtonPress();
        if (IsEndlessClaimRunning)
            return;

        if (card == 0)
        {
            ClaimEndlessLevel();
        }
        else if (popup.tellendlessclaimprevioustimer == 0)
        {
            popup.tellendlessclaimprevioustimer = Popup.ClockStart;
            popup.tellendlessclaimpreviousbasey = popup.endlesstreasurepanel[card].localPositionY;
        }
    }

    private static void ClaimEndlessLevel()
    {
        var level = Exchange.comp.endlesstreasuredata[Exchange.EndlessSlotOf(PlayerProgress.EndlessTreasureTopLevel)];
        if (level.bundleID == Exchange.NoBundle)
            popup.claimendlesstimer = Popup.ClockStart;
        else if (level.Bundle is { } bundle)
            popup.purchasingBundle(bundle);
    }
}
