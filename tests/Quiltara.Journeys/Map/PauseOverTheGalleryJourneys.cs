using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// The pause menu over a finished pack's picture in the gallery, opened straight after a launch, before any board or
/// map has been shown.
/// </summary>
public sealed class PauseOverTheGalleryJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PausingOverAPictureKeepsTheMarksOfAHalfDonePuzzle(bool pause)
    {
        using var player = Player.WithTheFirstPuzzleHalfDone();
        player.OpenGalleryAsItIs().OpenGalleryPicture(Packs.Summer);
        if (pause)
            player.Pause();

        Assert.Equal(2, player.MarksOnTheFirstPuzzleAfterALaunch());
    }

    [Fact]
    public void PuzzleMapOverAPictureLeadsToItsPacksMapOrIsNotOffered()
    {
        using var player = Player.WithTheFirstPuzzleHalfDone();
        player.OpenGalleryAsItIs().OpenGalleryPicture(Packs.Summer).Pause();
        if (!player.CanTap(() => Popup.comp.popupBackTomap))
        {
            // Without a map behind the picture, the menu offers the way to the main menu, which asks first.
            player.Tap(() => Popup.comp.popupButton[3]).WaitForPopup(MAIN_MENU_RETURN);
            Assert.Equal(2, player.MarksOnTheFirstPuzzleAfterALaunch());
            return;
        }

        player.Tap(() => Popup.comp.popupBackTomap).Wait(2);
        Assert.Equal(
            (NONE, true, true, Packs.Summer, false),
            player.Read(() =>
                (
                    Popup.comp.doingPopup ? Popup.comp.popupID : NONE,
                    Example.gameStatus is Example.MAP_SELECTION or Example.PLAYING_GAME,
                    Grid.comp.viewMode >= Grid.AlmostMapView,
                    FrontEnd.comp.whichpuzzlepack,
                    Grid.comp.InGallery
                )
            )
        );
        Assert.Equal(2, player.MarksOnTheFirstPuzzleAfterALaunch());
    }
}
