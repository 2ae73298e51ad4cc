namespace Quiltara.Toolkit;

/// <summary>
/// Turns the wheel into whole steps, for what moves or zooms by whole steps: a touchpad turns it by fractions of a
/// notch, which add up to a step. A fraction left over is forgotten once the wheel rests or the page changes, so that
/// a later nudge does not finish a step that nobody turned.
/// </summary>
public sealed class WheelSteps
{
    /// <summary>How long the wheel may rest between turns that add up to one step.</summary>
    public const double RestSeconds = 0.5;

    // Twenty twentieths of a notch, added in single precision, may fall a hair short of one.
    private const float Hair = 1e-4f;

    private float carried;
    private double lastTurn = double.NegativeInfinity;
    private int lastPage;

    /// <summary>The whole steps that <paramref name="notches"/> complete, negative towards the player.</summary>
    public int Take(float notches)
    {
        if (notches == 0)
            return 0;
        var (now, page) = (Input.WheelSeconds, CustomInput.PageKey());
        // A turn the other way starts afresh, so that its first notch is felt.
        if (now - lastTurn > RestSeconds || page != lastPage || MathF.Sign(notches) != MathF.Sign(carried))
            carried = 0;
        (lastTurn, lastPage) = (now, page);
        carried += notches;
        var steps = (int)MathF.Truncate(carried + MathF.Sign(carried) * Hair);
        carried -= steps;
        return steps;
    }
}
