namespace Quiltara.Common;

// Colours settle runs early, and each settled run narrows the others, so a colour line is gone over several times.
internal sealed partial class RunMatcher
{
    private const int MaxColourPasses = 4;

    private void MatchColourRuns()
    {
        for (var pass = 0; pass < MaxColourPasses; pass++)
        {
            changed = false;
            Narrow();
            PruneByOrder();
            AssignSettledRuns();
            DropStruckClues();
            PruneAroundAssignedRuns();
            if (TryMatchOneToOne() || !changed)
                return;
        }
    }

    /// <summary>No run has a later clue than a settled run to its right.</summary>
    private void PruneByOrder()
    {
        for (var i = 0; i < runs.Count; i++)
        {
            if (runs[i].possibilities.Count < 2)
                continue;

            for (var j = i + 1; j < runs.Count; j++)
            {
                var limit = runs[j].OnlyClue;
                if (limit >= 0)
                    changed |= runs[i].possibilities.RemoveAll(clue => clue > limit) > 0;
            }
        }
    }

    /// <summary>An assigned run splits the clues into those to its left and those to its right.</summary>
    private void PruneAroundAssignedRuns()
    {
        foreach (var anchor in runs)
        {
            if (!anchor.IsAssigned || anchor.OnlyClue < 0)
                continue;

            var own = anchor.OnlyClue;
            foreach (var run in runs)
            {
                if (run.IsAssigned || run.possibilities.Count < 2)
                    continue;

                var isLeft = run.start < anchor.start;
                changed |= run.possibilities.RemoveAll(clue => isLeft ? clue > own : clue < own) > 0;
                if (Clues[own].value <= Math.Abs(anchor.start - run.start))
                    Remove(run, own);
                AssignIfSettled(run);
            }
        }
    }

    /// <summary>When the runs spell out the clues exactly, the line is finished.</summary>
    private bool TryMatchOneToOne()
    {
        if (runs.Count != Clues.Count)
            return false;

        var isFinished = true;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.IsAssigned && run.color != Clues[i].color)
                (run.matched, run.strike) = (-1, false);
            isFinished &= run.possibilities.Contains(i) && run.number == Clues[i].value;
        }

        if (isFinished && runs.Exists(run => !run.IsAssigned))
        {
            for (var i = 0; i < runs.Count; i++)
            {
                runs[i].possibilities = [i];
                AssignIfSettled(runs[i]);
            }
        }
        return isFinished;
    }
}
