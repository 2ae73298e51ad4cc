namespace Quiltara.Journeys;

/// <summary>How the two presses of a double click reach the game.</summary>
public enum Doubling
{
    /// <summary>A frame apart from each other's, as on a game that keeps its pace.</summary>
    Quick,

    /// <summary>The second press is taken by a frame of 0.6 s: it is still pressed a tenth of a second after the first.</summary>
    OverASlowFrame,

    /// <summary>As <see cref="OverASlowFrame"/>, with a frame of 1.5 s.</summary>
    OverAStall,

    /// <summary>Both presses and both releases reach the game before its next frame.</summary>
    InOneFrame,

    /// <summary>
    /// The frame that takes the first click's release stalls for 0.8 s before it is shown, and the hand makes the
    /// second click meanwhile, a tenth of a second after the first: it reaches the game after the stall.
    /// </summary>
    StallInside,
}

// A frame that stalls between the two presses of a double click, or takes them both, joins them still: the game times
// each press by when the hand made it, so every double click ends as the single click does.
public sealed partial class DoubleClickSweep
{
    private static double? StallOf(Doubling doubling) =>
        doubling switch
        {
            Doubling.OverASlowFrame => 0.6,
            Doubling.OverAStall => 1.5,
            _ => null,
        };

    /// <summary>How long the stall inside a double click lasts.</summary>
    private const double StallInsideSeconds = 0.8;

    private static void DoubleClick(Player player, Vector2 point, Doubling doubling)
    {
        if (doubling == Doubling.StallInside)
            player.DoubleTapAcrossAStall(point, DoubleClickGap, StallInsideSeconds);
        else if (doubling == Doubling.InOneFrame)
            player.DoubleTapInOneFrame(point, DoubleClickGap);
        else
            player.DoubleTap(point, DoubleClickGap, slowFrame: StallOf(doubling));
    }

    /// <summary>
    /// A single click that meets the slow frame that the double click meets, where its second press would be, so that
    /// both have lived as long and through the same frames.
    /// </summary>
    /// <returns>
    /// Whether the click closed the input for the frame after it, as a switch does while what it sets is written: a
    /// second press that comes in that frame is given to nobody, as on a page that the click has changed.
    /// </returns>
    private static bool ClickOnce(Player player, Vector2 point, Doubling doubling)
    {
        if (doubling == Doubling.Quick)
        {
            player.Tap(point);
            return false;
        }
        if (doubling == Doubling.StallInside)
        {
            player.Press(point).Do(() => Inside.Host.StallDrawing(StallInsideSeconds)).Release(point);
            var shut = player.Read(() => CustomInput.instance is { Enabled: false });
            player.Step(3);
            return shut;
        }
        player.Press(point).Release(point);
        var closed = player.Read(() => CustomInput.instance is { Enabled: false });
        if (StallOf(doubling) is { } stall)
            player.Do(() => Inside.Host.Step(stall)).Step(3);
        else
            player.Step(2);
        return closed;
    }
}

/// <summary>
/// The sweep's families double-clicked again over a slow frame, over a stall, and with both presses in one frame. Each
/// class runs in a process of its own, which keeps every launch that it makes: so each takes one way, and the pause
/// menu's many pages are dealt out in parts.
/// </summary>
public abstract class DoubleClickSlowFramePart
{
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("FamilyRows")]
#pragma warning restore xUnit1015
    public void EachButtonTakesOnlyTheFirstClickOfADoubleClickWhateverTheFrames(
        string family,
        Doubling doubling,
        int part,
        int parts
    ) => DoubleClickSweep.Sweep(family, doubling, part, parts);

    /// <summary>Each family, whole, with one way for the frames to fall between the presses.</summary>
    protected static TheoryData<string, Doubling, int, int> Rows(Doubling doubling, params string[] families)
    {
        var rows = new TheoryData<string, Doubling, int, int>();
        foreach (var family in families)
            rows.Add(family, doubling, 0, 1);
        return rows;
    }

    /// <summary>One part of the pause menu's pages, with one way.</summary>
    protected static TheoryData<string, Doubling, int, int> PauseMenuPart(Doubling doubling, int part) =>
        new() { { "the pause menu and its pages", doubling, part, 2 } };
}

