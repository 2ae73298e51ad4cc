using System.Text.Json;

namespace Quiltara.Services;

/// <summary>Works out some of the backend's values anew for each fetch, such as a schedule that follows the date.</summary>
public interface IRemoteValueSource
{
    /// <summary>Adds or replaces values. Numbers are written in the invariant culture, flags as "true" or "false".</summary>
    void Supply(IDictionary<string, string> values);
}

/// <summary>What the local backend serves: the shipped values, then the sources', then those of <c>remote-config.json</c>.</summary>
internal static class RemoteValues
{
    private const string OverridesFile = "remote-config.json";

    /// <summary>Marks the values as served on the one clock, so that a fetch kept from before it can be read.</summary>
    public const string ClockKey = "StampClock";

    /// <summary>The values that are time stamps.</summary>
    public static readonly string[] StampKeys = ["EventPassStartTimeStamp", "MosaicEventPassStartTimeStamp"];

    private static readonly Dictionary<string, string> Shipped = new()
    {
        ["AllowAdsForPremiumMosaicPuzzles"] = "true",
        ["AllowCloudSaveSignIn"] = "true",
        ["AllowEnhancedFTUECoaching"] = "1",
        ["AllowFreePlayRewards"] = "true",
        ["AllowMidPuzzleInterstitials"] = "0",
        ["AllowNoAdsForAnyPurchase"] = "1",
        ["AllowSprintsInTournaments"] = "1",
        ["AllowSuppressDailyRewardIfHoldingLotsOfTokens"] = "false",
        ["TournamentsActive"] = "1",
        ["UseScrollingStore"] = "1",
    };

    public static Dictionary<string, string> Compute(IEnumerable<IRemoteValueSource> sources)
    {
        var values = new Dictionary<string, string>(Shipped);
        foreach (var source in sources)
            Log.Guard(() => source.Supply(values));
        foreach (var (key, value) in ReadOverrides())
            values[key] = value;
        values[ClockKey] = "1";
        return values;
    }

    // All or nothing: half of a file could be worse than none of it.
    private static List<(string Key, string Value)> ReadOverrides()
    {
        string path = App.DataPath(OverridesFile);
        if (!File.Exists(path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one object.");
            return [.. document.RootElement.EnumerateObject().Select(member => (member.Name, TextOf(member)))];
        }
        catch (Exception e)
            when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"'{path}' cannot be read, so the shipped values are used. {e.Message}");
            return [];
        }
    }

    private static string TextOf(JsonProperty member) =>
        member.Value.ValueKind switch
        {
            JsonValueKind.String => member.Value.GetString()!,
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => member.Value.GetRawText(),
            _ => throw new JsonException($"\"{member.Name}\" must be a text, a number, true or false."),
        };
}
