/*
 * Turns the clue strings of the open puzzle into numbers and colour slots, then lays them out as
 * text or as tinted boxes. LayOutClues handles one line: it parses first, because placement,
 * colour highlighting and the coach all read the parsed arrays. Two-state boards show the source
 * string in one label per line, while colour boards blank that label and use a box and a number
 * for each clue. ShowColourClues only turns boxes on, so HideColourClues must clear those of an
 * earlier puzzle beforehand.
 */
namespace Quiltara.Game;

// Reads the clues of the open puzzle and writes them beside the board.
public partial class Grid
{
    /// <summary>
    /// The first step is the height of one line of a column's text at full size, the second the
    /// distance between neighbouring colour clue places.
    /// </summary>
    private const float ClueLineStep = 24.25f;
    private const float ColourClueStep = 23.899626f;

    // What a clue box has room for at full size.
    private const float RowClueRoom = 138;
    /// <summary>
    /// Counted in numbers, not in units of length: a column with more than six is squeezed.
    /// </summary>
    private const int ColumnClueRoom = 6;

    /// <summary>Keeps the two-digit clues of neighbouring columns from reading as one number.</summary>
    private const float ColumnClueMargin = 4;
    private static readonly Vector2 RowColourClueScale = new(0.34f, 0.35f),
        ColumnColourClueScale = new(0.35f, 0.29f);

    /// <summary>Enlarges the colour clues of one colour slot; -1 leaves none enlarged.</summary>
    public void TweakCluesBasedOnColorSelected(int colournum)
    {
        if (!IsColourBoard)
            return;
        // Writes the shared field, so the cap also holds for whatever reads the side afterwards.
        puzzlegridsize = Math.Min(puzzlegridsize, MaxSide);
        for (var number = 0; number < 2 * puzzlegridsize; number++)
        {
            var line = LineNumbered(number);
            for (var clue = 0; clue < ColourClueCountOf(line); clue++)
            {
                var selected = ClueColoursOf(line)[clue] == colournum;
                // "Along" follows the line and "across" is at right angles to it. A selected clue
                // is therefore scaled (1.15, 1.1) in a row and (1.1, 1.15) in a column.
                var (across, along) = selected ? (1.1f, 1.15f) : (0.9f, 1);
                var box = ColourClueBoxOf(line, clue);
                box.Transform.LocalScale = line.IsRow ? new(along, across, 0) : new(across, along, 0);
                box.ShowFrame(selected ? BoardFrames.Empty : BoardFrames.ClueBox);
            }
        }
    }

    /// <summary>Whether black reads better than white on a colour.</summary>
    public bool shouldTextBeBlack(Color fill) =>
        0.2126f * computeB(fill.R) + 0.7152f * computeB(fill.G) + 0.0722f * computeB(fill.B) > blackTextThreshold;

