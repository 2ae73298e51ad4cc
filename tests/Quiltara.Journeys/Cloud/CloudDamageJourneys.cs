/*
 * Feeds cloud save broken or odd data and checks that the game reports it, keeps the player's
 * progress and does not write over what it could not read. Damage comes at three levels: a
 * document that does not parse or has the wrong shape, single values out of range inside a sound
 * document, and a database file that is no database. The tests plant the damage, sync or wait, and
 * then compare the device, the stored document and the reported errors. TakeErrors hands over the
 * errors since its last call, so its place in the sequence matters.
 */
using System.Text.Json.Nodes;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

public sealed class CloudDamageJourneys
{
    [Fact]
    public void ADamagedDocumentIsReportedAndLeftAlone()
    {
        using var player = Player.AfterTutorial().Solving(Packs.Main, 3).ExpectError("is damaged");
        string? user = player.CloudUser;
        // The cases are text cut off midway, a bare null, a list in place of an object, and a
        // number field holding text. Each must give one error of its own that names the user's
        // document.
        foreach (string damage in (string[])["{\"packs\":[{\"a_na", "null", "[]", "{\"puzzletime\":\"long\"}"])
        {
            player.WithCloudDocument(user, damage).SyncWithCloud();
            Assert.Contains($"CloudSave/{user}", Assert.Single(player.TakeErrors()));
        }

        // Damage that is already there at start-up must not stop the game either: puzzle 3 is
        // kept, 4 is added, and the document stays as it was.
        player.Close().WithCloudDocument(user, "{").Open().WaitOutStartUp().Solving(Packs.Main, 4);
        Assert.Equal([3, 4], player.Solved());
        Assert.Equal("{", player.CloudDocument(user));
    }

    [Fact]
    public void ADocumentThatStaysDamagedIsReportedOnceAndNotWrittenOver()
    {
        using var player = Player.AfterTutorial().Solving(Packs.Main, 3).ExpectError("is damaged");
        string? user = player.CloudUser;
        player.WithCloudDocument(user, "{").SyncWithCloud();
        Assert.Single(player.TakeErrors());

        // The upload waits for a sound read, which is tried again and again.
        player.Solving(Packs.Main, 4).Wait(21);
        // Several retries fit into this wait, yet the document is untouched and the error is not
        // repeated.
        Assert.Equal("{", player.CloudDocument(user));
        Assert.Empty(player.TakeErrors());

        // An empty object is sound, so a later retry reads it and the held-back upload goes
        // through with both puzzles.
        player.WithCloudDocument(user, "{}").Wait(6);
        Assert.Equal([3, 4], player.SolvedInCloud(user));
    }

    [Fact]
    public void ValuesOutOfRangeAreSkippedAndUnusedRecordsKept()
    {
        using var player = Player.AfterTutorial();
        // These two are remembered because the document offers -5 and 9000 for them, which must
        // not be taken over.
        var before = player.Read(() => (Tokens, visualstyle));
        const string Odd = """
            {
                "packs": [null, { "a_name": "GrandMap", "completedPuzzles": [-1, 5, 400], "openPuzzles": null }, { "a_name": "Gone" }],
                "arcadepack": { "a_name": "Arcade", "completedPuzzles": [600, -2] },
                "settingsdataalwaysmerge": { "SushiBought": 1, "FarmBought": "yes", "eventpassdecorationscollected": [1] },
                "settingsdatafreshinstall": { "Coins": 9, "Tokens": -5, "visualstyle": 9000, "UsingNewFTUEFlag": 1 },
                "achievements": { "completedachievements": [20, -1] }, "quests": {}, "decorations": { "setforpack": [2] },
                "giftids": { "giftidsused": [null] }, "eventpassdata": { "TODO": 6 }, "test": 7, "unknown": 1
            }
            """;

        player.WithCloudDocument(player.CloudUser, Odd).SyncWithCloud();

        // Of -1, 5 and 400 only 5 is a valid puzzle of the pack.
        Assert.Equal([5], player.Solved());
        // Sound neighbours of bad values still count: the coins arrive and the pack marked 1 is
        // bought, while the one marked "yes" is not.
        Assert.Equal(
            (before, 9, 1, 0),
            player.Read(() => ((Tokens, visualstyle), Coins, PackBought[46], PackBought[13]))
        );
        // The sync has rewritten the document. Sections that the game knows but does not use keep
        // their values, and an unknown key is dropped.
        var stored = JsonNode.Parse(player.CloudDocument(player.CloudUser)!)!.AsObject();
        Assert.Equal(
            (6, 7, false),
            ((int)stored["eventpassdata"]!["TODO"]!, (int)stored["test"]!, stored.ContainsKey("unknown"))
        );
        Assert.Equal("Gone", (string?)stored["packs"]![2]!["a_name"]);
        // Whole sections are written, not just the fields that came in, so adding or removing a
        // saved field changes these counts.
        Assert.Equal(
            (16, 78, 95),
            (
                stored.Count,
                stored["settingsdatafreshinstall"]!.AsObject().Count,
                stored["settingsdataalwaysmerge"]!.AsObject().Count
            )
        );
    }

    [Fact]
    public void ADamagedDatabaseIsReportedOnceAndANewOneIsFilledFromTheDevice()
    {
        using var player = Player.AfterTutorial().Solving(Packs.Main, 3).Close();
        string rubbish = new('x', 5000);
        File.WriteAllText(player.CloudFile, rubbish);

        // Start-up, new progress and an explicit sync all meet the bad file, but together they may
        // report it only once.
        player.ExpectError("cloud database").Open().WaitOutStartUp().Solving(Packs.Main, 4).SyncWithCloud();
        Assert.Contains(player.CloudFile, Assert.Single(player.TakeErrors()));
        player.OpenCloudMenu().TapPopupButton(0).Wait(0.3);
        Assert.True(player.SeesText(player.TextOf("accountOfflineMess")));
        player.Back().TapClose();
        Assert.Equal(rubbish, File.ReadAllText(player.CloudFile));

        // Once the file is gone, the next sync creates a new one and fills it from the device,
        // including puzzle 4, solved while the cloud was unusable.
        File.Delete(player.CloudFile);
        player.SyncWithCloud().Wait(1);
        Assert.Equal([3, 4], player.Solved());
        Assert.Equal([3, 4], player.SolvedInCloud(player.CloudUser));
    }
}
