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

    private static void DoubleClick(Player player, Vector2 point, Doubling doubling)
    {
        if (doubling == Doubling.InOneFrame)
            player.DoubleTapInOneFrame(point, DoubleClickGap);
        else
            player.DoubleTap(point, DoubleClickGap, slowFrame: StallOf(doubling));
    }

    /// <summary>
    /// A single click that meets the slow frame that the double click meets, where its second press would be, so that
    /// both have lived as long and through the same frames.
    /// </summary>
    private static Player ClickOnce(Player player, Vector2 point, Doubling doubling) =>
        StallOf(doubling) is { } stall
            ? player.Press(point).Release(point).Do(() => Inside.Host.Step(stall)).Step(3)
            : player.Tap(point);
}

/// <summary>
/// The sweep's families double-clicked again over a slow frame, over a stall, and with both presses in one frame. Each
/// class runs in a process of its own.
/// </summary>
public abstract class DoubleClickSlowFramePart
{
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("FamilyRows")]
#pragma warning restore xUnit1015
    public void EachButtonTakesOnlyTheFirstClickOfADoubleClickWhateverTheFrames(string family, Doubling doubling) =>
        DoubleClickSweep.Sweep(family, doubling);

    private static readonly Doubling[] EachWay = [Doubling.OverASlowFrame, Doubling.OverAStall, Doubling.InOneFrame];

    /// <summary>Each family, with each way for the frames to fall between the presses.</summary>
    protected static TheoryData<string, Doubling> Rows(params string[] families) => Rows(EachWay, families);

    protected static TheoryData<string, Doubling> Rows(Doubling[] ways, params string[] families)
    {
        var rows = new TheoryData<string, Doubling>();
        foreach (var family in families)
        {
            foreach (var doubling in ways)
                rows.Add(family, doubling);
        }
        return rows;
    }
}

// The pause menu's pages are many: each way gets a process of its own.
public sealed class DoubleClickSlowFramePause : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows =>
        Rows([Doubling.OverASlowFrame], "the pause menu and its pages");
}

public sealed class DoubleClickStallPause : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows =>
        Rows([Doubling.OverAStall], "the pause menu and its pages");
}

public sealed class DoubleClickOneFramePause : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows =>
        Rows([Doubling.InOneFrame], "the pause menu and its pages");
}

public sealed class DoubleClickSlowFrameStores : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows => Rows("the stores", "the offer bar");
}

public sealed class DoubleClickSlowFrameBoard : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows => Rows("the board's popups", "the quests");
}

public sealed class DoubleClickSlowFrameLessons : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows => Rows("a lesson on the board", "a lesson on the coins");
}

public sealed class DoubleClickSlowFrameMap : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows =>
        Rows("a map and its title box", "the map's popups", "the coach's offer");
}

public sealed class DoubleClickSlowFrameMenu : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows => Rows("the main menu", "the arcade", "the gallery");
}

public sealed class DoubleClickSlowFrameEvents : DoubleClickSlowFramePart
{
    public static TheoryData<string, Doubling> FamilyRows => Rows("an event", "a mosaic", "a tournament");
}

public sealed class DoubleClickSlowFrameFirstTime
{
    [Theory]
    [InlineData(Doubling.OverASlowFrame)]
    [InlineData(Doubling.OverAStall)]
    [InlineData(Doubling.InOneFrame)]
    public void EachFirstTimeStepTakesOnlyTheFirstClickOfADoubleClickWhateverTheFrames(Doubling doubling) =>
        DoubleClickSweep.SweepFirstTime(doubling);
}
