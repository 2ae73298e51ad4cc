namespace Quiltara.Toolkit;

/// <summary>Data that lives outside the scene; its owner calls the hooks.</summary>
public class NuiDataAsset
{
    public virtual void OnEnable() { }

    public virtual void OnDisable() { }

    public virtual void OnDestroy() { }
}

/// <summary>A sheet that can have a variant for each language, such as <c>atlases/title-French</c>.</summary>
public abstract class NuiCompositeTextureAsset : NuiDataAsset
{
    public Material? m_Material;
    public string? m_TextAsset;
    public bool m_LoadFromResources;
    public string? m_MaterialResource;
    public string? m_TextAssetResource;

    public override void OnEnable()
    {
        if (!m_LoadFromResources)
            return;
        m_Material = SheetFiles.FindMaterial(m_MaterialResource, x2: false, Device.SystemLanguage);
        m_TextAsset = SheetFiles.FindText(m_TextAssetResource, x2: false, Device.SystemLanguage);
    }

    public override void OnDisable()
    {
        if (m_LoadFromResources)
            (m_Material, m_TextAsset) = (null, null);
    }
}

/// <summary>An atlas that can have a variant for each language.</summary>
public sealed class NuiTextureAtlasAsset : NuiCompositeTextureAsset
{
    public TextureAtlas? textureAtlas { get; private set; }

    public override void OnEnable()
    {
        base.OnEnable();
        if (m_Material != null && m_TextAsset != null)
            textureAtlas = new(m_TextAsset);
    }

    public override void OnDisable()
    {
        textureAtlas = null;
        base.OnDisable();
    }
}

/// <summary>A font that can have a variant for each language.</summary>
public sealed class NuiFontSheetAsset : NuiCompositeTextureAsset
{
    public FontSheet? fontSheet { get; private set; }

    public override void OnEnable()
    {
        base.OnEnable();
        if (m_Material != null && m_TextAsset != null)
            fontSheet = new(m_TextAsset);
    }

    public override void OnDisable()
    {
        fontSheet = null;
        base.OnDisable();
    }
}
