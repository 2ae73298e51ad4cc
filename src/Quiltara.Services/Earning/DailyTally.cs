namespace Quiltara.Services;

/// <summary>
/// A stored number that is 0 again on the next calendar day. A tally kept on a day later than today (the clock was
/// put back) stays as it is until that day is over, so that moving the clock back and forth pays nothing twice.
/// </summary>
internal sealed class DailyTally(string key)
{
    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    private string DayKey => key + ".Day";

    public int Value => Preferences.GetInt(DayKey) >= Today ? Stored() : 0;

    /// <summary>The day that a use which begins now counts for.</summary>
    public int Day => Math.Max(Preferences.GetInt(DayKey), Today);

    /// <summary>
    /// Counts a use that began on <paramref name="day"/> against that day: one that began before midnight and ends
    /// after it leaves the new day whole.
    /// </summary>
    public void Count(int day, Func<int, int> change)
    {
        // A tally kept on a later day is that day's, and the use's own day is over.
        var stored = Preferences.GetInt(DayKey);
        if (day < stored)
            return;
        // A clock put back while the use ran still counts it for its own day, which stays spent until it is over.
        var count = stored == day ? Stored() : 0;
        Preferences.SetInt(DayKey, day);
        Preferences.SetInt(key, change(count));
    }

    // A count below none cannot have been stored by the game: it is named once and starts again from none.
    private int Stored()
    {
        var count = Preferences.GetInt(key);
        if (count >= 0)
            return count;
        Log.Error($"The saved value '{key}' is damaged, so it has been reset.");
        Preferences.SetInt(key, 0);
        return 0;
    }
}
