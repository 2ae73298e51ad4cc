/*
 * Checks whole packs of the shipped library: their themes, mix of puzzles, tags, trophies,
 * encyclopedia volumes, mosaics and map pictures. Open and Library come from ShippedPuzzles, and
 * the tests hold what the game's Catalogue and atlases say against what the library holds. Require
 * names the pack or board that breaks a rule. Fixed totals make a test fail when puzzles drop out
 * of the loops unnoticed.
 */
using System.Text.RegularExpressions;
using Quiltara.Toolkit;
using SkiaSharp;

namespace Quiltara.Content.Tests;

/// <summary>The rules that every shipped pack keeps.</summary>
public sealed class PackCertificationTests : ShippedPuzzles
{
    private static readonly PackInfo MainPack = PackTable.Get(Packs.Main);

    [Fact]
    public void PacksKeepToTheirThemesAndMixTheirPuzzles()
    {
        foreach (var pack in PuzzleLibrary.SubjectPacks.Where(pack => pack.Kind != PackKind.FirstTime))
        {
            var (tiles, boards) = (PackRecord.Read(Library, pack), Open(pack));
            // At least two thirds of the tiles must fit the theme, written without division: a
            // pack of 100 needs 67, since 66 * 3 is only 198.
            Require(
                tiles.Count(tile => Library.Themes[pack.Word].Contains(tile.Subject)) * 3 >= pack.Size * 2,
                pack.Word,
                "strays from its theme"
            );
            Require(
                boards.CountBy(board => board.Name).All(name => name.Value <= 2),
                pack.Word,
                "has a subject three times"
            );
            // Names may occur twice, but then with different drawings.
            Require(
                tiles.DistinctBy(tile => tile.Cutout.Drawing).Count() == pack.Size,
                pack.Word,
                "has a drawing twice"
            );
            Require(boards.DistinctBy(board => board.Answer.Side).Count() >= 3, pack.Word, "does not mix sides");
            Require(boards.DistinctBy(board => board.Difficulty).Count() >= 4, pack.Word, "does not mix difficulties");
        }
    }

    [Fact]
    public void TheArcadesCardsFitTheirSets()
    {
        var cards = 0;
        foreach (var pack in PuzzleLibrary.SubjectPacks)
        {
            foreach (var (puzzle, set) in Library.ArcadeGroups(pack))
            {
                cards++;
                // Arcade cards take their names from the Catalogue, so it is that name, not the
                // tile's, which must belong to the set.
                Require(
                    Has(set, Catalogue.getPuzzleNameStringFromPack(puzzle, pack.Number)),
                    $"{pack.Word} {puzzle}",
                    $"is not of {set}"
                );
            }
        }
        // Guards the loops above: an empty group would otherwise pass without a check.
        Assert.Equal(587, cards);
    }

    [Fact]
    public void TagsAndTrophiesAreTrueOfTheirPictures()
    {
        var boards = Open(MainPack);
        (string Group, Func<int, bool> IsSet)[] tags =
        [
            ("@tag-animal", Catalogue.getIsItAnAnimal),
            ("@tag-flight", Catalogue.getIsItFlight),
            ("@tag-transport", Catalogue.getIsItTransport),
            ("@tag-people", Catalogue.getIsItPeople),
            ("@tag-food", Catalogue.getIsItFood),
        ];
        foreach (var (group, isSet) in tags)
        {
            // Compares both ways, so a missing tag fails as well as a wrong one.
            Require(
                boards.All(board => isSet(board.Index) == Has(group, board.Name)),
                group,
                "is on the wrong puzzles"
            );
            Require(boards.Count(board => isSet(board.Index)) >= 20, group, "is too rare for quests");
        }

        var trophies = boards
            .Select(board => (board, Number: Catalogue.IsSquareaTrophySquare(board.Index)))
            .Where(found => found.Number >= 0)
            .ToArray();
        Assert.Equal(45, trophies.Length);
        Assert.All(trophies, found => Assert.Equal(found.board.Name, Catalogue.getTrophyWord(found.Number)));
    }

    [Fact]
    public void TheOpeningPuzzlesAreSmallEasyAndCheap()
    {
        var boards = Open(MainPack);
        foreach (var board in PuzzleRules.OpeningOrder.Select(puzzle => boards[puzzle]))
        {
            Require(board is { Answer.Side: <= 10, Difficulty: <= 1 }, board, "is too hard to start with");
            // The cost must also be above zero, so an opening puzzle is never free.
            Require(Catalogue.getInitialTokenCost(board.Index) is > 0 and <= 6, board, "is too dear");
        }
    }

