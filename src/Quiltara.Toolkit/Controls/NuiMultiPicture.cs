namespace Quiltara.Toolkit;

/// <summary>A picture with several frames, of which one shows.</summary>
public class NuiMultiPicture : NuiPicture
{
    private int m_TextureIndex;
    private Frame[] m_Frames = [];

    /// <summary>The frame shown, as an index into the names given at creation.</summary>
    public virtual int textureIndex
    {
        get => m_TextureIndex;
        set => Change(ref m_TextureIndex, value);
    }

    /// <summary>How many frames there are to choose from.</summary>
    public int FrameCount => m_Frames.Length;

    /// <summary>Makes a picture with one frame for each name, showing the first.</summary>
    public static NuiMultiPicture Create(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        IEnumerable<string> textureNames,
        float depth
    ) => Create(id, renderer, new Vector2(x, y), textureNames, depth);

    /// <summary>Makes a picture with one frame for each name, showing the first.</summary>
    public static NuiMultiPicture Create(
        string id,
        NuiControlRenderer renderer,
        Vector2 localPosition,
        IEnumerable<string> textureNames,
        float depth
    )
    {
        var picture = Create<NuiMultiPicture>(id, renderer, localPosition);
        picture.Init(null, depth);
        picture.m_Frames = [.. textureNames.Select(picture.FrameOf)];
        return picture;
    }

    protected override void Sync()
    {
        if (!m_Hidden)
        {
            if ((uint)m_TextureIndex < m_Frames.Length)
                Show(m_Frames[m_TextureIndex]);
            else
                Log.Error($"Picture \"{id}\" has {m_Frames.Length} frames and cannot show frame {m_TextureIndex}");
        }
        base.Sync();
    }
}
