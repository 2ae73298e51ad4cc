/*
 * Uses up a day's free videos, starting the last one just before midnight and ending it after, and
 * then checks that the new day still pays its full number. Ask requests one video for tokens or
 * coins, and MidnightAllowanceSweep counts the new day's videos until the notice appears.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public sealed class AllowanceAcrossMidnightJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDaysLastFreeVideoPlayedAcrossMidnightLeavesTheNewDayAllOfItsVideos(bool forTokens)
    {
        var midnight = new DateTime(2027, 3, 11);
        // London is on GMT in March, so its midnight is also midnight UTC. Needing one advert per
        // token makes each token video pay at once.
        using var player = AdvertSteps
            .OnMap(new() { Now = midnight.AddHours(-2), Zone = Zones.London })
            .WithoutInterstitials()
            .Pause()
            .Do(() => (PlayerProgress.AdvertsNeededToGetAToken, PlayerProgress.AdvertsWatchedCount) = (1, 0));
        var max = player.Read(() =>
            ConfigHandler.GetInt(
                forTokens ? "MaxWatchableAdvertsForFreeTokenPerDay" : "MaxWatchableAdvertsForFreeCoinsPerDay"
            )
        );
        (int, int) pay = forTokens ? (1, 0) : (0, 250);

        // An evening's videos, all but the last.
        for (var video = 1; video < max; video++)
            Ask().SkipAdvert().WaitForPopup(MAIN_GAME_PAUSE);

        // The last, seconds before midnight, watched to its end.
        player.Now = midnight.AddSeconds(-3);
        var before = player.Purse();
        Ask().WatchAdvert().WaitForPopup(MAIN_GAME_PAUSE).Wait(1);
        // If the video ended on the old day, the rest of the test would prove nothing about
        // midnight.
        Assert.True(player.Now > midnight, $"The video ended at {player.Now:HH:mm:ss}.");
        Assert.Equal(pay, player.GainSince(before));
        player.DismissPopups();

        var (paid, notice) = MidnightAllowanceSweep.VideosUntilTheNotice(player.Pause(), forTokens, max, pay);
        // The notice counts tokens or coins: a maximum of 4 videos reads as 4 or 1000. The spaces
        // around the number stop it matching part of a longer one.
        Assert.True(
            paid == max && notice.Contains($" {(forTokens ? max : 250 * max)} ", StringComparison.Ordinal),
            $"The new day paid {paid} of {max} videos before the notice '{notice}'."
        );

        Player Ask() =>
            (
                forTokens ? player.AskForTokenVideo() : player.Do(() => Popup2.comp.DealWithWatchAdForCoins())
            ).WaitForService("Video");
    }
}
