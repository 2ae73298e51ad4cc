namespace Quiltara.Toolkit;

/// <summary>Margins around a control's touch rectangle, in world units; positive ones enlarge it.</summary>
public record struct TouchOffset(float m_Top, float m_Left, float m_Bottom, float m_Right)
{
    /// <summary>The same margin on all four sides.</summary>
    public TouchOffset(float all)
        : this(all, all, all, all) { }

    /// <summary>The rectangle with these margins added.</summary>
    public readonly Rect Grow(Rect rect) =>
        new(rect.X - m_Left, rect.Y - m_Bottom, rect.Width + m_Left + m_Right, rect.Height + m_Bottom + m_Top);
}
