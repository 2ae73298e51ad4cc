namespace Quiltara.Game;

/// <summary>Starts the outside services with the main scene, sets the frame rate and remembers why an advert was started.</summary>
public partial class Main : Component
{
    /// <summary>The running video pays a reward.</summary>
    public static bool rewardthisad;

    /// <summary>The running video doubles the daily reward.</summary>
    public static bool dailyrewardedad;

    /// <summary>The running video was started from the reward screen, and pays this many tokens.</summary>
    public static bool rewardscreenrewardedad;
    public static int rewardscreenrewardedadTokensToGive;

    /// <summary>The running video counts towards premium mosaic puzzles.</summary>
    public static bool watchedmosaicadforpremiummosaicpuzzles;

    /// <summary>The running interstitial stands in for a mosaic video, so it is not counted.</summary>
    public static bool interstitialfrommosaic;

    public Material vimomosaicmaterial = null!,
        frontendmaterial = null!;
    public Shader sepiaShader,
        spritebatchblendShader = Shader.Blend;

    /// <summary>The backend's components, for a run that has not come through the boot scene.</summary>
    public SceneObject? Firebase;

    public static void RunFast() => Time.TargetFrameRate = 60;

    public static void RunSlow() => Time.TargetFrameRate = 30;

    /// <summary>Does nothing: this edition has no audio adverts.</summary>
    public static void DealWithListenAdForTokens() { }

    public void SetSepiaLerpVal(float val)
    {
        vimomosaicmaterial.SetFloat("lerpval", val);
        frontendmaterial.SetFloat("lerpval", val);
    }

    protected override void OnCreate() => Firebase?.SetActive(Frbs.Instance is null);

    protected override void Update() => SetSepiaLerpVal((MathF.Sin(Time.Elapsed) + 1) * 0.5f);
}
