/*
 * Runs the content pipeline on small sources in a temporary Sandbox and checks the atlases, tables
 * and error messages that come out. Most tests write source files, build, and read the results
 * back through the same sandbox, whose calls can be chained. Others call the packer directly, draw
 * the examples of the workspace, or inspect its finished audio files.
 */
using SkiaSharp;

namespace Quiltara.Content.Tests;

public sealed class PipelineTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void PicturesLandWithTheirSizeAndStraightAlpha()
    {
        // The rectangle is placed from the picture's centre with y upwards, so 20x10 at 0,5 covers
        // exactly the top half.
        _box.Write("art/a.art", "atlas ui\nTop Half.png 20x20: rect #FF0000 20x10 @0,5\nGlass.png 10x10: fill white/50")
            .Build();

        // Pixels are stored at twice the stated size, while the frame's size stays at 20.
        Assert.Equal(new SKSizeI(40, 40), _box.Place("ui", "Top Half.png").Size);
        Assert.Equal(20, (float)_box.Frames("ui")["Top Half.png"]!["size"]!["w"]!);
        Assert.Equal(SKColors.Red, _box.Pixel("ui", "Top Half.png", 0, 0));
        Assert.Equal(0, _box.Pixel("ui", "Top Half.png", 20, 30).Alpha);
        // Half of 255 is cut to 127. The colour channels stay at 255, where premultiplied ones
        // would have dropped to 127 as well.
        Assert.Equal(SKColors.White.WithAlpha(127), _box.Pixel("ui", "Glass.png", 5, 5));
        // No source draws this picture, yet it can be looked up and shows magenta.
        Assert.Equal(SKColors.Magenta, _box.Pixel("ui", "Missing.png", 0, 0));
    }

    [Fact]
    public void FamiliesAliasesAndAnimationsSharePixels()
    {
        // The definition lives in another file than its uses, so it must be found across the whole
        // art folder.
        _box.Write("art/shared/dot.art", "def dot colour=teal 10x10: circle $colour")
            .Write(
                "art/menu/a.art",
                """
                atlas ui
                Spin_{01..12}.png 8x8 frames=3: dot motion=spin
                for name art in "On The Farm" "dot coral" Twin "dot coral"
                    $name 01.png 8x8: $art
                Big.png 80x80 = Twin 01.png
                """
            )
            .Build();

        // Twelve names cycle through three frames, so only three places are taken on the sheet.
        Assert.Equal(3, Enumerable.Range(1, 12).Select(n => _box.Place("ui", $"Spin_{n:00}.png")).Distinct().Count());
        // Twin 01 has the same drawing as On The Farm 01 and Big is an alias of Twin 01, so one
        // place serves the three names. Big still reports its own size of 80.
        Assert.Equal(_box.Place("ui", "On The Farm 01.png"), _box.Place("ui", "Big.png"));
        Assert.Equal(80, (float)_box.Frames("ui")["Big.png"]!["size"]!["h"]!);
    }

    [Fact]
    public void OnlyWhatChangedIsRebuiltAndToTheSameBytesAsAFreshBuild()
    {
        const string Edited =
            "atlas a\nKept.png 40x40: round | icon duck\nEdited.png 90x50: panel plum\natlas b\nOther.png 8x8: fill";
        // The first build differs from the later one in the size of Edited.png and in one extra
        // atlas, which must vanish when its source line does.
        _box.Write("art/a.art", Edited.Replace("90x50", "30x20") + "\natlas gone").Build();
        Assert.Empty(_box.Build().Made);

        _box.Write("art/a.art", Edited).Build();

        Assert.Equal(["atlases/a.sheet"], _box.Made);
        Assert.False(File.Exists(_box.Asset("atlases/gone.sheet")));
        // An incremental build must not depend on what was built before, so its sheet is compared
        // byte for byte with one from an empty sandbox.
        using var fresh = new Sandbox().Write("art/a.art", Edited).Build();
        Assert.Equal(
            File.ReadAllBytes(fresh.Asset("atlases/a.sheet")),
            File.ReadAllBytes(_box.Asset("atlases/a.sheet"))
        );

        // Losing only the description is enough to have the atlas made again, although its sheet
        // is still there.
        File.Delete(_box.Asset("atlases/b.json"));
        Assert.Equal(["atlases/b.sheet"], _box.Build().Made);
    }

    [Fact]
    public void PackedRectanglesKeepTheirMarginsAndStayOnTheSheet()
    {
        // The fixed seed gives the same sizes on every run, so a failure can be repeated.
        var random = new Random(3);
        SKSizeI[] sizes =
        [
            .. Enumerable.Range(0, 400).Select(_ => new SKSizeI(random.Next(1, 200), random.Next(1, 90))),
        ];

        var (sheet, places) = Packer.Pack(sizes, margin: 2);

        // Growing each place by the margin on all sides means that two pictures stay at least 4
        // pixels apart and 2 from the edge.
        SKRectI[] cells = [.. places.Select(place => SKRectI.Inflate(place, 2, 2))];
        Assert.Equal(sizes, places.Select(place => place.Size));
        Assert.All(cells, cell => Assert.True(SKRectI.Create(sheet).Contains(cell)));
        // Each cell intersects itself, so exactly one hit means that it touches no other.
        Assert.All(cells, cell => Assert.Single(cells, other => other.IntersectsWith(cell)));
    }

    [Fact]
    public void TextsAndConfigurationAreMergedIntoTheGamesTables()
    {
        // The quotes keep the space after the colon. The name message occurs twice with different
        // case but the same wording, so it is merged into one entry instead of being refused.
        _box.Write("texts/a.txt", "// note\ncostMess | \"Cost: \" | b | c | d | e | f | Цена\nnameMess = Quiltara")
            .Write("texts/b.txt", "NAMEmess = Quiltara")
            .Write("config/a.txt", "rate = 5 48 | 7 48 // why\nurl = https://example.org/a?b=c")
            .Build();

        string[] texts = File.ReadAllLines(_box.Asset("data/ingametext.txt"));
        // One heading line and two messages.
        Assert.Equal(3, texts.Length);
        Assert.EndsWith("\tRUSSIAN\t0", texts[0]);
        Assert.Equal("costMess\tCost: \tb\tc\td\te\tf\tЦена", texts[1]);
        Assert.Equal("rate\t5\t48\nurl\thttps://example.org/a?b=c\n", File.ReadAllText(_box.Asset("data/config.txt")));
        // A value after the bar goes to the B table only; a key without one, such as url, is the
        // same in both. The slashes inside the address do not start a comment.
        Assert.StartsWith("rate\t7\t48\nurl\thttps", File.ReadAllText(_box.Asset("data/config_B.txt")));
    }

    [Theory]
    [InlineData("art/a.art", "atlas ui\nA.png 8x8: fill\nA.png 8x8: fill teal", 3, "drawn differently")]
    [InlineData("art/a.art", "atlas ui\nA.png 8x8:\n    fill\n    panel taupe", 4, "not a colour")]
    [InlineData("art/a.art", "atlas ui\nA.png 8x8:\n    icon no-such-thing", 3, "no illustration")]
    [InlineData("art/a.art", "atlas ui\nA.png 8x8: fill opactiy=.5", 2, "opactiy")]
    [InlineData("art/a.art", "atlas ui\nA.png 8x8:\n    <g>", 3, "malformed")]
    [InlineData("art/a.art", "atlas ui\nA.png 9000x8 density=1: fill", 2, "8192")]
    [InlineData("art/a.art", "def loop: loop\natlas ui\nA.png 8x8: loop", 1, "uses itself")]
    [InlineData("art/a.art", "atlas ui\nA.png = B.png", 2, "no picture")]
    [InlineData("texts/a.txt", "aMess = one\nAMESS = two", 2, "worded differently")]
    [InlineData("texts/a.txt", "aMess | one | deux", 1, "7 languages")]
    [InlineData("texts/a.txt", "aMess | [X] | [X] | [Y] | [X] | [X] | [X] | [X]", 1, "GERMAN has the placeholders")]
    [InlineData("texts/a.txt", "aMess | a | b | c | d | e | f | 中", 1, "U+4E2D")]
    [InlineData("config/a.txt", "rate = 1\nRate = 2", 2, "another value")]
    [InlineData("sounds/a.sound", "\nding: bell h4", 2, "not a note")]
    [InlineData("music/a.score", "section a\n    C c4:4 | G d4:3", 2, "4 beats")]
    public void MistakesNameTheirFileAndLine(string file, string source, int line, string complaint)
    {
        string message = Assert.Single(_box.Write(file, source).TryBuild());

        Assert.Contains($"{Path.GetFileName(file)}({line}): error", message);
        Assert.Contains(complaint, message);
        // A second build of the same source must fail again, so a failed build may not be
        // remembered as up to date.
        Assert.NotEmpty(_box.TryBuild());
    }

    [Fact]
    public void EveryExampleOfTheKitDraws()
    {
        var examples = ArtSource.Read(Workspace.Find()).Where(picture => picture.Atlas == "sampler");

        Assert.All(examples, picture => Assert.Contains(Pixmap.Render(picture.Drawing).Pixels, pixel => pixel != 0));
    }

    [Theory]
    [InlineData("sounds", 0.03)]
    [InlineData("music", 60)]
    public void ShippedAudioIsHeardEndsInSilenceAndNeverClips(string folder, double shortestSeconds)
    {
        // The sample rate sits at byte 24 of a plain WAV header, and the samples start at byte 44.
        const int RateOffset = 24,
            HeaderLength = 44;
        string[] files = Directory.GetFiles(Path.Combine(Workspace.Find().Assets, folder));
        Assert.NotEmpty(files);
        foreach (byte[] wav in files.Select(File.ReadAllBytes))
        {
            short[] samples = System
                .Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderLength))
                .ToArray();
            Assert.True(samples.Length >= shortestSeconds * BitConverter.ToInt32(wav, RateOffset));
            // The cast to int matters: Math.Abs on a short throws for -32768. The upper bound
            // leaves room below the 16-bit limit of 32767.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, 30000);
            Assert.Equal(0, samples[^1]);
        }
    }
}
