namespace Quiltara.Game;

public partial class Popup2
{
    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress2() { }

    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress3() { }

    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress4() { }

    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress5() { }

    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress6() { }

    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress7() { }

    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress8() { }

    // TODO(popups): act by the popup on screen.
    public void processPopupButtonPress9() { }

    // TODO(popups): offer to skip the first quest.
    public void processQuest1ButtonPress() { }

    // TODO(popups): offer to skip the second quest.
    public void processQuest2ButtonPress() { }

    // TODO(popups): offer to skip the third quest.
    public void processQuest3ButtonPress() { }

    // TODO(popups): ask whether to skip that quest.
    public void qbutoff(int num) { }

    // TODO(popups): open a trophy set.
    public void gotoThisTrophySet(int num) { }

    // TODO(popups): offer one of its trophies.
    public void CircleAction(int num) { }
}
