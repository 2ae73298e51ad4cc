namespace Quiltara.Common;

// The A/B test that this device is in: remembered between runs, and reported whenever it changes.
public sealed partial class FrbsRemoteConfig
{
    private const string ABTestRemoteKey = "ABTestName";
    private const string ABTestPreferenceKey = "FrbsRemoteConfig.ABTestName";

    private bool initialized = true;

    /// <summary>The test's name, or null outside a test; never empty.</summary>
    public static string? ABTestName { get; private set; }

    public static bool InABTest => ABTestName is not null;

    // The stored name answers for the key until a fetched value arrives, so being offline does not end a test.
    private void ABTest_Init(Dictionary<string, object> defaults)
    {
        ABTestName = NullIfEmpty(Preferences.GetString(ABTestPreferenceKey, ""));
        defaults.Remove(ABTestRemoteKey);
        if (ABTestName is not null)
            defaults.Add(ABTestRemoteKey, ABTestName);
        initialized = true;
    }

    private void ABTest_DataUpdated()
    {
        string? name = NullIfEmpty(Read(ABTestRemoteKey));
        if (service is null || !initialized || name == ABTestName)
            return;

        ABTestName = name;
        FrbsAnalytics.Record_ABTest(name);
        if (name is null)
            Preferences.DeleteKey(ABTestPreferenceKey);
        else
            Preferences.SetString(ABTestPreferenceKey, name);
        Preferences.Flush();
    }

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
