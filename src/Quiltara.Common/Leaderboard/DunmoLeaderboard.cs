using System.Text.Json;

namespace Quiltara.Common;

/// <summary>
/// The leaderboard client. It keeps the player's own entry on the device as well as in the cloud, and reads the
/// players who entered after them. Trouble with the cloud is logged and shows only in the results.
/// </summary>
public static partial class DunmoLeaderboard
{
    private const string ScoreKey = "TournamentLocalScoreData_Key";
    private const string LastReadKey = "TournamentLocalTimestamp_Key";

    /// <summary>
    /// The ids that the device's entry had before accounts took it over, each of which names a document of it, and
    /// whether the cloud has yet to learn who owns them now.
    /// </summary>
    private const string MovedFromKey = "TournamentLocalMovedFrom_Key";

    private const string MovePendingKey = "TournamentLocalMovePending_Key";

    /// <summary>Set while the cloud has yet to take the device's latest score, whose write failed.</summary>
    private const string ScorePendingKey = "TournamentLocalScorePending_Key";
    private const string NeverRead = "0";
    private const int LongestSortedBoard = 50;

    private static ILeaderboardService Service => Backends.Get<ILeaderboardService>();

    /// <summary>Saves the player's entry, unless the device holds a higher score: then the result is false.</summary>
    public static async Task<bool> CreateUpdateScoreData(
        string? UID,
        string? UName,
        int Score,
        string EventID,
        bool ToSaveOnLocal,
        bool ToSaveOnCloud
    )
    {
        var json = Preferences.GetString(ScoreKey, "");
        if (json.Length == 0)
            Log.Info("No ScoreData found locally");

        var local = ParseEntry(json);
        var isNew = string.IsNullOrEmpty(local.UID);
        if (!isNew && local.Score > Score)
        {
            Log.Info("Old score is higher than the new one");
            return false;
        }

        await HiddenFunction.CreateScoreAndUpdateDatabase(
            local,
            UID,
            UName,
            Score,
            EventID,
            isNew,
            ToSaveOnLocal,
            ToSaveOnCloud
        );
        return true;
    }

    /// <summary>As <see cref="GetLeaderboardStateNoSort"/>, but filled up with earlier entries, highest score first.</summary>
    public static Task<List<ScoreData>> GetLeaderboardState(string EventID, int limit, int minimumSizeLeaderboard) =>
        ReadBoard(EventID, limit, minimumSizeLeaderboard, sorted: true);

    /// <summary>
    /// The entries made since the player's, in that order, and last the player's own. The list is empty when the
    /// player has no entry, when the cloud fails, or within <paramref name="limit"/> seconds of the last read.
    /// </summary>
    public static Task<List<ScoreData>> GetLeaderboardStateNoSort(
        string EventID,
        int limit,
        int minimumSizeLeaderboard
    ) => ReadBoard(EventID, limit, minimumSizeLeaderboard, sorted: false);

    /// <summary>Fetches an entry and adopts it on the device; an empty entry when the cloud has none.</summary>
    public static async Task<ScoreData> GetHistoryScore(string UserID, string EventID)
    {
        if (await Service.Read(EventID, UserID) is not { } entry)
            return default;

        await CreateUpdateScoreData(
            entry.UID,
            entry.UName,
            entry.Score,
            EventID,
            ToSaveOnLocal: true,
            ToSaveOnCloud: false
        );
        return entry;
    }

    /// <summary>The player's own entry, or an empty one. A device holds one entry, whatever the event.</summary>
    public static ScoreDataLocalFile ReadFromDevice(string EventID)
    {
        Log.Info("Reading ScoreData");
        var json = Preferences.GetString(ScoreKey, "");
        var entry = ParseEntry(json);
        Log.Info($"ScoreData found locally with UID = {entry.UID} json={json}");
        return entry;
    }

