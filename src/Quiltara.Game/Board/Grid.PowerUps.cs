namespace Quiltara.Game;

// Plays the power-ups that write the answer into the board.
public partial class Grid
{
    /// <summary>What the running power-ups have still to do.</summary>
    private readonly List<Queue<PowerUpStep>> runningPowerUps = [];

    /// <summary>The auto-complete is for premium players who finish a mosaic after its event has ended.</summary>
    public bool IsAutoCompletePowerUpAvailable() =>
        Packs.IsMosaic(FrontEnd.comp.whichpuzzlepack)
        && MosaicEventPass.IsMosaicEventInGracePeriodToCollectRewards()
        && PlayerProgress.GetIsThisMosaicEventsPremiumStreamUnlocked(MosaicEventPass.comp.WhichPackIsActive()) == 1
        && !PuzzleStatus.IsCompleted(PlayerProgress.GetStatusOfThisPuzzle(OpenPuzzle));

    /// <summary>Reveals the outer ring of cells.</summary>
    public IEnumerator EdgeUsed() => PlayPowerUp(PowerUpScripts.Edges);

    /// <summary>Reveals cells until the puzzle is solved.</summary>
    public IEnumerator AutoCompleteUsed() => PlayPowerUp(PowerUpScripts.AutoComplete);

    /// <summary>Reveals a crater and its debris. The caller has taken a bomb; a board too small for one gives it back.</summary>
    public IEnumerator BombUsed()
    {
        if (!PowerUpScripts.HasBombPattern(puzzlegridsize))
        {
            PlayerProgress.SetBombs(PlayerProgress.Bombs + 1);
            PlayerProgress.BombsUsed = Math.Max(0, PlayerProgress.BombsUsed - 1);
            ShowPowerUpCounts();
        }
        yield return PlayPowerUp(PowerUpScripts.Bomb);
    }

    /// <summary>Makes the remaining writes of any running power-up at once, before the puzzle is left.</summary>
    public void FinishPowerUps()
    {
        if (runningPowerUps.Count == 0)
            return;
        foreach (var steps in runningPowerUps)
        {
            while (steps.TryDequeue(out var step))
                RevealCellsOf(step);
        }
        runningPowerUps.Clear();
        if (!solvedsequencestarted)
            PlayerProgress.UpDateSaveForThisPuzzle(OpenPuzzle);
    }

    /// <summary>The cells to save: the board in play with the writes that the running power-ups have still to make.</summary>
    public (int[] Cells, int[] Colours) CellsToSave()
    {
        if (runningPowerUps.Count == 0)
            return (pixelsonoff, pixelscolours);
        int[] cells = [.. pixelsonoff],
            colours = [.. pixelscolours];
        foreach (var cell in runningPowerUps.SelectMany(steps => steps).SelectMany(step => step.Cells))
        {
            (cells[CellIndex(cell)], colours[CellIndex(cell)]) = AnswerSlotAt(cell) is { } slot
                ? (CellState.Filled, slot)
                : (CellState.Crossed, CellState.NoColour);
        }

        // A board saved whole would come back unsolved, since only a write on the board notices a solve. Such a
        // power-up, auto-complete always, is saved by the solve that it brings, which goes to storage at once.
        return IsAnswered(cells, colours) ? (pixelsonoff, pixelscolours) : (cells, colours);
    }

    private bool IsAnswered(int[] cells, int[] colours)
    {
        for (var y = 0; y < puzzlegridsize; y++)
        {
            for (var x = 0; x < puzzlegridsize; x++)
            {
                var index = CellIndex((x, y));
                int? slot =
                    cells[index] != CellState.Filled ? null
                    : IsColourBoard ? colours[index]
                    : 0;
                if (slot != AnswerSlotAt((x, y)))
                    return false;
            }
        }
        return true;
    }

    private IEnumerator PlayPowerUp(Func<int, IEnumerable<PowerUpStep>> script)
    {
        var steps = new Queue<PowerUpStep>(script(puzzlegridsize));
        runningPowerUps.Add(steps);

        // The price goes to storage with the next save, and what it bought goes with it, before it is shown.
        PlayerProgress.UpDateSaveForThisPuzzle(OpenPuzzle);
        Sfx.instance.Play("fanfare3");
        yield return Wait.Seconds(0.25f);

        while (!solvedsequencestarted && steps.TryDequeue(out var step))
        {
            if (step.Sound is not null)
                Sfx.instance.Play(step.Sound);
            RevealCellsOf(step);
            if (step.Haptic == PowerUpStep.Pulse.Cell)
                FrontEnd.comp.VibrateForSingleSquareEdgeUsed();
            else if (step.Haptic == PowerUpStep.Pulse.Blast)
                FrontEnd.comp.VibrateForMultiSquaresBombUsed();
            if (step.Pause > 0)
                yield return Wait.Seconds(step.Pause);
        }
        runningPowerUps.Remove(steps);
        Sfx.instance.Play("fanfare2");
        yield return null;
    }

    private void RevealCellsOf(PowerUpStep step)
    {
        foreach (var cell in step.Cells)
        {
            if (!solvedsequencestarted)
                WriteAnswer(cell);
        }
    }

    // Every way out of a puzzle leads through the pause popup. If the writes solve the puzzle there is nothing
    // left to pause, and the popup makes way for the completion.
    private void FinishPowerUpsOnPause()
    {
        var popup = Popup.comp;
        if (
            runningPowerUps.Count == 0
            || popup
                is not {
                    doingPopup: true,
                    popupID: Popup.popupid.MAIN_GAME_PAUSE,
                    popupStatus: Popup.popupstatus.WAITING_FOR_INPUT
                }
        )
            return;
        FinishPowerUps();
        if (solvedsequencestarted)
            popup.Dismiss(restartTimer: true);
    }
}
