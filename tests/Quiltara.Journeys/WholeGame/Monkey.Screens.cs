/*
 * Catches screens that look broken although nothing was thrown. Step runs WatchTheScreen once per
 * frame; it asks Oddity for the first thing amiss and passes it to Fault only when the same answer
 * has stood for FramesToSettle frames. The three fields remember that answer, the frame it began
 * at and the moves before it, and any change of answer starts the count again.
 */
namespace Quiltara.Journeys;

// Screens that are dead in part, or mixed up with another. The back key would get past these without noticing.
internal sealed partial class Monkey
{
    /// <summary>Longer than any slide or fade.</summary>
    private const int FramesToSettle = 100;

    private string? oddity;
    private int oddSince;
    /// <summary>
    /// Taken when the oddity begins, because the trail keeps only its last few moves and may have
    /// dropped the cause by the time of the report.
    /// </summary>
    private string trailToOddity = "";

    private void WatchTheScreen()
    {
        // An oddity first seen at frame 500 is reported at 600. The equality below holds once per
        // spell, so one that stays is not reported on each later frame.
        string? now = Oddity();
        if (now != oddity)
            (oddity, oddSince, trailToOddity) = (now, frames, now is null ? "" : string.Join("; ", trail));
        else if (now is not null && frames - oddSince == FramesToSettle)
            Fault(now, trailToOddity);
    }

    private static string? Oddity()
    {
        var (grid, menu) = (Grid.comp, FrontEnd.comp);
        if (Popup.comp.IsAnythingPending || Popup.comp.backToMapModeFlag || ServiceScreen.Top is not null)
            return null;
        if (!Popup.comp.popupContainer.hidden)
            return "A closed popup still shows";
        if (menu.fadeVal < menu.fadeDir)
            return "A change of screen is not finished";
        if (!CustomInput.instance!.Enabled)
            return "Touch input is off";

        bool isDroppingIn = Popup.comp.controlmosaicshowsolvedpicturedroppingin > 0;
        // A falling tile, a tutorial or a title box may rightly block the board, so the arms for a
        // dead board, tools or pause button are excused meanwhile.
        bool isHeld = isDroppingIn || !Tutorials.comp.tutorialContainer.hidden || !Titles.comp.titleboxContainer.hidden;
        // The first arm that matches wins, so only one oddity is named at a time.
        return Place switch
        {
            "menu" when !menu.frontendtouch.IsInteractive && menu.LockedPopup.hidden => "The carousel is dead",
            "menu" when grid.gridtouch.IsInteractive => "The board takes touches behind the menu",
            "menu" when menu.puzzleMapIconSprites[0].SceneObject.ActiveInHierarchy => "Tiles show on the menu",
            "menu" when menu.solvedpuzzlepicborder.SceneObject.ActiveInHierarchy => "A picture shows on the menu",
            not "map" when isDroppingIn => "A mosaic tile is still in flight",
            not "menu" when !menu.frontendtouch.hidden => "The carousel shows outside the menu",
            not "gallery" when !grid.GalleryContainer.hidden => "The gallery shows on another screen",
            not "arcade" when !menu.CardCollectionContainer.hidden => "The arcade shows on another screen",
            "board" when grid.solvedsequencestarted => "A solved board stays up",
            "board" or "map" when !isHeld && !grid.gridtouch.IsInteractive => "The board or map is dead",
            "board" when !isHeld && !Info.comp.XButton.IsInteractive => "The tools are dead",
            "board"
            or "map" when !isHeld && !Info.comp.pauseButton.IsInteractive && !Info.comp.salepauseButton.IsInteractive =>
                "The pause button is dead",
            _ => null,
        };
    }
}
