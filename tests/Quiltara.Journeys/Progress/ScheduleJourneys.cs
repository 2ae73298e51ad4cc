/*
 * Saves some progress under one remote configuration, starts the game with another and reads what
 * the saved state has become. Passes builds the configuration, Relaunch puts it in place and
 * restarts, and Claim and Claims run inside the game to set and read the same four values. A new
 * configuration is taken up at a start, so it is set before one.
 */
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Journeys.ProgressSteps;

namespace Quiltara.Journeys;

/// <summary>What a start does with the saved passes when remote configuration says something else.</summary>
public class ScheduleJourneys
{
    [Fact]
    public void ANewPassStartsAfterTheFirstLaunchAndClearsTheOldClaims()
    {
        using var player = Player.New(new() { RemoteConfig = Passes(events: 1, mosaic: 0) });
        // No pass is open on the first launch, shown by -1. The next start opens them, Claim marks
        // them, and the start after that proves that the claims came back from the save.
        Assert.Equal((-1, -1), player.Read(() => (EventPassCurrentPackOpen, MosaicEventPassCurrentPackOpen)));
        player.Restart().Do(Claim).Restart();
        Assert.Equal((1, 40, 1, 40), player.Read(Claims));

        // Packs that this version lacks are ignored.
        Relaunch(player, Passes(events: 25, mosaic: 13));
        Assert.Equal((1, 40, 1, 40), player.Read(Claims));

        // A mosaic keeps the stars for its first card, without which none could be earned.
        Relaunch(player, Passes(events: 2, mosaic: 1));
        Assert.Equal((0, 0, 0, 3), player.Read(Claims));
    }

    /// <summary>
    /// The marker before the relaunch is 0. Sending 0 again changes nothing, 1 marks the running
    /// pack 2 for clearing, and -1 here also withdraws the mosaic, which must clear nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, -1)]
    [InlineData(1, 2)]
    public void OnlyAChangedTestMarkerClearsTheRunningMosaic(int marker, int cleared)
    {
        using var player = Player.New(new() { RemoteConfig = Passes(events: 1, mosaic: 2) }).Restart();

        // Before the first frame of the main scene is over, a cloud merge could have acted on it.
        player.Setup = player.Setup with
        {
            RemoteConfig = Passes(events: 1, mosaic: marker == -1 ? -1 : 2, marker),
        };
        player.Close().Open(waitForMainScene: false).WaitUntil(() => Example.comp?.root != null);

        Assert.Equal(cleared, player.Read(() => mosaicneedtozerocurrentpack));
    }

    [Fact]
    public void PacksThatLookUnreleasedAreLockedOnlyIfNobodyPlayedThem()
    {
        using var player = Player.New(new() { RemoteConfig = Passes(events: 1, mosaic: 0) }).Do(SkipIntroduction);
        player.Do(() =>
        {
            Play(203, 0, PuzzleStatus.Completed);
            Play(303, 0, PuzzleStatus.InProgress);
            UnlockAnEventPuzzle(4, 0);
        });

        // The keys that one start deletes are missed only at the next.
        player.Restart().Restart().Restart();

        // The statuses 2 and 1 are Completed and InProgress, kept because those puzzles were
        // played; pack 204 was merely unlocked, so it is locked again.
        Assert.Equal((2, 1, true), player.Read(() => (StatusOf(203, 0), StatusOf(303, 0), IsLocked(204, 0))));
    }

    /// <summary>
    /// The wanted pair is poster, spring. The second list ends at poster with no campaign after it,
    /// so it does not match; in the third the pair stands whole after an empty entry.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("radio,autumn,poster", false)]
    [InlineData("radio,autumn,,poster,spring", true)]
    public void TheCloserAdvertPacingNeedsAWholeMatchingPair(string list, bool matches)
    {
        using var player = Player.New(new() { RemoteConfig = $$"""{ "AggressiveAds": "{{list}}" }""" });

        player.Do(() => (AFmediasource, AFcampaignname, madeagdecision) = ("poster", "spring", false));

        var (aggressive, seconds, puzzles) = player
            .Do(AssessWhetherAggressiveAds)
            .Read(() => (UseAggressiveAds, minimumtimebetweeninterstitials, numberofpuzzlescompletebeforeinterstitial));

        Assert.Equal(matches, aggressive);
        // A match brings 30 seconds and 1 puzzle between adverts; without one the two values must
        // not be that pair.
        Assert.Equal(matches, (seconds, puzzles) == (30, 1));
    }

    private static string Passes(int events, int mosaic, int marker = 0) =>
        $$"""
            {
              "EventPassCurrentPackOpen": {{events}}, "EventPassStartTimeStamp": 86400,
              "MosaicEventPassCurrentPackOpen": {{mosaic}}, "MosaicEventPassStartTimeStamp": 86400,
              "MosaicIsThisATest": {{marker}}
            }
            """;

    private static void Relaunch(Player player, string remoteConfig)
    {
        player.Setup = player.Setup with { RemoteConfig = remoteConfig };
        player.Restart();
    }

    private static void Claim()
    {
        Seteventpassnormalrewardscollected(0, 1);
        SetEventPassStarsHeld(40);
        SetMosaiceventpassnormalrewardscollected(0, 1);
        SetMosaicEventPassStarsHeld(40);
    }

    private static (int, int, int, int) Claims() =>
        (
            eventpassnormalrewardscollected[0],
            eventpassstarsheld,
            mosaiceventpassnormalrewardscollected[0],
            mosaiceventpassstarsheld
        );
}
