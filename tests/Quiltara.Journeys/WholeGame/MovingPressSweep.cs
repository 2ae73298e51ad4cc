/*
 * Puts one table of scrolling screens through three theories. An entry of Screens opens a game,
 * finds the point to press and reads whether the list is held and how far it has scrolled. One
 * theory interrupts a press, one slides the finger before lifting it, and one stops a gliding list
 * with a second press. Where is read before and after the first two, to show that nothing was
 * chosen.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// Every list, strip and map that scrolls or glides by itself: a press cut by a minimise, a focus loss or a popup
/// ends, and a slide is never a tap. Only what was pressed is chosen.
/// </summary>
public sealed class MovingPressSweep
{
    /// <summary>
    /// Cuts lists these values itself, so a new one is run on every screen at once, and without a
    /// case of its own in the switch it would open the popup.
    /// </summary>
    public enum Cut
    {
        Minimise,
        FocusLoss,
        PopupArrives,
    }

    /// <summary>A screen, where to press on it, whether its list holds a finger, and how far the list has scrolled.</summary>
    private sealed record Screen(Func<Player> Open, Func<Player, Vector2> Press, Func<bool> IsHeld, Func<float> Scroll);

    /// <summary>
    /// The entries hold functions, so no game opens until a test asks and each test has its own.
    /// Press is given the player because some points depend on the layout: with a panel offset of
    /// 100, the rewards strip is pressed at height -120. The theories' rows and the filter in Cuts
    /// repeat these keys as text, so a renamed key must change there too.
    /// </summary>
    private static readonly Dictionary<string, Screen> Screens = new()
    {
        ["carousel"] = new(
            () => Player.AfterTutorial().HavingSolved(Packs.Main),
            _ => new(0, CarouselRow.RestingY),
            () => FrontEnd.comp.touchingscroll,
            () => FrontEnd.comp.xscroll
        ),
        ["arcade"] = new(
            () => Player.AfterTutorial().HavingWonCards(0, 1).OpenArcade(),
            player => player.Read(() => Player.See(FrontEnd.comp.CardGachaMachines[0])!.Drawn!.Value.Centre),
            () => FrontEnd.comp.touchingscroll,
            () => FrontEnd.comp.yscroll
        ),
        ["gallery"] = new(
            () => Player.AfterTutorial().HavingSolved(Packs.Paris).HavingSolved(Packs.Summer).OpenGallery(),
            player =>
                player.Read(() =>
                    Grid
                        .comp.gallerysceneimages.Select(image => Player.See(image)?.Drawn)
                        .First(drawn => drawn is not null)!
                        .Value.Centre
                ),
            () => Grid.gallerytouchingscroll,
            () => Grid.comp.GalleryY
        ),
        ["store"] = new(
            () => ShoppingJourneys.Shopper().OpenStore(scrolling: true),
            _ => new(0, 0),
            () => Popup.comp.scrollingstoretouchingscroll,
            () => Popup.comp.scrollingstoreyscroll
        ),
        ["tournament table"] = new(
            () => TournamentSteps.Entered().OpenTournament(),
            _ => new(0, -200),
            () => Popup.tournamenttouchingscroll,
            () => Tournaments.tournamentyco
        ),
        ["rewards strip"] = new(
            () => Player.InAnEvent().HavingStars(40).OpenRewards(),
            player => new(0, player.Read(() => Popup.comp.eventpanelyoffset) - 220),
            () => Popup.comp.eventpaneltouchingscroll,
            () => Popup.comp.eventpanelxscroll
        ),
        ["mosaic advert path"] = new(
            () => Player.InAMosaic().OpenRewards().OpenAdvertPath(0).Wait(3),
            _ => new(0, -100),
            () => Popup.comp.mosaicadstouchingscroll,
            () => Popup.comp.mosaicadsyscroll
        ),
        ["style strips"] = new(
            () => OverlaySteps.OnMainMap().Pause().TapPopupButton(5).WaitForPopup(SETTINGS_STYLE).Wait(0.5),
            _ => new(150, 30),
            () => Popup2.comp.styletouchingbackgroundscroll,
            () => Popup2.comp.stylebackgroundxscroll
        ),
        ["gallery's style strip"] = new(
            () =>
                Player
                    .AfterTutorial()
                    .HavingSolved(Packs.Paris)
                    .HavingSolved(Packs.Summer)
                    .OpenGallery()
                    .OpenGalleryPicture(Packs.Summer)
                    .OpenGalleryStyles()
                    .Wait(0.5),
            player => new(150, player.Read(() => Popup.comp.ingallerystylepanelback.localPositionY) - 40),
            () => Popup2.comp.ingallerystyletouchingscroll,
            () => Popup2.comp.ScrollOf(Popup.comp.gallerytab)
        ),
    };

    /// <summary>
    /// Nine screens take the minimise and the focus loss, and three of them the popup as well: 21
    /// cases.
    /// </summary>
    public static TheoryData<string, Cut> Cuts()
    {
        var cases = new TheoryData<string, Cut>();
        foreach (var screen in Screens.Keys)
        {
            // A popup that arrives over a popup waits behind it, and the press goes on.
            foreach (var cut in Enum.GetValues<Cut>())
                if (cut != Cut.PopupArrives || screen is "carousel" or "arcade" or "gallery")
                    cases.Add(screen, cut);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void APressCutUnderAListEndsAndChoosesNothing(string screen, Cut cut)
    {
        var (open, press, isHeld, _) = Screens[screen];
        using var player = open();
        // Some of these lists stand on a popup already, so the end is compared with this start and
        // not with an empty screen.
        var (status, popup) = Where(player);
        var point = press(player);

        player.Press(point).Step(3);
        // Without this, a press that missed the list would pass the later check that nothing is
        // held.
        Assert.True(player.Read(isHeld), $"The {screen} did not take the press.");
        switch (cut)
        {
            case Cut.Minimise:
                player.Do(() => Runtime.SetPaused(true)).Step(2).Do(() => Runtime.SetPaused(false)).Step(2);
                break;
            case Cut.FocusLoss:
                player.SetFocus(false).Step(2).SetFocus(true).Step(2);
                break;
            default:
                player.Do(() => Popup.comp.OpenAtOnce(SETTINGS_MAINMENU)).Step(3);
                // The test opened this popup itself, so it belongs to the expected end; any other
                // change would mean that the press chose something.
                popup = SETTINGS_MAINMENU;
                break;
        }
        // Asked before the finger lifts, so that it is the cut and not the release that ended the
        // hold.
        Assert.False(player.Read(isHeld), $"The {screen} still holds the press after a {cut}.");

        // The finger lifts where it went down, which would count as a tap if the press had
        // outlived the cut.
        player.Release(point).Step(3);
        Assert.Equal((status, popup), Where(player));
    }

    /// <summary>
    /// The slides run both along and across the way a list scrolls: the carousel moves sideways, so
    /// 40 across follows it and 40 up does not.
    /// </summary>
    [Theory]
    [InlineData("carousel", 40, 0)]
    [InlineData("carousel", 0, 40)]
    [InlineData("arcade", 40, 0)]
    [InlineData("arcade", 0, -40)]
    [InlineData("gallery", 40, 0)]
    [InlineData("store", 40, 0)]
    [InlineData("store", 0, 40)]
    public void ASlideAlongAListChoosesNothing(string screen, float across, float up)
    {
        var (open, press, _, _) = Screens[screen];
        using var player = open();
        var before = Where(player);
        var from = press(player);
        var to = from + new Vector2(across, up);

        player.Press(from);
        // The finger travels in quarters, at 10, 20, 30 and 40 units for a slide of 40, and does
        // not jump to the end.
        for (var i = 1; i <= 4; i++)
            player.MoveTo(Vector2.Lerp(from, to, i / 4f));
        // The wait gives a choice that opens slowly the time to show before the screens are
        // compared.
        player.Step(2).Release(to).Step(3).Wait(1);

        Assert.Equal(before, Where(player));
        // A single gallery picture and the card popup have flags of their own, so they are asked
        // for apart from the status and popup that Where reads.
        Assert.False(player.Read(() => Grid.comp.InGallerySingleScene || !FrontEnd.comp.CardCollectionPopup.hidden));
    }

    /// <summary>
    /// Each row flicks along its own list's direction of travel, so that there is a glide to stop.
    /// </summary>
    [Theory]
    [InlineData("carousel", -300, 0)]
    [InlineData("arcade", 0, 300)]
    [InlineData("gallery", 0, 300)]
    [InlineData("store", 0, 300)]
    [InlineData("tournament table", 0, 300)]
    [InlineData("rewards strip", -300, 0)]
    [InlineData("mosaic advert path", 0, 300)]
    [InlineData("style strips", -300, 0)]
    [InlineData("gallery's style strip", -300, 0)]
    public void APressOnAGlidingListHoldsItStill(string screen, float across, float up)
    {
        var (open, press, _, scroll) = Screens[screen];
        using var player = open();
        var point = press(player);

        // A flick sets the list gliding; a finger put down on it then holds it where it is.
        player.Drag(point, point + new Vector2(across, up), frames: 2);
        player.Press(point).Step(2);
        // Read two frames after the press, once the list has had time to take hold. A list that
        // still glided would move away from this value in the 30 frames that follow.
        var held = player.Read(scroll);
        player.Step(30);

        // Compared to one decimal place, so 12.31 and 12.34 count as the same position.
        Assert.Equal(held, player.Read(scroll), 1);
        player.Release(point).Step(3);
    }

    /// <summary>The screen and the popup on it, which a press that chose something would have changed.</summary>
    private static (int Status, Popup.popupid Popup) Where(Player player) =>
        (player.Read(() => Example.gameStatus), player.CurrentPopup);
}
