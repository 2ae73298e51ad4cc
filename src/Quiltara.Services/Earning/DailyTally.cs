namespace Quiltara.Services;

/// <summary>A stored number that is 0 again on the next calendar day.</summary>
internal sealed class DailyTally(string key)
{
    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    public int Value
    {
        get => Preferences.GetInt(key + ".Day") == Today ? Preferences.GetInt(key) : 0;
        set
        {
            Preferences.SetInt(key + ".Day", Today);
            Preferences.SetInt(key, value);
        }
    }
}
