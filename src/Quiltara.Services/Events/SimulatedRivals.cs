namespace Quiltara.Services;

/// <summary>
/// The rivals who fill a player's table. Nothing about them is stored: each one's sittings follow from the time of the
/// player's entry, so every read tells the same story and scores only ever rise.
/// </summary>
public static class SimulatedRivals
{
    /// <summary>Half an hour a day should usually win a prize, and an hour a day the tournament.</summary>
    private const double KeenestPuzzlesADay = 13;

    /// <summary>Each rival plays this much of what the one before plays.</summary>
    private const double Falloff = 0.9;

    private const double MeanHoursBetweenSittings = 8;
    private const int MostPointsForAPuzzle = 5;

    /// <summary>Rivals who entered just after a player, keenest first, with their scores at a moment.</summary>
    public static IEnumerable<ScoreData> After(long entryTicks, int count, DateTime moment)
    {
        var hours = TimeSpan.FromTicks(moment.Ticks - entryTicks).TotalHours;
        var seeds = new Sequence((ulong)entryTicks);
        for (var rank = 0; rank < count; rank++)
        {
            // The game draws a rival's name from the stamp, so the stamps must differ widely.
            var stamp = entryTicks + 1 + (long)(seeds.Next() * TimeSpan.TicksPerMinute);
            var score = ScoreAfter(hours, KeenestPuzzlesADay * Math.Pow(Falloff, rank), new Sequence((ulong)stamp));
            // Each is a player of its own: the id names no account.
            yield return new($"-rival{rank}", "Rival", score, stamp);
        }
    }

    private static int ScoreAfter(double hours, double puzzlesADay, Sequence dice)
    {
        var puzzlesASitting = puzzlesADay * MeanHoursBetweenSittings / 24;

        // One puzzle enters a tournament, and the first sitting follows soon.
        var score = Points();
        for (var hour = dice.Next() * 2; hour < hours; hour += dice.Next() * 2 * MeanHoursBetweenSittings)
        {
            for (var puzzles = (int)(dice.Next() * 2 * puzzlesASitting + dice.Next()); puzzles > 0; puzzles--)
                score += Points();
        }
        return score;

        int Points() => 1 + (int)(dice.Next() * MostPointsForAPuzzle);
    }

    /// <summary>Numbers from 0 to 1 that depend on the seed alone (SplitMix64).</summary>
    private sealed class Sequence(ulong state)
    {
        public double Next()
        {
            var bits = state += 0x9E3779B97F4A7C15;
            bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
            bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
            return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
        }
    }
}
