namespace Quiltara.Common;

/// <summary>The player's consent to targeted advertising.</summary>
public sealed class PrivacyFlow : Component
{
    /// <summary>The single instance.</summary>
    public static PrivacyFlow Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    // TODO(settings): whether the start sequence runs.
    public bool IsDoingOnStart => false;

    // TODO(settings): whether the player is offered the switch.
    public bool TargetedAdsSettingIsExposed => false;

    // TODO(settings): the saved consent.
    public bool TargetedAdsSettingState => false;

    // TODO(settings): whether mediation's own consent form applies.
    public bool PrivacyOptionsButtonIsExposed => false;

    // TODO(settings): choose the popups' language.
    public void SetLanguage(string language) { }

    // TODO(settings): the start sequence.
    public IEnumerator OnStart(Action action) => Finish(action);

    // TODO(settings): the step before an advert, offerwall or survey.
    public IEnumerator OnView(Action action) => Finish(action);

    // TODO(settings): withdraw consent.
    public IEnumerator OnRevoke(Action action) => Finish(action);

    // TODO(settings): record consent.
    public IEnumerator TargetedAdsConsentGiven(Action action) => Finish(action);

    // TODO(settings): open mediation's consent form.
    public void ShowPrivacyOptions() { }

    // TODO(settings): open the page.
    public void ShowPrivacyPolicy() { }

    // TODO(settings): open the page.
    public void ShowTermsAndConditions() { }

    private static IEnumerator Finish(Action action)
    {
        action();
        yield break;
    }
}
