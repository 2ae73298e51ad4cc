/*
 * Drives the main menu's carousel by touch and checks what its rows show, which packs open and
 * what a locked pack answers. Most tests arrange progress with HavingSolved, scroll or tap a row,
 * then compare the row's own parts, read through comp.RowOf, with the expected state. A locked box
 * takes over the touch area until it is dismissed, so a test that taps several locked packs must
 * close each box before the next tap. The scroll position falls by RowSpacing per row, with 0 at
 * the first.
 */
using static Quiltara.Game.FrontEnd;

namespace Quiltara.Journeys;

public class CarouselJourneys
{
    private const float Y = CarouselRow.RestingY;

    /// <summary>
    /// Each row names the pack to open, the packs solved beforehand so that it is unlocked, and the
    /// puzzle to solve in it.
    /// </summary>
    [Theory]
    [InlineData(Packs.Main, new[] { Packs.Summer }, 150)]
    [InlineData(Packs.PetStore, new[] { Packs.Summer }, 0)]
    [InlineData(Packs.AfterDark, new[] { Packs.Main }, 149)]
    [InlineData(Packs.NewYork, new[] { Packs.OnTheBeach }, 0)]
    [InlineData(Packs.FirstVolume, new[] { Packs.Main, Packs.AfterDark }, 0)]
    public void APackOpensByTouchAndItsCounterFollowsASolvedPuzzle(int pack, int[] solvedBefore, int puzzle)
    {
        using var player = Player.AfterTutorial();
        foreach (var solved in solvedBefore)
            player.HavingSolved(solved);
        // Read after the packs above are solved, so that the difference at the end comes from the
        // one puzzle alone.
        var before = player.Read(() => PlayerProgress.GetNumberOfSectionsCompleted(pack));

        player.OpenPack(pack);
        // Once the map is open, nothing of the menu may still be drawn: neither a pack picture nor
        // the logo.
        Assert.DoesNotContain(player.Look(), seen => seen.Id.StartsWith("packPicture") || seen.Id == "hvqzlogo");
        player
            .OpenPuzzle(pack, puzzle)
            .Solve()
            .WaitUntil(() => PlayerProgress.GetNumberOfSectionsCompleted(pack) > before);
        // The restart makes the counter come from saved progress and not from what the running
        // menu remembers.
        player.Restart().ScrollToPack(pack);

        // The counter's digit is a texture index, so a pack going from 0 to 1 solved must show
        // texture 1.
        Assert.Equal(before + 1, player.Read(() => comp.RowOf(pack).Progression1s!.textureIndex));
    }

    [Fact]
    public void OnlyATouchThatStaysPutOpensAPackAndAFlingGlidesToTheEnd()
    {
        using var player = Player.AfterTutorial().ScrollToPack(Packs.Summer);
        bool OnMenu() => player.Read(() => Example.newGameStatus == Example.START_MENU);
        Color Tint() => player.Read(() => comp.RowOf(Packs.Summer).Picture.colour);

        // A held touch tints the picture. The tint is the sign that the press was taken, and its
        // return to white that it was let go.
        player.Press(new(0, Y)).Wait(0.1);
        Assert.NotEqual(Color.White, Tint());
        // Moving 12 units turns the press into a drag, so nothing opens; the 9 units at the end of
        // the test still count as a tap.
        player.MoveTo(new(12, Y)).Step().Release(new(12, Y)).Step(2);
        Assert.Equal(Color.White, Tint());
        Assert.True(OnMenu());

        // Four frames for 400 units make a fling, which must carry on to the first row and stop
        // there at exactly 0.
        player.Drag(new(-200, Y), new(200, Y), frames: 4).Wait(2);
        Assert.Equal(0, player.Read(() => comp.xscroll));

        player.ScrollToPack(Packs.Summer).Press(new(0, Y)).MoveTo(new(9, Y)).Release(new(9, Y));
        Assert.False(OnMenu());
    }

    [Fact]
    public void TheCarouselIsWhereItWasLeftAfterAMapAndAfterARestart()
    {
        using var player = Player.AfterTutorial().OpenPack(Packs.Winter);
        float WinterX() => player.Read(() => comp.RowOf(Packs.Winter).Picture.localPositionX);

        player.LeaveMap();
        // An x of 0 is the middle of the screen, so Winter is still the centred pack.
        Assert.Equal(0, WinterX());
        Assert.True(player.CanTap("frontendtouch"));

        player.Restart();
        Assert.Equal(0, WinterX());
    }

