/*
 * Offers a locked puzzle for tokens, with a choice of wording that depends on whether the player
 * can pay. Opening and returning share one drawing, which reads the cost and the balance afresh.
 * When tokens are short, it also starts a countdown to the next token, and FollowTokenRefill turns
 * the page into the paying one once the balance is enough.
 */
namespace Quiltara.Game;

// The offer to open a locked puzzle for tokens.
public partial class Popup
{
    private int secondsToTokenShown;

    private static int LockedPuzzleCost => TextDataCreator.comp.getTokenCost(Grid.comp.validGrids[0]);

    /// <summary>Waiting is no use to a player whose tokens have stopped refilling, so they are not told to.</summary>
    private static bool CanPayForLockedPuzzle =>
        PlayerProgress.Tokens >= Math.Min(LockedPuzzleCost, PlayerProgress.MaxRegenTokens)
        && (PlayerProgress.Tokens != 0 || PlayerProgress.MaxRegenTokens != 0);

    private void StartLockedPuzzle()
    {
        LockAndReset();
        DrawLockedPuzzle();
        BecomeBottomPage();
    }

    private void ReturnToLockedPuzzle()
    {
        TurnOffEverything();
        backButton.hidden = true;
        DrawLockedPuzzle();
        EndPage();
    }

    private void DrawLockedPuzzle()
    {
        var cost = LockedPuzzleCost;
        ShowTitle("opensectionMess");
        ShowText(popuptext1, Text("doyouwanttounlockMess"), 0.5f, y: 250);
        ShowText(popuptext2, $"{Text("costMess")} {Amounts.Tokens(cost)}", 0.8f, y: 170);
        // The check takes the smaller of cost and refill limit: with a cost of 8 and a limit of 5,
        // a player holding 5 tokens gets the OK button.
        if (CanPayForLockedPuzzle)
        {
            ShowButton(1, "okMess", y: -130);
            ShowButton(2, "cancelMess", y: -270);
            return;
        }

        ShowButton(1, "buymoreMess", y: -270);
        ShowText(popuptext3, Text("youdonthaveenoughMess"), 0.5f, y: 40);
        ShowText(popuptext4, "", 0.5f, y: -30);
        ShowText(popuptext5, Text("orbuymorenowMess"), 0.5f, y: -70);
        // Forgets the last countdown drawn, so the call below writes the time instead of taking it
        // as already shown.
        secondsToTokenShown = -1;
        FollowTokenRefill();
    }

    private void FollowTokenRefill()
    {
        if (CanPayForLockedPuzzle)
        {
            Hide(popuptext3, popuptext4, popuptext5, popuptext6);
            (popupLabel[1].text, popupLabel[2].text) = (Text("okMess"), Text("cancelMess"));
            return;
        }

        var seconds = PlayerProgress.SecondsToNextToken();
        if (seconds != secondsToTokenShown)
            popuptext4.text = $"{Text("newtokeninMess")}{PlayerProgress.makeatimestring(seconds)},";
        secondsToTokenShown = seconds;
    }
}
