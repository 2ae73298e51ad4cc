/*
 * Gives callers analytics and remote-config entry points that have no effect: the event methods
 * have empty bodies, and the config lookups report every key as absent and hand back the caller's
 * default. The caller's own defaults therefore decide what happens, and Instance is null, so code
 * must check it before use.
 */
namespace Quiltara.Common;

// TODO(shell): what the progress store asks of these modules. Delete this file when they arrive.
public static class FrbsAnalytics
{
    public static void SetUserProperty(string name, string value) { }

    public static void LogEvent(string name) { }

    public static void ClearParameters() { }

    public static void AddParameter(string name, string value, bool validate) { }

    public static void LogEventWithParameters(string name) { }
}

public static class AF
{
    public static void TrackRichEvent(string name, Dictionary<string, string>? parameters) { }
}

public sealed class FrbsRemoteConfig
{
    public static FrbsRemoteConfig? Instance => null;

    public static bool ContainsKey(string key) => false;

    public static long GetLong(string key, long defaultValue) => defaultValue;

    public static bool GetBool(string key, bool defaultValue) => defaultValue;

    public static string GetString(string key, string defaultValue) => defaultValue;

    public static double GetDouble(string key, double defaultValue) => defaultValue;
}
