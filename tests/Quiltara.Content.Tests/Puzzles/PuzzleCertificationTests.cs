/*
 * Checks each shipped puzzle on its own: that it can be solved without guessing, that the game
 * shows its clues, and that its name, colours and picture fit. Boards are opened pack by pack
 * through ShippedPuzzles, and the answer of each is held against the Catalogue, the solver or the
 * drawing it was made from. CluesOf and Written bring the game's clue texts and the answer's runs
 * into one form so that they can be compared.
 */
using Quiltara.Toolkit;
using SkiaSharp;

namespace Quiltara.Content.Tests;

/// <summary>The rules that every shipped puzzle keeps.</summary>
public sealed class PuzzleCertificationTests : ShippedPuzzles
{
    [Fact]
    public void EveryPuzzleIsFairAndGradedByTheWorkItTakes()
    {
        var count = 0;
        foreach (var pack in PuzzleLibrary.SubjectPacks.Concat(PackTable.Mosaics))
        {
            foreach (var board in Open(pack))
            {
                count++;
                var (side, solution) = (board.Answer.Side, ExactSolver.Solve(board.Answer));
                Require(solution.Solved, board, "needs a guess");
                // Compares in order, rows from the top and then columns from the left, so swapped
                // lines fail too.
                Require(
                    CluesOf(board).SequenceEqual(board.Answer.Clues.Select(clue => Written(board, clue))),
                    board,
                    "has clues of another answer"
                );
                Require(board.Answer.Clues.All(clue => clue.Length <= 6), board, "has too many clues in a line");
                Require(board.Answer.Fill is > 0 and < 1, board, "is all empty or all filled");
                // The first-time pack is held to the rules above but is free in its sides and
                // grades.
                if (pack.Kind == PackKind.FirstTime)
                    continue;
                Require(
                    pack.Kind == PackKind.Mosaic ? side == 12 : side is 8 or 10 or 12 or 15,
                    board,
                    $"has side {side}"
                );
                // The grade follows from the side and the work the solver needed, so changing the
                // solver's count of work can make stored grades wrong.
                Require(board.Difficulty == PuzzleRules.Difficulty(side, solution.Work), board, "is graded wrongly");
            }
        }
        Assert.Equal(13_708, count);
    }

    [Fact]
    public void PicturesAreWellFilledAndNoTwoAreAlike()
    {
        // One set serves all packs, so an answer repeated in a different pack is caught as well.
        var seen = new HashSet<Answer>();
        foreach (
            var board in PuzzleLibrary.SubjectPacks.Where(pack => pack.Kind != PackKind.FirstTime).SelectMany(Open)
        )
        {
            Require(board.Answer.Fill is >= 0.25 and <= 0.8, board, $"is {board.Answer.Fill:P0} filled");
            Require(seen.Add(board.Answer), board, "repeats an answer");
        }
    }

    [Fact]
    public void ColoursAreFewAndEasyToTellApart()
    {
        foreach (var board in Open(PackTable.Get(Packs.NewYork)).Concat(Open(PackTable.Get(Packs.Paris))))
        {
            var colours = board.Palette.Select(Lab.From).ToArray();
            // The palette must have one entry for each colour the answer uses.
            Require(
                colours.Length is >= 2 and <= 6 && colours.Length == board.Answer.Colours,
                board,
                "has a wrong palette"
            );
            foreach (var (i, colour) in colours.Index())
            {
                // Looking only at earlier colours checks each pair once; the first colour has none
                // to compare with.
                Require(colours[..i].All(other => other.Distance(colour) > 25), board, "has two like colours");
                // Empty cells are white, so a pale colour could not be told from them.
                Require(colour.Distance(Lab.From(SKColors.White)) > 18, board, "has a colour like an empty cell");
            }
        }
    }

    [Theory]
    [InlineData(Packs.FirstTime, 0, "##### ##### ##.## ..### ..##.")]
    [InlineData(Packs.FirstTime, 1, "##... ###.. .###. .#### .#.#.")]
    [InlineData(Packs.FirstTime, 2, "....###. .####### .####### ....###. #...###. #######. #...#### ########")]
    [InlineData(
        Packs.FirstTime,
        3,
        "...#####.. ..#######. ..####.### ..#######. ..######.. ##.######. ########## ########## .######### ..#######."
    )]
    [InlineData(
        Packs.FirstTime,
        4,
        "..??????.. .????????. ?????????? ?????????? ?.??????.? .????????. ?????????? ?????????? .????????. .????????."
    )]
    [InlineData(Packs.Main, 149, ".####### ######## .##..##. .##..##. .##..##. .##..##. .##...## ..##..##")]
    public void TheTutorialsGetThePicturesTheyWalkThrough(int pack, int puzzle, string picture)
    {
        var rows = picture.Split(' ');
        var answer = Open(PackTable.Get(pack))[puzzle].Answer;

        // A question mark takes the cell from the answer itself and so leaves it unchecked. For
        // the others, the position in ".#" is the value: 0 for empty, 1 for filled.
        Assert.Equal(
            new Answer(rows.Length, (x, y) => rows[y][x] == '?' ? answer[x, y] : ".#".IndexOf(rows[y][x])),
            answer
        );
    }

