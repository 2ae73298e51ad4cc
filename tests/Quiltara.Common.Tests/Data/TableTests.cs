/*
 * Checks the tab-separated tables behind configuration and texts, the line filter, and the bundle
 * format that carries such files. The handlers are static, so a test loads its own table with Init
 * or SetUpTextFile before it looks anything up. Tests that expect reports create a TestEngine
 * first and collect them with TakeErrors.
 */
namespace Quiltara.Common.Tests;

public class TableTests
{
    /// <summary>
    /// The first row stands above the language row and is expected to answer from its first text
    /// even in French. The double tab in playMess must not shift its columns, and the later
    /// PLAYMESS row must not replace it.
    /// </summary>
    private const string Texts =
        "earlyMess\tfirst\tpremier\n"
        + "languagefilenames\tENGLISH\tFRENCH\t0\n"
        + "// hiddenMess\tno\tnon\n"
        + "playMess\tPlay \t\tJouer \n"
        + "PLAYMESS\tagain\tencore\n"
        + "shortMess\tonly\n"
        + "notAText\tx\ty\n";

    /// <summary>
    /// The input holds five lines: ACROSS1, across, an empty one, DOWN and //x. Prefixes are
    /// matched by case, so requiring ACROSS drops across, while ignoring "a" leaves ACROSS1.
    /// </summary>
    [Theory]
    [InlineData(null, null, "ACROSS1|across||DOWN|//x")]
    [InlineData("ACROSS,DOWN", "DOWN", "ACROSS1|DOWN")]
    [InlineData(null, "//,a", "ACROSS1||DOWN")]
    public void LinesEndAnyWayAndAreChosenByPrefix(string? require, string? ignore, string expected)
    {
        var filter = new TextUtils.LineFilter
        {
            m_StartsWith = { m_Require = require?.Split(','), m_Ignore = ignore?.Split(',') },
        };

        Assert.Equal(expected.Split('|'), TextUtils.Lines("ACROSS1\r\nacross\n\nDOWN\r//x\n", filter));
    }

    [Theory]
    [InlineData("spaced", 0, 42)]
    [InlineData("PAIR", 1, -7)]
    [InlineData("pair", 0, 0)]
    [InlineData("pair", 2, 0)]
    [InlineData("grouped", 0, 0)]
    [InlineData("//comment", 0, 0)]
    [InlineData("dropped", 0, 0)]
    public void ConfigurationReadsWholeNumbersOrZero(string key, int index, int expected)
    {
        // The second Init replaces this table rather than adding to it, so "dropped" reads as 0
        // afterwards.
        ConfigHandler.Init("dropped\t1");
        ConfigHandler.Init("Spaced\t\t 42 \t\npair\tx\t-7\ngrouped\t1,000\n//comment\t3\nalone\t\n");

        Assert.Equal(expected, ConfigHandler.GetInt(key, index));
        Assert.False(ConfigHandler.KeyExists("alone"));
    }

    /// <summary>
    /// The bounds are inclusive limits of 0 and 99, and the last whole number is too big for an
    /// int. A key that the loaded table lacks gives 0 without a report, not the shipped 4.
    /// </summary>
    [Theory]
    [InlineData("price\t7", 7, null)]
    [InlineData("price\t100", 4, "'price' is '100'")]
    [InlineData("price\t-1", 4, "'price' is '-1'")]
    [InlineData("price\t10000000000000", 4, "'price' is '10000000000000'")]
    [InlineData("price\t1.5", 4, "'price' is '1.5'")]
    [InlineData("price\tcheap", 4, "'price' is 'cheap'")]
    [InlineData("other\t7", 0, null)]
    public void ABoundedValueOutsideItsBoundsIsReportedAndTheShippedOneUsed(string table, int expected, string? error)
    {
        using var engine = new TestEngine();
        ConfigHandler.Init(table, builtInText: "price\t4");

        Assert.Equal(expected, ConfigHandler.GetInt("price", 0, 99));
        var errors = engine.TakeErrors();
        if (error is null)
            Assert.Empty(errors);
        else
            Assert.Contains(error, Assert.Single(errors));
    }

    [Fact]
    public void ABoundedValueFallsToItsLowerBoundWhenTheShippedOneWillNotDoEither()
    {
        using var engine = new TestEngine();
        ConfigHandler.Init("price\t500", builtInText: "price\t200");

        // Both 500 and 200 lie above 99, so the lower bound 1 is left, and the two failures make
        // one report.
        Assert.Equal(1, ConfigHandler.GetInt("price", 1, 99));
        Assert.Single(engine.TakeErrors());
    }

    /// <summary>
    /// Keys are found in any case, but the language name is matched exactly: "French" is unknown
    /// and falls back to the first column.
    /// </summary>
    [Theory]
    [InlineData("FRENCH", "PlayMess", "Jouer ")]
    [InlineData("French", "playmess", "Play ")]
    [InlineData("FRENCH", "earlyMess", "first")]
    [InlineData("FRENCH", "shortMess", "TEXT ERROR")]
    [InlineData("ENGLISH", "notAText", null)]
    [InlineData("ENGLISH", "// hiddenMess", null)]
    public void TextsComeFromTheLanguagesColumn(string language, string key, string? expected)
    {
        TextHandler.SetUpTextFile(Texts, language);

        Assert.Equal(expected, TextHandler.GetToken(key));
    }

    [Fact]
    public void AMissingTextShowsAMarkerAndIsReportedOnce()
    {
        using var engine = new TestEngine();
        TextHandler.SetUpTextFile(Texts, "ENGLISH");

        // GetToken probes without reporting. GetString reports a missing key once, and the second
        // spelling counts as the same key.
        Assert.Null(TextHandler.GetToken("probedMess"));
        Assert.Equal("@@@@", TextHandler.GetString("lostMess"));
        Assert.Equal("@@@@", TextHandler.GetString("LOSTMESS"));
        Assert.Contains("lostMess", Assert.Single(engine.TakeErrors()));
    }

    [Fact]
    public void ABundleHasTheServersFormat()
    {
        using var engine = new TestEngine();

        string wad = TextWad.CreateWad([new DataFile("config", "abc")])!.wad;

        Assert.Equal("2703011200|1|config|abc|4290|", wad.Replace(TextWad.DefaultSeparator, "|"));
        Assert.Equal("abc", TextWad.ParseWad(wad)!["config"]);
        // Content that holds the separator would split into extra fields when parsed, so no bundle
        // is made.
        Assert.Null(TextWad.CreateWad([new DataFile("config", $"a{TextWad.DefaultSeparator}b")]));
    }

    /// <summary>
    /// The first row changes just the content, from abc to abd, and is refused without a report.
    /// The others report one error each.
    /// </summary>
    [Theory]
    [InlineData("1|1|config|abd|4290|", 0)]
    [InlineData("1|2|config|abc|4290|", 1)]
    [InlineData("1|1|version|abc|4290|", 1)]
    [InlineData("1|many|", 1)]
    [InlineData("", 1)]
    public void ADamagedBundleGivesNothing(string fields, int errors)
    {
        using var engine = new TestEngine();

        Assert.Null(TextWad.ParseWad(fields.Replace("|", TextWad.DefaultSeparator)));
        Assert.Equal(errors, engine.TakeErrors().Length);
    }
}
