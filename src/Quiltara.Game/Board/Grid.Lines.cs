namespace Quiltara.Game;

// Rows and columns: their clues, their checks and the reveal of one.
public partial class Grid
{
    private static readonly Color SolvedClueText = new(0.3f, 0.3f, 0.3f);

    /// <summary>A row or a column of the open puzzle.</summary>
    private readonly record struct BoardLine(bool IsRow, int Index)
    {
        public static BoardLine Row(int y) => new(true, y);

        public static BoardLine Column(int x) => new(false, x);

        /// <summary>The cell at a distance from the line's clue box.</summary>
        public (int X, int Y) this[int along] => IsRow ? (along, Index) : (Index, along);
    }

    /// <summary>The open puzzle's index within the current pack.</summary>
    private int OpenPuzzle => validGrids[0];

    private static bool IsColourBoard => Packs.IsColour(FrontEnd.comp.whichpuzzlepack);

    /// <summary>Whether the row agrees with its clues.</summary>
    public bool IsRowLegallySolved(int row) => AgreesWithClues(BoardLine.Row(row));

    /// <summary>Whether the column agrees with its clues.</summary>
    public bool IsColLegallySolved(int col) => AgreesWithClues(BoardLine.Column(col));

    /// <summary>Whether the row's filled cells are those of the answer.</summary>
    public bool HasRowBeenSolved(int row) => EqualsAnswer(BoardLine.Row(row));

    /// <summary>Whether the column's filled cells are those of the answer.</summary>
    public bool HasColBeenSolved(int col) => EqualsAnswer(BoardLine.Column(col));

    /// <summary>Writes the answer into a row.</summary>
    public void SolveARow(int besty) => RevealLine(BoardLine.Row(besty));

    /// <summary>Writes the answer into a column.</summary>
    public void SolveAColumn(int bestx) => RevealLine(BoardLine.Column(bestx));

    /// <summary>The rows, then the columns, numbered through.</summary>
    private BoardLine LineNumbered(int number) =>
        number < puzzlegridsize ? BoardLine.Row(number) : BoardLine.Column(number - puzzlegridsize);

    private int CellIndex((int X, int Y) cell) => cell.X + cell.Y * puzzlegridsize;

    private Span<int> ClueNumbersOf(BoardLine line) =>
        (line.IsRow ? acrosscluesnums : downcluesnums).AsSpan(line.Index * ClueSlotsPerLine, ClueSlotsPerLine);

    private Span<int> ClueColoursOf(BoardLine line) =>
        (line.IsRow ? acrosscluecolours : downcluecolours).AsSpan(line.Index * ClueSlotsPerLine, ClueSlotsPerLine);

    private int ClueCountOf(BoardLine line) => ClueSlotsPerLine - ClueNumbersOf(line).Count(0);

    private NuiBaseControl ClueTextOf(BoardLine line) =>
        line.IsRow ? acrosscluetext[line.Index] : downcluetext[line.Index];

    private int ClueBoxIndexOf(BoardLine line) => FirstClueBox + line.Index + (line.IsRow ? puzzlegridsize : 0);

    private KvSprite ClueBoxOf(BoardLine line) => FrontEnd.comp.puzzleMapIconSprites[ClueBoxIndexOf(line)];

    private ref int SolvedFlagOf(BoardLine line) => ref (line.IsRow ? acrosssolved : downsolved)[line.Index];

    private bool AgreesWithClues(BoardLine line)
    {
        Span<int> numbers = ClueNumbersOf(line),
            colours = ClueColoursOf(line);
        var runs = 0;
        for (var start = 0; start < puzzlegridsize; )
        {
            var (slot, end) = (FilledSlotAt(line[start]), start + 1);
            while (end < puzzlegridsize && FilledSlotAt(line[end]) == slot)
                end++;
            if (slot is not null)
            {
                if (runs == ClueSlotsPerLine || numbers[runs] != end - start || colours[runs] != slot)
                    return false;
                runs++;
            }
            start = end;
        }
        return runs == ClueCountOf(line);
    }

    private bool EqualsAnswer(BoardLine line)
    {
        for (var i = 0; i < puzzlegridsize; i++)
        {
            if (FilledSlotAt(line[i]) != AnswerSlotAt(line[i]))
                return false;
        }
        return true;
    }

    /// <summary>The colour slot of a filled cell, which is 0 on a two-state board; null for any other cell.</summary>
    private int? FilledSlotAt((int X, int Y) cell) =>
        pixelsonoff[CellIndex(cell)] != CellState.Filled ? null
        : IsColourBoard ? pixelscolours[CellIndex(cell)]
        : 0;

    /// <summary>What <see cref="FilledSlotAt"/> gives on the solved board.</summary>
    private int? AnswerSlotAt((int X, int Y) cell)
    {
        var value = IsColourBoard
            ? TextDataCreator.comp.getPixelColourOnAPuzzle(OpenPuzzle, cell.X, cell.Y)
            : TextDataCreator.comp.getPixelStatusOnAPuzzle(OpenPuzzle, cell.X, cell.Y);
        return value > 0 ? value - 1 : null;
    }

    /// <summary>Greys a line's clues while it agrees with them, and says whether that has just changed.</summary>
    private bool RecheckLine(BoardLine line)
    {
        var agrees = AgreesWithClues(line);
        var changed = agrees != (SolvedFlagOf(line) == 1);
        SolvedFlagOf(line) = agrees ? 1 : 0;
        ClueTextOf(line).colour = agrees ? SolvedClueText : entercoltext;
        return changed;
    }

    private void RevealLine(BoardLine line)
    {
        if (doingnewFTUE == 1)
            NewFTUE.comp.SetUsedHintFlag();
        for (var i = 0; i < puzzlegridsize; i++)
            WriteAnswer(line[i]);
    }
}
