namespace Quiltara.Journeys;

/// <summary>
/// A touchpad turns the wheel by fractions of a notch. As many fractions as make a notch do what the notch does, on
/// every list, strip, the carousel and every map; a list may move by its share of a step, but no single fraction turns
/// a pack or a zoom level, and what is left over on the carousel is forgotten once the wheel rests or the page changes.
/// </summary>
public sealed partial class OutsideTheGameSweep
{
    private static readonly float[] Fractions = [1f / 20, 1f / 8, 1f / 3];

    /// <summary>How many of a fraction make a notch.</summary>
    private static int Notch(float fraction) => (int)MathF.Round(1 / fraction);

    internal static TheoryData<string, float> ListFractions(Func<string, bool> which)
    {
        var rows = new TheoryData<string, float>();
        foreach (var list in Scrollers.Keys.Where(list => list != "carousel" && which(list)))
        foreach (var fraction in Fractions)
            rows.Add(list, fraction);
        return rows;
    }

    internal static TheoryData<float> CarouselFractions => [.. Fractions];

    internal static void ListTakesFractions(string list, float fraction)
    {
        var (open, grip, across, scroll) = Scrollers[list];
        using var player = Arrive(open);
        var point = grip(player);
        var later = across ? new Vector2(-1, 0) : new Vector2(0, 1);
        var last = DragToTheEnd(player, point, later, scroll);
        var first = DragToTheEnd(player, point, -later, scroll);
        var before = Where(player);
        var notch = Settled(player.Wheel(-1), scroll) - first;
        Assert.True(Math.Abs(notch) > 1, $"A notch does not move the {list}: the sweep has it wrong.");

        // On a list shorter than a step, a notch from one end goes to the other, and a fraction of it may go as far.
        var share = Near(Math.Abs(notch), Math.Abs(last - first)) ? Math.Abs(notch) : Math.Abs(notch) * fraction;
        DragToTheEnd(player, point, -later, scroll);
        var one = Settled(player.TurnWheel(-fraction, 1), scroll) - first;
        Assert.True(
            Math.Abs(one) <= share + 1 && Math.Sign(one) != -Math.Sign(notch),
            $"A {fraction} of a notch moved the {list} by {one}, where a notch moves it by {notch}."
        );
        var all = Settled(player.TurnWheel(-fraction, Notch(fraction) - 1), scroll) - first;
        Assert.True(
            Near(notch, all),
            $"{Notch(fraction)} turns of {fraction} of a notch moved the {list} by {all}, where a notch moves it by {notch}."
        );
        Assert.Equal(before, Where(player));
    }

    private static Player OnTheCarousel() => Arrive(Scrollers["carousel"].Open);

    internal static void NoFractionTurnsAPack(float fraction)
    {
        using var player = OnTheCarousel();
        var row = player.CarouselRowAtRest();
        var before = Where(player);
        Assert.Equal(row + 1, player.Wheel(-1).CarouselRowAtRest());
        Assert.Equal(row, player.Wheel(1).CarouselRowAtRest());

        // The turns come without a rest between them, as a touchpad's do; a pack that turns moves the row at once.
        Assert.True(
            player.TurnWheel(-fraction, 1).CarouselRowNow() == row,
            $"A {fraction} of a notch turned the carousel from row {row}."
        );
        var after = player.TurnWheel(-fraction, Notch(fraction) - 1).CarouselRowAtRest();
        Assert.True(
            after == row + 1,
            $"{Notch(fraction)} turns of {fraction} of a notch took the carousel from row {row} to {after}."
        );
        Assert.Equal(before, Where(player));
    }

    internal static void ALeftoverIsForgotten(float fraction, string after)
    {
        using var player = OnTheCarousel();
        var row = player.CarouselRowAtRest();
        var almost = Notch(fraction) - 1;
        Assert.Equal(row, player.TurnWheel(-fraction, almost).CarouselRowAtRest());
        if (after == "rest")
            player.Wait(1);
        else
            row = player.OpenPack(Packs.Main).LeaveMap().CarouselRowAtRest();

        var now = player.TurnWheel(-fraction, 1).CarouselRowAtRest();
        Assert.True(
            now == row,
            $"After {almost} turns of {fraction} of a notch and a {after}, one more took the carousel from row {row} to {now}."
        );
    }

    /// <summary>A map, whether it is zoomed in, and a tile that it shows.</summary>
    private sealed record Map(Func<Player> Open, bool Zoomed, int Tile = 210);

