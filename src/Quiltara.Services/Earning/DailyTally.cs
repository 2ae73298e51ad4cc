namespace Quiltara.Services;

/// <summary>A stored number that is 0 again on the next calendar day.</summary>
internal sealed class DailyTally(string key)
{
    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    public int Value
    {
        get => Preferences.GetInt(key + ".Day") == Today ? Count() : 0;
        set
        {
            Preferences.SetInt(key + ".Day", Today);
            Preferences.SetInt(key, value);
        }
    }

    // A count below none cannot have been stored by the game: it is named once and starts again from none.
    private int Count()
    {
        var count = Preferences.GetInt(key);
        if (count >= 0)
            return count;
        Log.Error($"The saved value '{key}' is damaged, so it has been reset.");
        Preferences.SetInt(key, 0);
        return 0;
    }
}
