using Quiltara.Services;

namespace Quiltara.Game;

/// <summary>The game's entry point, the same under every host.</summary>
public static class GameApp
{
    /// <summary>Call once, after the engine has started and before its first frame.</summary>
    public static void Launch()
    {
        TextureAtlasAsset.Preload();
        LocalServices.Install();
        CrashReporting.BeforeSceneLoad();
        // Posted, so that the host can still replace a service before anything has talked to it.
        MainThread.Post(Frbs.App.Initialise);

        GameScenes.Register();
        Scenes.Load(GameScenes.BootScene);
        if (App.Options.ControlPanel)
            ControlPanel.Create();
    }
}
