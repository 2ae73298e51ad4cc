namespace Quiltara.Toolkit;

/// <summary>A button with several rows of up, down and locked frames, of which one is in use.</summary>
public class NuiMultiButton : NuiButton
{
    private const int FramesInRow = 3;

    private int m_Index;
    private Frame[] m_Frames = [];

    /// <summary>The row of frames in use.</summary>
    public virtual int index
    {
        get => m_Index;
        set => Change(ref m_Index, value);
    }

    /// <summary>Makes a button from rows of three picture names: up, down and locked.</summary>
    public static NuiMultiButton Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string[,] textureNames,
        float depth
    )
    {
        var button = Create<NuiMultiButton>(id, renderer, localPosition);
        button.m_Frames = [.. textureNames.Cast<string>().Select(button.FrameOf)];
        button.Init(depth);
        return button;
    }

    protected override Frame FrameFor(Look look) => m_Frames[m_Index * FramesInRow + (int)look];
}
