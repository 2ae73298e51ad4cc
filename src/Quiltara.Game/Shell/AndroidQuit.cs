namespace Quiltara.Game;

/// <summary>Answers the back key.</summary>
public sealed partial class AndroidQuit : Component
{
    /// <summary>The player has left for the list of other games, which closes its popup on their return.</summary>
    public static bool morePressed;

    /// <summary>The pack map, not a puzzle, was the last thing that the board showed.</summary>
    public static bool mapMode = true;
}
