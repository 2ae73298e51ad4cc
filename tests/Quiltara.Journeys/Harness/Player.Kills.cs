namespace Quiltara.Journeys;

// The worst moments for the game to end: when storage has taken some of a change and not the rest.
public sealed partial class Player
{
    /// <summary>
    /// Commits whatever is waiting, as the background commit does when its delay runs out at the end of the frame
    /// that has just been played.
    /// </summary>
    public Player CommitNow() => Do(() => Preferences.Flush());

    /// <summary>Plays the open puzzle up to its last missing fill, and presses that.</summary>
    public Player PressTheLastFill()
    {
        var answer = Answer();
        var y = Array.FindLastIndex(answer, row => row.Any(cell => cell > 0));
        var x = Array.FindLastIndex(answer[y], cell => cell > 0);
        FillAnswer(rows: y);
        for (var before = 0; before < x; before++)
        {
            if (answer[y][before] > 0 && Row(y)[before] == '.')
                Fill(before, y, answer[y][before] - 1);
        }
        return TakeFillTool(answer[y][x] - 1).Press(Cell(x, y));
    }

    /// <summary>Solves the open puzzle, and has a commit land in the very frame of the solve.</summary>
    public Player SolveWithACommitInThatFrame() =>
        PressTheLastFill().WaitUntil(() => Grid.comp.solvedsequencestarted, 1).CommitNow();
}
