namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The height of the first numbered button.</summary>
    public const int POP_UP_BUTTON_Y = 150;

    public Color textCol;

    // Frame

    // Numbered buttons

    // Help and contact
    public int UnreadhelpMessages;
    public float helppolldelay;

    // Pause menu

    // Rating prompt

    // Power-up explanations

    // The duck that announces a mid-puzzle advert
    public float greatbigduckcontrol;
}
