/*
 * Feeds small puzzle files to the catalogue and checks what it makes of them: clues, pictures,
 * prices, names, and errors that give file and line. A test writes files through the fixture, runs
 * the matching setup call unless the pack is read on request, and selects a pack in
 * Menu.whichpuzzlepack. Methods without a pack argument answer for that selection, while those
 * ending in FromPack are told the pack.
 */
namespace Quiltara.Game.Tests;

public class PuzzleLoadingTests : CatalogueFixture
{
    /// <summary>
    /// A clue letter is a number, with A for 0, so BC reads 1 and 2. The picture is deliberately
    /// lopsided, so that a mirrored copy cannot pass for the plain one.
    /// </summary>
    private const string Hook = "ACROSS 4 BC B B A\nDOWN 4 D A B B\nANSWERS 4 x.xx x... x... ....";

    [Fact]
    public void TheMainFileGivesPuzzlesTagsTrophiesAndQuestRewards()
    {
        // The file is untidy on purpose: a commented line, a keyword with a suffix, and doubled
        // and trailing tabs must not disturb the reading.
        Write(
            "HVQZ_Puzzle",
            "// ACROSS 1 B",
            "ACROSSx  2 BA  C ",
            "ANSWERS 2 .x xx",
            Values("PUZZLETYPE", 20, 3),
            Values("PUZZLETYPE", 20, 0, 4),
            Values("QUESTREWARDS", 20, 1, 1),
            Values("QUESTREWARDS", 20, 7, 25),
            "PUZZLETAGS A1 1 2 0 one 1",
            "TROPHYDATA 1 SetMess 33 2 CupMess"
        );
        Texts("CupMess", "QZtrophyset2Mess");

        Catalogue.setupPuzzles();

        Assert.Equal(("1  0/2", ".#/##"), (RowClues(0), Answer(0)));
        // Each PUZZLETYPE line fills the next row of 20, so the 4 in second place of the second
        // line belongs to puzzle 21.
        Assert.Equal((3, 4), (Catalogue.getDifficulty(0, Packs.Main), Catalogue.getDifficulty(21, Packs.Main)));
        // The expected values match the later QUESTREWARDS line, with its 7 read as 70 and its 25
        // unchanged.
        Assert.Equal((70, 25), (Catalogue.getQuestReward(0), Catalogue.getQuestReward(1)));
        Assert.True(Catalogue.getIsItAnAnimal(0) && Catalogue.getIsItFood(0));
        Assert.False(Catalogue.getIsItFlight(0) || Catalogue.getIsItTransport(0) || Catalogue.getIsItPeople(0));
        // The answer is the index of the trophy, so 0 is a hit and -1 means that the square has
        // none.
        Assert.Equal((0, -1), (Catalogue.IsSquareaTrophySquare(33), Catalogue.IsSquareaTrophySquare(0)));
        Assert.Equal(
            ("[CupMess]", "[QZtrophyset2Mess]"),
            (Catalogue.getTrophyWord(0), Catalogue.GetTrophyCollectionName(3))
        );
    }

    [Fact]
    public void AfterDarkMirrorsThePicturesButNotThePrices()
    {
        // Nineteen filler puzzles put Hook at index 19, the right end of the first row of 20.
        // After Dark swaps left and right, so it appears there as puzzle 0.
        Write("HVQZ_Puzzle", [.. Dots(19), Hook, Values("TOKENCOST", 20, 7)]);
        Texts("QZT1Mess");
        Catalogue.setupPuzzles();

        Menu.whichpuzzlepack = Packs.AfterDark;

        Assert.Equal("##.#/...#/...#/....", Answer(0));
        Assert.Equal(("2  1/1/1/0", "1/1/0/3"), (RowClues(0), ColumnClues(0)));
        // The name comes from the mirrored place, T1, the twentieth column, but the price below
        // comes from index 0 itself.
        Assert.Equal("[QZT1Mess]", Catalogue.getPuzzleNameString(0));
        Assert.Equal(7, Catalogue.getInitialTokenCost(0));
    }

