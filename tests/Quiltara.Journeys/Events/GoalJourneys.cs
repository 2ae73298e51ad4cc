/*
 * Checks that quests, achievements and trophies are counted, paid and saved as they should be.
 * Most tests start from OnMap, which gives a main map with a chosen number of solved puzzles, and
 * then write quest progress with SetProgress or raise quest events directly, so that only the last
 * step has to be played. The last test instead earns every quest in order through WorkTowards,
 * Serves and Complete, which choose a fitting puzzle and record it as solved without opening it.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Game.Quests.questType;

namespace Quiltara.Journeys;

/// <summary>Quests, achievements and trophies.</summary>
public class GoalJourneys
{
    /// <summary>
    /// Stored in the same slot as a quest's running count, so a slot holds either a count or this
    /// mark.
    /// </summary>
    private const int Beaten = PlayerProgress.QuestBeaten;

    [Fact]
    public void OnePuzzleThatEndsAGroupWithTwoQuestsPaysItsChestOnceAndWinsAnAchievement()
    {
        // Quest 2 is beaten and quests 0 and 1 each stand at 1, so that a single solve can finish
        // both and close the group.
        using var player = OnMap(solved: 4).Do(() => SetProgress(0, 1, 1, Beaten));
        // The search starts at 20, below the top row, and passes over trophy squares, so the solve
        // does not also find a trophy.
        var easy = player.Read(() =>
            Enumerable
                .Range(20, 380)
                .First(puzzle =>
                    TextDataCreator.comp.getDifficulty(puzzle, Packs.Main) == 0
                    && TextDataCreator.comp.IsSquareaTrophySquare(puzzle) < 0
                )
        );

        var popups = player.OpenPuzzle(Packs.Main, easy).Solve().DismissPopups();

        Assert.Single(popups, SHOW_QUEST_REWARD);
        Assert.Single(popups, ACHIEVEMENT_X_SECTIONS_FOUND);
        // The wallet is read after the chest was paid; an equal wallet after a restart shows that
        // the chest is not paid a second time.
        var wallet = player.Wallet();
        Assert.Equal(wallet, player.Restart().Wallet());
        Assert.Equal(
            (1, 1),
            player.Read(() => (Quests.comp.findFirstNonCompleteQuestGroup(), PlayerProgress.GetAchievementWon(0)))
        );
    }

    [Fact]
    public void EveryWayOutOfAFinishedGroupLeadsToItsChest()
    {
        using var player = OnMap(solved: 2).WithCoins(1000);
        // Read before the test raises CostPerQuest to int.MaxValue further down, as the skip is
        // charged at this price.
        var price = player.Read(() => PlayerProgress.CostPerQuest);

        var expected = FinishGroup(0);
        player.Back().WaitForPopup(SHOW_QUEST_REWARD).DismissPopups();
        Assert.Equal(expected, player.Wallet());

        // The skip is pressed while the finished group's chest is still due. The chest has to come
        // first and the skipped quest's own popup second, and the wallet ends at the chest's total
        // less one skip.
        expected = FinishGroup(1);
        player.SkipQuest(1).WaitForPopup(SHOW_QUEST_REWARD);
        Assert.Equal([SHOW_QUEST_REWARD, QUEST_BEATEN], player.DismissPopups());
        Assert.Equal((expected.Coins - price, expected.Tokens), player.Wallet());

        // No wallet can pay int.MaxValue, so the skip ends in the popup about missing coins, and
        // going back from there must still lead to the chest.
        expected = FinishGroup(2);
        player.Do(() => PlayerProgress.CostPerQuest = int.MaxValue).SkipQuest(0).WaitForPopup(NOT_ENOUGH_COINS);
        player.Back().WaitForPopup(SHOW_QUEST_REWARD).DismissPopups();
        Assert.Equal(expected, player.Wallet());

        // The game is killed with the chest unopened, so its reward has to be in the wallet when
        // the game opens again.
        expected = FinishGroup(3);
        Assert.Equal(expected, player.Wait(1).Kill().Open().Wallet());

        player.JumpToMap(Packs.Main);
        // The last group has no group after it, yet it must pay its chest too.
        expected = FinishGroup(Quests.GroupCount - 1);
        Assert.Equal([QUEST_BEATEN, SHOW_QUEST_REWARD], player.DismissPopups());
        Assert.Equal(expected, player.Restart().Wallet());

        (int Coins, int Tokens) FinishGroup(int group)
        {
            // The wallet is read before the group is finished, so the returned pair is what the
            // player should own after exactly one chest.
            var (coins, tokens) = player.Wallet();
            var reward = player.Read(() => TextDataCreator.comp.getQuestReward(group));
            player.Do(() =>
            {
                // Beats all quests up to the group's last one and leaves that one to the game. For
                // group 1 this marks quests 0 to 4 and then beats quest 5. The arithmetic relies
                // on three quests in a group.
                SetProgress(0, [.. Enumerable.Repeat(Beaten, 3 * group + 2)]);
                Quests.comp.SetQuestBeaten(3 * group + 2);
            });
            player.WaitForPopup(QUEST_BEATEN);
            // A reward below 50 is a number of tokens, and one of 50 or more is a number of coins.
            return reward < 50 ? (coins, tokens + reward) : (coins + reward, tokens);
        }
    }

    [Fact]
    public void ASkipIsChargedOnlyWhenItBeatsTheQuest()
    {
        using var player = OnMap(solved: 1).WithCoins(250);
        player.OpenProgress(QUESTS_MENU).SkipQuest(0);
        Assert.Equal((250, 0), State());

        player.Do(() => PlayerProgress.CheatToBeatThisMap(Packs.Main, 398)).Tap("quest1background").Tap("page2button");
        Assert.Equal((250, 0), State());

        player.SkipQuest(0).WaitForPopup(QUEST_BEATEN);
        Assert.Equal((250 - player.Read(() => PlayerProgress.CostPerQuest), 1), State());

        // The first skip has left less than a second one costs, so this one must change neither
        // the coins nor the count of beaten quests.
        var before = State();
        player.SkipQuest(1).WaitForPopup(NOT_ENOUGH_COINS);
        Assert.Equal(before, State());

        (int Coins, int Quests) State() =>
            player.Read(() => (PlayerProgress.Coins, PlayerProgress.GetNumberOfQuestsBeaten()));
    }

    [Fact]
    public void AQuestPastItsTargetOrReplacedByAnotherCanStillBeBeaten()
    {
        using var player = OnMap(solved: 20);
        player.Do(() =>
        {
            // Quest 0 needs two themed sections, so 7 is already past its target. One more event
            // must still beat it, which a test for the exact number would miss.
            SetProgress(0, 7);
            Quests.comp.EventHappened(COMPLETETHEMEDSECTION);
        });
        Assert.Equal(Beaten, player.Read(() => PlayerProgress.GetHasPlayerBeatenQuests(0)));

        // The top row was finished before its quest came up.
        var topRow = player.Read(() => Array.FindIndex(Quests.comp.questdata, quest => quest.type == COMPLETETOPROW));
        // The quests before the top row one are beaten, and that one holds a count of 12. Syncing
        // before the restart means that the old count may also come back from the cloud.
        player.Do(() => SetProgress(0, [.. Enumerable.Repeat(Beaten, topRow), 12])).SyncWithCloud();
        player.Restart().JumpToMap(Packs.Main).SyncWithCloud();
        // The replacement quest starts from 0 and does not inherit the 12.
        Assert.Equal(0, player.Read(() => PlayerProgress.GetHasPlayerBeatenQuests(topRow)));
        Assert.True(player.OpenProgress(QUESTS_MENU).SeesText(player.TextOf("extraquestMess")));
        player.Do(() => Quests.comp.EventHappened(COMPLETETHEMEDSECTION));
        Assert.Equal(Beaten, player.Read(() => PlayerProgress.GetHasPlayerBeatenQuests(topRow)));
    }

    [Fact]
    public void ProgressIsAnnouncedOnTheBannerAndCountsOnlyInTheMainPack()
    {
        using var player = OnMap(solved: 2).Do(() => Quests.comp.EventHappened(COMPLETETHEMEDSECTION)).Wait(0.5);
        Assert.True(player.SeesText(player.TextOf("questsolveMess") + " (1/2)"));

        // The same event in another pack must leave quest 0 at 1, where a counted one would have
        // beaten it.
        player.LeaveMap().JumpToMap(Packs.Summer).Do(() => Quests.comp.EventHappened(COMPLETETHEMEDSECTION));
        Assert.Equal(1, player.Read(() => PlayerProgress.GetHasPlayerBeatenQuests(0)));
        Assert.False(player.OpenProgress(QUESTS_MENU).Sees("quest1background"));
    }

    [Fact]
    public void ATrophyIsFoundInItsPuzzleAndItsNeighbourBought()
    {
        using var player = OnMap(solved: 0).WithoutGoals().WithCoins(1000);
        // IsSquareaTrophySquare gives the number of the trophy on a square, and a negative number
        // where there is none.
        var puzzle = player.Read(() =>
            Enumerable.Range(0, 400).First(p => TextDataCreator.comp.IsSquareaTrophySquare(p) == 3)
        );
        Assert.Contains(TROPHY_WORD_FOUND, player.OpenPuzzle(Packs.Main, puzzle).Solve().DismissPopups());

        var coins = player.Wait(2).Wallet().Coins;
        // Trophy 3 is the first of the set at index 1, so circleButton0 is the one just found and
        // cannot be bought. circleButton2 is trophy 5.
        player.OpenProgress(PROFILE_TROPHIES).Tap(() => Popup.comp.trophySet[1].button).WaitForPopup(SHOW_TROPHY);
        Assert.False(player.CanTap("circleButton0"));
        player.Tap("circleButton2").WaitForPopup(BUY_TROPHY).TapPopupButton(1).WaitForPopup(SHOW_TROPHY);
        Assert.Equal(coins - player.Read(() => PlayerProgress.costpertrophy), player.Wallet().Coins);

        player.Restart().JumpToMap(Packs.Main).OpenProgress(PROFILE_TROPHIES);
        // Picture names count from 1, so trophies 3 and 5 appear as 04 and 06. The restart shows
        // that both were saved.
        Assert.Equal(
            ["Trophy_04ns.png", "Trophy_06ns.png"],
            player
                .Look()
                .Select(seen => seen.Picture)
                .Where(name => name?.StartsWith("Trophy_", StringComparison.Ordinal) == true)
        );
    }

    /// <summary>Plays towards one quest at a time, with no skip, no purchase and no puzzle solved twice unless asked to.</summary>
    [Fact]
    public void EveryQuestAndAchievementCanBeEarnedInTheMainPack()
    {
        using var player = OnMap(solved: 2);
        player.Do(() =>
        {
            var quests = Quests.comp;
            for (var q = 0; q < Quests.GroupCount * Quests.GroupSize; q++)
            {
                // The game may swap a quest that can no longer be finished for a substitute. The
                // next assertion rejects that, so the puzzles used for earlier quests must leave
                // enough for later ones.
                quests.ensureCurrentQuestsAreBeatable();
                Assert.NotEqual("extraquestMess", quests.questdata[q].title);
                Assert.DoesNotContain("@@", quests.findNameofValidQuestforSlotNum(q % Quests.GroupSize, false, false));
                // A step completes one puzzle at most and the pack has 400, so the limit turns a
                // quest that makes no progress into a failure instead of an endless loop.
                for (var steps = 0; PlayerProgress.GetHasPlayerBeatenQuests(q) != Beaten; steps++)
                {
                    Assert.True(steps < 400, $"Quest {q} does not end.");
                    WorkTowards(quests.questdata[q].type);
                }
            }

            foreach (var puzzle in Enumerable.Range(0, 400).Where(puzzle => !IsSolved(puzzle)))
                Complete(puzzle);
            Assert.Equal(Achievements.Count, PlayerProgress.getNumberOfAchievements());
        });
    }

    /// <summary>
    /// The helper below takes the number left unsolved, so solved: 4 becomes allBut: 396.
    /// </summary>
    private static Player OnMap(int solved) =>
        Player
            .AfterTutorial()
            .WithGoals()
            .WithoutInterstitials()
            .HavingSolved(Packs.Main, allBut: 400 - solved)
            .JumpToMap(Packs.Main);

    private static void SetProgress(int firstQuest, params int[] progress)
    {
        foreach (var (i, value) in progress.Index())
            PlayerProgress.SetHasBeatenQuest(firstQuest + i, value);
    }

    private static bool IsSolved(int puzzle) => PuzzleStatus.IsCompleted(PlayerProgress.GetStatusOfThisPuzzle(puzzle));

    /// <summary>
    /// Makes one step of progress. Time and hints are reported directly, and other types complete
    /// the first fitting puzzle. Only REPLAYSECTION picks from solved puzzles. False sorts before
    /// true, so edge squares come last: puzzle 45 is row 2, column 5 and is used before puzzle 380,
    /// which is in row 19.
    /// </summary>
    private static void WorkTowards(Quests.questType type)
    {
        if (type == PLAYFORXMOREMINUTES)
        {
            Quests.comp.QuestTimeProgressed();
        }
        else if (type == USEAHINT)
        {
            Quests.comp.EventHappened(USEAHINT);
        }
        else
        {
            // The edges are saved for their own quests, and a set of trophies is collected in one go.
            var useful = Enumerable
                .Range(0, 400)
                .Where(puzzle => IsSolved(puzzle) == (type == REPLAYSECTION) && Serves(puzzle, type))
                .OrderBy(puzzle => type == COMPLETEATROPHYSET ? TextDataCreator.comp.IsSquareaTrophySquare(puzzle) : 0)
                .ThenBy(puzzle => puzzle / 20 is 0 or 19 || puzzle % 20 is 0 or 19)
                .ToArray();
            Assert.True(useful.Length > 0, $"No puzzle is left for {type}.");
            Complete(useful[0]);
        }
    }

    private static bool Serves(int puzzle, Quests.questType type)
    {
        var puzzles = TextDataCreator.comp;
        var difficulty = puzzles.getDifficulty(puzzle, Packs.Main);
        // Rows and columns count from 0 on a board 20 wide, so puzzle 399 serves both the bottom
        // row and the right column. Types without a rule of their own accept any puzzle.
        return type switch
        {
            FINDFLIGHT => puzzles.getIsItFlight(puzzle),
            FINDTRANSPORT or FINDTRANSPORTORFLIGHT => puzzles.getIsItTransport(puzzle),
            FINDPEOPLE => puzzles.getIsItPeople(puzzle),
            FINDANANIMAL => puzzles.getIsItAnAnimal(puzzle),
            FINDFOOD => puzzles.getIsItFood(puzzle),
            FINDATROPHY or COMPLETEATROPHYSET => puzzles.IsSquareaTrophySquare(puzzle) >= 0,
            COMPLETEEASYSECTION => difficulty <= 1,
            COMPLETEMEDIUMSECTION => difficulty == 2,
            COMPLETEHARDSECTION => difficulty == 3,
            COMPLETESUPERHARDSECTION => difficulty == 4,
            COMPLETETOPROW => puzzle / 20 == 0,
            COMPLETEBOTTOMROW => puzzle / 20 == 19,
            COMPLETELEFTCOLUMN => puzzle % 20 == 0,
            COMPLETERIGHTCOLUMN => puzzle % 20 == 19,
            _ => true,
        };
    }

    /// <summary>What the board and the chest do for a solved puzzle, without their animations.</summary>
    private static void Complete(int puzzle)
    {
        // DivRem gives the row first and the column second: puzzle 45 becomes y 2 and x 5. The
        // grid is pointed at the puzzle before the progress is updated, as if it were open on the
        // board.
        var (grid, (y, x)) = (Grid.comp, Math.DivRem(puzzle, 20));
        (grid.validGrids[0], grid.gridX, grid.gridY) = (puzzle, x * Grid.GRIDTILESIZE, y * Grid.GRIDTILESIZE);
        grid.puzzlegridsize = TextDataCreator.comp.getpuzzlesize(puzzle);
        PlayerProgress.UpdateIndividualPuzzle(x, y, PuzzleStatus.Completed);
        // Only rewards of 50 or more are coins; a smaller one adds nothing here.
        if (TextDataCreator.comp.GetCurrencyReward(puzzle) is >= 50 and var coins)
            PlayerProgress.IncreaseCoins(coins);
        PlayerProgress.SetSolvedGridStatus(0);
    }
}
