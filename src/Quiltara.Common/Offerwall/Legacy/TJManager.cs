namespace Quiltara.Common;

/// <summary>Chooses the older layer's system. Whoever uses the layer calls <see cref="TJSystem.Init()"/>.</summary>
public sealed class TJManager : Component
{
    /// <summary>The settings of each edition. This edition uses <see cref="android"/>.</summary>
    public Config editor = new(),
        iOS = new(),
        android = new();

    public static TJManager? instance { get; private set; }

    /// <summary>The chosen system, once the manager has started.</summary>
    public static TJSystem? system { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        GetComponent<EditorTJ>()?.Destroy();
        system = android.disabled
            ? SceneObject.AddComponent<DummyTJ>()
            : SceneObject.AddComponent<AndroidTJ>(created => created.config = android);
    }

    /// <summary>One edition's settings.</summary>
    public sealed class Config
    {
        public bool disabled;
        public bool debugLogging = true;
        public string appId = "";
        public bool showDefaultAlert = true;

        public override string ToString() => $"[TJManager.Config {disabled} \"{appId}\" {showDefaultAlert}]";
    }
}
