/*
 * Takes pictures of the board in its main states, from empty to solved, with coach, cursor and
 * crowded clues. Most of the code brings the game to a repeatable moment before each picture, and
 * the only failures are steps or waits that cannot be completed.
 */
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

public class BoardScreenshots
{
    [Theory]
    [InlineData("small", Packs.Main, 8)]
    [InlineData("large", Packs.PetStore, 15)]
    [InlineData("colour", Packs.NewYork, 15)]
    public void FromEmptyToSolved(string name, int pack, int side)
    {
        using var player = OnBoard(side, pack).Screenshot($"board/{name}-1-empty");
        // Integer division fills just over half: 5 rows of 8, or 8 rows of 15. Rows 1 and 2 are
        // among them, so their tapped clues belong to correct lines.
        player.FillAnswer(rows: side / 2 + 1).Tap(player.RowClueRect(1).Centre).Tap(player.RowClueRect(2).Centre);
        player.Wait(1.5).Screenshot($"board/{name}-2-under-way");
        // Waits on the animation's own control, to catch the picture partway through its turn.
        player.Solve().WaitUntil(() => Grid.comp.puzzlecompletecontrol > 2.15f).Screenshot($"board/{name}-3-turning");
        player.WaitForPopup(Popup.popupid.THEMED_SECTION_BEATEN).Wait(1).Screenshot($"board/{name}-4-solved");
    }

    [Fact]
    public void CoachAndCursor()
    {
        using var player = OnBoard(12).HireAdvancedCoach();
        var (empty, filled) = (player.FirstCell(filled: false), player.FirstCell(filled: true));
        // Both marks contradict the answer, which gives the coach mistakes to show.
        player.Fill(empty.X, empty.Y).Cross(filled.X, filled.Y).TakeFillTool();
        // The hint flashes, so the picture waits for the middle of a flash to look alike on each
        // run.
        player.WaitUntil(() =>
            Grid.comp.flashrowscount.Concat(Grid.comp.flashcolscount).Any(left => left is > 0.45f and < 0.55f)
        );
        player.Screenshot("board/coach");

        player.FillAnswer(rows: 5).InCursorMode().Tap(player.Cell(3, 6)).Wait(1).Screenshot("board/cursor");
        player.Tap(player.Cell(5, 3)).Wait(1).Screenshot("board/cursor-on-a-fill").Tap(player.Cell(3, 6));
        player
            .Press(player.Cell(3, 6))
            .Wait(0.6)
            .MoveTo(player.Cell(7, 3))
            .Wait(0.5)
            .Screenshot("board/cursor-anchored");
    }

    [Fact]
    public void TheFullestClueBoxesBeforeThePowerUpsAreEarned()
    {
        // OnBoard would earn the power-ups, so the player is set up without it.
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        // Finds the largest puzzle whose longest row clue and longest column clue have the most
        // characters together.
        var fullest = player.Read(() =>
        {
            var (puzzles, lines) = (TextDataCreator.comp, Enumerable.Range(0, Grid.MaxSide));
            return Enumerable
                .Range(0, 400)
                .Where(puzzle => puzzles.getpuzzlesize(puzzle) == Grid.MaxSide)
                .MaxBy(puzzle =>
                    lines.Max(y => puzzles.getAcrossClueText(puzzle, y).Length)
                    + lines.Max(x => puzzles.getDownClueText(puzzle, x).Length)
                );
        });
        player.OpenPuzzle(Packs.Main, fullest).Screenshot("board/many-clues");
    }

    [Fact]
    public void StreamButtonsAndTheLockedEncyclopedia()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).HavingSolved(Packs.Main, allBut: 390);
        player.Wait(1).Tap("encyclopediabutton").Screenshot("board/locked-encyclopedia");
    }
}
