namespace Quiltara.Toolkit;

/// <summary>A sheet and its description held by a component, for a sheet that belongs to one scene object.</summary>
public abstract class NuiCompositeTexture : NuiComponent
{
    public Texture? m_Texture;
    public string m_TextAsset = "";
}

/// <summary>Parses its description as an atlas when it is created.</summary>
public sealed class NuiTextureAtlas : NuiCompositeTexture
{
    public TextureAtlas? textureAtlas { get; private set; }

    protected override void OnCreate() => textureAtlas = new(m_TextAsset);
}

/// <summary>Parses its description as a font when it is created.</summary>
public sealed class NuiFontSheet : NuiCompositeTexture
{
    public FontSheet? fontSheet { get; private set; }

    protected override void OnCreate() => fontSheet = new(m_TextAsset);
}