    [Fact]
    public void ALockedPackSaysWhatItWaitsForAndHoldsTheCarouselUntilDismissed()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer, allBut: 32);
        player.HavingSolved(Packs.Royalty, allBut: 75);

        (int Pack, string Key, float Share)[] locks =
        [
            (Packs.PetStore, "QZcompletesummerMess", 0.5f),
            (Packs.Farm, "QZcompleteonthebeachMess", 0),
            (Packs.CandyStore, "QZcompleteRoyaltyMess", 0.25f),
            (Packs.Paris, "QZcompletenewyorkMess", 0),
        ];
        foreach (var (pack, key, share) in locks)
        {
            player.TapPack(pack);
            Assert.Equal(player.TextOf(key), player.LockedMessage);
            // The bar's full width is a scale of 3: a share of 0.5 gives 1.5, 0.25 gives 0.75, and
            // an untouched pack gives 0. The box and the row behind it must agree.
            Assert.Equal(3 * share, player.Read(() => comp.LockedPopupPadlockprogress.scale.X));
            Assert.Equal(3 * share, player.Read(() => comp.RowOf(pack).LockProgress!.scale.X));
            Assert.False(player.CanTap("frontendtouch"));

            // Dismissing the box frees the carousel for the next pack in the loop.
            player.Tap("LockedPopup");
            Assert.Null(player.LockedMessage);
        }
        Assert.Equal(Example.START_MENU, player.Read(() => Example.newGameStatus));
    }

    [Fact]
    public void EachRowShowsItsPacksState()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).HavingSolved(Packs.Winter, allBut: 1);
        (DotState Dot, bool Padlock, bool Sticker, bool Tick) Shown(int pack) =>
            player.Read(() =>
            {
                // The dot is found by the row's index, and its texture number is the state itself.
                // The lock, sticker and tick are taken as present, so this helper suits only rows
                // that have all three.
                var row = comp.RowOf(pack);
                var dot = (DotState)comp.navigationbars[row.Index].textureIndex;
                return (dot, !row.Lock!.hidden, !row.NewSticker!.hidden, !row.Complete!.hidden);
            });

        Assert.Equal((DotState.Complete, false, false, true), Shown(Packs.Summer));
        Assert.Equal((DotState.InProgress, false, false, false), Shown(Packs.Winter));
        Assert.Equal((DotState.New, false, true, false), Shown(Packs.PetStore));
        Assert.Equal((DotState.Locked, true, false, false), Shown(Packs.Restaurant));
        Assert.Equal("2/82", player.Read(() => Grid.comp.standardgamebuttontext.text));
    }

    [Fact]
    public void TheEventStreamEndsWithTheNextPackComingSoon()
    {
        using var player = Player.AfterTutorial().WithEventsVisible(events: 2, mosaics: 1);
        player.HavingSolved(Packs.Main, allBut: 280).HavingSolved(Packs.FirstEvent).ScrollToPack(Packs.FirstEvent);
        // A row counts as shown only when both its picture and its navigation dot are visible.
        bool[] Shown() =>
            player.Read(() =>
                comp.Rows.Take(4).Select(row => !row.Picture.hidden && !comp.navigationbars[row.Index].hidden).ToArray()
            );

        // Two visible events and the coming soon row after them make three; the fourth row must
        // stay hidden.
        Assert.Equal([true, true, true, false], Shown());
        Assert.Equal("1/2", player.Read(() => Grid.comp.eventbuttontext.text));

        player.Drag(new(200, Y), new(-200, Y), frames: 2).Wait(3).Tap(0, Y);
        // Two rows along from the first is the third row, so the tap landed on the coming soon
        // entry and not on an event.
        Assert.Equal(-2 * RowSpacing, player.Read(() => comp.xscroll));
        Assert.Equal(player.TextOf("QZcomingsoonMess"), player.LockedMessage);

        player.Tap("LockedPopup").OpenPack(Packs.FirstEvent + 1);
    }

    [Fact]
    public void ATimedVolumeCountsDownAndOpensWhileThePlayerWatches()
    {
        const int Fifth = Packs.FirstVolume + 4;
        using var player = Player.AfterTutorial().HavingSolved(Packs.Main).HavingSolved(Packs.AfterDark);
        player.TapPack(Packs.FirstVolume + 1);
        Assert.Equal(player.TextOf("QZcompenc1Mess"), player.LockedMessage);
        player.Tap("LockedPopup");

        // Puts the opening 90 seconds ahead on the game's own clock, before the volumes that lead
        // up to it are solved.
        player.Do(() => PlayerProgress.EncyclopediaSet2OpenTime = comp.FindADateHourMinuteSecondTimeStampForNow() + 90);
        // Solves the first four volumes and leaves the fifth, so that time is all the fifth still
        // waits for.
        for (var volume = Packs.FirstVolume; volume < Fifth; volume++)
            player.HavingSolved(volume);
        player.TapPack(Fifth + 1);
        Assert.Equal(player.TextOf("QZcomingsoonMess"), player.LockedMessage);
        // The seconds are left open because the steps since the time was set may have used up some
        // of the 90.
        Assert.Matches(@"^1m \d+s$", player.Read(() => comp.LockedPopupText2.text));

        // Two minutes outlast the 90 seconds while the box is still up, so it has to close by
        // itself, without a tap.
        player.Now += TimeSpan.FromMinutes(2);
        player.Step(2);
        Assert.Null(player.LockedMessage);
        Assert.False(player.Read(() => comp.RowOf(Fifth).Label.colour == comp.lightcyan));
        player.OpenPack(Fifth);
    }

    [Fact]
    public void TheCarouselWorksAfterTheGalleryHasHiddenTheLockedBox()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Main).TapPack(Packs.PetStore);
        Assert.NotNull(player.LockedMessage);

        // The box is deliberately not dismissed first: the gallery hides it, and the carousel must
        // take touches again afterwards.
        player.Tap(() => Grid.comp.gallerybutton).Tap(() => Grid.comp.gallerybackbutton);

        player.OpenPack(Packs.Summer);
    }

    [Fact]
    public void TheTutorialAfterAVisitToTheArcadeIsNotTheArcadesPuzzle()
    {
        using var player = Player.AfterTutorial();
        player.Do(() =>
        {
            PlayerProgress.UsingNewFTUEFlag = 0;
            PlayerProgress.GachaPuzzlesBeaten[0] = 1;
        });
        player.HavingSolved(Packs.Main).TapPack(Packs.Arcade);
        // Going into the arcade and out again comes before the tutorial, so a machine's selection
        // left behind would show in the board opened next.
        player.WaitUntil(() => Example.gameStatus == Example.GACHA_SELECTION, 1).LeaveMap();

        player.TapPack(Packs.FirstTime).WaitForBoard();

        Assert.Equal((0, 149), player.Read(() => (comp.gachaButtonPressed, Grid.comp.validGrids[0])));
        Assert.Equal(1, player.Read(() => Grid.comp.doingTutorial));
    }

    [Theory]
    [InlineData("""{ "coins": 500 }""", false, false, false)]
    [InlineData("""{ "openedPacks": [13] }""", false, false, true)]
    [InlineData("""{ "completedPacks": [0] }""", true, false, false)]
    [InlineData("""{ "coins": 500 }""", false, true, false)]
    [InlineData("""{ "completedPacks": [5] }""", true, true, false)]
    public void AfterASupportGiftOnTheMainMenuTheMenuWorksAsBefore(
        string gift,
        bool completes,
        bool inGallery,
        bool byBackKey
    )
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer);
        // Two states are kept: the menu as it was, and what the player saw just before the gift.
        // They differ only when the gallery has been opened in between.
        var menu = player.Read(Carousel);
        if (inGallery)
            player.OpenGallery();
        var before = player.Read(Carousel);

        player.Do(() => Support.HS_OnClickedJsonAttachmentEvent(gift, null, 1));
        player.WaitForPopup(Popup.popupid.SHOWING_GIFT).Wait(1);
        Assert.False(player.Read(() => comp.frontendtouch.IsInteractive));
        // The back key is asked about first; no data row combines it with a completed pack, whose
        // popup is closed by its button.
        if (byBackKey)
            player.Back();
        else if (completes)
            player.TapPopupButton(0);
        else
            player.TapClose();

        // A gift that completes a pack leads to the menu, from the gallery too.
        Assert.Equal(completes ? menu : before, player.WaitForNoPopup().Wait(1).Read(Carousel));
        Assert.Equal(inGallery && !completes, player.Read(() => Grid.comp.InGallery));
        if (inGallery && !completes)
            player.Tap(() => Grid.comp.gallerybackbutton).Wait(0.5);
        Assert.Equal(menu, player.Read(Carousel));
        player.OpenPack(Packs.Summer);

        // One tuple holds touch, dots and picture count, so a single comparison shows whether the
        // carousel came back whole.
        static (bool Touch, bool Dots, int Pictures) Carousel() =>
            (
                comp.frontendtouch.IsInteractive,
                !comp.NavigationPane.hidden,
                comp.Rows.Count(row => !row.Picture.hidden)
            );
    }

    [Fact]
    public void TheColourEditionOpensItsPageOrSaysThatThereIsNone()
    {
        const int LastRow = 82;
        using var player = Player.AfterTutorial().ScrollToRow(LastRow).Tap(0, Y);
        Assert.Equal(player.TextOf("QZcoloureditionsoonMess"), player.LockedMessage);
        Assert.Empty(player.Read(() => Inside.Host.OpenedUrls.ToArray()));

        // The changed setup is followed by a restart, so the same row is tried once without the
        // store setting and once with it.
        player.Setup = player.Setup with { Settings = new() { [ColourEditionStoreSetting] = "https://example.com/c" } };
        player.Restart().WaitOutStartUp().ScrollToRow(LastRow).Tap(0, Y);
        Assert.Null(player.LockedMessage);
        Assert.Equal(["https://example.com/c"], player.Read(() => Inside.Host.OpenedUrls.ToArray()));
    }
}
