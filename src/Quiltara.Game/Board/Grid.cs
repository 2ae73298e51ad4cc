namespace Quiltara.Game;

/// <summary>The board of the open puzzle, and with it the pack map, the gallery and the scene backgrounds.</summary>
public sealed partial class Grid : Component
{
    /// <summary>Map units per map tile.</summary>
    public const int GRIDTILESIZE = 9;

    /// <summary>Luminance above which a text on a colour is drawn black.</summary>
    public const float blackTextThreshold = 0.35f;

    public static Grid m_component = null!;

    /// <summary>The single instance.</summary>
    public static Grid comp => m_component;

    protected override void OnCreate() => m_component = this;

    protected override void Start() => SetupColourSwatches();
}
