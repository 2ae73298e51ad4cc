using Quiltara.Services;

namespace Quiltara.Game;

/// <summary>The game's side of advertising: it shows adverts with the music muted, and says when banners may not show.</summary>
public sealed class Ads : Component
{
    private const int PuzzlesBeforeBanners = 6;

    /// <summary>Runs when an interstitial has closed.</summary>
    public Action? interstitialAdPlayed;

    /// <summary>Runs when a video has closed, whether or not it was watched to the end.</summary>
    public Action? videoAdPlayed;

    /// <summary>The single instance.</summary>
    public static Ads instance { get; private set; } = null!;

    private static AdWrapper Wrapper => AdWrapper.Instance;

    // Kept with the progress, so that a save during an advert stores this and not the silence.
    private static ref float? savedMusicVolume => ref PlayerProgress.MusicVolumeBeforeAdvert;

    public bool IsAnInterstitialAdAvailable() => Wrapper.CanShowInterstitial();

    public bool IsAVideoAdAvailable() => Wrapper.CanShowRewardedVideo();

    /// <summary>Returns whether an interstitial started.</summary>
    public bool ShowAnInterstitialAd() => MuteIf(Wrapper.ShowInterstitial(_ => Finish(interstitialAdPlayed)));

    /// <summary>Returns whether a video started.</summary>
    public bool ShowAVideoAd() => MuteIf(Wrapper.ShowRewardedVideo(_ => Finish(videoAdPlayed)));

    public void SetInterstitialOnCompleteAction(Action? action) => interstitialAdPlayed = action;

    public void SetVideoOnCompleteAction(Action? action) => videoAdPlayed = action;

    /// <summary>Whether something keeps the banner off the screen.</summary>
    public bool SupressBanners() => FirstBannerBlocker() is not null;

    /// <summary>What does, for the developer's page.</summary>
    public string QueryWhyBannersSuppressed() => FirstBannerBlocker() ?? "Not suppressed";

    /// <summary>Lifts the blockers that are only settings.</summary>
    public void UnblockSuppressedBanners()
    {
        PlayerProgress.suppressbanners = 0;
        PlayerProgress.ClearNoAdverts();
        Grid.comp.doingnewFTUE = 0;
    }

    /// <summary>Silences the music. A video and an interstitial can overlap; the first volume is the one kept.</summary>
    public void MuteMusic()
    {
        savedMusicVolume ??= Example.comp.musicVolume;
        ApplyVolume(0);
    }

    public void UnMuteMusic()
    {
        ApplyVolume(savedMusicVolume ?? Example.comp.musicVolume);
        savedMusicVolume = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        Wrapper.supressFunc = SupressBanners;
        Showcase.Packs =
        [
            .. Enumerable
                .Range(0, Packs.StandardCount)
                .Where(Packs.IsTenByTen)
                .Select(number => PackTable.Find(number)!)
                .Select(pack => new ShowcasePack($"scenes{pack.PictureSet}", pack.MapPicture, pack.NameKey)),
        ];
    }

    private static string? FirstBannerBlocker() =>
        PlayerProgress.GetNoAdverts() ? "PlayerProgress.GetNoAdverts()=1"
        : PlayerProgress.suppressbanners == 1 ? "PlayerProgress.GetSuppressBanners()=1"
        : Wrapper.IsShowingRewardedVideo ? "AdWrapper.IsShowingRewardedVideo=true"
        : Wrapper.IsShowingInterstitial ? "AdWrapper.IsShowingInterstitial=true"
        : HSX.Instance.IsSessionActive ? "HSX.IsSessionActive=true"
        : MoreGames.IsVisible() ? "(MoreGames.IsVisible()=true"
        : TJ.Instance.IsShowingPlacement ? "TJ.IsShowingPlacement=true"
        : !PlayerProgress.HasPlayerBeatenFirstPuzzle() ? "PlayerProgress.HasPlayerBeatenFirstPuzzle()=false"
        : Grid.comp.doingnewFTUE == 1 ? "Grid.doingnewFTUE=1"
        : PlayerProgress.GetTotalNumberofSectionsCompletedOverallPacks() < PuzzlesBeforeBanners
            ? "PlayerProgress.GetTotalNumberofSectionsCompletedOverallPacks()<6"
        : null;

    private static void ApplyVolume(float volume)
    {
        Example.comp.musicVolume = volume;
        Music.instance.SetVolume();
    }

    private bool MuteIf(bool started)
    {
        if (started)
            MuteMusic();
        return started;
    }

    private void Finish(Action? played)
    {
        UnMuteMusic();
        played?.Invoke();
    }
}
