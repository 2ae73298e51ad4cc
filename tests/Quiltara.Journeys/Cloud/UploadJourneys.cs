using System.Text.Json.Nodes;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

// Uploads that must land in the end, and must never write over what another device stored meanwhile.
public sealed class UploadJourneys : IDisposable
{
    private readonly TempFolder cloud = new();

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    private string Aside => cloud.Path + "-aside";

    public void Dispose()
    {
        if (File.Exists(cloud.Path))
            File.Delete(cloud.Path);
        if (Directory.Exists(Aside))
            Directory.Delete(Aside, recursive: true);
        Directory.CreateDirectory(cloud.Path);
        cloud.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayIsUploadedOnceTheCloudFolderCanBeUsedAgain(bool sinceStart)
    {
        using var player = Player.AfterTutorial(Shared).SignInAs("Robin");
        if (sinceStart)
            player.Close();
        Directory.Move(cloud.Path, Aside);
        File.WriteAllText(cloud.Path, "");
        if (sinceStart)
            player.ExpectError("cloud database").Open().JumpToMap(Packs.Main);

        // The upload fails, or the read that it waits for, and so do the reads that are meant to come before it.
        player.ExpectError("cloud database").Solving(Packs.Main, 149).Wait(11);

        File.Delete(cloud.Path);
        Directory.Move(Aside, cloud.Path);

        // The map stays as it is, so no change of screen asks for the document.
        player.Wait(6);
        Assert.Contains(149, player.SolvedInCloud(player.CloudUser));
    }

    [Fact]
    public void AnUploadFromAnOldReadKeepsWhatTheOtherDeviceStoredMeanwhile()
    {
        using var first = Player.AfterTutorial(Shared).SignInAs("Robin");
        using var second = Player.AfterTutorial(Shared).SignInAs("Robin").OpenPuzzle(Packs.Main, 149);

        // The second device reads while on a board, where it does not merge; the first buys, solves and redeems.
        second.SyncWithCloud();
        first.Do(() => SetPackBought(Packs.Restaurant)).Solving(Packs.Main, 100);
        Assert.Equal(500, first.Redeem("sorry 1"));
        Assert.Equal(1, BoughtInCloud(first, "Restaurant"));

        second.Solve().DismissPopups();
        second.WaitUntil(() => Grid.comp.viewMode == 1).Wait(6);

        string? user = first.CloudUser;
        Assert.Equal(
            (1, true, true, true),
            (
                BoughtInCloud(second, "Restaurant"),
                second.SolvedInCloud(user).Contains(100),
                second.SolvedInCloud(user).Contains(149),
                GiftIdsInCloud(second).Contains("sorry 1")
            )
        );
        Assert.Equal((1, 0), (second.Read(() => IsPackBought(Packs.Restaurant)), second.Redeem("sorry 1")));
        Assert.Equal([100, 149], first.SyncWithCloud().Solved());
    }

    private static int BoughtInCloud(Player player, string pack) =>
        (int)JsonNode.Parse(player.CloudDocument(player.CloudUser)!)!["settingsdataalwaysmerge"]![$"{pack}Bought"]!;

    private static string[] GiftIdsInCloud(Player player) =>
        [
            .. JsonNode
                .Parse(player.CloudDocument(player.CloudUser)!)!["giftids"]
                ?["giftidsused"]?.AsArray()
                .Select(id => (string)id!)
                ?? [],
        ];
}
