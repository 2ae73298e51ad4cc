namespace Quiltara.Game;

public partial class Popup
{
    // TODO(settings): show and store the gallery picture's decorations.
    public void UpdateGalleryArtItems() { }
}
