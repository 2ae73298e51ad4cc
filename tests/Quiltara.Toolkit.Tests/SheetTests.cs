/*
 * Checks how atlas and font descriptions are read, what replaces a missing entry, and how sheets
 * load by name from the assets folder. The parsing tests build a TextureAtlas or FontSheet
 * straight from text and need no engine. The others run one, because they also read the errors
 * that were logged.
 */
namespace Quiltara.Toolkit.Tests;

public class SheetTests
{
    /// <summary>
    /// Without extras a pixel is a unit; a density of 2 halves 64 by 32 to 32 by 16; an explicit
    /// size wins over the density.
    /// </summary>
    [Theory]
    [InlineData("", "", 64, 32)]
    [InlineData("", """, "density": 2""", 32, 16)]
    [InlineData(""", "size": {"w": 100.5, "h": 7}""", """, "density": 2""", 100.5f, 7)]
    public void SizesAreInUnitsAndUVsFollowThePixels(string frameExtra, string metaExtra, float width, float height)
    {
        var atlas = new TextureAtlas(
            $$"""
            {"frames": {"A.png": {"frame": {"x": 0, "y": 0, "w": 64, "h": 32} {{frameExtra}} } },
             "meta": {"size": {"w": 256, "h": 128} {{metaExtra}} } }
            """
        );

        var picture = atlas.GetSubTexture("A.png");

        Assert.Equal(new(width, height), picture.frame.Size);
        // Pixels count from the top and UVs from the bottom: the frame's lower edge is 1 - 32/128
        // = 0.75, whichever size applies.
        Assert.Equal((new(0, 0.75f), new(0.25f, 1)), (picture.uvMin, picture.uvMax));
    }

    [Fact]
    public void AMissingPictureOrGlyphIsReportedOnceAndStoodInFor()
    {
        using var stage = new Stage();
        var (atlas, font) = (stage.Pictures.textureAtlas, stage.Texts.fontSheet);

        // Asks for everything twice, yet each missing name or character may be reported just once.
        // The newline gets the space glyph too, but no report.
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal("Missing.png", atlas.GetSubTexture("panel.png").name);
            Assert.Same(font.GetChar(' '), font.GetChar('中'));
            Assert.Same(font.GetChar(' '), font.GetChar('\n'));
        }

        Assert.Collection(
            stage.Engine.TakeErrors(),
            error => Assert.Contains("panel.png", error),
            error => Assert.Contains("U+4E2D", error)
        );
    }

    [Fact]
    public void ADescriptorIsReadLeniently()
    {
        // Mixes line endings, an empty value, a malformed number, doubled spaces and a character
        // listed twice.
        var font = new FontSheet(
            "info face=\"Plain\" size=32 bold=0 italic= aa=1=2\r\ncommon scaleW=256 scaleH=128\r\nchars count=2\n\n"
                + "char id=65 xadvance=3\nchar  id=65 x=10 y=20 width=8 height=12\nkerning first=65 amount=x"
        );

        // The value 1=2 is no number and reads as 0.
        Assert.Equal(("Plain", 32, false, 0), (font.info.face, font.info.size, font.info.bold, font.info.aa));
        // The later entry for the character wins: 10/256 and 18/256 across, 1 - 32/128 and 1 -
        // 20/128 up.
        Assert.Equal(
            (new(0.0390625f, 0.75f), new(0.0703125f, 0.84375f)),
            (font.GetChar('A')!.uvMin, font.GetChar('A')!.uvMax)
        );
        // The default glyph, however, is the one from the first entry.
        Assert.Equal(3, font.m_DefaultChar!.xadvance);
        Assert.Throws<OverflowException>(() => new FontSheet("char id=-1"));
    }

    [Fact]
    public void SheetsLoadFromTheAssetsOnce()
    {
        const string onePixel =
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["atlases"]);
        File.WriteAllBytes(assets["atlases/tiles.png"], Convert.FromBase64String(onePixel));
        File.WriteAllText(
            assets["atlases/tiles.json"],
            Stage.Atlas.Replace("\"scale\"", "\"filter\": \"nearest\", \"scale\"")
        );
        // Declared after the folder, the engine is disposed before the folder is deleted.
        using var engine = new TestEngine(options => options with { AssetsDirectory = assets.Path });

        var tiles = TextureAtlasAsset.Load("tiles");

        Assert.Same(tiles, TextureAtlasAsset.Load("tiles"));
        Assert.Equal(3, tiles.theTextureAtlas!.GetNumSubTextures());
        Assert.Equal(TextureFilter.Nearest, tiles.texture!.Filter);
        // A missing sheet still yields an asset, but an empty one, and its error must be taken or
        // disposing the engine fails the test.
        Assert.Null(FontSheetAsset.Load("absent").theFontSheet);
        Assert.Contains("fonts/absent", Assert.Single(engine.TakeErrors()));
    }
}
