using System.Collections.Concurrent;

namespace Quiltara.Toolkit;

/// <summary>A sheet's material together with the text that describes it; the base of atlas and font assets.</summary>
public class CompoundTexture
{
    private static readonly ConcurrentDictionary<string, Lazy<CompoundTexture>> Loaded = [];

    public Material? material;

    /// <summary>The description: an atlas's JSON or a font's descriptor.</summary>
    public string? textAsset;

    /// <summary>Takes the material and the description from the assets named below when enabled.</summary>
    public bool loadFromResources;
    public string? materialResource;
    public string? textAssetResource;
    public bool ignore2xResource;

    /// <summary>The sheet is drawn at double resolution, so controls halve its frames. Sheets with a density need none.</summary>
    public bool x2 { get; set; }

    /// <summary>The sheet itself.</summary>
    public Texture? texture => material?.Texture;

    /// <summary>What error messages call the sheet.</summary>
    protected string Name => Path.GetFileName(textAssetResource) ?? "";

    /// <summary>Looks the material and the description up by their resource names.</summary>
    public void loadResources()
    {
        material = SheetFiles.FindMaterial(materialResource, x2);
        textAsset = SheetFiles.FindText(textAssetResource, x2);
    }

    /// <summary>Reads the sheet anew from its current references.</summary>
    public void refresh()
    {
        OnDisable();
        OnEnable();
    }

    /// <summary>Makes the asset ready for use.</summary>
    public virtual void OnEnable()
    {
        if (!loadFromResources)
            return;
        x2 = false;
        loadResources();
    }

    /// <summary>Lets go of what enabling loaded.</summary>
    public virtual void OnDisable()
    {
        if (loadFromResources)
            (material, textAsset) = (null, null);
    }

    private protected static T Load<T>(string resource)
        where T : CompoundTexture, new() =>
        (T)Loaded.GetOrAdd(Assets.PathOf(resource), _ => new(() => Read<T>(resource))).Value;

    private static T Read<T>(string resource)
        where T : CompoundTexture, new()
    {
        var asset = new T
        {
            loadFromResources = true,
            materialResource = resource,
            textAssetResource = resource,
        };
        asset.OnEnable();
        if (asset.material == null || asset.textAsset == null)
            Log.Error($"Missing sheet \"{resource}\"");
        return asset;
    }
}

/// <summary>A sprite sheet with its atlas.</summary>
public sealed class TextureAtlasAsset : CompoundTexture
{
    /// <summary>The atlas; null when the sheet or its description is missing.</summary>
    public TextureAtlas? theTextureAtlas { get; private set; }

    /// <summary>The atlas <c>atlases/name</c> of the assets, read once.</summary>
    public static TextureAtlasAsset Load(string name) => Load<TextureAtlasAsset>($"atlases/{name}");

    /// <summary>Starts reading every atlas on other threads. <see cref="Load"/> waits for one that is under way.</summary>
    public static void Preload()
    {
        foreach (var file in Assets.List("atlases", "*.json"))
            Task.Run(() => Load(Path.GetFileNameWithoutExtension(file)));
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (material == null || textAsset == null)
            return;
        theTextureAtlas = new(textAsset, Name);
        texture?.Filter = theTextureAtlas.IsPixelArt ? TextureFilter.Nearest : TextureFilter.Linear;
    }

    public override void OnDisable()
    {
        theTextureAtlas = null;
        base.OnDisable();
    }
}

/// <summary>A sheet of glyphs with its font.</summary>
public sealed class FontSheetAsset : CompoundTexture
{
    /// <summary>The font; null when the sheet or its descriptor is missing.</summary>
    public FontSheet? theFontSheet { get; private set; }

    /// <summary>The font <c>fonts/name</c> of the assets, read once.</summary>
    public static FontSheetAsset Load(string name) => Load<FontSheetAsset>($"fonts/{name}");

    public override void OnEnable()
    {
        base.OnEnable();
        if (material == null || textAsset == null)
            return;
        theFontSheet = new(textAsset, Name);
        // One sheet serves headings and small print alike.
        texture?.Filter = TextureFilter.Mipmapped;
    }

    public override void OnDisable()
    {
        theFontSheet = null;
        base.OnDisable();
    }
}
