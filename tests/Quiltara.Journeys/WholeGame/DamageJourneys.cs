/*
 * Damages the saved rows, remote config, cloud documents and service files of a played game, then
 * opens it and checks what was lost. Tests that harm single values expect each to be named in one
 * error and the rest to stay as it was. Tests that harm nearly everything let a monkey play on,
 * and expect the puzzles solved before to be solved still. Saved files are edited only while the
 * game is closed, and the errors to come are announced with ExpectError before the start that
 * raises them.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Quiltara.Journeys;

/// <summary>Files that are well formed but hold nonsense. A monkey plays on each, to find where the nonsense leads.</summary>
public sealed class DamageJourneys
{
    private static readonly int Frames = MonkeyJourneys.Setting("QUILTARA_DAMAGE_FRAMES") ?? 1500;
    /// <summary>
    /// The seed shapes more than the monkey's moves: an odd one also plays the damaged preferences
    /// offline, and the romp after the damage runs on Seed + 1.
    /// </summary>
    private static readonly int Seed = MonkeyJourneys.Setting("QUILTARA_MONKEY_SEED") ?? 1;

    [Fact]
    public void ADamagedValueIsNamedOnceAndCostsNothingElse()
    {
        using var player = Saves.Of(Career.MidGame, new() { Offline = true });
        var before = player.Open().Read(Holdings);
        string summary = $"{PackTable.Find(Packs.Main)!.KeyStem}PuzzlesAllStatus";
        Tamper(player.Close(), $"UPDATE preferences SET value = 'x' WHERE key IN ('Coins', '{summary}')");
        // A negative count is a well formed whole number, yet it must be reported as well, and the
        // bombs must come back as 3 rather than 0.
        Tamper(player, "UPDATE preferences SET value = -4 WHERE key = 'bombs'");

        player.ExpectError("is damaged").Open();

        // The key is what stands between the first two quotes: splitting "'Coins' is damaged" at
        // the quote leaves Coins at index 1. The next line compares the names in order, so the
        // order of the errors counts too.
        string[] named = [.. player.TakeErrors().Select(error => error.Split('\'')[1])];
        Assert.Equal(["Coins", "bombs", summary], named);
        // Solved is not overridden here, so the count of solved puzzles must survive the loss of
        // the summary row.
        Assert.Equal(before with { Coins = 0, Bombs = 3 }, player.Read(Holdings));
        // A second start must find nothing left to report, or the player would see the same damage
        // named again.
        Assert.Empty(player.Restart().TakeErrors());
    }

    /// <summary>
    /// The last argument picks the outcome: damaged in both files, the value is reset; damaged in
    /// the main file only, its stored value must come back. 99999999999 is beyond the 32-bit limit
    /// of 2147483647, 1.5 is not whole, and a key cast to a blob no longer equals the text key.
    /// </summary>
    [Theory]
    [InlineData("value = 99999999999", "Coins", true)]
    [InlineData("value = 1.5", "Coins", true)]
    [InlineData("value = x'c0ffee'", "PlayerName", true)]
    [InlineData("value = NULL", "PlayerName", true)]
    [InlineData("key = CAST(key AS BLOB)", "Coins", true)]
    [InlineData("value = -99999999999", "Coins", false)]
    [InlineData("value = NULL", "PlayerName", false)]
    [InlineData("value = 2.5", "PendingVC", true)]
    [InlineData("value = x'00'", "Backend.InstallationId", true)]
    [InlineData("key = CAST(key AS BLOB)", "Device.Id", true)]
    public void AValueThatTheGameCannotHoldCostsOnlyThatValue(string damage, string key, bool inBothFiles)
    {
        using var player = PlayedBoughtAndSignedIn();
        var before = player.Open().Read(Holdings);
        var (user, bought) = (player.CloudUser, player.Read(() => PlayerProgress.lifetimeIAPvalue));
        var stored = Rows(player.Close());
        // Checks the starting point: without a session row and a stored name, the later
        // comparisons would prove less than they seem to.
        Assert.Contains("Backend.Session", stored.Keys);
        Assert.Equal("PlayerName 'Ada'", stored["PlayerName"]);

        // A browser that is told to store a NULL rebuilds the table without the rule against it.
        const string Loosen =
            "CREATE TABLE loose(key TEXT PRIMARY KEY, value) WITHOUT ROWID; INSERT INTO loose SELECT * FROM preferences; "
            + "DROP TABLE preferences; ALTER TABLE loose RENAME TO preferences; ";
        foreach (var file in inBothFiles ? ["preferences.db", "preferences.backup.db"] : new[] { "preferences.db" })
            Tamper(
                Path.Combine(player.DataDirectory, file),
                $"{Loosen}UPDATE preferences SET {damage} WHERE key = '{key}'"
            );
        // The snapshot is taken before the first frame, so that what the game writes once it runs
        // cannot blur what the opening made of the rows.
        player.Setup = player.Setup with { BeforeFirstFrame = () => loaded = [.. Preferences.Keys.Select(Describe)] };

        player.ExpectError("is damaged").Open();

        string error = Assert.Single(player.TakeErrors());
        Assert.Contains(
            inBothFiles ? $"'{key}' is damaged, so it has been reset" : $"'{key}' is damaged, so its last",
            error
        );
        // Just one line may differ from the stored rows. Coins damaged in both files is expected
        // as "Coins damaged"; PlayerName damaged in one is expected as "PlayerName 'Ada'" again.
        // The space in the match below keeps a longer key with the same beginning from being taken
        // for this one.
        string damaged = inBothFiles ? $"{key} damaged" : stored[key];
        Assert.Equal(
            stored.Values.Select(row => row.StartsWith(key + ' ') ? damaged : row).Order(),
            player.Read(() => loaded).Order()
        );
        // Only Coins and PlayerName show up in Holdings. Losing PendingVC or one of the ids must
        // therefore leave the holdings equal to those before.
        var after =
            !inBothFiles ? before
            : key == "Coins" ? before with { Coins = 0 }
            : key == "PlayerName" ? before with { Name = player.TextOf("QZplayernameMess") }
            : before;
        Assert.Equal(after, player.Read(Holdings));
        // The account and the total of purchases must stay, even where the device or installation
        // id was the value lost.
        Assert.Equal((user, bought), (player.CloudUser, player.Read(() => PlayerProgress.lifetimeIAPvalue)));
        // One bad value must not leave a file behind under a ".damaged-" name.
        Assert.Empty(Directory.GetFiles(player.DataDirectory, "*.damaged-*"));

        Assert.Empty(player.Restart().TakeErrors());
        Assert.Equal(after, player.Read(Holdings));
        // Both ids must hold text after the restart, also in the cases that wiped one of them.
        Assert.All(
            new[] { "Device.Id", "Backend.InstallationId" },
            id => Assert.NotEqual("", player.Read(() => Preferences.GetString(id)))
        );
    }

    /// <summary>
    /// Alex's progress, set aside on a laptop while Robin plays there, is damaged on disk, in both files: when Alex
    /// signs in again, the damaged value comes back as a damaged row does at a start, missing and named once by its
    /// own name, and the rest of what she left comes back with her.
    /// </summary>
    [Theory]
    [InlineData("value = 99999999999", "Coins")]
    [InlineData("value = x'c0ffee'", "PlayerName")]
    [InlineData("key = CAST(key AS BLOB)", "Coins")]
    public void AValueDamagedWhileSetAsideCostsOnlyThatValue(string damage, string key)
    {
        using var cloud = new TempFolder();
        using var player = Player.AfterTutorial(new() { CloudDirectory = cloud.Path }).WithoutCoachOffer();
        player
            .SignInAs("Alex")
            .ToMainMenu()
            .Do(() =>
            {
                // Three separate values are set, so that whichever one is damaged, the solved
                // puzzle and either the coins or the name can still show that the rest came back.
                PlayerProgress.SetCoins(777);
                PlayerProgress.SetPlayerName("Ada");
                PlayerProgress.QuicklyMarkPuzzleStatus(Packs.Main, 210, PuzzleStatus.Completed);
                PlayerProgress.ResetAllNumCompleted();
                PlayerProgress.SetToSaveEverything();
            });
        player.SyncWithCloud().Wait(1);
        // Kept now, because the rows set aside are keyed by this user, as in
        // ProgressShelf.{alex}.Coins, and the cloud user changes once Robin signs in.
        var alex = player.CloudUser;
        player.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        player.SignOut().ToMainMenu().Close();

        const string Loosen =
            "CREATE TABLE loose(key TEXT PRIMARY KEY, value) WITHOUT ROWID; INSERT INTO loose SELECT * FROM preferences; "
            + "DROP TABLE preferences; ALTER TABLE loose RENAME TO preferences; ";
        // Both files are damaged, so that no good copy of the row is left to restore from.
        foreach (var file in new[] { "preferences.db", "preferences.backup.db" })
            Tamper(
                Path.Combine(player.DataDirectory, file),
                $"{Loosen}UPDATE preferences SET {damage} WHERE key = 'ProgressShelf.{alex}.{key}'"
            );

        player.ExpectError("is damaged").Open().WaitOutStartUp().DismissPopups();
        // The start itself must stay silent: the damage is to be named only when Alex signs in and
        // her values are fetched.
        Assert.Empty(player.TakeErrors());
        player.SignInAs("Alex").ToMainMenu();

        string error = Assert.Single(player.TakeErrors());
        Assert.Contains($"'{key}' is damaged, so it has been reset", error);
        var (coins, name, solved) = player.Read(() =>
        {
            // The status is asked for by puzzle number alone, so the main pack is made current
            // while it is read.
            using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
            return (
                PlayerProgress.Coins,
                PlayerProgress.PlayerName,
                PlayerProgress.GetStatusOfThisPuzzle(210) == PuzzleStatus.Completed
            );
        });
        Assert.True(solved, "Alex's solved puzzle did not come back with her.");
        if (key == "Coins")
            Assert.Equal("Ada", name);
        else
            Assert.Equal(777, coins);
        Assert.Empty(player.Restart().TakeErrors());
    }

    /// <summary>
    /// The numbers take in both ends of the 32-bit range. The texts are JSON that breaks off, and
    /// JSON that parses but lists only a null.
    /// </summary>
    [Theory]
    [InlineData("-7")]
    [InlineData("77")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("'{\"cut\": ['")]
    [InlineData("'[null]'")]
    public void WithEveryOtherValueDamagedThePuzzlesSurviveAndTheGamePlays(string value)
    {
        using var player = Played();
        int[] solved = player.Read(() => SolvedPuzzles.All().ToArray());

        // Offline, neither the schedules nor the cloud put anything right.
        player.Close().Setup = player.Setup with
        {
            Offline = Seed % 2 == 1,
        };
        // The rows that tell which puzzles are solved are spared, since those puzzles are demanded
        // back at the end. In LIKE, % matches any run of characters and _ any single one.
        Tamper(
            player,
            $"UPDATE preferences SET value = {value} WHERE key NOT LIKE '%PuzzleStatus_%' "
                + "AND key NOT LIKE '%PuzzlesAllStatus%' AND key NOT LIKE 'GachaPuzzlesBeaten%'"
        );
        player.ExpectError("is damaged").ExpectError("Invalid JSON").ExpectError("names a style").Open();

        AssertPlaysOn(player, solved);
    }

    [Theory]
    [InlineData("-7")]
    [InlineData("0")]
    [InlineData("2147483647")]
    [InlineData("\"soon\"")]
    public void NonsenseInRemoteConfigLeavesTheGamePlayable(string value)
    {
        using var player = Played();
        int[] solved = player.Read(() => SolvedPuzzles.All().ToArray());
        string[] keys = player.Read(() => Backends.Get<IRemoteConfigService>().Keys.ToArray());
        // The game's own list of keys is used, so each one it knows is overridden. With -7 the
        // text reads {"TournamentsActive": -7, ...}; the doubled braces in the string give the
        // literal ones.
        player.Setup = player.Setup with
        {
            RemoteConfig = $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {value}"))}}}",
        };

        player.ExpectError("remote value").Restart();

        // Only the quoted value must be refused for this key; the numbers must raise no error that
        // names it.
        Assert.Equal(value.Contains('"'), player.TakeErrors().Any(error => error.Contains("'TournamentsActive'")));
        AssertPlaysOn(player, solved);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(77)]
    [InlineData(int.MaxValue)]
    public void NonsenseInTheCloudLeavesTheGamePlayable(int value)
    {
        using var player = Played().SetOnline(true).WaitForCloudUser();
        int[] solved = player.Read(() => SolvedPuzzles.All().ToArray());
        // Starting from a document the game has just synced keeps its shape right, so that only
        // the numbers in it are nonsense.
        var document = JsonNode.Parse(player.SyncWithCloud().CloudDocument(player.CloudUser)!)!;
        SetEveryNumber(document, value);
        // Read while the game is still open, since the document is put back under this user after
        // it closes.
        string? user = player.CloudUser;

        AssertPlaysOn(player.Close().WithCloudDocument(user, document.ToJsonString()).Open(), solved);
    }

    [Theory]
    [InlineData("{\"cut\": [")]
    [InlineData("[null]")]
    [InlineData("{}")]
    public void WithEveryDocumentAndServiceFileGarbledTheGamePlays(string text)
    {
        using var player = Played().SetOnline(true).WaitForCloudUser().ReadStandings().SyncWithCloud();
        int[] solved = player.Read(() => SolvedPuzzles.All().ToArray());
        Tamper(player.Close().CloudFile, $"UPDATE documents SET body = '{text}'");
        // Named by its path because the search below finds only files that exist, while
        // WriteAllText creates a missing one if its folder is there. Should the search find it
        // too, it is merely written twice with the same text.
        string ledger = Path.Combine(player.DataDirectory, "backend", "store-ledger.json");
        foreach (
            string file in Directory
                .GetFiles(player.DataDirectory, "*.json", SearchOption.AllDirectories)
                .Append(ledger)
        )
            File.WriteAllText(file, text);

        AssertPlaysOn(player.ExpectError("is damaged").ExpectError("Invalid JSON").Open(), solved);
    }

    /// <summary>What the preferences held as the game opened, one line a key, as <see cref="Rows"/> gives them.</summary>
    private static string[] loaded = [];

    /// <summary>A closed game with puzzles of the main pack solved, a purchase made and an account signed in.</summary>
    private static Player PlayedBoughtAndSignedIn()
    {
        var player = Saves
            .Of(Career.MidGame, new())
            .Open()
            .Do(() =>
            {
                PlayerProgress.SetCoins(1234);
                PlayerProgress.PlayerName = "Ada";
                PlayerProgress.NeedtoSave |= PlayerProgress.SAVEEVERYTHING;
            });
        player.JumpToMap(Packs.Main).DismissPopups();
        player
            .OpenStore(scrolling: true)
            .TapStoreBox(0)
            .Pay()
            .WaitForPopup(Popup.popupid.PURCHASE_STORE_BUNDLE_SUCCESS);
        player.DismissPopups();
        // Saved and flushed before closing, because the caller reads the session and the name
        // straight from the file.
        return player.SignInAs("Robin").Do(PlayerProgress.SaveAndFlush).Close();
    }

    /// <summary>
    /// Has to word an undamaged key just as Rows does, since the two are compared: text in quotes,
    /// a number bare. Damage is asked about first, so that a damaged value is never read as text or
    /// number.
    /// </summary>
    private static string Describe(string key) =>
        Preferences.IsDamaged(key) ? $"{key} damaged"
        : Preferences.HoldsText(key) ? $"{key} '{Preferences.GetString(key)}'"
        : $"{key} {Preferences.GetInt(key)}";

    /// <summary>The rows of the closed game's store, by key.</summary>
    private static Dictionary<string, string> Rows(Player player)
    {
        // Without pooling the file is let go on disposal; a pooled connection could still hold it
        // when the test edits it or the game opens it.
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(player.DataDirectory, "preferences.db")};Pooling=False;Mode=ReadOnly"
        );
        connection.Open();
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, string> all = [];
        // Whatever is not text is read as a whole number, so this suits a store that is not yet
        // damaged; a NULL could not be read this way.
        while (rows.Read())
            all[rows.GetString(0)] = rows.GetValue(1) is string text
                ? $"{rows.GetString(0)} '{text}'"
                : $"{rows.GetString(0)} {rows.GetInt64(1)}";
        return all;
    }

    /// <summary>An open game in which events and a tournament are running, and that a monkey has left its marks on.</summary>
    private static Player Played()
    {
        var player = Saves.Of(Career.LateGame, new() { Seed = Seed }).Open().WaitOutStartUp();
        // This first romp must be free of faults itself, or a later fault could not be put down to
        // the damage.
        Assert.Empty(player.HavingEnteredTournament().Romp(Seed, Frames).Faults);
        return player;
    }

    /// <summary>
    /// Plays on with another seed than the romp in Played, so the monkey does not just repeat its
    /// moves. Reports of damage and of invalid JSON are not counted as faults, because the tests
    /// caused them.
    /// </summary>
    private static void AssertPlaysOn(Player player, int[] solved)
    {
        var romp = player.Romp(Seed + 1, Frames);
        string[] faults =
        [
            .. romp.Faults.Where(fault => !fault.Contains("is damaged") && !fault.Contains("Invalid JSON")),
        ];
        Assert.True(faults.Length == 0, string.Join("\n\n", faults));
        // More puzzles may be solved by now, but none may be lost: 3 and 5 before against 3, 5 and
        // 8 after leaves nothing, while 3 and 8 after would leave 5.
        Assert.Empty(solved.Except(romp.Solved));
    }

    /// <summary>
    /// A tuple compares by value and its named parts can be replaced, so a test can state the
    /// expected loss as "before with { Coins = 0 }" and have the rest checked too.
    /// </summary>
    private static (int Coins, int Tokens, int Bombs, int Solved, string Name) Holdings() =>
        (
            PlayerProgress.Coins,
            PlayerProgress.Tokens,
            PlayerProgress.Bombs,
            SolvedPuzzles.All().Count,
            PlayerProgress.PlayerName
        );

    private static void SetEveryNumber(JsonNode? node, int value)
    {
        // The children are copied to an array first, because ReplaceWith changes the object or
        // list that holds them, which must not happen while it is being enumerated.
        JsonNode?[] children = node switch
        {
            JsonObject members => [.. members.Select(member => member.Value)],
            JsonArray items => [.. items],
            _ => [],
        };
        Array.ForEach(children, child => SetEveryNumber(child, value));
        // A JSON null arrives here as a null node and is left alone. With 77, {"a": 5, "b": [1,
        // null]} becomes {"a": 77, "b": [77, null]}.
        if (node?.GetValueKind() == System.Text.Json.JsonValueKind.Number)
            node.ReplaceWith(value);
    }

    /// <summary>
    /// Reaches the main store only; a test that means the backup as well gives the path of each
    /// file.
    /// </summary>
    private static void Tamper(Player player, string sql) =>
        Tamper(Path.Combine(player.DataDirectory, "preferences.db"), sql);

    /// <summary>
    /// SQL that changes no row at all fails the test here, so a lone UPDATE with a misspelt key
    /// cannot pass for damage.
    /// </summary>
    internal static void Tamper(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        Assert.NotEqual(0, command.ExecuteNonQuery());
    }
}