    [Fact]
    public void AColourPuzzleHasAPaletteAndIsNamedColumnByColumn()
    {
        // Names run down the columns: on a board 15 wide the second NMAP line belongs to puzzle
        // 15, the place below puzzle 0. The doubled comma in the second colour is tolerated,
        // giving 0, 51, 255.
        Write(
            "HVQZ_PuzzleParis",
            "NMAP Tower",
            "NMAP Bridge",
            "COLOURS 255,0,0 0,,51,255",
            "ACROSS 2 B1B2 B2",
            "ANSWERS 2 12 o2"
        );
        Texts("BridgeMess");
        Catalogue.setupParisPuzzles();

        Menu.whichpuzzlepack = Packs.Paris;

        // Coloured cells have a pixel status other than 1, so the answer looks blank here and the
        // colours are read separately below.
        Assert.Equal(("B1B2/B2", "../.."), (RowClues(0), Answer(0)));
        Assert.Equal(
            [1, 2, 0, 2],
            Enumerable.Range(0, 4).Select(i => Catalogue.getPixelColourOnAPuzzle(0, i % 2, i / 2))
        );
        Assert.Equal(2, Catalogue.GetNumberOfColoursInPuzzle(0));
        // Components are divided by 255, so 51 becomes 0.2.
        Assert.Equal(new Color(0f, 0.2f, 1f, 1f), Catalogue.GetColourInPuzzle(0, 1));
        Assert.Equal(("Bridge.png", "[BridgeMess]"), (Catalogue.getnmappng(15), Catalogue.getPuzzleNameString(15)));
    }

    [Fact]
    public void AnEncyclopediaCellAnswersWithItsSourcePuzzle()
    {
        // Summer is 8 wide, so C7 is 6 * 8 + 2 = 50, the place that Hook takes after fifty
        // fillers.
        Write("HVQZ_PuzzleSummer", [.. Dots(50), Hook]);
        Write("HVQZ_PuzzleEncyclopedia", "NMAPB2 C7 Summer", "NMAPA A1 Cruise", "NMAPB2 C12 Laboratory");
        Texts("QZC7SummerMess");
        Catalogue.setupSummerPuzzles();
        Catalogue.setupEncyclopediaPuzzles();

        Menu.whichpuzzlepack = 102;

        Assert.Equal("#.##/#.../#.../....", Answer(0));
        Assert.Equal("[QZC7SummerMess]", Catalogue.getPuzzleNameString(0));
        // Asking for the name also leaves the source puzzle and the text key in these static
        // fields.
        Assert.Equal((50, "QZC7SummerMess"), (TextDataCreator.lastsectionplayed, TextDataCreator.namestringID));
        // C12 on the main board, 20 wide, is 11 * 20 + 2 = 222. The NMAPA line in between does not
        // count towards volume 102, so this is its cell 1.
        Assert.Equal((222, Packs.Main), Catalogue.FindEncyclopediaSource(1, 102));
        Assert.Equal((0, 29), Catalogue.FindEncyclopediaSource(0, 100));
        Assert.Equal((0, "error"), (Catalogue.getpuzzlesize(64), Catalogue.getPuzzleNameString(64)));
    }

    [Fact]
    public void EventAndMosaicSlotsHoldTheirOwnPacks()
    {
        // Event slot n becomes pack 200 + n and mosaic slot n becomes pack 300 + n.
        Write("Event", Hook, Values("TOKENCOST", 10, 6));
        Write("Mosaic", Hook, Values("PUZZLETYPE", 15, 2), "TOKENCOST ignored");
        Texts("QZD3SpaceMess");
        Catalogue.setupEventPassStorePuzzles("Event", 1, "Space");
        Catalogue.setupEventPassStorePuzzles("Absent", 2, "Rails");
        Catalogue.setupMosaicEventPassStorePuzzles("Mosaic", 3, "Cafe");

        Assert.Equal(
            ("1  2", ""),
            (Catalogue.getAcrossClueTextFromPack(0, 0, 201), Catalogue.getAcrossClueTextFromPack(0, 0, 202))
        );
        Assert.Equal(6, Catalogue.getInitialTokenCostFromPack(0, 201));
        // On a board 10 wide, puzzle 23 is column D of the third row, hence D3.
        Assert.Equal("[QZD3SpaceMess]", Catalogue.getPuzzleNameStringFromPack(23, 201));
        // A slot whose file is absent still keeps its name, while a slot that was not set up
        // answers "error".
        Assert.Equal(("Rails", "error"), (Catalogue.GetEventPassName(202), Catalogue.GetEventPassName(230)));
        // The four-wide puzzle reports size 12 in a mosaic pack; its unused lines give empty
        // clues.
        Assert.Equal((12, 2), (Catalogue.getpuzzlesizefrompack(0, 303), Catalogue.getDifficulty(0, 303)));
        Assert.Equal(
            ("3", ""),
            (Catalogue.getDownClueTextFromPack(0, 0, 303), Catalogue.getDownClueTextFromPack(0, 12, 303))
        );
    }

