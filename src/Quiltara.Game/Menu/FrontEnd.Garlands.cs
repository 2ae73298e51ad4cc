namespace Quiltara.Game;

public partial class FrontEnd
{
    public NuiButton EventGarland = null!;
    public NuiButton MosaicEventGarlandM = null!;
    public NuiButton TournamentGarland = null!;
    public NuiText EventGarlandText = null!;
    public NuiText MosaicEventGarlandText = null!;
    public NuiText TournamentGarlandText = null!;
    public NuiPicture EventGarlandNotification = null!;
    public NuiPicture MosaicEventGarlandNotification = null!;
    public NuiPicture TournamentGarlandNotification = null!;
    public NuiText EventGarlandNotificationText = null!;
    public NuiText MosaicEventGarlandNotificationText = null!;
    public NuiText TournamentGarlandNotificationText = null!;
    public NuiMultiPicture MosaicEventGarlandOverlayPicture = null!;
    public NuiPicture TournamentHand = null!;
    public static bool shownintro;
    public static bool showntournamentintro;

    /// <summary>The next event rewards page opens without its delay.</summary>
    public static bool supressdelay;

    // TODO(menu): queue the event's intro the first time, then its rewards.
    public void ShowEventIntroOrRewardsAsAppropriate() { }

    // TODO(menu): queue the rewards page.
    public void RewardsFromMosaicAds() { }

    // TODO(menu): queue the tournament table.
    public void ShowTournamentIntroOrRewardsAsAppropriate() { }
}