    /// <summary>
    /// Gives the device's entry to the account that the device is signed in to now, with all that it has scored: its
    /// id becomes the account's, here and in the cloud, where the document of its old id names the new one too, so
    /// that every device counts it as the account's. A cloud that cannot be reached, or an event that is not known
    /// yet (null), learns it with the next score.
    /// </summary>
    /// <returns>The entry's id now; null when the device has no entry.</returns>
    public static async Task<string?> GiveEntryTo(string account, string? eventId)
    {
        var local = ReadFromDevice(eventId ?? "");
        if (string.IsNullOrEmpty(local.UID))
            return null;
        if (ScoreData.AccountOf(local.UID) == account)
            return local.UID;

        var moved = local with { UID = ScoreData.IdUnder(account, local.UID) };
        // A player who switches through a profile or two leaves a document under each id that the entry had.
        string[] formerIds = [.. FormerIds.Append(local.UID).Distinct().Where(id => id != moved.UID)];
        Preferences.SetString(MovedFromKey, string.Join(' ', formerIds));
        Preferences.SetInt(MovePendingKey, 1);
        HiddenFunction.SaveScoreOnDevice(moved);
        if (eventId is not null)
            await HiddenFunction.UpdateScoreData(ToData(moved), eventId, ToSaveOnLocal: false, ToSaveOnCloud: true);
        return moved.UID;
    }

    /// <summary>
    /// Gives a device new to an account an entry of its own in the event that the account is in, with no points yet
    /// and the time of the account's first entry, so that it has the same rivals as the account's other devices.
    /// </summary>
    /// <returns>The new entry's id; null when the account has no entry there or the cloud cannot be read.</returns>
    public static async Task<string?> JoinAccount(string account, string eventId, string entryId, string? name)
    {
        List<ScoreData> entries;
        try
        {
            entries = await Service.EntriesOf(eventId, [account]);
        }
        catch (Exception e)
        {
            Log.Warning("The account's entries could not be read. " + e.Message);
            return null;
        }
        if (entries.Count == 0 || ScoreData.AccountOf(entryId) != account)
            return null;
        var joined = new ScoreData(entryId, name, 0, entries.Min(entry => entry.timeStamp));
        await HiddenFunction.UpdateScoreData(joined, eventId, ToSaveOnLocal: true, ToSaveOnCloud: true);
        return entryId;
    }

    /// <summary>Whether the cloud has yet to learn something of the device's entry: a score or a move whose write failed.</summary>
    public static bool IsAnythingWaiting =>
        Preferences.GetInt(ScorePendingKey) == 1 || Preferences.GetInt(MovePendingKey) == 1;

    /// <summary>
    /// Sends what the cloud has yet to learn of the device's entry, as soon as it can be reached: a score won
    /// offline must not wait for the device's next one, which may never come when the player goes on elsewhere.
    /// </summary>
    /// <returns>Whether nothing waits any more.</returns>
    public static async Task<bool> SendWhatWaits(string eventId)
    {
        var own = ReadFromDevice(eventId);
        if (!IsAnythingWaiting)
            return true;
        // An entry that was dropped as damaged has no score to send.
        if (string.IsNullOrEmpty(own.UID))
        {
            ForgetUnsentScore();
            return true;
        }
        return await HiddenFunction.UpdateScoreData(ToData(own), eventId, ToSaveOnLocal: false, ToSaveOnCloud: true);
    }

    /// <summary>
    /// For a device that has set aside the progress of an account, under <paramref name="shelf"/>: the score of its
    /// entry that waited to be sent still goes out for that account, though its progress is no longer loaded. One that
    /// fails waits on the shelf and is tried again, and goes out as any other once the account is signed in here again.
    /// </summary>
    public static bool IsAnythingWaitingSetAside(string shelf) =>
        !Preferences.IsDamaged(shelf + ScorePendingKey) && Preferences.GetInt(shelf + ScorePendingKey) == 1;

    /// <summary>The account whose progress the device holds now; set by the game, which keeps it.</summary>
    public static Func<string>? WhoseProgress { get; set; }