    [Theory]
    [InlineData(null, "HVQZ_PuzzleThemePark: the puzzle file is missing")]
    [InlineData("", "HVQZ_PuzzleThemePark: the puzzle file is missing")]
    [InlineData("ACROSS 1 B\nDOWN 2 B", "HVQZ_PuzzleThemePark, line 2:")]
    public void ABadTenByTenFileIsLoggedAndLeavesNothingOfThePreviousPack(string? text, string error)
    {
        Write("HVQZ_PuzzleWildAnimals", Hook);
        if (text is not null)
            Write("HVQZ_PuzzleThemePark", text);
        // Loads a good pack first, so that anything it left behind would show up in the failed
        // one.
        Assert.Equal(4, Catalogue.getpuzzlesizefrompack(0, 8));

        Assert.Equal((0, ""), (Catalogue.getpuzzlesizefrompack(0, 9), Catalogue.getAcrossClueTextFromPack(0, 0, 9)));

        // Pack 9 was asked twice but logged a single error, so a failed file is not reported again
        // at each question.
        Assert.StartsWith(error, Assert.Single(Engine.TakeErrors()));
        Assert.Equal(4, Catalogue.getpuzzlesizefrompack(0, 8));
    }

    /// <summary>
    /// In turn: too few values, fewer clues than the size, a size of 16, a row longer than its
    /// size, a colour of two components, seven colours, and a missing name.
    /// </summary>
    [Theory]
    [InlineData("PUZZLETYPE 1 2 3")]
    [InlineData("ACROSS 3 B B")]
    [InlineData("ACROSS 16 B B B B B B B B B B B B B B B B")]
    [InlineData("ANSWERS 1 1111111111111111")]
    [InlineData("COLOURS 255,0")]
    [InlineData("COLOURS 0,0,1 0,0,2 0,0,3 0,0,4 0,0,5 0,0,6 0,0,7")]
    [InlineData("NMAP")]
    public void AMalformedLineIsALoadErrorThatNamesFileAndLine(string line)
    {
        Write("HVQZ_PuzzleNewYork", "// heading", "", line);

        var error = Assert.Throws<PuzzleFileException>(Catalogue.setupNewYorkPuzzles);

        Assert.StartsWith("HVQZ_PuzzleNewYork, line 3:", error.Message);
    }

    [Fact]
    public void AStartUpFileMayBeEmptyButNeitherAbsentNorTooLong()
    {
        Assert.Throws<PuzzleFileException>(Catalogue.setupNewFTUEPuzzles);
        Write("HVQZ_PuzzleNewFTUE");
        Catalogue.setupNewFTUEPuzzles();
        Write("HVQZ_PuzzleNewFTUE", [.. Dots(6)]);
        Assert.Contains("line 16:", Assert.Throws<PuzzleFileException>(Catalogue.setupNewFTUEPuzzles).Message);
    }

    /// <summary>
    /// The puzzle numbers lie just outside their boards: 8 * 8 is 64, 20 * 20 is 400 and 15 * 15 is
    /// 225. Packs 150 and 400 read as a filled pixel, the other rows as an empty one.
    /// </summary>
    [Theory]
    [InlineData(Packs.Main, -1, 0)]
    [InlineData(Packs.Summer, 64, 0)]
    [InlineData(Packs.AfterDark, 400, 0)]
    [InlineData(Packs.NewYork, 225, 0)]
    [InlineData(230, 0, 0)]
    [InlineData(150, 0, 1)]
    [InlineData(400, 0, 1)]
    public void APuzzleThatDoesNotExistGetsTheDefaults(int pack, int puzzle, int pixel)
    {
        Menu.whichpuzzlepack = pack;

        Assert.Equal(pixel, Catalogue.getPixelStatusOnAPuzzle(puzzle, 0, 0));
        Assert.Equal((15, 0), (Catalogue.getDefaultNumPieces(puzzle), Catalogue.getDifficulty(puzzle, pack)));
        Assert.Equal(
            ("error", "error"),
            (Catalogue.getAcrossClueText(puzzle, 0), Catalogue.getPuzzleNameString(puzzle))
        );
        Assert.Equal(10, Catalogue.getInitialTokenCost(puzzle));
    }
}
