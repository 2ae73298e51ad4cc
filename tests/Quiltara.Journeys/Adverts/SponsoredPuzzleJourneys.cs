/*
 * Checks that a tap on a sponsored puzzle plays the sponsor's video alone, even when an
 * interstitial is overdue, by stepping the game itself and recording which service screens come
 * up.
 */
namespace Quiltara.Journeys;

public sealed class SponsoredPuzzleJourneys
{
    [Fact]
    public void OneTapOnASponsoredPuzzleAfterHalfAnHourIdlePlaysOnlyTheSponsorsVideo()
    {
        using var player = AdvertSteps.OnMap();
        var puzzle = player.Read(() => Enumerable.Range(0, 400).First(PlayerProgress.IsThisPuzzleLocked));
        player.Do(() =>
        {
            // The sponsored puzzle is left out, as it has to stay locked for the offer.
            foreach (var started in Enumerable.Range(0, 400).Where(p => p != puzzle).Take(45))
                PlayerProgress.QuicklyMarkPuzzleStatus(Packs.Main, started, PuzzleStatus.InProgress);
            // 31 * 60 is 1860 seconds back, just past the half hour.
            PlayerProgress.timestampforlastinterstitialshown = PlayerProgress.GetBigTimeStamp() - 31 * 60;
            (Grid.comp.highlightaffordablepuzzle, Grid.comp.flashvideopuzzle) = (puzzle, true);
        });
        var volume = player.Read(() => Example.comp.musicVolume);

        player.PickPuzzle(puzzle).Tap("titleboxtickButton");
        var seen = player.Read(() =>
        {
            // What covers the game over the next 15 seconds.
            var screens = new List<string>();
            for (var frame = 0; frame < 900; frame++)
            {
                // A screen that stays up is listed once. The same screen twice in a row would also
                // read as one, which the counters below tell apart.
                if (ServiceScreen.Top?.Name is { } name && (screens.Count == 0 || screens[^1] != name))
                    screens.Add(name);
                Inside.Host.Step();
            }
            return screens.ToArray();
        });

        Assert.Equal(["Video"], seen);
        player.WaitForBoard();
        Assert.Equal(
            (0, 1, volume),
            player.Read(() =>
                (PlayerProgress.totalInterstitialsWatched, PlayerProgress.totalRVsWatched, Example.comp.musicVolume)
            )
        );
    }
}
