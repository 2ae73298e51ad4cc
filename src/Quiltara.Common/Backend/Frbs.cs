namespace Quiltara.Common;

/// <summary>The scene's view of the backend's start-up, and its page in the control panel.</summary>
public sealed class Frbs : Component, IControlPanelDrawer, IControlPanelEventHandler
{
    public static Frbs? Instance { get; private set; }

    public bool IsInitialising => App.IsInitialising;
    public bool IsInitialised => App.IsInitialised;

    protected override void OnCreate() => Instance = this;

    public void OnEvent(ControlPanelEvent controlPanelEvent) { }

    public void Draw(Rect rect)
    {
        Gui.Label($"IsInitialising: {IsInitialising}");
        Gui.Label($"IsInitialised: {IsInitialised}");
        Gui.Label("App.InstallationsId: " + App.InstallationsId);
        Gui.Label("App.InstallationsToken: " + (App.InstallationsToken is not null));
    }

    /// <summary>Starts the backend once per process. Every other backend module waits for its flags.</summary>
    public static class App
    {
        private static readonly DevLogger DL = new("Frbs.App");
        private static IBackendApp? firebaseApp;

        /// <summary>True until the backend has said whether it can work.</summary>
        public static bool IsInitialising { get; private set; } = true;

        /// <summary>True once the backend may be used.</summary>
        public static bool IsInitialised { get; private set; }

        public static string? InstallationsId { get; private set; }

        /// <summary>A credential: never log, show or store it.</summary>
        public static string? InstallationsToken { get; private set; }

        /// <summary>Checks that the backend can work, then fetches the installation's id and token.</summary>
        public static void Initialise()
        {
            IsInitialising = true;
            IsInitialised = false;
            try
            {
                var app = Backends.Get<IBackendApp>();
                app.CheckDependencies(available => OnDependenciesChecked(app, available));
            }
            catch (Exception e)
            {
                // The boot waits on this flag, and the game is playable without a backend.
                IsInitialising = false;
                DL.LogException(e);
            }
        }

        private static void OnDependenciesChecked(IBackendApp app, bool available)
        {
            IsInitialising = false;
            if (!available)
                return;

            firebaseApp = app;
            IsInitialised = true;
            firebaseApp.GetInstallationId(id =>
            {
                InstallationsId = id ?? InstallationsId;
                firebaseApp.GetInstallationToken(
                    forceRefresh: true,
                    token => InstallationsToken = token ?? InstallationsToken
                );
            });
        }
    }
}
