using Quiltara.Services;

namespace Quiltara.Game;

/// <summary>The game's entry point, the same under every host.</summary>
public static class GameApp
{
    /// <summary>Call once, after the engine has started and before its first frame.</summary>
    public static void Launch()
    {
        // TODO(shell): register the scenes and load the boot scene.
        LocalServices.Install();
    }
}
