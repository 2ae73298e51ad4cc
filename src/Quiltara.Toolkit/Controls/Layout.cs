namespace Quiltara.Toolkit;

/// <summary>Which vertical edge of a control's own box, or its middle, lies on its position.</summary>
public enum HorizontalAnchor
{
    Centre,
    Left,
    Right,
}

/// <summary>Which horizontal edge of a control's own box, or its middle, lies on its position.</summary>
public enum VerticalAnchor
{
    Centre,
    Bottom,
    Top,
}

/// <summary>The axis along which a slider's knob moves.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

/// <summary>How the lines of a text lie against each other.</summary>
public enum Alignment
{
    FlushLeft,
    Centered,
    FlushRight,
    Justified,
}
