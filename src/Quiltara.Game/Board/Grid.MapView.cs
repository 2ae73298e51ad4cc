namespace Quiltara.Game;

public partial class Grid
{
    // TODO(map): switch to the current pack's map.
    public void SetMapMode() { }

    // TODO(map): set the view and its target.
    public void setViewMode(float mode, float modeaim) { }

    // TODO(map): ease the view, the zoom and the scroll.
    public void DealWithToggleViewMode() { }

    // TODO(map): place the board camera and lay the map out.
    public void ScrollAroundGrid(NuiControlRenderer fontRenderer) { }

    // TODO(map): select the puzzle under the map cursor.
    public void updateValidGrids() { }

    // TODO(map): show the picture layer of the pack's atlas.
    public void ExposeGridBackground() { }

    // TODO(map): hide or show the board.
    public void SetgridContainerHiddenRecursive(bool flag) { }

    // TODO(map): show the navigation buttons.
    public void startNavButtons(int forceit) { }

    // TODO(map): deactivate the cell, icon and colour-clue sprites.
    public void SwitchOffMapSprites() { }

    // TODO(map): step the solved mosaic picture's drop-in.
    public void AnimateMosaicImageDropIn() { }

    // TODO(map): switch the carousel to the event stream.
    public void frontendEventButtonPress() { }
}
