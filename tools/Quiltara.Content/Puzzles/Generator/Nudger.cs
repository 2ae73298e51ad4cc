namespace Quiltara.Content;

/// <summary>Rescues a two-state picture that line logic cannot finish by changing the cells that matter least to the eye.</summary>
public static class Nudger
{
    /// <summary>The picture after at most this many changes, once it can be solved; otherwise null.</summary>
    public static (Answer Answer, int Work, int Changes)? Rescue(Answer answer, float[] doubt, int maxChanges)
    {
        if (!PuzzleRules.CluesFit(answer))
            return null;

        Solution solution = ExactSolver.Solve(answer);
        int changes = 0;
        for (; !solution.Solved; changes++)
        {
            if (changes == maxChanges)
                return null;
            Answer current = answer;
            (answer, solution) = solution
                .Open.OrderByDescending(cell => doubt[cell])
                .Take(3 * maxChanges) // More freedom also widens the choice.
                .Select(cell => Flip(current, cell))
                .Where(PuzzleRules.CluesFit)
                .DefaultIfEmpty(current)
                .Select(nudged => (nudged, Solution: ExactSolver.Solve(nudged)))
                .MinBy(attempt => attempt.Solution.Open.Count);
        }
        return (answer, solution.Work, changes);
    }

    // A symmetrical picture gets the change on both sides: one lopsided cell would catch the eye.
    private static Answer Flip(Answer answer, int cell)
    {
        (int y, int x) = Math.DivRem(cell, answer.Side);
        int flipped = 1 - answer[x, y];
        Answer changed = answer.With(x, y, flipped);
        foreach (int width in (int[])[answer.Side, answer.Side + 1])
        {
            if (answer.Equals(new Answer(answer.Side, (column, row) => answer[width - 1 - column, row])))
                return changed.With(width - 1 - x, y, flipped);
        }
        return changed;
    }
}
