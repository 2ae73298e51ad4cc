/*
 * Sends the whole range of analytics ids through the game and checks what arrives at the backend
 * and at the social network, then checks how raw numbers are reduced to bands. Both sinks also
 * record events from the start of the game, so their lengths are noted first and only the later
 * entries are counted.
 */
using static Quiltara.Game.Example.flurryEvent;

namespace Quiltara.Journeys;

public class AnalyticsJourneys
{
    [Fact]
    public void EveryEventReachesItsSinksUnderItsName()
    {
        using var player = Player.New();
        var (backendBefore, socialBefore) = (player.AnalyticsEvents().Length, player.AppEvents().Length);

        player.Do(() =>
        {
            for (int id = -1; id <= 146; id++)
                Example.comp.setUpFlurryAnalyticsEvent((Example.flurryEvent)id);
        });

        // A purchase logs a second event; four names are too long for the backend; eleven events skip the social network.
        var backend = player.AnalyticsEvents()[backendBefore..].ToLookup(e => e.Name);
        var social = player.AppEvents()[socialBefore..].ToLookup(e => e.Name);
        // The totals work out at 143 events for the backend and 136 for the social network. A new
        // event id changes both the loop's end and these sums.
        Assert.Equal(
            (146 + 1 - 4, 146 + 1 - 11),
            (backend.Sum(named => named.Count()), social.Sum(named => named.Count()))
        );
        Assert.Single(social["FE_PURCHASE_MADE_GOOGLE"]);
        Assert.Equal(3, backend[nameof(FE_OLDSTOREPURCHASE)].Count() + backend[nameof(FE_NEWSTOREPURCHASE)].Count());
        // This name arrives twice, first with seven parameters and then with three, so the order
        // is checked along with the counts.
        Assert.Equal([7, 3], backend["FE_PUZZLE100BEATEN"].Select(e => e.Parameters.Count));

        var completed = backend[nameof(FE_SECTION_COMPLETE)].Single();
        Assert.Equal(("NA", "Main"), (completed["tournament_id"], completed["WhichPack"]));
        Assert.Equal(
            social[nameof(FE_SECTION_COMPLETE)].Single()["total time in game"],
            completed["total_time_in_game"]
        );
    }

    [Fact]
    public void ValuesAreReportedInBands()
    {
        using var player = Player.New();

        // A band is named by its lowest value: 20 falls in the band that begins at 11, and 3000 is
        // still in the one that begins at 2501. Negative input is reported as 0.
        Assert.Equal(
            [0, 0, 1, 10, 11, 2501, 3001],
            player.Read(() => new[] { -5, 0, 1, 10, 20, 3000, 5000 }.Select(Example.comp.converttobands1).ToArray())
        );
        // Here the lower edge is exact, as 249 gives 0 and 250 gives 250. Two million is reported
        // as 1000000.
        Assert.Equal(
            [0, 250, 1000000],
            player.Read(() => new[] { 249, 250, 2000000 }.Select(Example.comp.converttobands4).ToArray())
        );
        Assert.Equal(
            [0, 43, 215],
            [
                EventCatalogue.PlayerType(9, 0, 0),
                EventCatalogue.PlayerType(10, 1, 1),
                EventCatalogue.PlayerType(500, 100, 301),
            ]
        );
    }
}
