using Microsoft.Data.Sqlite;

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
