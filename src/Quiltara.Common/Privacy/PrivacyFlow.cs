namespace Quiltara.Common;

/// <summary>Shows the game's legal texts.</summary>
public interface ILegalPages
{
    void ShowTerms();

    void ShowPrivacyPolicy();
}

/// <summary>
/// The player's consent to targeted advertising. Nobody is asked: consent counts as not given until the player switches
/// it on in the settings, so the steps before the start and before an advert end at once.
/// </summary>
public sealed class PrivacyFlow : Component
{
    /// <summary>Switches the flow off: no switch, no pages, and nothing is stored.</summary>
    public bool KillSwitch;

    private readonly SaveData saved = new();

    /// <summary>The stored values of the player's choice.</summary>
    public enum ConsentState
    {
        None = 0,
        NotApplicable = 100,
        Given = 300,
        Denied = 400,
    }

    /// <summary>The single instance.</summary>
    public static PrivacyFlow Instance { get; private set; } = null!;

    /// <summary>Whether the start step is running.</summary>
    public bool IsDoingOnStart { get; private set; }

    /// <summary>Whether the settings offer the switch.</summary>
    public bool TargetedAdsSettingIsExposed => !KillSwitch && !PrivacyOptionsButtonIsExposed;

    /// <summary>Whether the switch is on.</summary>
    public bool TargetedAdsSettingState => saved.state is ConsentState.NotApplicable or ConsentState.Given;

    /// <summary>Whether the mediation service's own consent form applies instead of the switch.</summary>
    public bool PrivacyOptionsButtonIsExposed => ALM.Instance?.GetConsentFlowUserGeography() == ConsentGeography.Gdpr;

    /// <summary>Does nothing: the pages take their words from the game's text table.</summary>
    public void SetLanguage(string language) { }

    /// <summary>The step before the adverts are set up.</summary>
    public IEnumerator OnStart(Action action)
    {
        IsDoingOnStart = true;
        action();
        IsDoingOnStart = false;
        yield break;
    }

    /// <summary>The step before a video, the offerwall or a survey.</summary>
    public IEnumerator OnView(Action action)
    {
        action();
        yield break;
    }

    /// <summary>Withdraws consent.</summary>
    public IEnumerator OnRevoke(Action action)
    {
        if (!KillSwitch)
            Store(ConsentState.Denied);
        action();
        yield break;
    }

    /// <summary>Records consent.</summary>
    public IEnumerator TargetedAdsConsentGiven(Action action)
    {
        if (!KillSwitch)
        {
            Store(ConsentState.Given);
            yield return null;
        }
        action();
    }

    /// <summary>Opens the mediation service's consent form.</summary>
    public void ShowPrivacyOptions() => ALM.Instance?.ShowCmpForExistingUser();

    public void ShowPrivacyPolicy()
    {
        if (!KillSwitch)
            Backends.Get<ILegalPages>().ShowPrivacyPolicy();
    }

    public void ShowTermsAndConditions()
    {
        if (!KillSwitch)
            Backends.Get<ILegalPages>().ShowTerms();
    }

    protected override void OnCreate()
    {
        Instance = this;
        saved.Init(nameof(PrivacyFlow));
        saved.Load();
    }

    private void Store(ConsentState state)
    {
        saved.state = state;
        saved.Save(saveToPreferences: true);
    }

    /// <summary>What is kept between runs.</summary>
    public sealed class SaveData : KestraSave.DataObject
    {
        public ConsentState state;
    }
}
