namespace Quiltara.Game;

public partial class FrontEnd
{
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