    /// <summary>Turns an sRGB channel into linear light.</summary>
    public float computeB(float col) => col <= 0.03928f ? col / 12.92f : MathF.Pow((col + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Rows run downwards from 170, one pitch apart. A scale above 1 lowers the text a little more,
    /// by 8 at a scale of 1.5.
    /// </summary>
    private static Vector2 RowCluePosition(int y, BoardGeometry board) =>
        new(-180, 170 - board.Pitch * y - (board.Scale - 1) * 16);

    private static Vector2 ColumnCluePosition(int x, BoardGeometry board) => new(board.ColumnBox(x).X, 210);

    private void LayOutClues(BoardLine line, BoardGeometry board)
    {
        // Lines past the board's side are processed too, with an empty source, which clears their
        // old clues and text and hides their label.
        var isOnBoard = line.Index < board.Side;
        var source =
            !isOnBoard ? ""
            : line.IsRow ? TextDataCreator.comp.getAcrossClueText(OpenPuzzle, line.Index)
            : TextDataCreator.comp.getDownClueText(OpenPuzzle, line.Index);
        SolvedFlagOf(line) = 0;
        // Must precede the placement below, which measures the parsed numbers.
        ParseClues(line, source);

        var text = IsColourBoard ? "" : source;
        ClueTextOf(line).hidden = !isOnBoard;
        if (line.IsRow)
            acrosscluetext[line.Index].text = text;
        else
            downcluetext[line.Index].text = text;

        if (!isOnBoard)
            return;
        if (line.IsRow)
            PlaceRowClues(line.Index, board);
        else
            PlaceColumnClues(line.Index, board);
        if (IsColourBoard)
            ShowColourClues(line, board);
    }

    // Two-state clues are numbers between blanks. A colour clue is a letter for its length and a digit for its slot.
    private void ParseClues(BoardLine line, string source)
    {
        Span<int> numbers = ClueNumbersOf(line),
            colours = ClueColoursOf(line);
        // The spans look into arrays that outlive the puzzle, so a shorter clue would otherwise
        // keep the tail of the previous one.
        numbers.Clear();
        colours.Clear();
        if (IsColourBoard)
        {
            // "D1B3" gives length 3 in slot 0 and length 1 in slot 2. An odd last character and
            // pairs beyond the line's slots are ignored.
            for (var i = 0; i < Math.Min(source.Length / 2, ClueSlotsPerLine); i++)
                (numbers[i], colours[i]) = (source[2 * i] - 'A', source[2 * i + 1] - '1');
            return;
        }
        var words = source.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < Math.Min(words.Length, ClueSlotsPerLine); i++)
        {
            // A pack whose file could not be read answers with a word.
            numbers[i] = int.TryParse(words[i], CultureInfo.InvariantCulture, out var number) ? number : 0;
        }
    }

    private void PlaceRowClues(int y, BoardGeometry board)
    {
        var text = acrosscluetext[y];
        text.localPosition = RowCluePosition(y, board);
        text.scale = NarrowedToFit(text.text, ClueTextScale, RowClueRoom);
    }

    // The last number sits at the foot of the box and the others stack up from it, smaller if there are too many.
    private void PlaceColumnClues(int x, BoardGeometry board)
    {
        // At least 1, because a count of 0 would make the offset below negative and drop the text
        // one step too low.
        var count = Math.Max(1, ClueCountOf(BoardLine.Column(x)));
        // Up to six numbers keep full height. Eight give 0.75, so they take the height of six and
        // the text is raised by 24.25 * (8 * 0.75 - 1) = 121.25.
        var shrink = Math.Min(1, (float)ColumnClueRoom / count);
        // The largest number stands for the widest one, since a single horizontal scale serves the
        // whole column.
        var widest = $"{ClueNumbersOf(BoardLine.Column(x)).ToArray().Max()}";
        var room = board.Pitch * BoardGeometry.ClueBoxThickness - ColumnClueMargin;
        downcluetext[x].scale = NarrowedToFit(widest, ClueTextScale * new Vector2(1, shrink), room);
        downcluetext[x].localPosition =
            ColumnCluePosition(x, board) + new Vector2(0, ClueLineStep * (count * shrink - 1));
    }

    /// <summary>
    /// Changes only the horizontal scale, and only to shrink it: text 184 wide with room for 138
    /// gets 0.75 of its width, and text that fits is returned unchanged.
    /// </summary>
    private static Vector2 NarrowedToFit(string text, Vector2 scale, float room)
    {
        var width = NuiText.TextWidth(text, Example.comp.gridFontRenderer.fontSheet, scale.X, 0);
        return width > room ? scale with { X = scale.X * room / width } : scale;
    }

    /// <summary>
    /// The cap keeps the place of a clue from going negative and running into the boxes of the
    /// neighbouring line.
    /// </summary>
    private int ColourClueCountOf(BoardLine line) => Math.Min(ClueCountOf(line), ColourCluesPerLine);

    // A line's clues take the last of its six places, next to the board.
    private int ColourCluePlaceOf(BoardLine line, int clue) => ColourCluesPerLine - ColourClueCountOf(line) + clue;

    /// <summary>
    /// Column boxes come first in the list and row boxes start at FirstRowColourClue. The first of
    /// two clues in column 2 has place 4, hence index 2 * 6 + 4 = 16.
    /// </summary>
    private KvSprite ColourClueBoxOf(BoardLine line, int clue) =>
        FrontEnd.comp.puzzleColourClueSprites[
            (line.IsRow ? FirstRowColourClue : 0) + line.Index * ColourCluesPerLine + ColourCluePlaceOf(line, clue)
        ];

    private void ShowColourClues(BoardLine line, BoardGeometry board)
    {
        for (var clue = 0; clue < ColourClueCountOf(line); clue++)
        {
            var (number, colour) = (ClueNumbersOf(line)[clue], SlotColour(ClueColoursOf(line)[clue]));
            var place = ColourCluePlaceOf(line, clue);
            // Measured from the outer end towards the board. In a row, place 0 lies at x = -300
            // and place 5 at about -180.5; in a column the same insets run downwards from about y
            // = 305.
            var inset = 10 + place * ColourClueStep;
            var position = line.IsRow
                ? new Vector2(inset - 310, board.RowBox(line.Index).Y)
                : new Vector2(board.ColumnBox(line.Index).X, 315.035f - inset);

            var box = ColourClueBoxOf(line, clue);
            box.MoveTo(position);
            box.Tint(colour);
            box.SetActive(true);

            // Rows and columns have separate text arrays, so the index has no row offset, unlike
            // that of the boxes.
            var text = (line.IsRow ? acrosscluecolourtext : downcluecolourtext)[
                line.Index * ColourCluesPerLine + place
            ];
            text.hidden = false;
            text.text = $"{number}";
            text.colour = shouldTextBeBlack(colour) ? Color.Black : Color.White;
            text.localPosition = position + new Vector2(0, line.IsRow ? 16 : 14.1f);
            text.scale = line.IsRow
                ? NarrowedToFit(text.text, RowColourClueScale, 20)
                : NarrowedToFit(text.text, ColumnColourClueScale, 24);
        }
    }

    /// <summary>
    /// One loop clears both text arrays, which relies on the column array being at least as long as
    /// the row array.
    /// </summary>
    private void HideColourClues()
    {
        foreach (var box in FrontEnd.comp.puzzleColourClueSprites)
            box.SetActive(false);
        for (var i = 0; i < acrosscluecolourtext.Length; i++)
            acrosscluecolourtext[i].hidden = downcluecolourtext[i].hidden = true;
    }
}