    private static readonly Dictionary<string, Map> Maps = new()
    {
        ["main map"] = new(() => Player.AfterTutorial().JumpToMap(Packs.Main), Zoomed: false),
        ["zoomed main map"] = new(() => Player.AfterTutorial().JumpToMap(Packs.Main), Zoomed: true),
        ["after-dark map"] = new(() => Player.AfterTutorial().JumpToMap(Packs.AfterDark), Zoomed: false),
        ["zoomed after-dark map"] = new(() => Player.AfterTutorial().JumpToMap(Packs.AfterDark), Zoomed: true),
        ["small map"] = new(() => Player.AfterTutorial().JumpToMap(Packs.Summer), Zoomed: false, Tile: 10),
        ["finished map"] = new(
            () => Player.AfterTutorial().HavingSolved(Packs.Winter).JumpToMap(Packs.Winter),
            Zoomed: false,
            Tile: 10
        ),
    };

    internal static TheoryData<string, float> MapFractions()
    {
        var rows = new TheoryData<string, float>();
        foreach (var map in Maps.Keys)
        foreach (var fraction in Fractions)
            rows.Add(map, fraction);
        return rows;
    }

    internal static void MapTakesFractions(string name, float fraction)
    {
        var map = Maps[name];
        using var player = Arrive(map.Open);
        var whole = player.TileRect(map.Tile);
        if (map.Zoomed)
            Assert.True(player.ZoomInOn(map.Tile).TileRect(map.Tile).Width > whole.Width * 2);
        var (before, place) = (Untouched(player), Where(player));

        // A zoomed map zooms out by itself two seconds after the tap, so each look comes well before then.
        foreach (var way in (float[])[-1, 1])
        {
            var after = Untouched(player.TurnWheel(way * fraction, 1).Wait(0.5));
            Assert.True(
                after == before,
                $"On the {name}, a {way * fraction} of a notch changed {before.Difference(after)}."
            );
        }

        // Towards the player, a notch zooms a zoomed map out to the whole of it, and leaves a whole map as it is.
        if (map.Zoomed)
            player.ZoomInOn(map.Tile);
        var shown = player.TileRect(map.Tile);
        var now = player.TurnWheel(-fraction, Notch(fraction)).Wait(0.5).TileRect(map.Tile);
        Assert.True(
            now == whole,
            $"On the {name}, {Notch(fraction)} turns of {-fraction} of a notch took tile {map.Tile} from {shown} "
                + $"to {now}, where a notch takes it to {whole}."
        );
        Assert.Equal(place, Where(player));
    }
}

/// <summary>The fractions' rows, dealt out among classes small enough to run side by side.</summary>
public sealed class OutsideTheGameSweepFractionsOnMenus
{
    public static TheoryData<string, float> Lists =>
        OutsideTheGameSweep.ListFractions(list =>
            list is "arcade" or "gallery" or "gallery's style strip" or "help's text page"
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListMovesByItsShareOfANotchAndANotchOfFractionsAsANotch(string list, float fraction) =>
        OutsideTheGameSweep.ListTakesFractions(list, fraction);
}

public sealed class OutsideTheGameSweepFractionsOnPopups
{
    public static TheoryData<string, float> Lists =>
        OutsideTheGameSweep.ListFractions(list =>
            list is not ("arcade" or "gallery" or "gallery's style strip" or "help's text page")
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListMovesByItsShareOfANotchAndANotchOfFractionsAsANotch(string list, float fraction) =>
        OutsideTheGameSweep.ListTakesFractions(list, fraction);
}

public sealed class OutsideTheGameSweepFractionsOnTheCarousel
{
    public static TheoryData<float> Fractions => OutsideTheGameSweep.CarouselFractions;

    public static TheoryData<float, string> Leftovers()
    {
        var rows = new TheoryData<float, string>();
        foreach (var fraction in OutsideTheGameSweep.CarouselFractions)
        foreach (var after in (string[])["rest", "change of page"])
            rows.Add(fraction, after);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Fractions))]
    public void NoFractionTurnsAPackAndANotchOfThemTurnsOne(float fraction) =>
        OutsideTheGameSweep.NoFractionTurnsAPack(fraction);

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void AFractionLeftOverIsForgotten(float fraction, string after) =>
        OutsideTheGameSweep.ALeftoverIsForgotten(fraction, after);
}

public sealed class OutsideTheGameSweepFractionsOnMaps
{
    public static TheoryData<string, float> Maps => OutsideTheGameSweep.MapFractions();

    [Theory]
    [MemberData(nameof(Maps))]
    public void NoFractionTurnsAZoomLevelAndANotchOfThemDoesWhatANotchDoes(string map, float fraction) =>
        OutsideTheGameSweep.MapTakesFractions(map, fraction);
}
