namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>A volume slider of the settings page.</summary>
    public struct volumeControls { }

    // Buttons

    /// <summary>The caption of the no-adverts button.</summary>
    public static string adsstring = "";

    // Control modes and their demonstrations
    public float defaultanimcontrol;
    public float alternateanimcontrol;
    public int defsq1;
    public int defsq2;
    public int defsq3;

    // Volumes

    /// <summary>Music, then sound effects.</summary>
    public readonly volumeControls[] volume = new volumeControls[2];
}
