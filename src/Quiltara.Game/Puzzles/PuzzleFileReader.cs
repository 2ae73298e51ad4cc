/*
 * Fills puzzles that the caller has already created from the tab-separated text of one pack. Read
 * first clears their clues and answers, then lets the keyword at the start of each line choose the
 * method that takes the rest; the pack's kind decides which keywords count, and other lines are
 * skipped. The methods share one cursor, so fields must be taken in file order. Entries are
 * matched by position: how many a keyword has already filled decides where its next line goes. A
 * reader works for one Read, which leaves the cursor at the end.
 */
namespace Quiltara.Game;

/// <summary>Reads one pack's data file into its puzzles, in a single pass.</summary>
internal ref struct PuzzleFileReader(string fileName, string text, PackKind kind, Puzzle[] puzzles)
{
    private const int ColourMapWidth = 15;

    // A few thousand clues recur throughout all the packs, so each text is made once and shared.
    private static readonly Dictionary<string, string> TwoStateClues = [];
    /// <summary>
    /// TryGetValue hands back the stored string, so equal clues share one instance. Neither
    /// collection is locked, so packs must not be read on several threads at once.
    /// </summary>
    private static readonly HashSet<string> ColourClues = [];

    /// <summary>
    /// Must not be readonly: the cursor is a struct that changes as it reads, and calls would then
    /// advance only a copy.
    /// </summary>
    private PuzzleFileCursor cursor = new(fileName, text);

    // Each keyword runs through the pack on its own: these are the next entries that they describe.
    private int nextDifficulty;
    private int nextCost;
    private int nextReward;
    private int nextAcross;
    private int nextDown;
    private int nextAnswer;
    private int nextTags;
    private int nextTrophy;
    private int nextName;
    private int nextPalette;

    /// <summary>Receives the main file's trophies.</summary>
    public Span<TextDataCreator.trophyData> Trophies { get; init; }

    /// <summary>Receives the main file's quest rewards.</summary>
    public Span<int> QuestRewards { get; init; }

    /// <exception cref="PuzzleFileException">A line is malformed or does not fit into the pack.</exception>
    public void Read()
    {
        // ReadAnswer merges bits with OR, so bits from an earlier load would otherwise survive.
        // Difficulty, costs, rewards and tags are not reset here.
        foreach (var puzzle in puzzles)
            puzzle.ClearLines();

        while (cursor.NextLine())
        {
            // A keyword that does not match consumes nothing, so the chain can go on testing; a
            // match leaves the cursor at the first value.
            if (cursor.Keyword("ACROSS"))
                ReadAcross(Next(ref nextAcross));
            else if (cursor.Keyword("DOWN"))
                ReadClues(Next(ref nextDown).ColumnClues);
            else if (cursor.Keyword("ANSWERS"))
                ReadAnswer(Next(ref nextAnswer));
            else if (kind != PackKind.FirstTime)
                ReadPackLine();
        }
    }

    private void ReadPackLine()
    {
        if (cursor.Keyword("PUZZLETYPE"))
            ReadValues(ref nextDifficulty, static (puzzle, value) => puzzle.Difficulty = value);
        else if (kind != PackKind.Mosaic && cursor.Keyword("TOKENCOST"))
            ReadValues(ref nextCost, static (puzzle, value) => puzzle.TokenCost = value);
        else if (cursor.Keyword("SECTIONREWARDS"))
            ReadValues(ref nextReward, static (puzzle, value) => puzzle.Reward = value);
        else if (kind == PackKind.Main && cursor.Keyword("TROPHYDATA"))
            ReadTrophy();
        else if (kind == PackKind.Main && cursor.Keyword("QUESTREWARDS"))
            ReadQuestRewards();
        else if (kind == PackKind.Main && cursor.Keyword("PUZZLETAGS"))
            ReadTags(Next(ref nextTags));
        else if (kind == PackKind.Colour && cursor.Keyword("NMAP"))
            ReadName();
        else if (kind == PackKind.Colour && cursor.Keyword("COLOURS"))
            ReadPalette(Next(ref nextPalette).Colours!);
    }

    /// <summary>
    /// Checks before advancing, so a surplus line ends in an error that names the file and line.
    /// </summary>
    private readonly Puzzle Next(scoped ref int index) =>
        index < puzzles.Length ? puzzles[index++] : throw cursor.Error($"the pack has only {puzzles.Length} puzzles");

    /// <summary>Reads a value for each puzzle in one row of the square map.</summary>
    private void ReadValues(scoped ref int next, Action<Puzzle, int> store)
    {
        // A pack of 225 puzzles takes 15 values a line, so its second line starts at puzzle 15.
        var width = (int)Math.Sqrt(puzzles.Length);
        for (var column = 0; column < width; column++)
            store(Next(ref next), cursor.Int());
    }

    private int ReadSide()
    {
        var limit = kind == PackKind.Mosaic ? Puzzle.MosaicSide : Puzzle.MaxSide;
        // Text that is not a number counts as 0, which passes and makes the callers read no
        // further fields.
        var side = cursor.Int();
        return side >= 0 && side <= limit ? side : throw cursor.Error($"the side must be at most {limit}, not {side}");
    }

    /// <summary>
    /// Only this line sets the puzzle's side; the sides in DOWN and ANSWERS lines just bound their
    /// own loops.
    /// </summary>
    private void ReadAcross(Puzzle puzzle) => puzzle.Side = ReadClues(puzzle.RowClues);

    /// <summary>
    /// The span points into the puzzle's own inline array, so writing to it changes the puzzle.
    /// </summary>
    private int ReadClues(Span<string?> clues)
    {
        var side = ReadSide();
        for (var line = 0; line < side; line++)
            clues[line] = kind == PackKind.Colour ? ColourClue(cursor.Field()) : TwoStateClue(cursor.Field());
        return side;
    }

    private static string ColourClue(ReadOnlySpan<char> word)
    {
        if (!ColourClues.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var clue))
            ColourClues.Add(clue = word.ToString());
        return clue;
    }

    /// <summary>Turns a word of block lengths ("BDA") into the text that the board shows ("1  3  0").</summary>
    private readonly string TwoStateClue(ReadOnlySpan<char> word)
    {
        // Only words that passed the check below are stored, so a hit can skip it.
        if (TwoStateClues.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var clue))
            return clue;
        // Both ends are included: 'A' stands for 0 and 'P' for 15, a block that fills the longest
        // line.
        if (word.ContainsAnyExceptInRange('A', (char)('A' + Puzzle.MaxSide)))
            throw cursor.Error($"\"{word}\" is not a clue");

        var letters = word.ToString();
        return TwoStateClues[letters] = string.Join("  ", letters.Select(letter => letter - 'A'));
    }

    private void ReadAnswer(Puzzle puzzle)
    {
        var side = ReadSide();
        for (var y = 0; y < side; y++)
        {
            var cells = cursor.Field();
            // In a colour puzzle, a longer row would run on into the cells of the next one.
            if (cells.Length > Puzzle.MaxSide)
                throw cursor.Error($"row {y} has more than {Puzzle.MaxSide} cells");

            for (var x = 0; x < cells.Length; x++)
            {
                // Colour answers keep the character itself. Otherwise only 'x' sets a bit, so
                // "xox" stores 1 + 4 = 5.
                if (puzzle.Colours is { } picture)
                    picture.Cells[y * Puzzle.MaxSide + x] = (byte)cells[x];
                else if (cells[x] == 'x')
                    puzzle.Rows[y] |= (ushort)(1 << x);
            }
        }
    }

    private void ReadTrophy()
    {
        if (nextTrophy == Trophies.Length)
            throw cursor.Error($"there are only {Trophies.Length} trophies");

        // Arguments are evaluated as written, so their order must match the fields in the file;
        // trophynum takes no field.
        Trophies[nextTrophy] = new(
            collectionnum: cursor.Int(),
            collectionname: cursor.Field().ToString(),
            trophynum: nextTrophy,
            puzzlenum: cursor.Int(),
            rownum: cursor.Int(),
            word: cursor.Field().ToString()
        );
        nextTrophy++;
    }

    private void ReadQuestRewards()
    {
        // The span's length sets how many fields the line must have; too few raise an error.
        foreach (ref var reward in QuestRewards)
            reward = cursor.Int();
    }

    private void ReadTags(Puzzle puzzle)
    {
        // The first field only labels the line for whoever edits the file.
        cursor.Field();
        puzzle.Tags = PuzzleTags.None;
        // The tag doubles from 1 to 16, so the fields follow the flags' order: 1, 0, 0, 1, 0 gives
        // Animal and People.
        for (var tag = (int)PuzzleTags.Animal; tag <= (int)PuzzleTags.Food; tag <<= 1)
        {
            if (cursor.Int() == 1)
                puzzle.Tags |= (PuzzleTags)tag;
        }
    }

    private void ReadName()
    {
        if (nextName == puzzles.Length)
            throw cursor.Error($"the pack has only {puzzles.Length} puzzles");

        // Names are listed column by column, unlike everything else in the file.
        var (column, row) = Math.DivRem(nextName++, ColourMapWidth);
        // Name 17 has column 1 and row 2, so it goes to puzzle 2 * 15 + 1 = 31.
        puzzles[row * ColourMapWidth + column].Colours!.NameId = cursor.Field().ToString();
    }

    private void ReadPalette(ColourPicture picture)
    {
        picture.PaletteSize = 0;
        // The palette ends with the line. Its first colour goes to slot 0, which the answer's
        // cells call '1'.
        while (cursor.TryField(out var field))
        {
            if (picture.PaletteSize == Puzzle.MaxColours)
                throw cursor.Error($"a puzzle has at most {Puzzle.MaxColours} colours");
            picture.Palette[picture.PaletteSize++] = ParseColour(field);
        }
    }

    private readonly Color ParseColour(ReadOnlySpan<char> field)
    {
        // The fourth range takes whatever follows the blue value.
        Span<Range> parts = stackalloc Range[4];
        // With only three ranges, the last part of "10,20,30,40" would be "30,40", which ParseInt
        // turns into 0.
        if (field.Split(parts, ',', StringSplitOptions.RemoveEmptyEntries) < 3)
            throw cursor.Error($"\"{field}\" is not a colour");
        return new Color(Channel(field[parts[0]]), Channel(field[parts[1]]), Channel(field[parts[2]]), 1f);

        static float Channel(ReadOnlySpan<char> digits) => PuzzleFileCursor.ParseInt(digits) / 255f;
    }
}