    [Fact]
    public void EveryPuzzleHasAShortNameInEveryLanguage()
    {
        foreach (
            var language in (string[])["English", "French", "German", "Italian", "Spanish", "Portuguese", "Russian"]
        )
        {
            // Has to come before the boards are opened and their names are read.
            UseLanguage(language);
            foreach (var board in PuzzleLibrary.SubjectPacks.SelectMany(Open))
                Require(
                    board.Name.Length is > 0 and <= 24 && char.IsUpper(board.Name[0]),
                    board,
                    $"is badly named in {language}"
                );
        }
    }

    [Fact]
    public void EveryRevealPictureIsItsTileAndLiesOverItsAnswer()
    {
        foreach (var pack in PuzzleLibrary.SubjectPacks)
        {
            var atlas = TextureAtlasAsset.Load($"scenes{pack.PictureSet}").theTextureAtlas!;
            var map = atlas.GetSubTexture(pack.MapPicture);
            // The map is a square of Width by Width tiles, so one division gives the tile's size
            // in both directions.
            var tileSize = (map.uvMax - map.uvMin) / pack.Width;
            Assert.Equal(new Vector2(260), map.Size);

            var tiles = PackRecord.Read(Library, pack);
            foreach (var board in Open(pack))
            {
                var name =
                    pack.Kind == PackKind.Colour
                        ? Catalogue.getnmappng(board.Index)
                        : $"{pack.RevealWord}{pack.CellId(board.Index)}.png";
                // Texture coordinates count from the bottom while cells count from the top. With a
                // width of 10, cell 23 is in column 3 and row 2, which gives (3, 7).
                var place = new Vector2(board.Index % pack.Width, pack.Width - 1 - board.Index / pack.Width);
                // How far the reveal picture starts from its tile's corner on the map, measured in
                // tiles; 0 is a perfect fit.
                var offset = (atlas.GetSubTexture(name).uvMin - map.uvMin) / tileSize - place;
                Require(offset.Length() < 0.05f && tileSize.X * atlas.width >= 26, board, "reveals another tile");
                Require(board.Name == tiles[board.Index].Subject.English, board, "is named for another subject");
                // On a side of 10, seven stray cells give 0.07 and pass, while eight give 0.08 and
                // fail.
                Require(
                    Overhang(board.Answer, tiles[board.Index].Cutout) < 0.08,
                    board,
                    "does not line up with its picture"
                );
            }
        }
    }

    // The share of cells that are filled although the picture has nothing there.
    private static double Overhang(Answer answer, Cutout cutout)
    {
        // Drawn at the answer's side, the picture has one pixel for each cell. An alpha below 16
        // counts as nothing, so faint edges do not pass for drawing.
        var pixels = Library.Art.Render(cutout, answer.Side);
        return pixels
            .Index()
            .Average(pixel =>
                pixel.Item.Alpha < 16 && answer[pixel.Index % answer.Side, pixel.Index / answer.Side] != 0 ? 1 : 0
            );
    }

    private IEnumerable<string> CluesOf(Board board)
    {
        var lines = Enumerable.Range(0, board.Answer.Side).ToArray();
        return lines
            .Select(row => Catalogue.getAcrossClueText(board.Index, row))
            .Concat(lines.Select(column => Catalogue.getDownClueText(board.Index, column)));
    }

    /// <summary>
    /// Gives a clue as the Catalogue spells it. In colour packs the letter is A moved on by the
    /// run's length, so three cells of colour 2 are D2 and an empty line is A1. Elsewhere lengths
    /// are parted by two spaces, as in "3  1", and an empty line is 0.
    /// </summary>
    private static string Written(Board board, Run[] clue) =>
        board.Pack.Kind == PackKind.Colour
            ? string.Concat(clue.Select(run => $"{(char)('A' + run.Length)}{run.Colour}").DefaultIfEmpty("A1"))
            : string.Join("  ", clue.Select(run => run.Length).DefaultIfEmpty(0));
}
