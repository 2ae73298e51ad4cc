namespace Quiltara.Toolkit;

/// <summary>One picture of the renderer's atlas, tinted with <see cref="NuiBaseControl.colour"/>.</summary>
public class NuiPicture : NuiBaseControl
{
    /// <summary>The name of the picture shown; null for a picture made without one.</summary>
    public string? PictureName { get; protected set; }

    /// <summary>Makes a picture. Without a name it has no size and spans the renderer's whole texture.</summary>
    public static NuiPicture Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        string? textureName,
        float depth
    ) => Create(id, renderer, new Vector2(x, y), textureName, depth);

    /// <summary>Makes a picture. The shifts crop it by fractions from its low and high corners, keeping its size.</summary>
    public static NuiPicture Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        string? textureName,
        float depth,
        Vector2 uvMinShift = default,
        Vector2 uvMaxShift = default
    )
    {
        var picture = Create<NuiPicture>(id, renderer, localPosition);
        picture.Init(textureName, depth, uvMinShift, uvMaxShift);
        return picture;
    }

    protected void Init(string? textureName, float depth, Vector2 uvMinShift = default, Vector2 uvMaxShift = default)
    {
        m_Depth = depth;
        var frame = textureName == null ? new Frame(null, Vector2.Zero, Vector2.One, m_Size) : FrameOf(textureName);
        var uvMin = frame.m_MinUV + (frame.m_MaxUV - frame.m_MinUV) * Clamp01(uvMinShift);
        var uvMax = frame.m_MaxUV + (uvMin - frame.m_MaxUV) * Clamp01(uvMaxShift);
        m_Sprites = [CreateSprite()];
        Show(frame with { m_MinUV = uvMin, m_MaxUV = uvMax });
        SyncRequired(false);
    }

    protected void Show(in Frame frame)
    {
        PictureName = frame.Name;
        m_Size = frame.m_Size;
        m_Sprites[0].SetUVs(frame.m_MinUV, frame.m_MaxUV);
    }

    protected override void Sync() => SyncQuad(m_Colour);

    private static Vector2 Clamp01(Vector2 shift) => Vector2.Clamp(shift, Vector2.Zero, Vector2.One);
}
