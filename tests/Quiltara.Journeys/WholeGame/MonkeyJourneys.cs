/*
 * Runs whole lives of the game, each a chain of launches on one save, until enough frames have
 * been played. Workers in MonkeysBreakNothing take seeds and call Live, which opens the player,
 * lets a Monkey romp, then closes or kills the game and checks at the next opening that the solved
 * puzzles are still there. Totals and faults are shared between workers and added up under one
 * lock.
 */
using Xunit.Abstractions;

namespace Quiltara.Journeys;

/// <summary>
/// Monkeys play through restarts and kills. For a long run, set QUILTARA_MONKEY_FRAMES (to a million, say) and
/// QUILTARA_MONKEY_SEED; a failure names its seed, and that seed with one frame plays the same life again.
/// </summary>
public sealed class MonkeyJourneys(ITestOutputHelper output)
{
    private const int LaunchesInALife = 4;
    private const int LongestLaunch = 20_000;

    /// <summary>The features that the shipped configuration leaves off.</summary>
    private const string OtherCohort =
        """{"UseScrollingStore": 0, "AllowMidPuzzleInterstitials": 1, "TimeBetweenMidPuzzleInterstitials": 20}""";

    private static readonly string[] Languages = ["en", "fr", "de", "it", "es", "pt", "ru"];

    [Fact]
    public void MonkeysBreakNothing()
    {
        int wanted = Setting("QUILTARA_MONKEY_FRAMES") ?? 100_000;
        int firstSeed = Setting("QUILTARA_MONKEY_SEED") ?? 1;
        int workers = Setting("QUILTARA_MONKEY_THREADS") ?? 1;
        var (lives, frames, launches, solved) = (0, 0, 0, 0);
        var (faults, places) = (new List<string>(), new SortedSet<string>());

        Parallel.For(
            0,
            workers,
            _ =>
            {
                // The target is looked at only between lives, so a run goes past it by the rest of
                // the life in progress.
                while (frames < wanted)
                {
                    // Increment returns the new count, hence the minus one: the first life gets
                    // firstSeed itself, and no two workers share a seed.
                    int seed = firstSeed + Interlocked.Increment(ref lives) - 1;
                    var (romps, found) = Live(seed);
                    lock (faults)
                    {
                        frames += romps.Sum(romp => romp.Frames);
                        launches += romps.Count;
                        // Counts the whole life: solved at the end of the last launch, less what
                        // the save held at the start of the first.
                        solved += romps[^1].Solved.Length - romps[0].SolvedAtStart;
                        places.UnionWith(romps.SelectMany(romp => romp.Places));
                        faults.AddRange(found);
                        found.ForEach(output.WriteLine);
                        output.WriteLine($"Seed {seed} done: {frames} frames, {solved} solved, {faults.Count} faults.");
                    }
                }
            }
        );

        output.WriteLine($"{lives} lives, {launches} launches, {places.Count} places: {string.Join(' ', places)}");
        Assert.True(faults.Count == 0, string.Join("\n\n", faults.Take(10)));
    }

    /// <summary>
    /// Gives null when the variable is unset, so that callers can supply a default; text that is
    /// not a whole number throws.
    /// </summary>
    internal static int? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null;

    private static (List<Romp> Romps, List<string> Faults) Live(int seed)
    {
        // The choices below come from this one generator in a fixed order, so adding, removing or
        // moving a draw changes the life that a seed replays.
        var random = new Random(seed);
        // Neighbouring seeds take different careers: seeds 3, 4 and 5 give the values 0, 1 and 2.
        var career = (Career)(seed % 3);
        var setup = new PlayerSetup
        {
            Seed = seed,
            Language = Languages[random.Next(Languages.Length)],
            Now = new DateTime(2027, 1, 1).AddMinutes(random.Next(365 * 24 * 60)),
            RemoteConfig = random.Next(3) == 0 ? OtherCohort : null,
        };
        var (romps, faults) = (new List<Romp>(), new List<string>());
        int[] mustBeSolved = [];

        // Errors are collected and not thrown, so that one run finds many.
        using var player = Saves.Of(career, setup).ExpectError("");
        for (var launch = 0; launch < LaunchesInALife; launch++)
        {
            // What the last launch promised, less what this opening finds. The first launch has no
            // promise to keep, so nothing can be lost there.
            int[] lost = [.. mustBeSolved.Except(player.Open().Read(() => SolvedPuzzles.All().ToArray()))];
            if (career != Career.New && random.Next(3) == 0)
                player.Do(Saves.AdvanceInTheRunningPass);
            var (monkeySeed, length, endOnMenu) = (random.Next(), random.Next(LongestLaunch), random.Next(3) > 0);
            var romp = player.Romp(monkeySeed, length, endOnMenu);
            if (romp.Faults.Length > 0)
                player.Screenshot($"monkey/{seed}-{launch}");

            bool isKilled = random.Next(3) == 0;
            // A kill may cost the newest puzzles, a proper close none. One solved a second before
            // the end is in Solved but not in SolvedLongAgo, so its loss is forgiven only after a
            // kill.
            mustBeSolved = isKilled ? romp.SolvedLongAgo : romp.Solved;
            (isKilled ? player.Kill() : player.Close()).Now += Monkey.AnyTimeAway(random);
            // Copied from the first setup, so the language and remote configuration last the whole
            // life while the seed and the connection vary.
            player.Setup = setup with { Seed = random.Next(), Offline = random.Next(6) == 0 };

            romps.Add(romp);
            string[] losses = lost.Length > 0 ? [$"The restart lost puzzles: {SolvedPuzzles.Describe(lost)}"] : [];
            string[] found = [.. losses, .. romp.Faults, .. player.TakeErrors()];
            faults.AddRange(found.Select(fault => $"Seed {seed} ({career}), launch {launch}: {fault}"));
        }
        return (romps, faults);
    }
}
