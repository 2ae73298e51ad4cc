/*
 * Tests DunmoLeaderboard against Board, an in-memory cloud that the constructor registers as the
 * leaderboard service. Save and Read wrap the static calls, and Done insists that their tasks have
 * already finished, which holds because Board answers at once. Setting IsDown makes access to
 * Board's entries throw, so a test can save during an outage, end it and see what reaches the
 * cloud. Each test has its own engine and temporary assets folder.
 */
namespace Quiltara.Common.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private const string Event = "event";

    private readonly TempFolder assets = new();
    private readonly TestEngine engine;
    private readonly Board cloud = new();

    public LeaderboardTests()
    {
        engine = new TestEngine(options => options with { AssetsDirectory = assets.Path });
        Backends.Register<ILeaderboardService>(cloud);
    }

    public void Dispose()
    {
        engine.Dispose();
        assets.Dispose();
    }

    // A score that waits on the shelf of an account set aside, whose entry was damaged on disk, has nothing to send.
    // Sending it names nothing: the damaged row is named by its own name when its shelf comes back.
    [Fact]
    public void AWaitingScoreWhoseShelvedEntryIsDamagedIsDroppedWithoutAWord()
    {
        // A shelved account keeps its preferences under the ordinary keys with this prefix, so
        // copying a value to a prefixed key puts it on the shelf.
        const string Shelf = "ProgressShelf.alex.";
        Assert.True(Save(10));
        Preferences.SetString(
            Shelf + "TournamentLocalScoreData_Key",
            Preferences.GetString("TournamentLocalScoreData_Key")
        );
        Preferences.SetInt(Shelf + "TournamentLocalScorePending_Key", 1);
        // Emptied so that the last assertion shows that nothing was sent.
        cloud.Entries.Clear();
        // The files are edited while the engine is stopped, so that the restart reads the damaged
        // rows from disk.
        engine.Restart(whileStopped: () =>
        {
            // Both files are changed, so neither keeps a good copy of the row. The table is
            // rebuilt with an untyped value column, which can hold the blob that replaces the
            // text.
            foreach (var file in new[] { "preferences.db", "preferences.backup.db" })
                Execute(
                    App.DataPath(file),
                    "CREATE TABLE loose(key TEXT PRIMARY KEY, value) WITHOUT ROWID; "
                        + "INSERT INTO loose SELECT * FROM preferences; DROP TABLE preferences; "
                        + "ALTER TABLE loose RENAME TO preferences; "
                        + $"UPDATE preferences SET value = x'c0ffee' WHERE key = '{Shelf}TournamentLocalScoreData_Key'"
                );
        });

        Assert.True(Done(DunmoLeaderboard.SendWhatWaitsSetAside(Shelf, Event)));
        // Nothing is reported and the waiting mark goes, yet the row itself must stay damaged in
        // place so that it can still be named later.
        Assert.Empty(engine.TakeErrors());
        Assert.False(DunmoLeaderboard.IsAnythingWaitingSetAside(Shelf));
        Assert.True(
            Preferences.IsDamaged(Shelf + "TournamentLocalScoreData_Key"),
            "The row is gone before it is named."
        );
        Assert.Empty(cloud.Entries);
    }

    private static void Execute(string path, string sql)
    {
        // Without pooling, closing the connection releases the file at once, so the restarted
        // engine does not meet a handle that is still open.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = new Microsoft.Data.Sqlite.SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    [Fact]
    public void AnEntryKeepsItsFirstTimeAndItsBestScore()
    {
        // Taken before the wait, so the final comparison fails if a later save refreshes the time.
        // A score of 9 is refused, while an equal 10 is accepted and changes the name alone.
        var entered = Clock.Now.Ticks;
        Assert.True(Save(10));
        engine.Wait(1);

        Assert.False(Save(9));
        Assert.True(Save(10, "Renamed"));

        Assert.Equal([new("me", "Renamed", 10, entered)], cloud.Entries);
    }

    [Fact]
    public void TheBoardTakesThePlayersScoreFromTheDeviceAndOnlyTheSortedOneLooksBack()
    {
        var now = Clock.Now.Ticks;
        Save(1);
        cloud.IsDown = true;
        // This score stays on the device: the cloud still has 1 from the first save, and the
        // player's row must show 7.
        Save(7);
        Assert.Empty(Read(0));
        cloud.IsDown = false;
        cloud.Entries.AddRange([
            new("early", "", 7, now - 1),
            new("late", "", 7, now + 1),
            new("last", "", 9, now + 2),
        ]);

        // The entry "early" lies one tick before the player's own time and is left out here. The
        // sorted reading includes it, puts 9 first, orders late before early on equal points, and
        // places the player after both.
        Assert.Equal([("late", 7), ("last", 9), ("me", 7)], Read(0).Select(entry => (entry.UID!, entry.Score)));
        Assert.Equal(
            ["last", "late", "early", "me"],
            Done(DunmoLeaderboard.GetLeaderboardState(Event, 0, 10)).Select(entry => entry.UID)
        );
    }

    // An entry given to one account and then another while the cloud is down reaches the cloud at the next read,
    // under its last id and over each id that it had, with its points; the account's best is the player's row.
    [Fact]
    public void AnEntryGivenToAnAccountReachesTheCloudUnderEveryIdItHad()
    {
        Assert.True(Done(DunmoLeaderboard.CreateUpdateScoreData("kim-1a", "Me", 40, Event, true, true)));
        cloud.IsDown = true;
        // Giving the entry away replaces the account in front of the dash and keeps the rest, so
        // kim-1a becomes anna-1a and then robin-1a.
        Assert.Equal("anna-1a", Done(DunmoLeaderboard.GiveEntryTo("anna", Event)));
        Assert.Equal("robin-1a", Done(DunmoLeaderboard.GiveEntryTo("robin", null)));
        Assert.Equal("robin-1a", Done(DunmoLeaderboard.GiveEntryTo("robin", Event)));
        cloud.IsDown = false;
        // A second entry of the same account with more points: 70 against 40. The board must merge
        // it into the player's row instead of listing both.
        cloud.Entries.Add(new("robin-2b", "Me", 70, Clock.Now.Ticks + 1));

        var board = Read(0);

        Assert.Equal(("robin-1a", 70), (board[^1].UID, board[^1].Score));
        Assert.DoesNotContain(board, entry => entry.UID != "robin-1a");
        Assert.Equal(["robin-1a", "robin-1a"], cloud.Moved.Select(entry => entry.UID));
        // Sorted before comparing, so the order in which the former ids are moved does not matter.
        Assert.Equal(["anna-1a", "kim-1a"], cloud.MovedFrom.Order());
    }

    /// <summary>
    /// Reads are asked to be 10 seconds apart, so 9 is too soon and 10 is enough. With the clock
    /// set back a day the last read lies in the future, and the broken JSON holds no time at all;
    /// neither may block.
    /// </summary>
    [Theory]
    [InlineData(9, null, false)]
    [InlineData(10, null, true)]
    [InlineData(-86400, null, true)]
    [InlineData(1, "{\"timestamp\":", true)]
    public void ReadsAreSpacedOutButAnImpossibleTimeBlocksNone(int seconds, string? stored, bool passes)
    {
        Save(1);
        Read(10);
        engine.Host.Now = engine.Host.Now.AddSeconds(seconds);
        if (stored is not null)
            Preferences.SetString("TournamentLocalTimestamp_Key", stored);

        // A blocked read gives an empty list. The score saved at the start ensures that a read let
        // through has at least one row.
        Assert.Equal(passes, Read(10).Count > 0);
    }

    /// <summary>
    /// From EventsStorage, ".." leads to its parent and "../other" to a folder beside it. The file
    /// waits exactly there, so it would vanish if such an id were followed.
    /// </summary>
    [Theory]
    [InlineData("plain", "EventsStorage/plain", true)]
    [InlineData("..", "", false)]
    [InlineData("../other", "other", false)]
    public void OnlyAPlainEventIdDeletesAFile(string id, string folder, bool deleted)
    {
        // Made first so that ids with ".." start from a folder that exists; otherwise the file
        // might survive merely because the path led nowhere.
        Directory.CreateDirectory(DunmoLeaderboard.RelPathSaveScoreData);
        var file = Path.Combine(
            Directory.CreateDirectory(assets["DunmoLeaderboard/" + folder]).FullName,
            "ScoreData.json"
        );
        File.WriteAllText(file, "{}");

        DunmoLeaderboard.DeleteAllDataFromDevice(id);

        Assert.Equal(deleted, !File.Exists(file));
    }

    [Fact]
    public void EventsAreLookedUpInATableOfTwoArrays()
    {
        // Without a table a look-up answers with an empty string; with one, an unknown name gives
        // null.
        Assert.Equal("", Done(DunmoLeaderboard.GetEventID("EventOfDoom2")));
        DunmoLeaderboard.DEBUG_CreateLookUpEventTable();

        Assert.Equal("EventID2", Done(DunmoLeaderboard.GetEventID("EventOfDoom2")));
        Assert.Equal("EventOfDoom3", Done(DunmoLeaderboard.GetEventName("EventID3")));
        Assert.Null(Done(DunmoLeaderboard.GetEventID("Unknown")));
        // Pairs are matched by position. The surplus value 2 has no key and is dropped, whereas a
        // key without a value is an error, as the next test shows.
        Assert.Equal(
            """{"_keys":["a"],"_values":[1]}""",
            LookUpEvent<string, int>.FromJson("""{"_keys":["a"],"_values":[1,2]}""").ToJson()
        );
    }

    [Theory]
    [InlineData("""{"_keys":["a","a"],"_values":["1","2"]}""")]
    [InlineData("""{"_keys":["a","b"],"_values":["1"]}""")]
    public void ATableWithARepeatedKeyOrAMissingValueIsNotRead(string json)
    {
        Assert.ThrowsAny<ArgumentException>(() => LookUpEvent<string, string>.FromJson(json));

        // The look-ups answer as they do without a table, not with its first pairs.
        Directory.CreateDirectory(DunmoLeaderboard.RelPathLookupEventTable);
        File.WriteAllText(DunmoLeaderboard.RelPathLookupEventTable + DunmoLeaderboard.RelPathLookupEventTableEnd, json);
        Assert.Equal("", Done(DunmoLeaderboard.GetEventName("a")));
    }

    /// <summary>
    /// Never blocks: an unfinished task fails the test at once instead of hanging it. A task that
    /// failed throws its error wrapped in an AggregateException by Result.
    /// </summary>
    private static T Done<T>(Task<T> task) =>
        task.IsCompleted ? task.Result : throw new InvalidOperationException("The task waits.");

    private static bool Save(int score, string name = "Me") =>
        Done(DunmoLeaderboard.CreateUpdateScoreData("me", name, score, Event, true, true));

    /// <summary>
    /// The gap is the least number of seconds since the last read; 0 lets two reads follow each
    /// other at the same clock time.
    /// </summary>
    private static List<ScoreData> Read(int secondsApart) =>
        Done(DunmoLeaderboard.GetLeaderboardStateNoSort(Event, secondsApart, 10));

    private sealed class Board : ILeaderboardService
    {
        public bool IsDown { get; set; }

        /// <summary>
        /// The getter throws before it touches the list, so the entries survive an outage and are
        /// there again once IsDown is cleared.
        /// </summary>
        public List<ScoreData> Entries =>
            IsDown ? throw new BackendException(BackendError.Unavailable, "Down") : field ??= [];

        /// <summary>
        /// Keeps one entry per id: a later write replaces the earlier one and moves it to the end
        /// of the list.
        /// </summary>
        public Task Write(string eventId, ScoreData entry)
        {
            Entries.RemoveAll(old => old.UID == entry.UID);
            Entries.Add(entry);
            return Task.CompletedTask;
        }

        public Task<ScoreData?> Read(string eventId, string entryId) => throw new NotSupportedException();

        /// <summary>What was written over the documents of former ids, and which ids those were.</summary>
        public List<ScoreData> Moved { get; } = [];

        public List<string> MovedFrom { get; } = [];

        /// <summary>
        /// An outage throws before anything is recorded, so Moved and MovedFrom list just the moves
        /// that arrived. The old entry is removed, but the new one goes to Moved and not to
        /// Entries.
        /// </summary>
        public Task Move(string eventId, string fromId, ScoreData entry)
        {
            _ = Entries;
            Entries.RemoveAll(old => old.UID == fromId);
            Moved.Add(entry);
            MovedFrom.Add(fromId);
            return Task.CompletedTask;
        }

        /// <summary>
        /// Ids for which AccountOf gives null belong to no account and are left out.
        /// </summary>
        public Task<List<ScoreData>> EntriesOf(string eventId, IReadOnlyCollection<string> accounts) =>
            Task.FromResult(
                Entries.FindAll(entry => ScoreData.AccountOf(entry.UID) is { } account && accounts.Contains(account))
            );

        /// <summary>
        /// An entry at exactly the given time belongs here and not in EntriesBefore, so the two
        /// split the list without overlap. The limit and account are not applied.
        /// </summary>
        public Task<List<ScoreData>> EntriesFrom(string eventId, long timeStamp, int limit, string? account = null) =>
            Task.FromResult(Entries.FindAll(entry => entry.timeStamp >= timeStamp));

        public Task<List<ScoreData>> EntriesBefore(string eventId, long timeStamp, int limit, string? account = null) =>
            Task.FromResult(Entries.FindAll(entry => entry.timeStamp < timeStamp));
    }
}
