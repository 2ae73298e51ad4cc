using Microsoft.Data.Sqlite;
using Quiltara.Services;

namespace Quiltara.Journeys;

/// <summary>
/// A save that the disk refuses, from a chosen moment on, as a full disk does: the game says so on the screen once,
/// without holding play, keeps what it holds, and writes it when it can.
/// </summary>
public sealed class SaveRefusedJourneys
{
    [Fact]
    public void ARefusedSaveIsToldOnceAndWrittenWhenItCanBe()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.Main);
        player.DismissPopups();
        player.ExpectError("could not be saved");
        Refuse(player, true);

        var puzzle = 150;
        player.Do(() => PlayerProgress.GiveTokens(100)).OpenPuzzle(Packs.Main, puzzle).Pause();
        Assert.True(
            player.Eventually(() => Reads("QZsavefailingMess"), 5),
            "Nothing on the screen said that the save failed."
        );
        player.Screenshot("cloud/save-failing");
        // Told once, the word is not pushed out of the box by a merge's word that progress came from the cloud, which
        // follows it once it has gone.
        player.Do(() => Popup.comp.StartCloudNotification()).Wait(1);
        Assert.True(
            player.Read(() => Reads("QZsavefailingMess")),
            "A merge's word took the place of the failing save's."
        );
        Assert.True(player.Eventually(() => Reads("QZCloudUpdateMess"), 6), "The merge's word was lost.");
        // The word does not hold play: the pause menu under it still takes its buttons.
        player.TapClose().WaitForNoPopup();
        player.Solve().DismissPopups();

        // The save goes on failing: the word comes once, not again at each try.
        Assert.False(player.Eventually(() => Reads("QZsavefailingMess"), 8), "The word of a failing save came again.");
        player.Do(() =>
        {
            using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
            PlayerProgress.OpenMiniPuzzle(puzzle + 1, quick: true);
        });
        player.OpenPuzzle(Packs.Main, puzzle + 1).Solve().DismissPopups();

        Refuse(player, false);
        player.Wait(4).Close();
        player.Open().WaitOutStartUp();
        Assert.Equal(
            [PuzzleStatus.Completed, PuzzleStatus.Completed],
            player.Read(() =>
            {
                using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
                return new[]
                {
                    PlayerProgress.GetStatusOfThisPuzzle(puzzle),
                    PlayerProgress.GetStatusOfThisPuzzle(puzzle + 1),
                };
            })
        );
    }

    /// <summary>
    /// Every write is refused from Robin's sign-out on her laptop, through Alex's sign-in there, a puzzle solved and a
    /// close. The screen says so once, and the sign-in does not say it again. The next start, with the disk free, is
    /// back where the last write left it: signed in to Robin, with her progress. Alex's puzzle has reached her document
    /// and her phone, and her balance, the puzzle's coins included, is her own when she signs in on the laptop again.
    /// </summary>
    [Fact]
    public void ARefusedSaveFromASignOutThroughASignInIsToldOnceAndLosesNeitherAccountsProgress()
    {
        using var cloud = new TempFolder();
        var shared = new PlayerSetup { CloudDirectory = cloud.Path };
        using var phone = Player.AfterTutorial(shared).SignInAs("Alex").ToMainMenu();
        phone.Do(() => PlayerProgress.SetCoins(AlexsCoins)).SyncWithCloud().Wait(1);
        using var laptop = Player.AfterTutorial(shared with { Now = phone.Now }).WithoutCoachOffer();
        laptop.SignInAs("Robin").ToMainMenu().Do(() => PlayerProgress.SetCoins(RobinsCoins)).SyncWithCloud().Wait(1);
        var robin = laptop.CloudUser;

        laptop.ExpectError("could not be saved");
        Refuse(laptop, true);
        laptop.SignOut().ToMainMenu();
        Assert.True(laptop.Eventually(() => Reads("QZsavefailingMess"), 5), "Nothing said that the save failed.");
        // The box has gone again before the sign-in, whose take-up fails to write as well and says nothing more.
        laptop.Wait(5);
        Assert.False(laptop.Read(() => Reads("QZsavefailingMess")), "The word stayed.");
        laptop.SignInAs("Alex").ToMainMenu();
        Assert.False(laptop.Eventually(() => Reads("QZsavefailingMess"), 2), "The sign-in said it again.");
        Assert.Equal(AlexsCoins, laptop.SyncWithCloud().Wait(1).Read(() => PlayerProgress.Coins));
        var puzzle = 150;
        laptop.OpenPuzzle(Packs.Main, puzzle).Solve().DismissPopups();
        laptop.ToMainMenu().SyncWithCloud().Wait(1);
        Assert.False(laptop.Eventually(() => Reads("QZsavefailingMess"), 5), "The word of a failing save came again.");
        var alexsCoins = laptop.Read(() => PlayerProgress.Coins);
        laptop.Close();

        Refuse(laptop, false);
        // The lessons seen are written as the rest is, so the tips that they give are gone again at the next start.
        laptop.Open().Do(() => Array.Fill(Tutorials.lessonStatus, 1)).WaitOutStartUp().DismissPopups();
        laptop.ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(
            (robin, robin, RobinsCoins),
            laptop.Read(() => (CloudSave.Instance.UserId, PlayerProgress.ProgressAccount, PlayerProgress.Coins))
        );
        phone.Now = laptop.Now;
        phone.SyncWithCloud().Wait(1);
        Assert.Equal(PuzzleStatus.Completed, StatusOf(phone, puzzle));

        laptop.SignOut().ToMainMenu().SignInAs("Alex").ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(
            (alexsCoins, PuzzleStatus.Completed),
            (laptop.Read(() => PlayerProgress.Coins), StatusOf(laptop, puzzle))
        );
    }

    private const int AlexsCoins = 777;
    private const int RobinsCoins = 1234;

    private static int StatusOf(Player device, int puzzle) =>
        device.Read(() =>
        {
            using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
            return PlayerProgress.GetStatusOfThisPuzzle(puzzle);
        });

    // Whether the box that slides in from the top says so, with its text on the screen.
    private static bool Reads(string key) =>
        Player.See(Popup.comp.cloudnotificationtext) is not null
        && Popup.comp.cloudnotificationtext.text == TextHandler.GetString(key);

    /// <summary>Makes the store refuse every write from now on, as a full disk does, or lets it write again.</summary>
    private static void Refuse(Player player, bool refused)
    {
        var sql = refused
            ? "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'disk is full'); END; "
                + "CREATE TRIGGER fuller BEFORE UPDATE ON preferences BEGIN SELECT RAISE(ABORT, 'disk is full'); END; "
                + "CREATE TRIGGER fullest BEFORE DELETE ON preferences BEGIN SELECT RAISE(ABORT, 'disk is full'); END"
            : "DROP TRIGGER full; DROP TRIGGER fuller; DROP TRIGGER fullest";
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(player.DataDirectory, "preferences.db")};Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