    /// <summary>Where a key of an account's progress lies while it is set aside; set by the game, which sets it aside.</summary>
    public static Func<string, string, string>? ShelvedKey { get; set; }

    /// <summary>As <see cref="SendWhatWaits"/>, for the entry on a shelf.</summary>
    public static async Task<bool> SendWhatWaitsSetAside(string shelf, string eventId)
    {
        if (Preferences.GetInt(shelf + ScorePendingKey) != 1)
            return true;
        // An entry damaged on the shelf has no score to send. It is not read here: its row is named, by its own name,
        // when the shelf comes back, as a damaged row is at a start.
        if (Preferences.IsDamaged(shelf + ScoreKey))
        {
            Preferences.DeleteKey(shelf + ScorePendingKey);
            return true;
        }
        ScoreDataLocalFile entry;
        try
        {
            entry = JsonSerializer.Deserialize<ScoreDataLocalFile>(Preferences.GetString(shelf + ScoreKey, ""));
        }
        catch (JsonException)
        {
            entry = default;
        }
        // A shelf whose entry is missing or holds no entry has no score to send: named once, and nothing waits any more.
        if (string.IsNullOrEmpty(entry.UID))
        {
            Log.Error(
                $"The saved value '{ScoreKey}' of an account set aside holds no entry, so its unsent score is dropped."
            );
            Preferences.DeleteKey(shelf + ScorePendingKey);
            return true;
        }
        try
        {
            await Service.Write(eventId, ToData(entry));
        }
        catch (Exception e)
        {
            Log.Warning("The score of an account whose progress is set aside could not be sent. " + e.Message);
            return false;
        }
        // The account may have come back meanwhile, with its flag: its own send follows, and writes the same.
        Preferences.DeleteKey(shelf + ScorePendingKey);
        return true;
    }

    /// <summary>
    /// Reads the device's entry, saved in ticks of the local time of a zone, onto universal time. The cloud's copy
    /// follows with the next score.
    /// </summary>
    public static void ReadEntryOntoUniversalTime(TimeZoneInfo zone)
    {
        var local = ParseEntry(Preferences.GetString(ScoreKey, ""));
        if (!string.IsNullOrEmpty(local.UID) && Clock.UtcTicksOf(local.timeStamp, zone) is { } utc)
            HiddenFunction.SaveScoreOnDevice(local with { timeStamp = utc });
    }

    /// <summary>The device's copy as a board entry.</summary>
    public static Task<ScoreData> LocalToData(ScoreDataLocalFile local) => Task.FromResult(ToData(local));

    private static ScoreData ToData(ScoreDataLocalFile local) =>
        new(local.UID, local.UName, local.Score, local.timeStamp);

    // A damaged entry is named once and dropped, so that the next score writes a good one.
    private static ScoreDataLocalFile ParseEntry(string json)
    {
        if (json.Length == 0)
            return default;
        try
        {
            return JsonSerializer.Deserialize<ScoreDataLocalFile>(json);
        }
        catch (JsonException)
        {
            Log.Error($"The saved value '{ScoreKey}' is damaged, so it has been reset.");
            Preferences.DeleteKey(ScoreKey);
            return default;
        }
    }

    private static long SecondsSince(long ticks) => (Clock.UtcNow.Ticks - ticks) / TimeSpan.TicksPerSecond;