public sealed class DoubleClickSlowFramePauseOne : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.OverASlowFrame, 0);
}

public sealed class DoubleClickSlowFramePauseTwo : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.OverASlowFrame, 1);
}

public sealed class DoubleClickStallPauseOne : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.OverAStall, 0);
}

public sealed class DoubleClickStallPauseTwo : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.OverAStall, 1);
}

public sealed class DoubleClickOneFramePauseOne : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.InOneFrame, 0);
}

public sealed class DoubleClickOneFramePauseTwo : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.InOneFrame, 1);
}

public sealed class DoubleClickSlowFrameStores : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverASlowFrame, "the stores", "the offer bar");
}

public sealed class DoubleClickStallStores : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverAStall, "the stores", "the offer bar");
}

public sealed class DoubleClickOneFrameStores : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.InOneFrame, "the stores", "the offer bar");
}

public sealed class DoubleClickSlowFrameBoard : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverASlowFrame, "the board's popups", "the quests");
}

public sealed class DoubleClickStallBoard : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverAStall, "the board's popups", "the quests");
}

public sealed class DoubleClickOneFrameBoard : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.InOneFrame, "the board's popups", "the quests");
}

public sealed class DoubleClickSlowFrameLessons : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverASlowFrame, "a lesson on the board", "a lesson on the coins");
}

public sealed class DoubleClickStallLessons : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverAStall, "a lesson on the board", "a lesson on the coins");
}

public sealed class DoubleClickOneFrameLessons : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.InOneFrame, "a lesson on the board", "a lesson on the coins");
}

public sealed class DoubleClickSlowFrameMap : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverASlowFrame, "a map and its title box", "the map's popups", "the coach's offer");
}

public sealed class DoubleClickStallMap : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverAStall, "a map and its title box", "the map's popups", "the coach's offer");
}

public sealed class DoubleClickOneFrameMap : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.InOneFrame, "a map and its title box", "the map's popups", "the coach's offer");
}

public sealed class DoubleClickSlowFrameMenu : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverASlowFrame, "the main menu", "the arcade", "the gallery");
}

public sealed class DoubleClickStallMenu : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverAStall, "the main menu", "the arcade", "the gallery");
}

public sealed class DoubleClickOneFrameMenu : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.InOneFrame, "the main menu", "the arcade", "the gallery");
}

public sealed class DoubleClickSlowFrameEvents : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverASlowFrame, "an event", "a mosaic", "a tournament");
}

public sealed class DoubleClickStallEvents : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.OverAStall, "an event", "a mosaic", "a tournament");
}

public sealed class DoubleClickOneFrameEvents : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.InOneFrame, "an event", "a mosaic", "a tournament");
}

public sealed class DoubleClickStallInsidePauseOne : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.StallInside, 0);
}

public sealed class DoubleClickStallInsidePauseTwo : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows => PauseMenuPart(Doubling.StallInside, 1);
}

public sealed class DoubleClickStallInsideStores : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.StallInside, "the stores", "the offer bar");
}

public sealed class DoubleClickStallInsideBoard : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.StallInside, "the board's popups", "the quests");
}

public sealed class DoubleClickStallInsideLessons : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.StallInside, "a lesson on the board", "a lesson on the coins");
}

public sealed class DoubleClickStallInsideMap : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.StallInside, "a map and its title box", "the map's popups", "the coach's offer");
}

public sealed class DoubleClickStallInsideMenu : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.StallInside, "the main menu", "the arcade", "the gallery");
}

public sealed class DoubleClickStallInsideEvents : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling, int, int> FamilyRows =>
        Rows(Doubling.StallInside, "an event", "a mosaic", "a tournament");
}

public sealed class DoubleClickSlowFrameFirstTime
{
    [Theory]
    [InlineData(Doubling.OverASlowFrame)]
    [InlineData(Doubling.OverAStall)]
    [InlineData(Doubling.InOneFrame)]
    [InlineData(Doubling.StallInside)]
    public void EachFirstTimeStepTakesOnlyTheFirstClickOfADoubleClickWhateverTheFrames(Doubling doubling) =>
        DoubleClickSweep.SweepFirstTime(doubling);
}
