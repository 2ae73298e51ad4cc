namespace Quiltara.Journeys;

/// <summary>What can go wrong with a local service's answers.</summary>
public enum Mishap
{
    None,
    Fails,
    Cancels,
    Late,
    Twice,
}

// Adverts, the offerwall and surveys.
public sealed partial class Player
{
    /// <summary>The services themselves. Like all of the game's statics, they are only real inside it.</summary>
    public static LocalAdverts AdvertService => (LocalAdverts)Backends.Get<IAdMediation>();

    public static LocalOfferwall OfferwallService => (LocalOfferwall)Backends.Get<IOfferwall>();

    public static LocalSurveys SurveyService => (LocalSurveys)Backends.Get<ISurveyService>();

    /// <summary>The name of the local service's screen that covers the game, if any.</summary>
    public string? ServiceOnScreen => Read(() => ServiceScreen.Top?.Name);

    /// <summary>Where the banner is, if it shows.</summary>
    public Rect? Banner => Look().FirstOrDefault(seen => seen.Picture == "Advert Banner.png")?.Drawn;

    /// <summary>From now on the line has this mishap, and no other. A late answer takes three seconds.</summary>
    public Player Spoil(Func<ServiceLine> line, Mishap mishap) =>
        Do(() =>
        {
            var spoilt = line();
            spoilt.Fails = mishap == Mishap.Fails;
            spoilt.Cancels = mishap == Mishap.Cancels;
            spoilt.Repeats = mishap == Mishap.Twice;
            spoilt.Delay = mishap == Mishap.Late ? 3 : 0;
        });

    /// <summary>Switches the interstitials off for this launch, for a journey that they would only interrupt.</summary>
    public Player WithoutInterstitials() => Do(() => PlayerProgress.IronSourceInterstitialOn = 0);

    public Player WaitForService(string name) => WaitUntil(() => ServiceScreen.Top?.Name == name, 10, name).Step(2);

    /// <summary>Sits through the video or interstitial that has been asked for, until the game has reacted.</summary>
    public Player WatchAdvert() => WaitUntil(() => IsAdvertRunning, 5).WaitUntil(() => !IsAdvertRunning).Step(3);

    /// <summary>Closes the video or interstitial that has been asked for as soon as it shows.</summary>
    public Player SkipAdvert() => Tap("ServiceClose").WaitUntil(() => !IsAdvertRunning).Step(3);

    /// <summary>Does one of the open offerwall's tasks: "Tip", "Pack" or "Quiz".</summary>
    public Player CompleteOffer(string offer) => Tap("Offer" + offer).Tap("OfferCollect");

    /// <summary>Answers the open survey's questions, which leaves its word of thanks on the screen.</summary>
    public Player AnswerSurvey() => Tap("SurveyAnswer1").Tap("SurveyAnswer2").Tap("SurveyAnswer3");

    private static bool IsAdvertRunning =>
        AdWrapper.Instance.IsShowingRewardedVideo || AdWrapper.Instance.IsShowingInterstitial;
}
