namespace Quiltara.Game;

public partial class Grid
{
    // TODO(map): build the scene backgrounds and the gallery.
    public void Createbackground(NuiRoot root) { }

    // TODO(map): scale the background for the screen.
    public void SetStandardBackgroundScale() { }

    // TODO(map): lay the list out for its scroll.
    public void UpdateGalleryCoords() { }

    // TODO(map): find the picture under the finger.
    public void MakeGalleryPressedDecision() { }

    // TODO(map): read the gallery order.
    public int GetPackNumberFromGallerySpriteNumber(int num) => 0;

    // TODO(map): test the entry's pack.
    public bool ForGalleryIsThisPackComplete(int packnum) => false;

    // TODO(map): leave the single picture, or the gallery.
    public void DealWithGalleryBackButton() { }
}
