namespace Quiltara.Common;

/// <summary>
/// A durable note of currency that was promised but not yet granted. It never pays: what is still pending at the next
/// start goes into a history, as a trace for support.
/// </summary>
public sealed class PendingVC : Component
{
    public const string PrefsKey = "PendingVC";

    private SaveData saveData = new();
    private bool saveToPreferences;

    public enum CurrencyType
    {
        Coins,
        Tokens,
    }

    public static PendingVC Instance { get; private set; } = null!;

    /// <summary>The note has to reach the disk while the video that it promises a reward for is playing.</summary>
    public override bool RunsWhileHeld => true;

    /// <summary>Adds a positive amount to what is pending under a key.</summary>
    public void AddPending(string? key, CurrencyType type, int amount)
    {
        if (amount < 1 || string.IsNullOrEmpty(key))
            return;

        Pending(type)[key] = GetPending(key, type) + amount;
        Save();
    }

    /// <summary>Sets what is pending of one currency under a key to 0.</summary>
    public void ClearPending(string? key, CurrencyType type)
    {
        if (string.IsNullOrEmpty(key) || !Pending(type).ContainsKey(key))
            return;

        Pending(type)[key] = 0;
        Save();
    }

    /// <summary>Sets what is pending of both currencies under a key to 0.</summary>
    public void ClearPending(string? key)
    {
        ClearPending(key, CurrencyType.Coins);
        ClearPending(key, CurrencyType.Tokens);
    }

    /// <summary>Forgets every key.</summary>
    public void ClearAllPending()
    {
        saveData.pendingCoins.Clear();
        saveData.pendingTokens.Clear();
        Save();
    }

    /// <summary>What is pending under a key.</summary>
    public int GetPending(string key, CurrencyType type) => Pending(type).GetValueOrDefault(key);

    /// <summary>What is pending under all keys.</summary>
    public int GetPending(CurrencyType type) =>
        Pending(type).Values.Aggregate(0, (sum, amount) => sum + Math.Max(0, amount));

    /// <summary>Empties the history.</summary>
    public void _ClearHistory()
    {
        saveData.history.records.Clear();
        Save();
    }

    /// <summary>The record as it is stored.</summary>
    public string? GetSaveDataJson() => JsonHelper.SerializeObject(saveData);

    /// <summary>Has the record written to disk by the end of the next frame.</summary>
    public void Save() => saveToPreferences = true;

    protected override void OnCreate()
    {
        Instance = this;
        if (
            Preferences.HasKey(PrefsKey)
            && JsonHelper.DeserializeJson<SaveData>(
                Preferences.GetString(PrefsKey, Preferences.IsDamaged(PrefsKey) ? "{}" : "")
            )
                is { pendingCoins: not null, pendingTokens: not null, history.records: not null } stored
        )
            saveData = stored;

        RecordLeftovers(CurrencyType.Coins);
        RecordLeftovers(CurrencyType.Tokens);
        Save();
    }

    protected override void Update() => WriteIfMarked();

    protected override void OnQuit() => WriteIfMarked();

    private void WriteIfMarked()
    {
        if (!saveToPreferences)
            return;

        saveToPreferences = false;
        if (GetSaveDataJson() is not { } json)
            return;

        Preferences.SetString(PrefsKey, json);
        Preferences.Flush();
    }

    private Dictionary<string, int> Pending(CurrencyType type) =>
        type == CurrencyType.Coins ? saveData.pendingCoins : saveData.pendingTokens;

    private void RecordLeftovers(CurrencyType type)
    {
        foreach (var (key, amount) in Pending(type).Where(entry => entry.Value > 0))
            saveData.history.records.Add(new(Clock.Now.ToStringEnglishGB(), key, type, amount));
    }

    /// <summary>The stored record.</summary>
    public sealed class SaveData
    {
        public Dictionary<string, int> pendingCoins = [];
        public Dictionary<string, int> pendingTokens = [];
        public History history = new();

        public sealed class History
        {
            public List<Record> records = [];

            /// <summary>An amount that a start of the game found pending.</summary>
            public sealed record Record(string when, string key, CurrencyType currencyType, int amount);
        }
    }
}
