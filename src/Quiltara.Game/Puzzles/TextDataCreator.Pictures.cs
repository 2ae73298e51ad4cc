namespace Quiltara.Game;

// What a puzzle looks like: its answer, side, difficulty, clues, colours and name.
public sealed partial class TextDataCreator
{
    private const string Error = "error";
    private const string MosaicNameKey = "QZbuildthepictureMess";

    /// <summary>The text key of the last puzzle name that was built.</summary>
    public static string namestringID = "";

    /// <summary>The index of the last puzzle whose name was asked for.</summary>
    public static int lastsectionplayed;

    /// <summary>1 where the answer of a puzzle of the current pack is filled, else 0.</summary>
    public int getPixelStatusOnAPuzzle(int puzzle, int xin, int yin)
    {
        if (IsInVolume)
            return getPixelStatusOnAPuzzleFromEncyclopediaPack(puzzle, xin, yin, CurrentMap, CurrentSources);
        return HoldsPuzzles(CurrentPack) ? getPixelStatusOnAPuzzleFromPack(puzzle, xin, yin, CurrentPack) : 1;
    }

    /// <summary>1 where a two-state answer is filled, else 0; always 0 in the colour packs.</summary>
    public int getPixelStatusOnAPuzzleFromPack(int puzzle, int x, int y, int pack) =>
        Picture(puzzle, pack) is { } picture && picture.IsFilled(StoredColumn(picture, x, pack), y) ? 1 : 0;

    /// <summary>The colour slot plus one of a cell of a colour puzzle; zero or less where it is empty.</summary>
    public int getPixelColourOnAPuzzle(int puzzle, int x, int y) => ColoursOf(puzzle)?.ValueAt(x, y) ?? 0;

    /// <summary>The side of a puzzle of the current pack.</summary>
    public int getDefaultNumPieces(int puzzle)
    {
        if (IsInVolume)
            return getDefaultNumPiecesFromEncyclopediaPack(puzzle, CurrentMap, CurrentSources);
        return HoldsPuzzles(CurrentPack) ? getDefaultNumPiecesFromPack(puzzle, CurrentPack) : Puzzle.MaxSide;
    }

    /// <summary>The side of a puzzle of the current pack.</summary>
    public int getpuzzlesize(int puzzle)
    {
        if (IsInVolume)
            return getpuzzlesizefromencyclopediapack(puzzle, CurrentMap, CurrentSources);
        return HoldsPuzzles(CurrentPack) ? getpuzzlesizefrompack(puzzle, CurrentPack) : Puzzle.MaxSide;
    }

    /// <summary>The side of a puzzle; 15 while none is selected.</summary>
    public int getDefaultNumPiecesFromPack(int puzzle, int pack) =>
        puzzle < 0 ? Puzzle.MaxSide : getpuzzlesizefrompack(puzzle, pack);

    /// <summary>The side of a puzzle; 15 outside the pack.</summary>
    public int getpuzzlesizefrompack(int puzzle, int pack) =>
        IsMosaicNumber(pack) ? Puzzle.MosaicSide : Picture(puzzle, pack)?.Side ?? Puzzle.MaxSide;

    /// <summary>The difficulty of a puzzle of any pack, from 0 (super easy) to 4 (super hard).</summary>
    public int getDifficulty(int puzzle, int pack)
    {
        if (Packs.IsVolume(pack))
            return getdifficultyfromencyclopediapuzzle(
                puzzle,
                EncyclopediaMap(pack),
                EncyclopediaMapPackNumbers(pack),
                pack
            );
        return HoldsPuzzles(pack) ? getdifficultyfrompuzzleandpack(puzzle, pack) : 0;
    }

    /// <summary>The difficulty of a puzzle of a standard, event or mosaic pack; 0 in the arcade.</summary>
    public int getdifficultyfrompuzzleandpack(int puzzle, int pack) =>
        IsPlayingArcade ? 0 : Picture(puzzle, pack)?.Difficulty ?? 0;

    /// <summary>A row's clue in the current pack.</summary>
    public string getAcrossClueText(int puzzle, int clueline)
    {
        if (IsInVolume)
            return getAcrossClueTextFromEncyclopediaPack(puzzle, clueline, CurrentMap, CurrentSources);
        if (IsBeyondMosaicBoard(clueline))
            return "";
        return HoldsPuzzles(CurrentPack) ? getAcrossClueTextFromPack(puzzle, clueline, CurrentPack) : Error;
    }

