namespace Quiltara.Game;

/// <summary>Fetches remote configuration and the data side by side, then loads the main scene, however they ended.</summary>
public sealed class Boot : Component
{
    private const float PollSeconds = 0.1f;
    private const ulong FetchTimeoutMilliseconds = 10000;

    /// <summary>Starts from the shipped data without asking the server.</summary>
    public bool devSkipDownload;

    private bool finishedDataDownload;
    private bool finishedFirebase;

    public static Boot? instance { get; private set; }

    /// <summary>Settles the language; nothing is shown.</summary>
    public void ShowWelcomeToast() => Example.GetLanguageEnum();

    protected override void OnCreate()
    {
        instance = this;
        // Before the backend or the game reads a stored time stamp.
        PlayerProgress.ReadStampsOntoOneClock();
    }

    protected override void OnDestroy() => instance = null;

    protected override void Start()
    {
        ShowWelcomeToast();
        FrbsRemoteConfig.Instance!.SceneObject.Persistent = true;
        StartTask(GetFirebaseRemoteConfig());
        if (devSkipDownload)
            finishedDataDownload = true;
        else
            StartTask(DoDataDownload());
        StartTask(LoadMainScene());
    }

    private IEnumerator LoadMainScene()
    {
        while (!finishedDataDownload || !finishedFirebase)
            yield return Wait.Seconds(PollSeconds);
        yield return Scenes.Load(GameScenes.MainScene);
    }

    private IEnumerator GetFirebaseRemoteConfig()
    {
        var config = FrbsRemoteConfig.Instance!;
        while (config.InitialisationState == FrbsRemoteConfig.InitState.Initialising)
            yield return Wait.Seconds(PollSeconds);

        // After a failure the game starts with the values of the last fetch, or with none.
        bool ok = config.InitialisationState == FrbsRemoteConfig.InitState.Initialised;
        if (ok)
            yield return config.SetConfigSettingsAsync(FetchTimeoutMilliseconds, success => ok = success);
        if (ok)
            yield return config.FetchAsync(
                App.Options.LaunchUrl.Contains("rcfetch") ? TimeSpan.Zero : null,
                success => ok = success
            );
        if (ok)
            yield return config.ActivateAsync();
        finishedFirebase = true;
    }

    private IEnumerator DoDataDownload()
    {
        DataDownload.instance.BeginDownload(isLive: AndroidUtils.bundleid.Contains(AndroidUtils.PublisherPrefix));
        yield return DataDownload.instance.WaitUntilCompleted();
        yield return null;
        finishedDataDownload = true;
    }
}