    [Fact]
    public void TheEncyclopediaIsAlphabeticalAndKeepsToTheFirstAtlas()
    {
        // Each piece is a pattern for the start of the sort keys in one volume, in the order of
        // PackTable.Volumes. For example, b[a-h] admits keys whose second letter is a to h.
        string[] initials =
            "a b[a-h] b[i-z] c[a-h] c[i-z] d [ef] g h [ij] [kl] m [no] p [qr] s[a-m] s[n-z] t [u-z]".Split(' ');
        var atlas = TextureAtlasAsset.Load("scenes1").theTextureAtlas!;
        foreach (var (volume, initial) in PackTable.Volumes.Zip(initials))
        {
            var names = Open(volume).Select(board => Encyclopedia.SortKey(board.Name)).ToArray();
            var sources = Enumerable
                .Range(0, volume.Size)
                .Select(cell => Catalogue.FindEncyclopediaSource(cell, volume.Number)!.Value)
                .ToArray();

            // The order is ordinal, by character code, and does not change with the machine's
            // culture.
            Assert.Equal(names.Order(StringComparer.Ordinal), names);
            Assert.All(names, name => Assert.Matches(new Regex($"^{initial}"), name));
            Assert.All(sources, source => Assert.True(source.Pack is <= 29 and not (3 or 6 or 11 or 12)));
            // No puzzle may appear twice within a volume.
            Assert.Distinct(sources);
            Assert.Equal(new Vector2(260), atlas.GetSubTexture(volume.MapPicture).Size);
        }
    }

    [Fact]
    public void MosaicAnswersFollowTheirScenes()
    {
        var atlas = TextureAtlasAsset.Load("scenes3").theTextureAtlas!;
        foreach (var mosaic in PackTable.Mosaics)
        {
            Assert.Equal(new Vector2(180), atlas.GetSubTexture(mosaic.MapPicture).Size);
            var scene = new MosaicScene(Library, mosaic).Pixels(MosaicScene.Size);
            foreach (var board in Open(mosaic))
            {
                // The boards lie 15 to a row, each 12 pixels square: board 17 is in row 1, column
                // 2, so its top is 12 and its left is 24.
                var (top, left) = (board.Index / 15 * 12, board.Index % 15 * 12);
                // Groups the lightness of the board's 144 scene pixels by whether their cell is
                // filled. Both groups need members, because Average throws on an empty one.
                var lightness = Enumerable
                    .Range(0, 144)
                    .ToLookup(
                        i => board.Answer[i % 12, i / 12],
                        i => Lab.From(scene[left + i % 12 + (top + i / 12) * MosaicScene.Size]).L
                    );
                Require(lightness[1].Average() < lightness[0].Average(), board, "does not fill the darker things");
            }
        }
    }

    [Fact]
    public void AfterDarksMapIsMirroredButItsRevealPicturesAreNot()
    {
        var atlas = TextureAtlasAsset.Load("scenes1").theTextureAtlas!;
        var sheet = TextureAtlasAsset.Load("scenes1").texture!;
        var pixels = sheet.ReadPixels().Chunk(4);
        // Reads 30 pixels to the right from a point given as shares of the picture's width and
        // height.
        SKColor[] Row(string picture, float across, float fromTop)
        {
            var (min, max) = (atlas.GetSubTexture(picture).uvMin, atlas.GetSubTexture(picture).uvMax);
            // Texture coordinates run upwards but the pixel rows start at the top, hence the 1
            // minus.
            var y = (int)((1 - float.Lerp(max.Y, min.Y, fromTop)) * sheet.Height);
            var left = (int)MathF.Round(float.Lerp(min.X, max.X, across) * sheet.Width);
            return
            [
                .. pixels
                    .Skip(y * sheet.Width + left)
                    .Take(30)
                    .Select(rgba => new SKColor(rgba[0], rgba[1], rgba[2], rgba[3])),
            ];
        }

        var night = Quilt.Of(Library, MainPack) with
        {
            Night = true,
            Fabrics = Library.Look(PackTable.Get(Packs.AfterDark)).Colours,
        };
        // Row 15 of the first tile, which is 30 pixels wide. The 15.5 used below aims at the
        // middle of that row, so rounding cannot slip into a neighbour.
        var middleRow = night.Pixels(0)[(15 * 30)..(16 * 30)];

        Assert.Equal(middleRow, Row("dA1.png", 0, 15.5f / 30));
        // The map is 20 tiles or 600 pixels across. Mirrored, the first tile lies in the last
        // twentieth and its pixels run backwards.
        Assert.Equal(middleRow.Reverse(), Row("PixelPictureAfterDark_n.png", 19f / 20, 15.5f / 600));
    }

    /// <summary>
    /// Matches the English name, so callers must pass names in English.
    /// </summary>
    private static bool Has(string group, string name) => Library.Themes[group].Any(subject => subject.English == name);
}
