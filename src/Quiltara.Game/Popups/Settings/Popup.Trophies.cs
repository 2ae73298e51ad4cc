namespace Quiltara.Game;

public partial class Popup
{
    // TODO(settings): place the sets.
    public void setTrophyStartPosAndScale() { }

    // TODO(settings): show the owned trophies.
    public void setTrophyColours() { }

    // TODO(settings): show them small.
    public void setTrophySmall() { }

    // TODO(settings): note that the trophy just found completed its set.
    public void seeIfSetSpecialBackgroundFlag() { }
}
