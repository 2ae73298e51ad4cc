namespace Quiltara.Game;

public partial class Popup
{
    // TODO(popups): act on the first button.
    public void processPopupButtonPress0() { }

    // TODO(popups): act on the second button.
    public void processPopupButtonPress1() { }

    // TODO(popups): apply the popup's close rule.
    public void processXButtonPress() { }

    // TODO(popups): go back a page.
    public void processBackButtonPress() { }

    // TODO(popups): act on the left page button.
    public void processpage1ButtonPressed() { }

    // TODO(popups): act on the right page button.
    public void processpage2ButtonPressed() { }
}
