/*
 * Moves a solved picture from its starting place to its tile on a mosaic map, then hands over to
 * the rewards. One timer in Popup, controlmosaicshowsolvedpicturedroppingin, drives it: 0 means
 * idle, and otherwise AnimateMosaicImageDropIn advances it by each frame's time.
 * PlaceDroppingPicture turns the flight time left into a position and size for the picture and its
 * border. EndDropIn restores the buttons and touch, and zeroes the timer so that the next frame
 * does nothing.
 */
namespace Quiltara.Game;

// A solved mosaic picture shrinks and flies into its tile, and the puzzle's rewards follow.
public partial class Grid
{
    private const float DropInSeconds = 2;

    /// <summary>One frame of the drop-in, if one is running: a second of flight, then a second of rest.</summary>
    public void AnimateMosaicImageDropIn()
    {
        var popup = Popup.comp;
        if (MapPack < Packs.FirstMosaic || popup.controlmosaicshowsolvedpicturedroppingin == 0)
            return;

        var frontEnd = FrontEnd.comp;
        // At 0.25 seconds 0.75 of the flight remains; at 1.5 this is -0.5, which hides the sprites
        // while the clamp below holds them on the tile.
        float remaining = 1 - popup.controlmosaicshowsolvedpicturedroppingin;
        popup.DisableLotsOfButtons();
        frontEnd.solvedpuzzlepic3.SetActive(remaining >= 0);
        if (remaining < 0)
            frontEnd.solvedpuzzlepicborder.SetActive(false);
        PlaceDroppingPicture(Math.Max(remaining, 0));

        popup.controlmosaicshowsolvedpicturedroppingin += Time.Delta;
        if (popup.controlmosaicshowsolvedpicturedroppingin > DropInSeconds)
            EndDropIn();
    }

    private void PlaceDroppingPicture(float remaining)
    {
        // The picture and the map are seen through different cameras, which drift apart on tall screens.
        var (overshoot, middleRow, spacing) = Example.comp.orthosizescalefactor switch
        {
            > 1.44f => (0.05f, 6.5f, 1.025f),
            > 1.125f => (0.07f, 6.3f, 1.03f),
            _ => (0f, 6f, 1f),
        };
        float flown = 1 - remaining;
        // The added factor acts only between the ends: with overshoot 0.07, half way gives 0.5175
        // instead of 0.5, while 1 and 0 stay exact.
        float extra = remaining * (1 + overshoot * flown);

        var first = MapTile(0).Transform.LocalPosition;
        // Measured from the placed tiles, where rows run downwards: Y is negative, so a larger row
        // lands lower.
        var step = new Vector2(
            MapTile(1).Transform.LocalPosition.X - first.X,
            MapTile(PlayerProgress.MosaicWidth).Transform.LocalPosition.Y - first.Y
        );
        var (row, column) = Math.DivRem(validGrids[0], PlayerProgress.MosaicWidth);
        var target =
            gridbackground3.localPosition
            + spacing * step * new Vector2(column - PlayerProgress.MosaicWidth / 2, row - middleRow);
        var place = Vector2.Lerp(pic3initialpos.AsVector2(), target, flown);

        var frontEnd = FrontEnd.comp;
        var tileSize = MapTile(0).size;
        frontEnd.mosaicdroppingpuzzlecoords = new(place, gridbackground3.Transform.LocalPosition.Z);
        PlaceDropping(frontEnd.solvedpuzzlepic3, Vector2.Lerp(tileSize, pic3initialsize, extra));
        PlaceDropping(frontEnd.solvedpuzzlepicborder, Vector2.Lerp(1.25f * tileSize, frameinitialsize, extra));
    }

    private static void PlaceDropping(KvSprite sprite, Vector2 size)
    {
        sprite.Transform.LocalPosition = FrontEnd.comp.mosaicdroppingpuzzlecoords;
        sprite.Resize(size);
    }

    private void EndDropIn()
    {
        var popup = Popup.comp;
        popup.restoreDisabledButtons();
        gridtouch.disabled = false;
        FrontEnd.comp.solvedpuzzlepic3.SetActive(false);
        FrontEnd.comp.solvedpuzzlepicborder.SetActive(false);
        popup.controlmosaicshowsolvedpicturedroppingin = 0;

        // A section reward takes the whole turn: the return skips the view handling and the star
        // award check below.
        if (TextDataCreator.comp.getSectionReward(PlayerProgress.LastThemedPuzzleCompleted) != 0)
        {
            popup.QueueAPopup(Popup.popupid.SHOW_SECTION_REWARD, false);
            return;
        }
        // DealWithToggleViewMode then finds viewMode short of its aim and runs ArriveAtMap again.
        if (viewModeAim == MapView)
        {
            Info.comp.SwitchOnHelperButtonsIfAvailable();

            // Arriving once more gives the rating prompt and the advert, which the flight held back, their turn.
            viewMode = AlmostMapView;
        }
        else
        {
            PlayerProgress.SetSolvedGridStatus(0);
            SwitchOffMapSprites();
            Popup.comp.FeedPiggyBank();
        }
        MosaicEventPass.comp.ConsiderStarAwardPopup();
    }
}
