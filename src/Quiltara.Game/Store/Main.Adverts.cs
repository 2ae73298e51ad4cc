namespace Quiltara.Game;

public partial class Main
{
    // TODO(store): pay for the video that just closed.
    public void OnVideoAdPlayed() { }
}
