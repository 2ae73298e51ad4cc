namespace Quiltara.Game;

// The small motions that the event pages have in common. Their clocks rest at 0, and any small value starts one.
public partial class Popup
{
    /// <summary>Starts a clock, whose owner knows its first frame by this exact value.</summary>
    internal const float ClockStart = 0.01f;

    internal const float QuickClockStart = 0.001f;

    private const float QuarterTurn = 1.5708f;

    /// <summary>Advances a running clock, which comes to rest on reaching 1.</summary>
    private static float StepClock(ref float clock, float rate = 1)
    {
        if (clock != 0)
            clock += rate * Time.Delta;
        return clock = clock < 1 ? clock : 0;
    }

    /// <summary>Advances a looping animation and tells its frame.</summary>
    private static int StepFrames(ref float counter, float perSecond, int frames)
    {
        counter += perSecond * Time.Delta;
        return (int)(counter = counter >= 0 && counter < frames ? counter : 0);
    }

    /// <summary>How far a list that was let go moves in this frame; its speed slows for the frame.</summary>
    private static float Glide(ref float speed) => ScrollGlide.Travel(ref speed);

    /// <summary>Jiggles a claim button about its height, less and less as its swing runs down.</summary>
    private static void SwingClaimButton(NuiBaseControl button, ref float swing, float y)
    {
        swing = Math.Max(swing - 0.5f * Time.Delta, 0);
        var reach = 5 * MathF.Sin(swing);
        (button.localPositionY, button.localRotation) = (y + reach * Wave(15), reach * Wave(5));
    }

    private static bool IsTouching(NuiBaseControl control, Vector2 point, float halfWidth, float halfHeight) =>
        !control.hidden
        && Math.Abs(control.localPositionX - point.X) < halfWidth
        && Math.Abs(control.localPositionY - point.Y) < halfHeight;
}
