using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Journeys;

// Playing a board. The pace is a practised solver's, because the quicker the player, the sooner the tokens go.
internal sealed partial class Bot
{
    private const double SecondsToReadALine = 1.2;
    private const double SecondsToMarkACell = 0.6;

    /// <summary>Does as the duck says, and finishes each of its puzzles alone.</summary>
    private void LearnToPlay()
    {
        player
            .StartIntroduction()
            .PlayFirstTime(atEachStage: stage =>
            {
                if (
                    stage
                    is not (
                        FIRSTPUZZLECOMPLETEPUZZLE
                        or SECONDPUZZLEGOAHEAD
                        or THIRDPUZZLEGOAHEAD
                        or FOURTHPUZZLETRYTOFINISH
                    )
                )
                    return;
                Solve();
                player.WaitUntil(() => NewFTUE.comp.newftuestage != stage, 5).Step(2);
            })
            .WaitUntil(() => Example.gameStatus == Example.START_MENU, 5);
    }

    private void Solve()
    {
        Think(2);
        if (wantsHint)
            TakeHint();
        player.TakeFillTool();

        var (rowClues, columnClues, cells) = player.Read(Sight.Board);
        var (side, marks) = (rowClues.Length, player.Rows());
        var deductions = new LineLogic(rowClues, columnClues).Deductions().ToArray();
        var seconds = 0.0;
        foreach (var (step, (linesRead, filled, crossed)) in deductions.Index())
        {
            seconds += linesRead * SecondsToReadALine + (filled.Length + crossed) * SecondsToMarkACell;
            foreach (var (from, to) in Strokes(filled.Where(cell => marks[cell.Y][cell.X] != '#')))
            {
                Think(seconds);
                seconds = 0;
                Paint(from, to, Centre);
            }
            if (step == deductions.Length / 2)
                Photograph($"board-{side}");
        }
        player.WaitUntil(() => Grid.comp.solvedsequencestarted, 1);

        Vector2 Centre((int X, int Y) cell) => cells[cell.X + cell.Y * side];
    }

    /// <summary>Drags from cell to cell. A drag may only go astray if something came up under the finger.</summary>
    private void Paint((int X, int Y) from, (int X, int Y) to, Func<(int X, int Y), Vector2> centre)
    {
        player.Press(centre(from)).MoveTo(centre(to)).Release(centre(to));
        var marks = player.Rows();
        if (marks[from.Y][from.X] == '#' && marks[to.Y][to.X] == '#')
            return;

        player.WaitUntil(() => Popup.comp.doingPopup || Tutorials.comp.doingTutorial, 0, $"painted {from} to {to}");
        ClearTheWay();

        // Starting on a filled cell would erase, so half a drag is finished from its other end.
        if (marks[from.Y][from.X] == '#')
            (from, to) = (to, from);
        Paint(from, to, centre);
    }

    /// <summary>Joins the neighbours among a line's cells into drags.</summary>
    private static List<((int X, int Y) From, (int X, int Y) To)> Strokes(IEnumerable<(int X, int Y)> cells)
    {
        var strokes = new List<((int X, int Y) From, (int X, int Y) To)>();
        foreach (var cell in cells)
        {
            if (strokes is [.., var (from, to)] && cell.X - to.X + cell.Y - to.Y == 1)
                strokes[^1] = (from, cell);
            else
                strokes.Add((cell, cell));
        }
        return strokes;
    }

    // The first tap on a clue only explains the price.
    private void TakeHint()
    {
        wantsHint = false;
        for (var row = 0; row < 3; row++)
        {
            player.Tap(player.RowClueRect(row).Centre);
            ClearTheWay(askedFor: Popup.popupid.PLACE_A_PIECE);
        }
    }

    private void Think(double seconds)
    {
        if (player.Ponder(seconds) is not null)
            ClearTheWay();
    }
}
