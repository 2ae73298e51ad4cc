namespace Quiltara.Game;

public partial class Popup
{
    // TODO(popups): place the sets.
    public void setTrophyStartPosAndScale() { }

    // TODO(popups): show the owned trophies.
    public void setTrophyColours() { }

    // TODO(popups): show them small.
    public void setTrophySmall() { }
}
