/*
 * Tries single touches and drags on controls that a popup, a help box or a passing animation
 * covers, and checks that the game beneath is unchanged. The usual path is to reach a screen, note
 * where a control lies while it can still be seen, cover it, touch that spot, and read the state
 * that an answer would have altered. Noting the spot first is essential, as are the waits after a
 * touch, which give a wrong answer time to show. InTheArcade sets up the journeys among the
 * machines.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Game.Tutorials.tutorialid;
using static Quiltara.Journeys.OverlaySteps;
using Lesson = Quiltara.Game.Tutorials.tutorialid;

namespace Quiltara.Journeys;

/// <summary>
/// A popup or a help box keeps every touch to itself: each journey taps or drags where a covered control lies, and
/// that control must not answer, however the screen beneath locks itself.
/// </summary>
public class CoveredTouchJourneys
{
    // Where a drag over a popup finds none of its buttons.
    private static readonly Vector2 DragFrom = new(-300, -380),
        DragTo = new(-300, 220);

    /// <summary>
    /// The row with 0 tokens matters because a tap that got through could not buy the puzzle; it
    /// would show as a change of popup instead.
    /// </summary>
    [Theory]
    [InlineData(PROMOTE_THE_SALE, 150)]
    [InlineData(PROMOTE_THE_SALE, 0)]
    [InlineData(GIVE_DAILY_REWARDS, 150)]
    [InlineData(PROMOTE_SPECIALOFFER1, 150)]
    [InlineData(SHOW_SECTION_REWARD, 150)]
    public void APopupOverTheTitleBoxKeepsItsPlayButtonFromTouches(Popup.popupid popup, int tokens)
    {
        using var player = OnMainMap().Do(() => PlayerProgress.SetTokens(tokens)).ShowTitleBox(Locked);
        // Taken before the popup is shown, while the button is uncovered. Single also fails the
        // test if the button is missing or there are two of them.
        var play = player.Look().Single(seen => seen.Id == "titleboxtickButton").Touch!.Value.Centre;

        player.ShowPopup(popup).Tap(play).Wait(1);

        Assert.True(player.Read(() => PlayerProgress.IsThisPuzzleLocked(Locked)), "The covered box sold the puzzle.");
        // Not an equality, because a popup such as the daily rewards may add tokens; it must not
        // take any.
        Assert.True(player.Wallet.Tokens >= tokens);
        Assert.Equal((popup, Example.MAP_SELECTION), (player.CurrentPopup, player.Read(() => Example.gameStatus)));
    }

    [Theory]
    [InlineData(PAUSE_BUTTON)]
    [InlineData(BUY_COINS)]
    public void AHelpBoxStillHoldsTheBoardAfterAPopupHasComeAndGoneOverIt(Lesson lesson)
    {
        using var player = DueFor(lesson).WaitForLesson(lesson);
        player.ShowPopup(PROMOTE_THE_SALE).DismissPopups();
        // The lesson has to come back by itself once the popup has gone; the checks below are
        // about that second showing.
        player.WaitForLesson(lesson);
        var box = player.Look().Single(seen => seen.Id == "tutorialfadebackground").Drawn!.Value;
        var side = player.Side;
        // Finds the first cell that lies under the help box, counting row by row: with a side of
        // 10, cell 23 is column 3, row 2. First fails the test if the box covers no cell.
        var (x, y) = Enumerable
            .Range(0, side * side)
            .Select(cell => (X: cell % side, Y: cell / side))
            .First(cell => box.Contains(player.Cell(cell.X, cell.Y)));

        Assert.False(player.CanTap("pauseButton") || player.CanTap("gridtouch") || player.CanTap("RevealButton"));
        player.Tap(player.Cell(x, y)).Wait(0.5);

        // The tapped cell is still empty, so the touch did not pass through the box.
        Assert.Equal('.', player.Row(y)[x]);
        Assert.Equal(lesson, player.Read(() => Tutorials.comp.tutorialID));
    }

    [Fact]
    public void ThePauseLessonInTheArcadeHoldsTheMachines()
    {
        // DueFor would put the player on a board, so the same timer value is set by hand here to
        // bring the lesson on in the arcade.
        using var player = InTheArcade(cards: 22)
            .ScrollToMachine(0)
            .Needing(PAUSE_BUTTON)
            .Do(() => Tutorials.lessonTimer[(int)PAUSE_BUTTON] = 215)
            .WaitForLesson(PAUSE_BUTTON, seconds: 30);

        player.TapOn(() => FrontEnd.comp.CardGachaMachines[0]).Wait(0.7);

        Assert.False(player.Sees("CardCollectionPopup"), "A machine under the help box opened its popup.");
    }

    [Fact]
    public void OptionsOverTheOfferToContinueLeaveTheListLocked()
    {
        // A marked cell leaves a machine's puzzle under way, so that the arcade offers to continue
        // it after the restart. Pausing and dismissing then puts the options over that offer and
        // takes them away again.
        using var player = InTheArcade(cards: 22).PlayMachine(1).Fill(0, 0);
        player.Restart().OpenArcade().Pause().DismissPopups();
        var scroll = player.Read(() => FrontEnd.comp.yscroll);

        // An upward drag of 500 units, enough to move the list if it were unlocked.
        player.Drag(new(110, -300), new(110, 200)).Wait(1);
        Assert.Equal(scroll, player.Read(() => FrontEnd.comp.yscroll));

        player.TapOn(() => FrontEnd.comp.CardGachaMachines[1]).Wait(0.7);
        // If the machine had answered, the popup's text would have changed from the offer to
        // continue.
        Assert.Equal(
            player.TextOf("continuepuzzleMess"),
            player.Read(() => FrontEnd.comp.CardCollectionPopupText.text)
        );
        Assert.False(player.CanTap("CardCollectionPopupBackButton"));
    }

    [Fact]
    public void AMachineTappedDuringTheCapsuleChangesNothingOfThePlay()
    {
        using var player = InTheArcade(cards: 22);
        // Both are read before the machine is played, so that the one charge can be checked
        // exactly at the end.
        var (tokens, price) = (player.Wallet.Tokens, player.Read(() => PlayerProgress.GetGachaPrice(0)));
        player.PickMachine(0).Tap("CardCollectionPopupOKButton").Wait(0.5);
        var other = player.Spot(() => [FrontEnd.comp.CardGachaMachines[1]])!.Value;

        // The other machine is tapped twice: here through a popup, and on the next line with the
        // popup gone but the capsule still running.
        player.ShowPopup(PROMOTE_THE_SALE).Tap(other).DismissPopups();
        player.Tap(other).WaitForBoard();

        // One price has been taken, that of machine 0, and machine 0 is still the one being
        // played.
        Assert.Equal(tokens - price, player.Wallet.Tokens);
        Assert.Equal(0, player.Read(() => PlayerProgress.GachaWhichButtonTouchNum));
        Assert.InRange(player.Read(() => PlayerProgress.GachaCardNum), 0, 21);
    }

    [Fact]
    public void OptionsOpenedAsAWonCardFliesInKeepTheMachinesFromTouches()
    {
        using var player = InTheArcade(cards: 22).PlayMachine(0).Solve();
        player.DismissPopups();
        // A count other than 0 marks the time in which the won card is on its way, so the pause
        // menu opens during the flight.
        player.WaitUntil(() => FrontEnd.comp.ControlGachaRewardCount != 0).Pause().Wait(1.5);
        var machine = player.Spot(() => [FrontEnd.comp.CardGachaMachines[1]])!.Value;

        player.Tap(machine).Wait(1);

        Assert.False(player.Read(() => FrontEnd.comp.gachapressed), "A tap on the menu picked the machine behind it.");
    }

    [Fact]
    public void AGiftArrivingInTheGalleryKeepsThePicturesFromTouches()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).OpenGallery();
        // A pack's place in gpackorder is also the index of its picture, which the next line
        // relies on.
        int entry = player.Read(() => Array.IndexOf(Grid.comp.gpackorder, Packs.Summer));
        var picture = player.Spot(() => [Grid.comp.gallerysceneimages[entry]])!.Value;

        // The gift's amounts are set before the popup that shows them.
        player.Do(() => (Popup.comp.giftedcoins, Popup.comp.giftedtokens) = (500, 20)).ShowPopup(SHOWING_GIFT);
        player.Tap(picture).DismissPopups();

        Assert.False(player.Read(() => Grid.comp.InGallerySingleScene), "The covered picture opened.");
    }

    [Fact]
    public void DragsOnThePopupsOverAPictureLeaveTheGalleryWhereItWas()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).OpenGallery();
        // GalleryY serves both the list and the single picture, so two values are kept: one that
        // the drags must not change, and one that must return when the picture is closed.
        var list = player.Read(() => Grid.comp.GalleryY);
        player.OpenGalleryPicture(Packs.Summer);
        var picture = player.Read(() => Grid.comp.GalleryY);

        // The same drag is made over three popups in turn: the pause menu, the settings opened
        // from it, and the styles.
        player.Pause().Drag(DragFrom, DragTo);
        Assert.Equal(picture, player.Read(() => Grid.comp.GalleryY));
        player.TapPopupButton(2).WaitForPopup(SETTINGS_MAINMENU).Drag(DragFrom, DragTo);
        Assert.Equal(picture, player.Read(() => Grid.comp.GalleryY));
        player.Back().WaitForPopup(MAIN_GAME_PAUSE).Back().WaitForNoPopup();
        player.OpenGalleryStyles().Drag(DragFrom, DragTo);
        Assert.Equal(picture, player.Read(() => Grid.comp.GalleryY));

        player.Tap(() => Popup.comp.ingallerystyleclosebutton).WaitForNoPopup().Tap("gallerybackbuttoninsingle");
        Assert.Equal(list, player.Wait(1).Read(() => Grid.comp.GalleryY));
    }

    [Fact]
    public void TheAdvertTimerInTheStoreAnswersOnlyATapOnItself()
    {
        using var player = OnMainMap()
            .Do(() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(28))
            .OpenStore(scrolling: true)
            .ScrollToStoreBox(StoreBox.NoAdverts)
            .Wait(1);
        var timer = player.Look().Single(seen => seen.Id == "noadsButton").Touch!.Value.Centre;

        // The drag runs 30 units straight across the timer, from 15 below its centre to 15 above.
        // It must not count as a tap, so the store stays.
        player.Drag(timer - new Vector2(0, 15), timer + new Vector2(0, 15), frames: 6, restFrames: 2).Wait(0.5);
        Assert.Equal(STORE_SCROLLING_STORE, player.CurrentPopup);

        var title = player.Look().Single(seen => seen.Id == "popupTitle").Drawn!.Value.Centre;
        // Scrolls the store until the hidden timer lies within 10 units of the popup's title,
        // dragging by the distance still left: with the title at 250 and the timer at 100, the
        // drag is 150 up. It stops after ten drags, or when the timer cannot be seen, since a
        // comparison with NaN is false.
        for (var drags = 0; drags < 10 && player.Read(TimerY) is var y && Math.Abs(y - title.Y) > 10; drags++)
            player.Drag(new(-300, -200), new(-300, -200 + title.Y - y), frames: 4, restFrames: 2).Wait(0.5);
        // The title now covers the timer, so this tap falls on the timer's place but must not
        // reach it.
        player.Tap(title).Wait(0.5);
        Assert.Equal(STORE_SCROLLING_STORE, player.CurrentPopup);

        // The counterpart to the checks above: a tap on the visible timer does open its
        // explanation, so the silence before was not that of a dead button.
        player.ScrollToStoreBox(StoreBox.NoAdverts).Wait(1).Tap(() => Popup.comp.noadsButton);
        Assert.Equal(EXPLAIN_NOADS, player.WaitForPopup(EXPLAIN_NOADS).CurrentPopup);

        static float TimerY() => Player.See(Popup.comp.noadsButton)?.Touch?.Centre.Y ?? float.NaN;
    }

    /// <summary>
    /// The tokens are set before the arcade opens, to pay for the machines.
    /// </summary>
    private static Player InTheArcade(int cards) =>
        Player.AfterTutorial().Do(() => PlayerProgress.SetTokens(50)).HavingWonCards(0, cards).OpenArcade();
}
