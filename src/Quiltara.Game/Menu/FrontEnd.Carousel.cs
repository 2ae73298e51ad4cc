namespace Quiltara.Game;

public partial class FrontEnd
{
    // TODO(menu): build the menu and the arcade.
    public void CreateMainMenu(NuiControlRenderer fontRenderer, NuiRoot root) { }

    // TODO(menu): hide the carousel, or show and refresh it.
    public void setStartMenuItemsHidden(bool state, bool alterxscroll) { }

    // TODO(menu): lay out the stream buttons.
    public void SetUpFrontEndBottomButtons() { }

    // TODO(menu): move the highlight under the selected stream.
    public void SetModeHighlightPictureXco() { }
}
