namespace Quiltara.Game;

public partial class Popup2
{
    /// <summary>255 when the four choices below are not of one set.</summary>
    public int ingallerystylesetsselected;

    public int ingallerystyleheaderselected;
    public int ingallerystylebackgroundselected;
    public int ingallerystyleframeselected;
    public int ingallerystyleextraselected;

    // TODO(settings): step the strip on display.
    public void CheckInGalleryStyleTouchActions() { }

    // TODO(settings): find the item under the finger.
    public void ingalleryStyleMakePressedDecision() { }

    // TODO(settings): clamp the strips.
    public void ingalleryStopStyleScroll() { }

    // TODO(settings): show the pack flipped to.
    public void UpdateVisualsOnGallerySinglePack() { }

    // TODO(settings): show the tab.
    public void ingallerySetsTabSelected() { }

    // TODO(settings): show the tab.
    public void ingalleryHeaderTabSelected() { }

    // TODO(settings): show the tab.
    public void ingalleryBackgroundTabSelected() { }

    // TODO(settings): show the tab.
    public void ingalleryFrameTabSelected() { }

    // TODO(settings): show the tab.
    public void ingalleryExtraTabSelected() { }
}
