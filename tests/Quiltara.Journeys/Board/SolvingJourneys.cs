/*
 * Follows puzzles from the menu or map to a solved board, and checks the marks, prices and unlocks
 * on the way. Some tests play through the screen as a player would, while others first change
 * clues, tokens or offers inside the game to set up a case. State is read back through the game's
 * own components once the step has settled. Two tests also restart the game, to show that marks
 * are kept and that a puzzle still locked can be bought afterwards.
 */
using System.Text.RegularExpressions;
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

public class SolvingJourneys
{
    /// <summary>
    /// The opener is a pack that is solved before the tested one is opened. Cases without a third
    /// value use Packs.Winter.
    /// </summary>
    [Theory]
    [InlineData(Packs.Main, 8)]
    [InlineData(Packs.Main, 10)]
    [InlineData(Packs.Main, 12)]
    [InlineData(Packs.Main, 15)]
    [InlineData(Packs.AfterDark, 10, Packs.Main)]
    [InlineData(Packs.NewYork, 15, Packs.OnTheBeach)]
    [InlineData(Packs.FirstVolume, 10, Packs.Main)]
    public void FromTheMenuToASolvedPuzzleThatShowsItsPictureAndName(int pack, int side, int opener = Packs.Winter)
    {
        using var player = Player.AfterTutorial().HavingSolved(opener);
        player.OpenPack(pack).DismissPopups();
        player.OpenPuzzle(pack, player.FindPuzzle(pack, side));

        player.Solve().WaitForPopup(Popup.popupid.THEMED_SECTION_BEATEN);

        Assert.Equal(
            PuzzleStatus.Completed,
            player.Read(() => PlayerProgress.GetStatusOfThisPuzzle(Grid.comp.validGrids[0]))
        );
        Assert.True(player.Read(() => FrontEnd.comp.solvedpuzzlepic.SceneObject.ActiveSelf));
        Assert.True(player.Sees(() => Titles.comp.puzzleTitle_label));
    }

    [Fact]
    public void TheCursorSolvesAPuzzleRunByRun()
    {
        using var player = OnBoard(8).InCursorMode();

        foreach (var (row, y) in player.AnswerRows().Select((row, y) => (row, y)))
        {
            // Each match is one unbroken run of filled cells. In "##.###" the second has index 3
            // and length 3, so the cursor goes from cell 3 to cell 5.
            foreach (Match run in Regex.Matches(row, "#+"))
            {
                var (from, to) = (player.Cell(run.Index, y), player.Cell(run.Index + run.Length - 1, y));
                // The press is held for a moment before it moves, and the cursor must then span
                // the run from its first cell to its last.
                player.Tap(from).Press(from).Wait(0.6).MoveTo(to).Release(to);
                Assert.Equal((run.Index, y, run.Index + run.Length - 1, y), player.Cursor());
                // One press of the button fills the whole span, so a run of several cells needs no
                // further taps.
                player.Tap(() => Info.comp.FullButton);
            }
        }

        Assert.True(player.HasSolved);
    }

    [Fact]
    public void AnyBoardThatAgreesWithItsCluesCompletes()
    {
        using var player = OnBoard(8);

        // Every shipped puzzle has one solution, so give this one clues that its answer does not meet.
        player.Do(() =>
        {
            // With the clues cleared and the lines marked as solved, only the first row and first
            // column ask for anything, a single 1 each. Filling their shared corner cell satisfies
            // both.
            Array.Clear(Grid.comp.acrosscluesnums);
            Array.Clear(Grid.comp.downcluesnums);
            Array.Fill(Grid.comp.acrosssolved, 1);
            Array.Fill(Grid.comp.downsolved, 1);
            Grid.comp.acrosscluesnums[0] = Grid.comp.downcluesnums[0] = 1;
        });

        Assert.True(player.Fill(0, 0).HasSolved);
    }

    [Theory]
    [InlineData(Packs.Main, 8)]
    [InlineData(Packs.NewYork, 15)]
    public void MarksSurviveClosingTheWindow(int pack, int side)
    {
        using var player = Player.AfterTutorial();
        // Only the Packs.NewYork case marks with colour 1; the other uses 0, and its colour is not
        // checked at the end.
        var (puzzle, colour) = (player.FindPuzzle(pack, side), pack == Packs.NewYork ? 1 : 0);
        player.OpenPuzzle(pack, puzzle).Fill(0, 0, colour).Cross(1, 0);

        player.Restart();

        // On a side of 8 this expects "#x......", so the marks are back and nothing else has been
        // added.
        Assert.Equal("#x".PadRight(side, '.'), player.OpenPuzzle(pack, puzzle).Row(0));
        Assert.Contains((1, 0), player.CellsThatLook(BoardFrames.Crossed));
        if (colour != 0)
            Assert.Equal(colour, player.Read(() => Grid.comp.pixelscolours[0]));
    }

    [Theory]
    [InlineData("free play")]
    [InlineData("daily pick")]
    [InlineData("sponsor")]
    public void ALockedPuzzleIsFreeThanksTo(string reason)
    {
        const int puzzle = 63;
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer, allBut: 2).JumpToMap(Packs.Summer);
        player.Do(() =>
        {
            var grid = Grid.comp;
            // Without tokens the price cannot be paid, so the puzzle can open only through the
            // reason under test.
            PlayerProgress.SetTokens(0);
            (grid.highlightaffordablepuzzle, grid.flashvideopuzzle) = (puzzle, reason == "sponsor");
            if (reason == "daily pick")
                (grid.VIPDailyFreePuzzlePack, grid.VIPDailyFreePuzzleNumber) = (Packs.Summer, puzzle);
            if (reason != "free play")
                return;
            // Free play needs both an end time still ahead and the active flag.
            PlayerProgress.SetFreePlayEndTime(PlayerProgress.GetBigTimeStamp() + 60);
            PlayerProgress.SetFreePlayActive(1);
        });

        player.PickPuzzle(puzzle).Tap("titleboxtickButton").Wait(1);

        // Tokens stay at 0 in each case. The daily pick's number goes from 63 to -1, so that offer
        // is used up, and only the sponsor's case records a completed advert.
        Assert.Equal(
            (0, PuzzleStatus.InProgress, -1, reason == "sponsor"),
            player.Read(() =>
                (
                    PlayerProgress.Tokens,
                    PlayerProgress.GetStatusOfThisPuzzle(puzzle),
                    Grid.comp.VIPDailyFreePuzzleNumber,
                    Grid.comp.adcompleted
                )
            )
        );
    }

    [Fact]
    public void ALockedPuzzleOpensOnlyForItsPrice()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        var price = player.Read(() => TextDataCreator.comp.getTokenCost(0));
        // One token short is the closest balance that must still be refused.
        player.Do(() => PlayerProgress.SetTokens(price - 1));

        player.PickPuzzle(0).Tap("titleboxtickButton").Step(2);

        // The refusal shows a popup, leaves the puzzle locked and takes no tokens.
        Assert.True(player.Read(() => Popup.comp.doingPopup && PlayerProgress.IsThisPuzzleLocked(0)));
        Assert.Equal((price - 1, 1f), player.Read(() => (PlayerProgress.Tokens, Grid.comp.viewMode)));

        // The exact price is enough, and paying it leaves a balance of 0.
        player.Restart().Do(() => PlayerProgress.SetTokens(price)).OpenPuzzle(Packs.Main, 0);

        Assert.Equal(
            (0, PuzzleStatus.InProgress),
            player.Read(() => (PlayerProgress.Tokens, PlayerProgress.GetStatusOfThisPuzzle(0)))
        );
    }
}
