/*
 * Checks which finished packs the gallery lists, how a single picture opens from it, and how
 * styles behave there. Tests first mark packs as solved and, where needed, set how many events and
 * mosaics are visible, then open the gallery and read its list. The style tests depend on two
 * separate stores: the board's own background and header, and a set number kept for each pack.
 * Which of them the screen shows depends on the page that is open.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

public class GalleryJourneys
{
    [Theory]
    [InlineData(24, 13)]
    [InlineData(2, 1)]
    public void TheGalleryShowsTheFinishedPacksAmongThoseReleased(int events, int mosaics)
    {
        // Pack numbers run on from the first of each kind, so 24 events end at FirstEvent + 23 and
        // a single mosaic ends at FirstMosaic itself.
        int lastEvent = Packs.FirstEvent + events - 1;
        int lastMosaic = Packs.FirstMosaic + mosaics - 1;
        using var player = Player.AfterTutorial().WithEventsVisible(events, mosaics);
        player.HavingSolved(Packs.Paris).HavingSolved(Packs.Summer).HavingSolved(Packs.Winter, allBut: 1);
        player.HavingSolved(lastEvent).HavingSolved(lastMosaic, allBut: 1).OpenGallery();

        // Winter is absent with one puzzle unsolved, yet the mosaic is listed with one piece
        // missing. Summer precedes Paris although Paris was solved first, so the order does not
        // follow solving.
        Assert.Equal([Packs.Summer, Packs.Paris, lastEvent, lastMosaic], player.GalleryPacks());

        var mosaic = PackTable.Get(lastMosaic);
        var picture = Assert.Single(
            player.OpenGalleryPicture(lastMosaic).Look(),
            seen => seen.Id.StartsWith("gallerysceneimages")
        );
        Assert.Equal(mosaic.MapPicture, picture.Picture);
        Assert.Equal(520, picture.Drawn!.Value.Width, 1.0);
        Assert.True(player.SeesText(player.TextOf($"QZ{mosaic.Word}Mess")));

        Assert.Equal(4, player.Tap("gallerybackbuttoninsingle").GalleryPacks().Length);
        player.Tap("gallerybackbutton").OpenPack(Packs.Summer);
    }

    [Fact]
    public void AnEventReleasedWhileTheGameRunsWaitsForTheNextLaunch()
    {
        using var player = Player.AfterTutorial().WithEventsVisible(events: 1, mosaics: 1).HavingSolved(Packs.Summer);
        // The event pass moves on while the game runs and the second event is fully solved, yet
        // the list must still hold Summer alone.
        player.Do(() => PlayerProgress.EventPassCurrentPackOpen = 3).HavingSolved(Packs.FirstEvent + 1).OpenGallery();

        Assert.Equal([Packs.Summer], player.GalleryPacks());
        player.OpenGalleryPicture(Packs.Summer).Tap("gallerybackbuttoninsingle");
    }

    [Fact]
    public void ThePauseMenuOverASinglePictureGainsTheStyleButtonOnTheWayBackFromAPage()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer);
        player.OpenGallery().OpenGalleryPicture(Packs.Summer).Pause();
        // Button 5 leads to the style page. It is hidden when the pause first opens over a picture
        // and shows once the player comes back from the settings page.
        Assert.False(player.Sees(() => Popup.comp.popupButton[5]));

        player.TapPopupButton(2).WaitForPopup(Popup.popupid.SETTINGS_MAINMENU).Back();
        player.WaitForPopup(Popup.popupid.MAIN_GAME_PAUSE);

        Assert.True(player.Sees(() => Popup.comp.popupButton[5]));
        Assert.True(player.Sees(() => Popup.comp.PauseIconStyle));
        player.TapPopupButton(5).WaitForPopup(Popup.popupid.SETTINGS_STYLE).Back();
        player.WaitForPopup(Popup.popupid.MAIN_GAME_PAUSE).Back().WaitForNoPopup();
        Assert.True(player.Read(() => Grid.comp.InGallerySingleScene));
    }

    [Fact]
    public void EachStylePageOverAPictureChangesItsOwnStyleAlone()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer);
        player.OpenGallery().OpenGalleryPicture(Packs.Summer).OpenGalleryStyles().PickStyle(TABHIGHLIGHTED.SETS, 2);
        // The set picked for the picture changes both shown textures to 2, while the board's
        // background and header stay at 1.
        Assert.Equal((1, 1, 2, (2, 2)), player.Read(Styles));
        player.Tap(() => Popup.comp.ingallerystyleclosebutton).WaitForNoPopup();

        player.Pause().TapPopupButton(2).WaitForPopup(Popup.popupid.SETTINGS_MAINMENU).Back();
        player.WaitForPopup(Popup.popupid.MAIN_GAME_PAUSE).TapPopupButton(5).WaitForPopup(Popup.popupid.SETTINGS_STYLE);
        // Opened from the pause, the style page shows the board's own style (1, 1) in place of the
        // picture's set, which is still stored as 2.
        Assert.Equal((1, 1, 2, (1, 1)), player.Read(Styles));
        player.PickStyle(TABHIGHLIGHTED.BACKGROUND, 3).PickStyle(TABHIGHLIGHTED.HEADER, 4).Wait(0.5);
        Assert.Equal((3, 4, 2, (3, 4)), player.Read(Styles));
        Assert.False(player.Sees(() => Popup.comp.styleSetsPicture[0]));
        Assert.False(player.Sees(() => Grid.comp.pictureframe) || player.Sees(TitlePlate));
        player.Screenshot("styles/06-style-page-over-a-picture");

        player.Back().WaitForPopup(Popup.popupid.MAIN_GAME_PAUSE).Back().WaitForNoPopup().Wait(0.5);
        // Closing the page brings the picture's set back on screen, and the board keeps the new 3
        // and 4.
        Assert.Equal((3, 4, 2, (2, 2)), player.Read(Styles));
        Assert.False(
            player.Read(() => FrontEnd.comp.puzzleMapIconSprites.Any(tile => tile.SceneObject.ActiveInHierarchy))
        );
        Assert.True(player.Sees(() => Grid.comp.pictureframe) && player.Sees(TitlePlate));
        player.Screenshot("styles/07-back-on-the-picture");

        static NuiBaseControl TitlePlate() => Grid.comp.gallerysingletitlebackground;

        // The board's style, the picture's stored set, and what the screen shows.
        static (int Board, int Header, int Set, (int Background, int Header) Shown) Styles()
        {
            // The shown pair is read from the live textures, so it can differ from the stored
            // values beside it.
            var (grid, number) = (Grid.comp, Grid.comp.InGallerySingleScenePack);
            return (
                PlayerProgress.visualstyle,
                PlayerProgress.headervisualstyle,
                PlayerProgress.GetSetNumberForPack(number),
                (grid.background.textureIndex, grid.HudBar.textureIndex)
            );
        }
    }

    [Fact]
    public void AFlingScrollsToTheEndOfTheListAndOpensNothing()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer);
        // Twelve more finished packs make the list long enough to scroll.
        for (var pack = Packs.Farm; pack < Packs.Farm + 12; pack++)
            player.HavingSolved(pack);

        // Covering 250 units in four frames makes this a fling; the wait lets the list come to
        // rest before its position is compared with the limit.
        player.OpenGallery().Drag(new(0, -150), new(0, 100), frames: 4).Wait(2);

        Assert.False(player.Read(() => Grid.comp.InGallerySingleScene));
        Assert.Equal(player.Read(() => Grid.comp.gallerymaxy), player.Read(() => Grid.comp.GalleryY), 0.01);
        // A tap at this point once the list has stopped must not open a picture either.
        Assert.False(player.Tap(0, 400).Read(() => Grid.comp.InGallerySingleScene));
    }
}
