namespace Quiltara.Game;

/// <summary>A row of styles of any length, shown through six pictures. A picture's frame is the style that it shows.</summary>
internal readonly struct StyleStrip(NuiMultiPicture[] pictures)
{
    /// <summary>The styles that every player has; each event adds one.</summary>
    public const int StandardStyles = 10;

    /// <summary>The distance between two styles.</summary>
    public const float Pitch = 130;

    private const float LeftEnd = -400;

    private static readonly Color PressedTint = Color.FromBytes(176, 176, 176);

    /// <summary>Whether a finger has strayed too far sideways to be choosing.</summary>
    public static bool IsDrag(Vector2 from, Vector2 to) => Math.Abs(to.X - from.X) > CustomInput.TapSlop;

    /// <summary>Whether a finger that came down at this time has rested long enough to press.</summary>
    public static bool IsHeld(float since) => HandTime - since > 0.05f;

    /// <summary>One frame of a released strip slowing down.</summary>
    public static void Coast(ref float scroll, ref float speed) => ScrollGlide.Step(ref scroll, ref speed);

    /// <summary>Places the pictures and their locks. A picture that leaves on the left comes back on the right.</summary>
    public void LayOut(float scroll, NuiPicture[] locks)
    {
        var styles = Popup2.comp;
        for (var i = 0; i < pictures.Length; i++)
        {
            var style = i;
            while (scroll + Pitch * style < LeftEnd)
                style += pictures.Length;

            // A hard fling can carry the strip past the end of the list for a frame.
            var (picture, listed) = (pictures[i], styles.IsStyleItemVisible(style));
            picture.textureIndex = Math.Min(style, picture.FrameCount - 1);
            picture.localPositionX = locks[i].localPositionX = scroll + Pitch * style;
            picture.hidden = !listed;
            locks[i].hidden = !listed || styles.IsStyleItemOpen(style);
        }
    }

    /// <summary>Darkens the picture under a finger, and tells which it is.</summary>
    public Popup2.StyleButtonTouched Press(float x)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i].hidden || Math.Abs(x - pictures[i].localPositionX) >= Pitch / 2)
                continue;

            pictures[i].colour = PressedTint;
            return Popup2.StyleButtonTouched.BUTTON1 + i;
        }
        return Popup2.StyleButtonTouched.NONE;
    }

    /// <summary>Undoes <see cref="Press"/>.</summary>
    public void Unpress()
    {
        foreach (var picture in pictures)
            picture.colour = Color.White;
    }
}
