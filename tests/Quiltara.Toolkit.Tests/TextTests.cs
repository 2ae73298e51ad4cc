/*
 * Checks where glyphs land, how text wraps and aligns, and that changes made to hidden or
 * shortened text take effect. The expected numbers rest on the Stage font, whose letters advance
 * 10 units and whose spaces advance 5. Placement is read from the quads in Drawn, and wrapping
 * from the returned string or the line count.
 */
using static Quiltara.Toolkit.Tests.Stage;

namespace Quiltara.Toolkit.Tests;

public sealed class TextTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Three advances of 10 and two gaps of 2 make 34, so the pen starts at 0, -17 or -34. Each
    /// glyph sits 1 right of its pen, and pens are 12 apart.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAnchor.Centre, -17)]
    [InlineData(HorizontalAnchor.Left, 0)]
    [InlineData(HorizontalAnchor.Right, -34)]
    public void GlyphsHangFromThePenWhichTheAnchorPlaces(HorizontalAnchor anchor, float pen)
    {
        var text = stage.Text("aяa").Anchored(anchor);
        text.spacing = 2;
        stage.Step();
        Assert.Equal([new(pen + 1, -14, 1), new(pen + 13, -14, 1), new(pen + 25, -14, 1)], Drawn(stage.Texts));
    }

    [Fact]
    public void AShorterTextLeavesNothingBehind()
    {
        var (line, block) = (stage.Text("aaaaa"), stage.Flowing("aaa aaa aaa", 40));
        stage.Step();

        (line.text, block.text) = ("aa", "a");
        // Showing the block again must not bring back glyphs that the shorter text no longer uses.
        block.hiddenRecursive = false;
        stage.Step();

        Assert.Equal(3, Drawn(stage.Texts).Length);
        // The line keeps its five sprites, though only two are drawn.
        Assert.Equal(5, line.sprites.Count);
    }

    /// <summary>
    /// The three words measure 100, yet wrap at 100 and fit at 105, which leaves room for one more
    /// space. A word wider than the block stays whole on its own line, spaces at a break vanish,
    /// and even empty text ends in a newline.
    /// </summary>
    [Theory]
    [InlineData("aaa aaa aaa", 100, "aaa aaa\naaa\n")]
    [InlineData("aaa aaa aaa", 105, "aaa aaa aaa\n")]
    [InlineData("a aaaaaaaa a", 40, "a\naaaaaaaa\na\n")]
    [InlineData("  a  a", 100, "a   a\n")]
    [InlineData("aaa  aaa", 40, "aaa\naaa\n")]
    [InlineData("a a", 0, "a\na\n")]
    [InlineData("", 100, "\n")]
    public void WrapsBetweenWords(string text, float width, string wrapped) =>
        Assert.Equal(wrapped, stage.Flowing("", width).CreateMultilineText(text));

    [Fact]
    public void WrapsAgainWhenItsWidthOrScaleChangedWhileItWasHidden()
    {
        var block = stage.Flowing("aaa aaa aaa", 105);
        int LinesAfter(Action change)
        {
            block.hidden = true;
            change();
            stage.Step();
            block.hidden = false;
            stage.Step();
            return block.m_NumLines;
        }

        // The changes add up. At scale 2 a word is 60 wide, so two no longer fit in 100 and each
        // gets its own line.
        Assert.Equal(1, LinesAfter(() => { }));
        Assert.Equal(2, LinesAfter(() => block.width = 100));
        Assert.Equal(3, LinesAfter(() => block.scale = new(2)));
    }

    /// <summary>
    /// The longest line is 40 wide and the first is 20, which leaves 20 to share: none before it,
    /// half, or all. Justified text adds 10 to each glyph's advance instead, moving the second from
    /// 11 to 21.
    /// </summary>
    [Theory]
    [InlineData(Alignment.FlushLeft, 1, 11)]
    [InlineData(Alignment.Centered, 11, 21)]
    [InlineData(Alignment.FlushRight, 21, 31)]
    [InlineData(Alignment.Justified, 1, 21)]
    public void LinesAreAlignedWithinTheBlock(Alignment alignment, float firstGlyph, float secondGlyph)
    {
        var block = NuiMultilineText
            .Create("block", stage.Texts, default, "aa\n\naaaa", 1, Color.Black, 0)
            .Anchored(HorizontalAnchor.Left);
        (block.alignment, block.lineSpacingScale) = (alignment, 1.5f);
        stage.Step();
        Assert.Equal([new(firstGlyph, -14, 0), new(secondGlyph, -14, 0), new(1, -44, 0)], Drawn(stage.Texts)[..3]);
    }

    [Fact]
    public void ATextStaysOverTheShadowMadeBeforeIt()
    {
        var (shadow, text) = (stage.Text("a").Hidden(), stage.Text("a").Hidden());
        shadow.localPositionY = -2;
        stage.Step();

        // The text is shown first on purpose: creation decides the order, not showing, so the
        // shadow at -16 is still drawn before the text at -14.
        text.hidden = false;
        shadow.hidden = false;
        stage.Step();

        Assert.Equal([-16, -14], Drawn(stage.Texts).Select(corner => corner.Y));
    }
}
