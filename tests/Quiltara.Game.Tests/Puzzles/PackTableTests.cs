/*
 * Checks the pack table for clashes and the front end's lookups against it: position, dimension,
 * width, picture set, name and puzzle totals. The table checks run over PackTable itself, so a
 * newly added pack is covered without a new row.
 */
namespace Quiltara.Game.Tests;

public class PackTableTests : CatalogueFixture
{
    [Fact]
    public void NoTwoPacksShareAKeyOrAPicture()
    {
        // Looking a pack up by its number must give back the same object, which fails if two packs
        // share a number.
        Assert.All(PackTable.All, pack => Assert.Same(pack, PackTable.Get(pack.Number)));
        // Packs without a key share NoKey, so it is left out before the keys are compared.
        Assert.Distinct(
            PackTable
                .All.SelectMany(pack => new[] { pack.BoardKey, pack.BoughtKey })
                .Where(key => key != PackInfo.NoKey)
        );
        Assert.Distinct(PackTable.Standard.Concat(PackTable.Volumes).Select(pack => pack.KeyStem));
        Assert.Distinct(PackTable.All.Select(pack => (pack.PictureSet, pack.PictureIndex)));
        Assert.Distinct(PackTable.All.Select(pack => (pack.PictureSet, pack.MapPicture)));
    }

    /// <summary>
    /// Dimension and width are separate values: the last three rows have dimension 10 with widths
    /// of 2, 7 and 15.
    /// </summary>
    [Theory]
    [InlineData(Packs.None, 0, 0, 0)]
    [InlineData(Packs.Main, 1, 20, 20)]
    [InlineData(Packs.CandyStore, 34, 10, 10)]
    [InlineData(Packs.AfterDark, 78, 20, 20)]
    [InlineData(Packs.Arcade, 81, 0, 0)]
    [InlineData(Packs.FirstTime, 0, 10, 2)]
    [InlineData(109, 0, 10, 7)]
    [InlineData(399, 0, 10, 15)]
    public void APackHasACarouselPositionAndAWidth(int pack, int position, int dimension, int width) =>
        Assert.Equal(
            (position, dimension, width),
            (Menu.findindexofpack(pack), Menu.finddimensionofpack(pack), PackTable.WidthOf(pack))
        );

    /// <summary>
    /// The rows sit on both sides of the borders, at 29 and 30, 79 and 80, 214 and 215. Pack 400
    /// falls back to set 1.
    /// </summary>
    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(79, 3)]
    [InlineData(80, 4)]
    [InlineData(118, 1)]
    [InlineData(214, 2)]
    [InlineData(215, 3)]
    [InlineData(399, 3)]
    [InlineData(400, 1)]
    public void APacksPicturesLieInTheSetOfItsNumber(int pack, int set)
    {
        // The lookup takes no argument and works on the pack selected here.
        Menu.whichpuzzlepack = pack;

        Assert.Equal(set, Menu.UseVimoMosaic123or4());
    }

    [Fact]
    public void OnlyAStandardPackHasAName()
    {
        Texts("tutorialMess", "QZLaboratoryMess");

        Assert.Equal("[tutorialMess]", Menu.GetNameOfPack(Packs.FirstTime));
        Assert.Equal("[QZLaboratoryMess]", Menu.GetNameOfPack(81));
        Assert.Equal("", Menu.GetNameOfPack(82));
        Assert.Equal("", Menu.GetNameOfPack(100));
    }

    [Fact]
    public void ThePuzzlesAddUp()
    {
        Assert.Equal(8_778, Menu.howmanypuzzlesinmainstream());
        // Volumes are left out because their cells show puzzles of other packs, which would be
        // counted twice.
        Assert.Equal(
            13_708,
            PackTable.All.Where(pack => pack.DataFile != "" && !Packs.IsVolume(pack.Number)).Sum(pack => pack.Slots)
        );
    }
}
