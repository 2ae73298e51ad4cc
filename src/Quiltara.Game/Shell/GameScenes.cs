/*
 * Builds the boot and main scenes in code, each from a builder that Register hands to the engine
 * under the scene's name. The builders call Add, which puts a component on a scene object of its
 * own and can configure it through a callback. Moving a call therefore changes the start-up order.
 * BuildMain keeps two components in locals, because later ones are wired to them.
 */
using Quiltara.Services;

namespace Quiltara.Game;

/// <summary>The game's two scenes. Components start, and then update, in the order in which they are added here.</summary>
public static class GameScenes
{
    public const string BootScene = "Boot";
    public const string MainScene = "Main";

    /// <summary>The line in the log by which start-up is timed.</summary>
    public const string MenuDrawnMessage = "The main menu is drawn.";

    /// <summary>Makes both scenes known to the engine.</summary>
    public static void Register()
    {
        Scenes.Register(BootScene, BuildBoot);
        Scenes.Register(MainScene, BuildMain);
    }

    private static void BuildBoot()
    {
        Splash.Create();
        Add<Frbs>().SceneObject.Persistent = true;
        Add<FrbsAnalytics>().SceneObject.Persistent = true;
        Add<CrashReporting>().SceneObject.Persistent = true;
        Add<FrbsRemoteConfig>();
        Add<DataDownload>();
        Add<Boot>();
    }

    private static void BuildMain()
    {
        Add<CustomInput>();
        Add<Data>();
        Add<KestraSave>();
        Add<PendingVC>();
        AddServices();

        // The game manager's start-up uses what these set up in theirs.
        Add<TextDataCreator>();
        Add<FacebookHVKW>();
        Add<EventPass>();
        Add<MosaicEventPass>();
        Add<Sfx>(sfx => sfx.clips = Clips(Assets.List("sounds", "*.wav")));
        // Sfx.instance is looked up when a sound is played, not here, so the assignment itself
        // needs no instance.
        ServiceScreen.PlaySound = name => Sfx.instance.Play(name);

        // Comes before Example, whose callback passes it to RenderLayers.Build to receive the font
        // sheet and the templates that sprites are cloned from.
        var sprites = Add<SpriteExample>();
        var game = Add<Example>(example => RenderLayers.Build(example, sprites));

        // These start once the data and the progress are loaded and the screens are built.
        Add<Main>(main =>
        {
            // Both materials belong to renderers that RenderLayers.Build has put into game, so
            // Example has to be added first. Main sets their shader in Start and their lerpval in
            // each Update.
            main.vimomosaicmaterial = game.vimomosaicBlendRenderer.material!;
            main.frontendmaterial = game.frontendBlendRenderer.material!;
        });
        Add<Grid>();
        Add<FrontEnd>();
        Add<Info>();
        Add<Titles>();
        Add<NewFTUE>();
        Add<Tutorials>();
        Add<Popup>();
        Add<Popup2>();
        Add<Touch_gestures>();
        Add<Quests>();
        Add<Achievements>();
        Add<Tournaments>();
        Add<CPDunmoLeaderboard>();
        Add<Exchange>();
        Add<AdWrapper>();
        Add<Ads>();
        Add<TapjoyAssistant>();
        Add<TapResearchRewardListener>();
        Add<ChartBoostAssistant>();
        Add<CloudSaving>();
        // False sorts before true and the sort is stable, so the title track moves to the end and
        // the others keep their order.
        Add<Music>(music =>
            music.clips = Clips(Assets.List("music", "*.wav").OrderBy(file => file.Contains(Music.TitleTrack)))
        );
        Add<AndroidQuit>();
        game.StartTask(LogFirstFrame());
        Add<RecoveryNotice>();
    }

    private static void AddServices()
    {
        Add<FA>();
        Add<AF>();
        Add<Attribution>();
        Add<FrbsAuth>();
        Add<FrbsFirestore>();
        Add<GoogleSignInHelper>();
        Add<KestrovaSignInHelper>();
        Add<FacebookHelper>();
        Add<CloudSave>();
        Add<IAPManager>();
        Add<IAPControlPanel>();
        Add<ALM>();
        Add<AppLovinMaxStats>();
        Add<IronSourceStats>();
        Add<TJ>();
        Add<TR>();
        Add<PrivacyFlow>();
        Add<HSX>();
        Add<AddGoogleItems>();
        Add<NativeMessageHandler>();
    }

    /// <summary>
    /// Waits for the end of a frame, so that the logged time includes that frame's work and not
    /// just the building of the scene.
    /// </summary>
    private static IEnumerator LogFirstFrame()
    {
        yield return Wait.EndOfFrame;
        Log.Info(MenuDrawnMessage);
    }

    private static T Add<T>(Action<T>? configure = null)
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent(configure);

    private static ObjectListAsset Clips(IEnumerable<string> files) => new(files.Select(Assets.LoadClip));
}
