namespace Quiltara.Game;

public partial class FrontEnd
{
    /// <summary>Seconds without a touch; negative while the idle advert is held back.</summary>
    public static float timewithnointeraction;

    // TODO(menu): restart the idle timer.
    public void ZeroIdleTime() { }

    // TODO(menu): hold the idle advert back.
    public void SuppressIdleInterstitial() { }

    // TODO(menu): step the idle timer.
    public void ConsiderIdleInterstitial(int gameStatus) { }
}
