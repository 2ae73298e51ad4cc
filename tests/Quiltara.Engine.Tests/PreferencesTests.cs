/*
 * Exercises the saved preferences against real SQLite files: when changes reach the disk, and what
 * happens when the store is damaged, blocked or refuses a write. A test opens a TestEngine,
 * changes values through the static Preferences class and, in most cases, restarts the engine; the
 * whileStopped callback is the moment to alter the files, as the engine is down then. Results are
 * read back through Preferences, straight from the file through PreferenceFile, and from
 * TakeErrors, which hands over the logged errors and empties the list.
 */
using Microsoft.Data.Sqlite;

namespace Quiltara.Engine.Tests;

public class PreferencesTests
{
    private static string Store => App.DataPath("preferences.db");

    private static string Copy => App.DataPath("preferences.backup.db");

    [Fact]
    public void ChangesCommitByThemselvesAndKeepTheirKinds()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("gone", 1);
        // Flushed before the deletion, so that DeleteKey has to remove a row already on disk and
        // not just a change still waiting.
        Preferences.Flush();
        Preferences.DeleteKey("gone");
        Preferences.SetInt("number", int.MinValue);
        Preferences.SetString("text", "007");

        // A second of running has to commit the changes by itself; the restart is a crash, so an
        // orderly shutdown cannot be what saved them.
        engine.Wait(1);
        engine.Restart(crash: true);

