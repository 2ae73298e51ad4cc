namespace Quiltara.Game;

public partial class FrontEnd
{
    private const float IdleSeconds = 60;
    private const float IdleHoldBackSeconds = 300;

    /// <summary>Seconds without a touch; negative while the idle report is held back.</summary>
    public static float timewithnointeraction;

    /// <summary>Notes that the player did something. A hold-back is left to run out.</summary>
    public void ZeroIdleTime() => timewithnointeraction = Math.Min(timewithnointeraction, 0);

    /// <summary>Holds the idle report back for five minutes.</summary>
    public void SuppressIdleInterstitial() => timewithnointeraction = -IdleHoldBackSeconds;

    /// <summary>Steps the idle timer, once a frame.</summary>
    public void ConsiderIdleInterstitial(int gameStatus)
    {
        timewithnointeraction += Time.Delta;
        if (timewithnointeraction > IdleSeconds)
            InterstitialAfterIdleTime(gameStatus);
    }

    /// <summary>Reports an idle minute to analytics. Despite its name it shows no advert.</summary>
    public void InterstitialAfterIdleTime(int gameStatus)
    {
        if (!PlayerProgress.GetNoAdverts() && !Grid.rateThisAppFlag)
            Example.comp.setUpFlurryAnalyticsEvent(Example.flurryEvent.FE_IDLE_INTERSTITIAL);
        SuppressIdleInterstitial();
    }
}