    private static async Task<List<ScoreData>> ReadBoard(string eventId, int seconds, int size, bool sorted)
    {
        var last = HiddenFunction.ReadTimeStampFromDevice();
        if (last != 0 && SecondsSince(last) < seconds)
        {
            Log.Info("It has been less than x seconds since the last check");
            return [];
        }
        HiddenFunction.SaveTimeStampOnDevice(Clock.UtcNow.Ticks);

        var own = ToData(ReadFromDevice(eventId));
        if (string.IsNullOrEmpty(own.UID))
        {
            Log.Info("No ScoreData found locally");
            return [];
        }
        Log.Info("ScoreData found locally with UID = " + own.UID);

        // What the cloud has not heard of yet goes first, a score that failed to go out or an entry given to another
        // account: after the tournament's end no score will carry it.
        if (IsAnythingWaiting)
            await HiddenFunction.UpdateScoreData(own, eventId, ToSaveOnLocal: false, ToSaveOnCloud: true);

        // The player's other devices enter the account too, each with its points; none of them is a rival.
        var account = ScoreData.AccountOf(own.UID);
        List<ScoreData> board = [];
        try
        {
            Log.Info("Querying the database for the leaderboard");
            board.AddRange(await Service.EntriesFrom(eventId, own.timeStamp, size, account));
            if (sorted && board.Count < size)
            {
                Log.Info($"Less than {size} elements in the list");
                board.AddRange(await Service.EntriesBefore(eventId, own.timeStamp, size - board.Count, account));
            }

            // The device knows the player's score better than the cloud does, whose write may have failed. Every
            // other account is one row, and the player's own row has the best that any of their devices scored.
            board.RemoveAll(entry => entry.UID == own.UID || ScoreData.IsOfAccount(entry.UID, account));
            board = ScoreData.OnePerAccount(board);
            var best = await BestOfAccounts(eventId, [.. board.Select(entry => entry.UID).Append(own.UID)]);
            board = [.. board.Select(entry => WithBest(entry, best))];
            own = WithBest(own, best);
            board = [.. board.Take((sorted ? LongestSortedBoard : size) - 1), own];
            if (sorted)
                board = [.. board.OrderByDescending(entry => entry.Score)];
        }
        catch (Exception e)
        {
            Log.Warning("The leaderboard could not be read. " + e.Message);
        }

        Log.Info("This is the lastCheckedTimestamp value: " + last);
        Log.Info("This is the value to compare to: " + SecondsSince(last));
        return board;
    }