        Assert.False(Preferences.HasKey("gone"));
        // Text that looks like a number stays text: "007" keeps its zeros, and reading it as an
        // int gives the caller's default, -1, and not 7.
        Assert.Equal(
            (int.MinValue, "007", -1),
            (Preferences.GetInt("number"), Preferences.GetString("text"), Preferences.GetInt("text", -1))
        );
    }

    [Fact]
    public void LosingFocusSavesAtOnce()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("coins", 5);

        // No step, wait or Flush comes between the change and the read below, so only the loss of
        // focus can have written the 5.
        Runtime.SetFocus(false);

        Assert.Equal(5, PreferenceFile.TryRead(Store)!["coins"].Number);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("garbled page")]
    public void ADamagedStoreIsSetAsideAndItsCopyIsUsed(string damage)
    {
        using var engine = new TestEngine();
        // A thousand rows make the store reach past byte 12288, where the last damage case slices
        // it; with a shorter file that slice would throw.
        for (var i = 0; i < 1000; i++)
            Preferences.SetInt($"key{i}", i);
        byte[] damaged = [];

        engine.Restart(whileStopped: () =>
        {
            var good = File.ReadAllBytes(Store);
            // The last case zeroes bytes 8192 to 12287 and keeps the rest, so the length and the
            // start of the file still look right and only its inside is bad.
            damaged = damage switch
            {
                "empty" => [],
                "truncated" => good[..(good.Length / 2)],
                "garbled" => [.. good.Select(b => (byte)~b)],
                _ => [.. good[..8192], .. new byte[4096], .. good[12288..]],
            };
            File.WriteAllBytes(Store, damaged);
        });

        Assert.Equal((1000, 999), (Preferences.Keys.Count, Preferences.GetInt("key999")));
        Assert.Equal(damaged, File.ReadAllBytes(Store + ".damaged-1"));
        Assert.True(Preferences.Recovery?.Restored);
        Assert.Single(engine.TakeErrors());
    }

    [Fact]
    public void WithNoGoodCopyBothFilesAreKeptAndThePlayerIsTold()
    {
        using var engine = new TestEngine();

        engine.Restart(whileStopped: () =>
        {
            File.WriteAllText(Store, "not a database at all");
            File.WriteAllText(Copy, "nor is this one a database");
        });

        Assert.Contains("new game", Assert.Single(engine.TakeErrors()));
        Assert.Equal("nor is this one a database", File.ReadAllText(Copy + ".damaged-1"));
    }

    [Fact]
    public void AWriteThatFailsIsReportedLosesNothingAndIsTriedAgain()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("coins", 1);
        Preferences.Flush();
        // The trigger makes SQLite abort an insert with this message, which imitates a full disk
        // without filling one.
        Execute("CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'disk is full'); END");
        Preferences.SetInt("coins", 2);

        Assert.False(Preferences.Flush());
        engine.Step();
        Assert.Contains("disk is full", Assert.Single(engine.TakeErrors()));
        // The file still holds the 1 of the earlier flush, while the 2 waits in memory.
        Assert.Equal(1, PreferenceFile.TryRead(Store)!["coins"].Number);

        Execute("DROP TRIGGER full");
        // With inserts working again, the restart saves the waiting 2 without another SetInt.
        engine.Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// The numbers miss what an int can hold: 99999999999 is above 2147483647, -2147483649 is one
    /// below int.MinValue, and 1.5 is not whole. The other rows store the wrong kind: a blob, a
    /// NULL, or a key turned into a blob.
    /// </summary>
    [Theory]
    [InlineData("value = 99999999999", false)]
    [InlineData("value = -2147483649", true)]
    [InlineData("value = 1.5", false)]
    [InlineData("value = x'00'", true)]
    [InlineData("value = NULL", false)]
    [InlineData("value = NULL", true)]
    [InlineData("key = CAST(key AS BLOB)", false)]
    [InlineData("key = CAST(key AS BLOB)", true)]
    public void AValueThatCannotBeHeldCostsOnlyItself(string damage, bool copyIsGood)
    {
        using var engine = new TestEngine();
        Preferences.SetInt("coins", 5);
        Preferences.SetInt("bombs", 3);
        Preferences.SetString("name", "Ada");

        // A browser that is told to store a NULL rebuilds the table without the constraint.
        const string Loosen =
            "CREATE TABLE loose(key TEXT PRIMARY KEY, value) WITHOUT ROWID; INSERT INTO loose SELECT * FROM preferences; "
            + "DROP TABLE preferences; ALTER TABLE loose RENAME TO preferences; ";
        engine.Restart(whileStopped: () =>
        {
            // With a good copy only the store is damaged; otherwise both files are, so nothing is
            // left to restore from. The update spares 'bombs', which must survive either way.
            foreach (var file in copyIsGood ? [Store] : new[] { Store, Copy })
                Execute(Loosen + $"UPDATE preferences SET {damage} WHERE key IN ('coins', 'name')", file);
        });

        Assert.Equal(3, Preferences.GetInt("bombs"));
        // A damaged value with no copy still counts as present: HasKey answers true, and IsDamaged
        // tells it apart from a sound one.
        Assert.Equal(
            (true, !copyIsGood),
            (Preferences.HasKey("coins") && Preferences.HasKey("name"), Preferences.IsDamaged("coins"))
        );
        string[] restored = copyIsGood ? ["coins", "name"] : [];
        Assert.Equal(Lines(restored, "its last good copy has been restored"), engine.TakeErrors());
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Store)!, "*.damaged-*"));

        // A damaged value is reported as it is read, becomes what its reader takes for missing, and is saved as that.
        var expected = copyIsGood ? (5, "Ada") : (-1, "Bea");
        Assert.Equal(expected, (Preferences.GetInt("coins", -1), Preferences.GetString("name", "Bea")));
        string[] reset = copyIsGood ? [] : ["coins", "name"];
        Assert.Equal(Lines(reset, "it has been reset"), engine.TakeErrors());
        engine.Restart();
        // Read without the defaults used above, so -1 and "Bea" can only come from the file.
        Assert.Equal(expected, (Preferences.GetInt("coins"), Preferences.GetString("name")));

        static IEnumerable<string> Lines(string[] keys, string outcome) =>
            keys.Select(key => $"The saved value '{key}' is damaged, so {outcome}.");
    }

    [Fact]
    public void AFolderInPlaceOfTheStoreStopsTheLaunchWithOneTrueLine()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("coins", 5);

        var failure = Assert.Throws<LaunchException>(() =>
            engine.Restart(whileStopped: () =>
            {
                // The file has to go first, since a directory cannot be created where a file has
                // its name.
                File.Delete(Store);
                Directory.CreateDirectory(Store);
            })
        );

        Assert.Contains("'preferences.db' is a folder", failure.Message);
        Assert.Equal(failure.Message, Assert.Single(engine.TakeErrors()));
        Assert.Equal(
            ["preferences.backup.db", "preferences.db"],
            Directory
                .GetFileSystemEntries(Path.GetDirectoryName(Store)!, "preferences*")
                .Select(Path.GetFileName)
                .Order()
        );
    }

    /// <summary>
    /// Runs SQL on the store, or on the file at path if one is given. Pooling is off so that
    /// disposing the connection closes the file; a pooled connection could hold it open while the
    /// test or the engine goes on to use it.
    /// </summary>
    private static void Execute(string sql, string? path = null)
    {
        using var connection = new SqliteConnection($"Data Source={path ?? Store};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
