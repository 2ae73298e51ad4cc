/*
 * Slides four shading bars in from outside to frame the rows or columns of a lesson, and out again
 * afterwards. The Frame and Release methods give a pair of bars its targets and signed speeds, and
 * framing also sets the starting places. SlideBars then moves all four a frame at a time through
 * Slide, which writes each changed speed back to its field.
 */
namespace Quiltara.Game;

// The bars that slide in around the part of the board that a lesson is about.
public partial class NewFTUE
{
    private const float BarTravel = 2000;
    private const float BarSpeed = 2500;
    private const float BarSlowestSpeed = 500;
    private const float BarBrakingDistance = 150;

    // Where each bar is going, and its speed in units a second.
    public float bluesquaretoptargety,
        bluesquaretopspeed,
        bluesquarebottomtargety,
        bluesquarebottomspeed;
    public float bluesquarelefttargetx,
        bluesquareleftspeed,
        bluesquarerighttargetx,
        bluesquarerightspeed;

    /// <summary>Brings the top and bottom bars in to these heights, given in the units of the clues.</summary>
    private void FrameRows(float top, float bottom)
    {
        (bluesquaretoptargety, bluesquaretopspeed) = (top - ClueOffset, -BarSpeed);
        (bluesquarebottomtargety, bluesquarebottomspeed) = (bottom - ClueOffset, BarSpeed);
        Show(bluesquaretop.MovedToY(bluesquaretoptargety + BarTravel));
        Show(bluesquarebottom.MovedToY(bluesquarebottomtargety - BarTravel));
    }

    private void FrameFirstTwoColumns()
    {
        (bluesquarelefttargetx, bluesquareleftspeed) = (-434, BarSpeed);
        (bluesquarerighttargetx, bluesquarerightspeed) = (296, -BarSpeed);
        Show(bluesquareleft.MovedTo(-2426, 0), bluesquareright.MovedTo(2292, 0));
    }

    /// <summary>
    /// The targets are measured from where the bars stand now, so a release in the middle of a
    /// slide still sends them 2000 units from there.
    /// </summary>
    private void ReleaseRows()
    {
        (bluesquaretoptargety, bluesquaretopspeed) = (bluesquaretop.localPositionY + BarTravel, BarSpeed);
        (bluesquarebottomtargety, bluesquarebottomspeed) = (bluesquarebottom.localPositionY - BarTravel, -BarSpeed);
        Show(bluesquaretop, bluesquarebottom);
    }

    private void ReleaseColumns()
    {
        (bluesquarelefttargetx, bluesquareleftspeed) = (bluesquareleft.localPositionX - BarTravel, -BarSpeed);
        (bluesquarerighttargetx, bluesquarerightspeed) = (bluesquareright.localPositionX + BarTravel, BarSpeed);
        Show(bluesquareleft, bluesquareright);
    }

    private void SlideBars()
    {
        var (top, bottom, left, right) = (bluesquaretop, bluesquarebottom, bluesquareleft, bluesquareright);
        top.localPositionY = Slide(top.localPositionY, bluesquaretoptargety, ref bluesquaretopspeed);
        bottom.localPositionY = Slide(bottom.localPositionY, bluesquarebottomtargety, ref bluesquarebottomspeed);
        left.localPositionX = Slide(left.localPositionX, bluesquarelefttargetx, ref bluesquareleftspeed);
        right.localPositionX = Slide(right.localPositionX, bluesquarerighttargetx, ref bluesquarerightspeed);
    }

    /// <summary>
    /// The speed has to point at the target already, since it moves the bar before the distance is
    /// tested.
    /// </summary>
    private static float Slide(float position, float target, ref float speed)
    {
        var direction = Math.Sign(target - position);
        if (direction == 0)
            return position;

        position += speed * Time.Delta;
        var remaining = (target - position) * direction;
        // Close to the target the speed shrinks by a share each frame but never below 500, so the
        // bar cannot stall short of it.
        if (remaining < BarBrakingDistance)
            speed = direction * Math.Max(BarSlowestSpeed, direction * speed * Math.Max(0, 1 - 2 * Time.Delta));
        else
            speed -= 200 * Time.Delta;
        // A step past the target lands on it. With 40 units to go at speed 2500, a frame of 0.02
        // seconds moves 50 and leaves -10, so the target is returned and the next frame ends
        // early.
        return remaining < 0 ? target : position;
    }
}