    /// <summary>A column's clue in the current pack.</summary>
    public string getDownClueText(int puzzle, int clueline)
    {
        if (IsInVolume)
            return getDownClueTextFromEncyclopediaPack(puzzle, clueline, CurrentMap, CurrentSources);
        if (IsBeyondMosaicBoard(clueline))
            return "";
        return HoldsPuzzles(CurrentPack) ? getDownClueTextFromPack(puzzle, clueline, CurrentPack) : Error;
    }

    /// <summary>A row's clue: numbers two blanks apart, or letter-digit pairs in the colour packs.</summary>
    public string getAcrossClueTextFromPack(int puzzle, int clueline, int pack)
    {
        var clue = Picture(puzzle, pack)?.RowClue(clueline) ?? Error;
        if (pack != Packs.AfterDark)
            return clue;

        var numbers = clue.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Array.Reverse(numbers);
        return string.Join("  ", numbers);
    }

    /// <summary>A column's clue: numbers two blanks apart, or letter-digit pairs in the colour packs.</summary>
    public string getDownClueTextFromPack(int puzzle, int clueline, int pack) =>
        Picture(puzzle, pack) is { } picture ? picture.ColumnClue(StoredColumn(picture, clueline, pack)) : Error;

    /// <summary>The localised name of a puzzle of the current pack.</summary>
    public string getPuzzleNameString(int puzzle)
    {
        if (IsInVolume)
            return getPuzzleNameStringFromEncyclopediaPack(puzzle, CurrentMap, CurrentSources);
        if (IsMosaicNumber(CurrentPack))
            return TextHandler.GetString(MosaicNameKey);
        return HoldsPuzzles(CurrentPack) ? getPuzzleNameStringFromPack(puzzle, CurrentPack) : Error;
    }

    /// <summary>The localised name of a puzzle. Remembers the puzzle and its text key for the analytics.</summary>
    public string getPuzzleNameStringFromPack(int puzzle, int pack)
    {
        if (FindEncyclopediaSource(puzzle, pack) is var (source, sourcePack))
            (puzzle, pack) = (source, sourcePack);

        lastsectionplayed = puzzle;
        if (IsMosaicNumber(pack))
            return TextHandler.GetString(MosaicNameKey);
        if (NameKey(puzzle, pack) is not { } key)
            return Error;

        namestringID = key;
        return TextHandler.GetString(key);
    }

    /// <summary>The reveal picture of a puzzle of the current colour pack.</summary>
    public string getnmappng(int puzzle) => (ColoursOf(puzzle)?.NameId ?? "A1") + ".png";

    /// <summary>The number of colours of a puzzle of the current pack; 1 outside the colour packs.</summary>
    public int GetNumberOfColoursInPuzzle(int puzzle) => ColoursOf(puzzle)?.PaletteSize ?? 1;

    /// <summary>A palette entry of a puzzle of the current pack; black outside the colour packs.</summary>
    public Color GetColourInPuzzle(int puzzle, int colourslot) =>
        ColoursOf(puzzle) is { } picture && (uint)colourslot < Puzzle.MaxColours
            ? picture.Palette[colourslot]
            : new Color(0f, 0f, 0f, 1f);

    /// <summary>The name of the event pack with this pack number.</summary>
    public string GetEventPassName(int pack) =>
        Packs.IsEvent(pack) ? EventPassNames[pack - Packs.FirstEvent] ?? "" : Error;

    private static int StoredColumn(Puzzle picture, int column, int pack) =>
        pack == Packs.AfterDark ? picture.Side - 1 - column : column;

    private static bool IsBeyondMosaicBoard(int line) => IsMosaicNumber(CurrentPack) && line > Puzzle.MosaicSide;

    private ColourPicture? ColoursOf(int puzzle) =>
        Packs.IsColour(CurrentPack) ? Entry(puzzle, CurrentPack)?.Colours : null;

    private string? NameKey(int puzzle, int pack)
    {
        if (puzzle < 0)
            return null;
        if (Packs.IsEvent(pack))
            return puzzle < TenByTenSize
                ? $"QZ{PackTable.CellId(puzzle % 10, puzzle / 10)}{GetEventPassName(pack)}Mess"
                : null;
        if (!Packs.IsStandard(pack) || pack == Packs.Arcade)
            return null;

        var info = PackTable.Get(pack);
        return info.Kind switch
        {
            _ when puzzle >= info.Slots => null,
            PackKind.Main => $"QZ{info.CellId(puzzle)}Mess",
            PackKind.AfterDark => $"QZ{info.CellId(PackTable.Mirror(puzzle))}Mess",
            PackKind.Colour => Entry(puzzle, pack)!.Colours!.NameId + "Mess",
            _ => $"QZ{info.CellId(puzzle)}{info.Word}Mess",
        };
    }
}
