using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Quiltara.Journeys;

/// <summary>Files that are well formed but hold nonsense. A monkey plays on each, to find where the nonsense leads.</summary>
public sealed class DamageJourneys
{
    private static readonly int Frames = MonkeyJourneys.Setting("QUILTARA_DAMAGE_FRAMES") ?? 1500;
    private static readonly int Seed = MonkeyJourneys.Setting("QUILTARA_MONKEY_SEED") ?? 1;

    [Fact]
    public void ADamagedValueIsNamedOnceAndCostsNothingElse()
    {
        using var player = Saves.Of(Career.MidGame, new() { Offline = true });
        var before = player.Open().Read(Holdings);
        string summary = $"{PackTable.Find(Packs.Main)!.KeyStem}PuzzlesAllStatus";
        Tamper(player.Close(), $"UPDATE preferences SET value = 'x' WHERE key IN ('Coins', '{summary}')");
        Tamper(player, "UPDATE preferences SET value = -4 WHERE key = 'bombs'");

        player.ExpectError("is damaged").Open();

        string[] named = [.. player.TakeErrors().Select(error => error.Split('\'')[1])];
        Assert.Equal(["Coins", "bombs", summary], named);
        Assert.Equal(before with { Coins = 0, Bombs = 3 }, player.Read(Holdings));
        Assert.Empty(player.Restart().TakeErrors());
    }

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
        Tamper(
            player,
            $"UPDATE preferences SET value = {value} WHERE key NOT LIKE '%PuzzleStatus_%' "
                + "AND key NOT LIKE '%PuzzlesAllStatus%' AND key NOT LIKE 'GachaPuzzlesBeaten%'"
        );
        player.ExpectError("is damaged").ExpectError("Invalid JSON").Open();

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
        player.Setup = player.Setup with
        {
            RemoteConfig = $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {value}"))}}}",
        };

        player.ExpectError("remote value").Restart();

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
        var document = JsonNode.Parse(player.SyncWithCloud().CloudDocument(player.CloudUser)!)!;
        SetEveryNumber(document, value);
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
        string ledger = Path.Combine(player.DataDirectory, "backend", "store-ledger.json");
        foreach (
            string file in Directory
                .GetFiles(player.DataDirectory, "*.json", SearchOption.AllDirectories)
                .Append(ledger)
        )
            File.WriteAllText(file, text);

        AssertPlaysOn(player.ExpectError("is damaged").ExpectError("Invalid JSON").Open(), solved);
    }

    /// <summary>An open game in which events and a tournament are running, and that a monkey has left its marks on.</summary>
    private static Player Played()
    {
        var player = Saves.Of(Career.LateGame, new() { Seed = Seed }).Open().WaitOutStartUp();
        Assert.Empty(player.HavingEnteredTournament().Romp(Seed, Frames).Faults);
        return player;
    }

    private static void AssertPlaysOn(Player player, int[] solved)
    {
        var romp = player.Romp(Seed + 1, Frames);
        string[] faults =
        [
            .. romp.Faults.Where(fault => !fault.Contains("is damaged") && !fault.Contains("Invalid JSON")),
        ];
        Assert.True(faults.Length == 0, string.Join("\n\n", faults));
        Assert.Empty(solved.Except(romp.Solved));
    }

    private static (int Coins, int Tokens, int Bombs, int Solved) Holdings() =>
        (PlayerProgress.Coins, PlayerProgress.Tokens, PlayerProgress.Bombs, SolvedPuzzles.All().Count);

    private static void SetEveryNumber(JsonNode? node, int value)
    {
        JsonNode?[] children = node switch
        {
            JsonObject members => [.. members.Select(member => member.Value)],
            JsonArray items => [.. items],
            _ => [],
        };
        Array.ForEach(children, child => SetEveryNumber(child, value));
        if (node?.GetValueKind() == System.Text.Json.JsonValueKind.Number)
            node.ReplaceWith(value);
    }

    private static void Tamper(Player player, string sql) =>
        Tamper(Path.Combine(player.DataDirectory, "preferences.db"), sql);

    private static void Tamper(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        Assert.NotEqual(0, command.ExecuteNonQuery());
    }
}
