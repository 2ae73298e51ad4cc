namespace Quiltara.Game;

/// <summary>The main menu, the arcade and the switching between the game's screens.</summary>
public sealed partial class FrontEnd : Component
{
    /// <summary>The carousel's streams of packs.</summary>
    public enum StreamType
    {
        STANDARD,
        ENCYCLOPEDIA,
        EVENT,
        MOSAICEVENT,
    }

    public static FrontEnd m_component = null!;

    /// <summary>The single instance.</summary>
    public static FrontEnd comp => m_component;

    protected override void OnCreate() => m_component = this;

    /// <summary>The game-wide current pack, which most progress queries read.</summary>
    public int whichpuzzlepack;

    public StreamType streamselected;

    /// <summary>Entries of the gallery: the fixed packs and the events and mosaics visible at start-up.</summary>
    public int TOTALNUMPACKS => Grid.comp.GalleryEntryCount;

    // Screen switching
    // Direction 1 with value 0 asks for a switch to the game manager's new status.
    public float fadeDir;
    public float fadeVal;

    /// <summary>Dims the screen behind popups.</summary>
    public NuiPicture fadebackground = null!;

    /// <summary>Brightness of the menu's background.</summary>
    public float backcolour;

    public float cloudlasttimeloaded;

    /// <summary>1 while the arcade or one of its puzzles is active.</summary>
    public int gachaButtonPressed;

    /// <summary>1 when the scripted tutorial was started from the carousel.</summary>
    public int tutorialButtonPressed;
}