    /// <summary>The ids that the device's entry had before accounts took it over.</summary>
    public static string[] FormerIds =>
        Preferences.GetString(MovedFromKey, "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Takes back the former ids of an entry that the device returns to, to be told to the cloud again.</summary>
    public static void TakeBackFormerIds(string[] formerIds)
    {
        ForgetFormerIds();
        if (formerIds.Length == 0)
            return;
        Preferences.SetString(MovedFromKey, string.Join(' ', formerIds));
        Preferences.SetInt(MovePendingKey, 1);
    }

    /// <summary>Forgets a score of the entry that the device no longer has, which the cloud never took.</summary>
    public static void ForgetUnsentScore() => Preferences.DeleteKey(ScorePendingKey);

    /// <summary>Forgets the ids of the entry that the device no longer has.</summary>
    public static void ForgetFormerIds()
    {
        Preferences.DeleteKey(MovedFromKey);
        Preferences.DeleteKey(MovePendingKey);
    }

    /// <summary>
    /// The best that each account of these entries has scored on any of its devices, whenever the entry was made:
    /// the table's window of entries holds only some. Nothing when that cannot be read.
    /// </summary>
    private static async Task<Dictionary<string, int>> BestOfAccounts(string eventId, IEnumerable<string?> entryIds)
    {
        HashSet<string> accounts = [.. entryIds.Select(ScoreData.AccountOf).OfType<string>()];
        try
        {
            return (await Service.EntriesOf(eventId, accounts))
                .GroupBy(entry => ScoreData.AccountOf(entry.UID)!)
                .ToDictionary(group => group.Key, group => group.Max(entry => entry.Score));
        }
        catch (Exception e)
        {
            Log.Warning("The players' other devices could not be read. " + e.Message);
            return [];
        }
    }

    private static ScoreData WithBest(ScoreData entry, Dictionary<string, int> best) =>
        ScoreData.AccountOf(entry.UID) is { } account && best.TryGetValue(account, out var score)
            ? entry with
            {
                Score = Math.Max(entry.Score, score),
            }
            : entry;

    private static class HiddenFunction
    {
        /// <summary>An entry keeps the time of its first save, which decides whom it competes with.</summary>
        public static Task CreateScoreAndUpdateDatabase(
            ScoreDataLocalFile local,
            string? UID,
            string? UName,
            int Score,
            string EventID,
            bool updateTimestamp,
            bool ToSaveOnLocal,
            bool ToSaveOnCloud
        )
        {
            Log.Info($"New ScoreData created with {(updateTimestamp ? "new" : "old")} timeStamp");
            var entry = new ScoreData(UID, UName, Score, updateTimestamp ? Clock.UtcNow.Ticks : local.timeStamp);
            return UpdateScoreData(entry, EventID, ToSaveOnLocal, ToSaveOnCloud);
        }

        /// <summary>The result tells whether the cloud took the entry.</summary>
        public static async Task<bool> UpdateScoreData(
            ScoreData entry,
            string EventID,
            bool ToSaveOnLocal,
            bool ToSaveOnCloud
        )
        {
            if (ToSaveOnLocal)
                SaveScoreOnDevice(new(entry.UID, entry.UName, entry.Score, entry.timeStamp));
            if (!ToSaveOnCloud)
                return false;

            // The device may take up another account's progress while the write is under way: what the write
            // decides is noted for the progress that the entry belongs to, loaded or set aside by then.
            var owner = WhoseProgress?.Invoke();
            string Of(string key) =>
                owner is null || WhoseProgress?.Invoke() == owner || ShelvedKey is null ? key : ShelvedKey(owner, key);
            try
            {
                var isMovePending = Preferences.GetInt(MovePendingKey) == 1;
                await Service.Write(EventID, entry);
                foreach (var formerId in isMovePending ? FormerIds : [])
                    await Service.Move(EventID, formerId, entry);
                if (isMovePending)
                    Preferences.DeleteKey(Of(MovePendingKey));
                Preferences.DeleteKey(Of(ScorePendingKey));
                return true;
            }
            catch (Exception e)
            {
                Log.Warning("The score could not be sent. " + e.Message);
                Preferences.SetInt(Of(ScorePendingKey), 1);
                return false;
            }
        }

        public static void SaveScoreOnDevice(ScoreDataLocalFile entry)
        {
            var json = JsonHelper.SerializeObject(entry)!;
            Log.Info($"Saving ScoreData with UID = {entry.UID} json={json}");
            Preferences.SetString(ScoreKey, json);
        }

        public static void SaveTimeStampOnDevice(long ticks)
        {
            Log.Info("Saving TimeStamp with value = " + ticks);
            var json = JsonHelper.SerializeObject(new AccessoryDataSave { timestamp = ticks })!;
            Log.Info($"This is the timestamp saved on device: {ticks} json={json}");
            Preferences.SetString(LastReadKey, json);
        }

        /// <summary>0 when never read. A damaged stamp, or one from the future, counts as that: it would block every read.</summary>
        public static long ReadTimeStampFromDevice()
        {
            var json = Preferences.GetString(LastReadKey, NeverRead);
            Log.Info("ts json = " + json);
            if (json == NeverRead)
                return 0;

            try
            {
                var ticks = JsonSerializer.Deserialize<AccessoryDataSave>(json, WithFields)?.timestamp ?? 0;
                Log.Info("TimeStamp found locally with value = " + ticks);
                return ticks > 0 && ticks <= Clock.UtcNow.Ticks ? ticks : 0;
            }
            catch (JsonException)
            {
                return 0;
            }
        }

        /// <summary>The id comes from the schedule, so it must not be able to lead out of the storage folder.</summary>
        public static Task<string> CreateRelPathData(string EventID) =>
            EventID.AsSpan().Trim(". ").IsEmpty || EventID.AsSpan().ContainsAny("/\\:\0")
                ? Task.FromException<string>(new ArgumentException("An event id must be one plain path segment."))
                : Task.FromResult(RelPathSaveScoreData + EventID + RelPathScoreDataEnd);

        private static JsonSerializerOptions WithFields { get; } = new() { IncludeFields = true };
    }
}
