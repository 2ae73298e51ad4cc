/*
 * Leads the game back to the main menu from wherever play has left it, and records a fault when
 * the moves run out. FindTheMenu passes HeadForTheMenu or a random tap to Act, and HeadForTheMenu
 * tries the exits it knows before it turns to the lesson or to Escape. Arrival counts only when
 * CarouselAnswers sees the carousel follow a finger.
 */
namespace Quiltara.Journeys;

// Proving that no screen is a dead end.
internal sealed partial class Monkey
{
    private const int MovesToGetHome = 120;
    private const int MovesThroughIntroduction = 600;

    /// <summary>Takes the obvious way out of each screen, and any other button where that does not help.</summary>
    private void FindTheMenu()
    {
        int patience = IsInIntroduction ? MovesThroughIntroduction : MovesToGetHome;
        for (var move = 0; move < patience; move++)
        {
            if (Place == "menu" && CarouselAnswers())
                return;
            // An introduction can begin on the way, so the allowance is raised here too; it is not
            // lowered again when the lesson ends.
            if (IsInIntroduction)
                patience = MovesThroughIntroduction;
            // The first twelve moves all head home. After that about one in three is a random tap,
            // which can break a loop that the obvious way out keeps repeating.
            Act(move < 12 || random.Next(3) > 0 ? HeadForTheMenu : TapSomethingVisible);
            Step(4, seconds: 0.1);
        }
        Fault(
            $"The main menu cannot be reached from {Place} (popup {Popup.comp.popupStatus}, stage {NewFTUE.comp.newftuestage}, "
                + $"step {Grid.comp.tutorialState}). Touchable: {string.Join(", ", Targets().Select(control => control.id))}"
        );
    }

    private void HeadForTheMenu()
    {
        Note("head home");
        if (Player.DrawnPopup == Popup.popupid.MAIN_GAME_PAUSE && TapIfShown(Popup.comp.popupBackTohome))
            return;
        if (Player.DrawnPopup == Popup.popupid.MAIN_MENU_RETURN && TapIfShown(Popup.comp.popupButton[1]))
            return;
        if (
            Place == "gallery"
            && (TapIfShown(Grid.comp.gallerybackbuttoninsingle) || TapIfShown(Grid.comp.gallerybackbutton))
        )
            return;
        if (ServiceScreen.Top is null && random.Next(2) == 0 && Player.WayOutOfPopup() is { } point)
            Tap(point);
        else if (Place == "introduction")
            FollowTheLesson();
        else
            Escape();
    }

    private void FollowTheLesson()
    {
        if (TapIfShown(Targets().Find(control => control.id is "newftuenextbutton" or "tutorialforward")))
            return;
        // Away from the board there is nothing to solve, so a puzzle is started first; the later
        // moves then solve it or tap one of its clue boxes.
        if (!IsOnBoard)
            StartAPuzzle();
        else if (random.Next(2) == 0)
            Solve();
        else
            Tap(Player.RectOfPoolSprite(Grid.FirstClueBox + random.Next(2 * Grid.comp.puzzlegridsize)).Centre);
    }

    /// <summary>A menu that shows but takes no touches is as dead as any other screen.</summary>
    private bool CarouselAnswers()
    {
        var (start, end) = (new Vector2(0, CarouselRow.RestingY), new Vector2(80, CarouselRow.RestingY));
        Touch(TouchPhase.Began, start);
        Touch(TouchPhase.Moved, end);
        Step();
        // Read while the finger is still down, since the flag tells whether the list is being
        // held.
        bool answers = FrontEnd.comp.touchingscroll;
        Touch(TouchPhase.Ended, end);
        return answers;
    }
}
