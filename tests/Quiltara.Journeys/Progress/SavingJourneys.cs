/*
 * Checks that progress is still there after the game stops and starts, and when and at what cost a
 * save writes it. A test changes state inside the running game through Do and reads it through
 * Read; where survival is in question it ends the game between the two. How it ends matters:
 * Restart and Close let the game save on the way out, whereas Kill leaves just what had already
 * been written.
 */
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.PuzzleStatus;
using static Quiltara.Journeys.ProgressSteps;

namespace Quiltara.Journeys;

public class SavingJourneys
{
    [Theory]
    [InlineData(0, "config")]
    [InlineData(1, "config_B")]
    public void AFirstRunStartsWithTheCohortsBalancesAndKeepsTheCohort(int second, string table)
    {
        // The main scene is not awaited, because the cohort has to be stored in NewAorB before
        // that scene starts; 0 then takes the balances from config and 1 from config_B.
        using var player = Player.Install().Open(waitForMainScene: false);
        player.Do(() => Preferences.SetInt("NewAorB", second)).WaitUntil(() => Scenes.Current == "Main").Step(3);
        string config = player.Read(() => Data.GetText(table))!;
        var (coins, tokens) = player.Read(() => (Coins, Tokens));

        Assert.Contains($"InitialCoins\t{coins}", config, StringComparison.OrdinalIgnoreCase);
        Assert.Contains($"InitialTokens\t{tokens}", config, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(
            [147, 148, 149, 150, 151],
            player.Read(() => Enumerable.Range(0, 400).Where(i => !IsLocked(Packs.Main, i)).ToArray())
        );

        player.Restart(after: TimeSpan.FromSeconds(1));

        Assert.Equal((second, coins, tokens, 0), player.Read(() => (GetNewAorB(), Coins, Tokens, givenfreecoinsflag)));
    }

    [Fact]
    public void PuzzlesAndBoardsOfEveryKindOfPackSurviveARestart()
    {
        // The last puzzle of each pack, with the key of its board's first integer.
        (int Pack, int Last, string Key)[] packs =
        [
            (Packs.Main, 399, "gridbitwiseA399"),
            (Packs.Summer, 63, "summergridbitwiseA63"),
            (Packs.AfterDark, 399, "afterdarkgridbitwiseA399"),
            (Packs.NewYork, 224, "nygbwA224"),
            (Packs.Paris, 224, "prgbwA224"),
            (Packs.LastStandard, 99, "lbbwA99"),
            (109, 48, "ec10bwA48"),
            (203, 99, "evpbw203A99"),
            (302, 224, "mevpbw302A224"),
        ];
        // Makes 225 characters, 3 + 221 + 1, with a mark in the last place, so a board cut short
        // on saving or loading would not compare equal. Colour packs use digits where the others
        // use #.
        static string Marks(int pack) => (Packs.IsColour(pack) ? "05x" : "##x") + new string('.', 221) + "x";
        using var player = Player.New().Do(SkipIntroduction);

        foreach (var (pack, last, _) in packs)
        {
            player.Do(() =>
            {
                Play(pack, last, InProgress, Marks(pack));
                Play(pack, last - 1, Reopened, "x");
                Play(pack, last - 2, Completed);
            });
        }
        player.Do(() => SetGachaInProgress(4, 17, 250, 2, 70)).Do(() => Play(Packs.Arcade, 0, InProgress, "x#"));
        player.Do(() => MarkGachaAsBeaten(586, false)).Do(() => CheatToBeatThisMap(Packs.Winter, 0));
        player.Step().Restart();

        foreach (var (pack, last, key) in packs)
        {
            // The literal key pins the name under which the board is stored: after a rename new
            // saves would still read back, but boards saved earlier would be lost.
            Assert.True(player.Read(() => Preferences.HasKey(key)), key);
            Assert.Equal(
                (pack, InProgress, Marks(pack)),
                player.Read(() => (pack, StatusOf(pack, last), MarksOf(pack, last)))
            );
            Assert.Equal(
                (pack, Reopened, "x"),
                player.Read(() => (pack, StatusOf(pack, last - 1), MarksOf(pack, last - 1)))
            );
            // The count of 2 takes in the reopened and the completed puzzle but not the one in
            // progress. The puzzle at last - 3 was not played, so it stays locked.
            Assert.Equal(
                (pack, 2, false, true),
                player.Read(() =>
                    (pack, GetNumberOfSectionsCompleted(pack), IsLocked(pack, last), IsLocked(pack, last - 3))
                )
            );
        }
        Assert.Equal(
            ("x#", 70, true),
            player.Read(() => (MarksOf(Packs.Arcade, 0), GachaCardNum, IsThisGachaPuzzleBeaten(586)))
        );
        Assert.Equal((64, true), player.Read(() => (GetNumberOfSectionsCompleted(Packs.Winter), IsGalleryOpen)));
        // A kind of event pack shares one run of status keys, numbered by pack and puzzle: pack
        // 203 puzzle 98 is 3 * 100 + 98 = 398, and pack 302 puzzle 222 is 2 * 225 + 222 = 672.
        Assert.Equal(
            (Reopened, Completed),
            player.Read(() =>
                (Preferences.GetInt("EventPackPuzzleStatus398"), Preferences.GetInt("MEPPuzzleStatus672"))
            )
        );
    }

    [Fact]
    public void EveryOtherSaveGroupSurvivesACrash()
    {
        using var player = Player.New().Do(SkipIntroduction);

        player.Do(() =>
        {
            SetCoins(77);
            SetPlayerName("Ada");
            SetPackBought(Packs.LastStandard);
            SetAchievementWon(9);
            SetHasBeatenQuest(99, 4);
            SetPlayerOwnsTrophy(44);
            SetFrameNumberForPack(148, 7);
            SetIsThisMosaicEventsPremiumStreamUnlocked(12);
            SetSimpleTournamentHasEntered(3, "entry");
        });
        // No step asks for a save and the kill allows none at the end, so the game has to write
        // these by itself within the two seconds.
        player.Wait(2).Kill().Open();

        Assert.Equal((77, "Ada", 1), player.Read(() => (Coins, PlayerName, IsPackBought(Packs.LastStandard))));
        Assert.Equal(
            (1, 4, 1),
            player.Read(() => (AchievementsWon[9], HasPlayerBeatenQuests[99], DoesPlayerOwnTrophies[44]))
        );
        // The list ends at index 149, so this slice is 147 to 149; 148 was given frame 7 and its
        // neighbours must keep 1.
        Assert.Equal([1, 7, 1], player.Read(() => frameforpack[147..]));
        Assert.Equal(1, player.Read(() => GetIsThisMosaicEventsPremiumStreamUnlocked(12)));
        Assert.Equal("entry", player.Read(() => SimpleTournamentUIDusing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOpenBoardIsSavedOnClosingTheWindowAndOnLosingFocus(bool close)
    {
        using var player = Player.New().Do(SkipIntroduction).Do(() => Play(Packs.Main, 150, InProgress)).Step();
        // The board is marked with no call to save, so the marks have to be written by the closing
        // window or the lost focus. In the second case that must happen at once, as a kill
        // follows.
        player.Do(() =>
        {
            RestorePuzzleFromSaveData(150);
            (Example.gameStatus, Grid.comp.viewModeAim) = (Example.PLAYING_GAME, 0);
            Mark("#x");
        });

        if (close)
            player.Close();
        else
            player.Do(() => Runtime.SetFocus(false)).Kill();

        Assert.Equal("#x", player.Open().Read(() => MarksOf(Packs.Main, 150)));
    }

    [Fact]
    public void PausingWithTheBackKeySavesTheBoard()
    {
        using var player = Player.AfterTutorial().OpenPuzzle(Packs.Main, 150).Fill(0, 0).Cross(1, 0);
        string row = player.Row(0);

        player.Back().Wait(2).Kill().Open();

        Assert.Equal(row, player.OpenPuzzle(Packs.Main, 150).Row(0));
    }

    [Fact]
    public void ATokenArrivingOnTheMainMenuLeavesTheBoardsAlone()
    {
        using var player = Player.New().Do(SkipIntroduction);
        player.Do(() =>
        {
            // Both packs get a puzzle 8, Summer's last, so a save that wrote the open board under
            // the wrong pack would replace Main's ### with x.
            Play(Packs.Main, 8, InProgress, "###");
            MarksOf(Packs.Summer, 8);
            Play(Packs.Summer, 8, InProgress, "x");
            (Example.gameStatus, Grid.comp.viewModeAim) = (Example.START_MENU, 0);
            (Tokens, TokenTime) = (0, GetBigTimeStamp());

            // With no tokens held and the token time set to now, one token is due, which this call
            // adds.
            DecTokenTime();
        });

        Assert.Equal((1, "###"), player.Read(() => (Tokens, MarksOf(Packs.Main, 8))));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void FirstTimePuzzlesAreRemembered(int solved, bool closeWindow)
    {
        using var player = Player.New();
        player.Do(() =>
        {
            Grid.comp.doingnewFTUE = 1;
            for (int puzzle = 0; puzzle < solved; puzzle++)
                Play(Packs.FirstTime, puzzle, Completed);
        });

        // Closing has to save by itself; before a kill the test must save and flush the
        // preferences, or the puzzles would be lost.
        if (closeWindow)
            player.Restart();
        else
            player.Do(SaveProgress).Do(() => Preferences.Flush()).Kill().Open();

        Assert.Equal(solved, player.Read(GetNumberOfNewFTUESectionsCompleted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChangesDuringTheFirstTimeExperienceWaitForItsEndOrAForcedSave(bool forced)
    {
        using var player = Player.New();
        player.Do(() =>
        {
            Grid.comp.doingnewFTUE = 1;
            SetPlayerOwnsTrophy(3);
            setshowngdpr(1);
            SaveProgress();
        });
        // The trophy is held back while the first-time experience runs, although SaveProgress was
        // called, but the consent is written.
        Assert.Equal(
            (0, 1),
            player.Read(() => (Preferences.GetInt("DoesPlayerOwnTrophies3"), Preferences.GetInt("adconsent")))
        );

        player.Do(forced ? ForcePrefsSave : SkipIntroduction).Do(SaveProgress);

        Assert.Equal(1, player.Read(() => Preferences.GetInt("DoesPlayerOwnTrophies3")));
    }

    [Fact]
    public void ASaveDuringAnAdvertKeepsThePlayersVolume()
    {
        // During an advert the volume in use is 0 and the player's own is kept in
        // MusicVolumeBeforeAdvert. The save must write that 0.75, or the next start would have no
        // music.
        using var player = Player
            .New()
            .Do(() =>
            {
                (MusicVolumeBeforeAdvert, Example.comp.musicVolume) = (0.75f, 0);
                ForcePrefsSave();
                SaveProgress();
            });

        Assert.Equal(0.75f, player.Kill().Open().Read(() => Example.comp.musicVolume));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASaveWithNothingToWriteAllocatesNothing(int firstTime)
    {
        using var player = Player.New();

        // The measured calls share one delegate with both readings, because the counter belongs to
        // the calling thread. The first SaveProgress writes the changes out, so the second finds
        // none; DecTokenTime is held to the same zero.
        long bytes = player.Read(() =>
        {
            Grid.comp.doingnewFTUE = firstTime;
            Play(Packs.FirstTime, 0, Completed);
            SetBombs(9);
            SaveProgress();
            long before = GC.GetAllocatedBytesForCurrentThread();
            SaveProgress();
            DecTokenTime();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void StaleKeysGoAFewAtEachStart()
    {
        using var player = Player.New().Do(SkipIntroduction);
        player.Do(() => Play(Packs.Summer, 0, InProgress)).Step().Do(() => MakeUnused(Packs.Summer, 8));
        // A start deletes no more keys than this, so the work is spread over several. Three starts
        // must clear 64, which needs a limit of at least 22: 42 are left, then 20, then none.
        int limit = player.Read(() => ConfigHandler.GetInt("HowManyKeysToDelete"));
        (int, bool) Left() =>
            player.Read(() =>
                (CountUnused(Packs.Summer, 64, "summergridbitwise"), Preferences.HasKey("SummerPuzzleStatus0"))
            );

        player.Restart();
        Assert.Equal((64 - limit, true), Left());

        player.Restart().Restart();
        Assert.Equal((0, false), Left());
        // With the old keys gone the pack must still count as fully completed.
        Assert.Equal(64, player.Restart().Read(() => GetNumberOfSectionsCompleted(Packs.Summer)));
    }
}
