/*
 * Sends taps, drags and wheel notches to the carousel, the store and the gallery, and compares
 * their scroll positions before and after. The wait between a gesture and its reading lets the
 * movement settle, so shortening it can break an exact comparison. Where a stray tap could open or
 * buy something, the game's state, popup or balances are checked as well.
 */
namespace Quiltara.Journeys;

/// <summary>
/// In a window wider than the game's picture, the bars beside it are nobody's; and the wheel moves what a drag moves,
/// by a step a notch, towards the end that it points to.
/// </summary>
public sealed class OutsideTheGameJourneys
{
    /// <summary>
    /// The sign of side picks the bar, and pastTheEdge is the distance beyond the picture's edge.
    /// With -1 and 30 the tap falls at -(HalfScreen.X + 30), since x is measured from the picture's
    /// centre.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(1, 30)]
    [InlineData(1, 58)]
    [InlineData(-1, 30)]
    public void AClickOnTheBarBesideTheCarouselOpensNoPack(int side, float pastTheEdge)
    {
        using var player = Player.AfterTutorial(new() { Window = (1600, 960) }).ScrollToPack(Packs.Summer).Wait(1);
        var bar = new Vector2(side * (Player.HalfScreen.X + pastTheEdge), CarouselRow.RestingY);

        player.Tap(bar).Wait(1);

        Assert.Equal(Example.START_MENU, player.Read(() => Example.gameStatus));
        Assert.False(player.Read(() => Popup.comp.doingPopup));

        // A drag that begins inside and leaves the picture still scrolls.
        var scroll = player.Read(() => FrontEnd.comp.xscroll);
        // Only X is replaced, so the drag stays level on the carousel's row and ends at 500 or
        // -500.
        player.Drag(new Vector2(0, CarouselRow.RestingY), bar with { X = side * 500 }).Wait(1);
        Assert.NotEqual(scroll, player.Read(() => FrontEnd.comp.xscroll));
    }

    [Fact]
    public void TheWheelTurnsTheCarouselByAPackAndStopsAtItsEnds()
    {
        using var player = Player.AfterTutorial().ScrollToRow(1).Wait(1);
        // xscroll falls as the carousel advances, so it is negated before the division turns it
        // into a row number.
        float Row() => player.Read(() => -FrontEnd.comp.xscroll / FrontEnd.RowSpacing);

        player.Wheel(-1).Wait(0.5);
        Assert.Equal(2, Row(), 0.01);
        // Three notches back from row 2 would reach row -1, so reading 0 shows that the first row
        // holds.
        player.Wheel(1).Wheel(1).Wheel(1).Wait(0.5);
        Assert.Equal(0, Row(), 0.01);
        Assert.Equal(Example.START_MENU, player.Read(() => Example.gameStatus));
    }

    [Fact]
    public void TheWheelMovesTheStoreAsADragUpwardsWouldAndStopsAtItsEnd()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.Main).OpenStore(scrolling: true);
        player.Wait(1);
        float Scroll() => player.Read(() => Popup.comp.scrollingstoreyscroll);
        // The balances are noted first so that the end of the test can show that no gesture bought
        // anything.
        var (top, balances) = (Scroll(), player.Read(() => (PlayerProgress.Coins, PlayerProgress.Tokens)));

        player.Wheel(-1).Wait(0.5);
        var notch = top - Scroll();
        Assert.Equal(ScreenKit.WheelStep, notch, 0.01);

        // A drag upwards moves the list the same way.
        var middle = new Vector2(0, -100);
        // The finger goes from y -100 to -40, and the scroll value must drop further, as it did
        // for a notch of -1.
        player.Drag(middle, middle + new Vector2(0, 60), restFrames: 10).Wait(0.5);
        Assert.True(Scroll() < top - notch, "A drag upwards went the other way from the wheel.");

        // Forty notches are meant to run past the end of the list, after which one more must
        // change nothing at all.
        for (var i = 0; i < 40; i++)
            player.Wheel(-1);
        var end = Scroll();
        player.Wheel(-1).Wait(0.5);
        Assert.Equal(end, Scroll());
        // One notch back must move a full step, which it would not if the notches spent at the end
        // had been stored up.
        player.Wheel(1).Wait(0.5);
        Assert.Equal(end + ScreenKit.WheelStep, Scroll(), 0.01);

        Assert.Equal(Popup.popupid.STORE_SCROLLING_STORE, player.CurrentPopup);
        Assert.Equal(balances, player.Read(() => (PlayerProgress.Coins, PlayerProgress.Tokens)));
    }

    [Fact]
    public void ATouchpadsFractionsOfANotchAddUpToOnePack()
    {
        using var player = Player.AfterTutorial().ScrollToRow(1).Wait(1);

        // Four times -0.25 makes one whole notch of -1, which takes the carousel from row 1 to row
        // 2.
        for (var i = 0; i < 4; i++)
            player.Wheel(-0.25f);
        player.Wait(0.5);

        Assert.Equal(2, player.Read(() => -FrontEnd.comp.xscroll / FrontEnd.RowSpacing), 0.01);
    }

    [Fact]
    public void UnderAHeldPressOrAnOpenPictureTheWheelMovesNoList()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.Main).OpenStore(scrolling: true);
        player.Wait(1);
        var (box, scroll) = (new Vector2(0, -100), player.Read(() => Popup.comp.scrollingstoreyscroll));
        // The press is still held while the wheel turns, and is released only after the scroll has
        // been read.
        player.Press(box).Wait(0.2).Wheel(-1).Wait(0.3);
        Assert.Equal(scroll, player.Read(() => Popup.comp.scrollingstoreyscroll));
        player.Release(box);

        using var gallery = Player.AfterTutorial().HavingSolved(Packs.Summer).OpenGallery();
        gallery.OpenGalleryPicture(Packs.Summer).Wait(0.5);
        var galleryScroll = gallery.Read(() => Grid.comp.GalleryY);
        gallery.Wheel(-1).Wheel(1).Wheel(1).Wait(0.5);
        Assert.Equal(galleryScroll, gallery.Read(() => Grid.comp.GalleryY));
    }
}
