namespace Quiltara.Game;

/// <summary>The picture that shows from the first frame until the game manager has built the screens.</summary>
public sealed class Splash : Component
{
    /// <summary>One picture for each shape of screen.</summary>
    public SceneObject _2_3 = null!,
        _3_4 = null!,
        _9_16 = null!,
        _X = null!;

    public static Splash? instance { get; private set; }

    /// <summary>Creates the splash with a camera of its own, since it outlives its scene.</summary>
    public static void Create()
    {
        var host = new SceneObject("Splash");
        var camera = host.AddComponent<Camera>();
        var atlas = TextureAtlasAsset.Load("splash");
        host.AddComponent<Splash>(splash =>
        {
            splash._3_4 = Picture("3:4", scale: 1.125f);
            splash._2_3 = Picture("2:3", scale: 1);
            splash._9_16 = Picture("9:16", scale: 0.84f);
            splash._X = Picture("Tall", scale: 0.69f);
        });

        SceneObject Picture(string name, float scale)
        {
            var sprite = KvSprite.Create(name, host.Transform, camera, RenderLayers.Splash, atlas.material);
            var picture = atlas.theTextureAtlas!.GetSubTexture("Splash.png");
            sprite.size = picture.frame.Size * scale;
            sprite.SetPicture(picture);
            return sprite.SceneObject;
        }
    }

    /// <summary>Takes the splash away, if it is still there.</summary>
    public static new void Destroy() => instance?.SceneObject.Destroy();

    protected override void OnCreate()
    {
        instance = this;
        SceneObject.Persistent = true;
    }

    protected override void OnDestroy() => instance = null;

    protected override void Start()
    {
        var chosen = ((float)Screen.Width / Screen.Height) switch
        {
            > 0.7f => _3_4,
            > 0.6f => _2_3,
            > 0.5f => _9_16,
            _ => _X,
        };
        foreach (var picture in new[] { _3_4, _2_3, _9_16, _X })
            picture.SetActive(picture == chosen);
    }
}
