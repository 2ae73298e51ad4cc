namespace Quiltara.Services;

/// <summary>Surveys of our own, whose answers go nowhere. A reward is kept until the game has been handed it.</summary>
public sealed class LocalSurveys : ISurveyService
{
    private const int SurveysPerDay = 2;
    private const int CoinReward = 300;
    private const int TokenReward = 3;
    private const string CoinPlacement = "earn-centre-coins";
    private const string OwedKey = "Services.Surveys.Owed";

    private readonly DailyTally taken = new("Services.Surveys.Taken");
    private bool isOpen;

    public event Action? Ready;
    public event Action<int, string>? Failed;
    public event Action<string>? ContentShown;
    public event Action<string>? ContentDismissed;
    public event Action<SurveyReward[]>? RewardsReceived;

    // We ask no quick questions.
    public event Action<string>? QuickQuestionAnswered
    {
        add { }
        remove { }
    }

    /// <summary>Carries the answers about the start and the screens.</summary>
    public ServiceLine Content { get; } = new();

    /// <summary>Carries the rewards.</summary>
    public ServiceLine Rewards { get; } = new();

    /// <summary>The placements that have content: only those that the player asks for.</summary>
    public HashSet<string> Placements { get; } = ["earn-centre-tokens", CoinPlacement];

    public bool IsReady { get; private set; }

    /// <summary>Each is a placement's tag and a transaction's id, joined by a colon.</summary>
    private static string[] Owed
    {
        get => Preferences.GetString(OwedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set => Preferences.SetString(OwedKey, string.Join(' ', value));
    }

    public void Configure(string token, string userId, IReadOnlyDictionary<string, object>? userAttributes) =>
        Content.Answer(() =>
        {
            IsReady = Content.IsUp;
            if (!IsReady)
            {
                Failed?.Invoke(1, "The surveys cannot be reached.");
                return;
            }
            Ready?.Invoke();
            Rewards.Later(Deliver);
        });

    // Everyone is asked the same questions.
    public void SetUser(string userId) { }

    public void SendUserAttributes(IReadOnlyDictionary<string, object> attributes) { }

    public bool CanShow(string placementTag) => IsReady && App.IsOnline && Placements.Contains(placementTag);

    public void Show(string placementTag, IReadOnlyDictionary<string, object>? parameters)
    {
        if (isOpen)
            return;
        isOpen = true;
        Content.Later(() => Open(placementTag));
    }

    private static (string Currency, int Amount) PriceOf(string placementTag) =>
        placementTag == CoinPlacement ? ("Coins", CoinReward) : ("Tokens", TokenReward);

    private static SurveyReward RewardFor(string owed)
    {
        var tag = owed.Split(':')[0];
        var (currency, amount) = PriceOf(tag);
        return new(currency, tag, tag, "SurveyComplete", amount, owed);
    }

    private void Open(string tag)
    {
        if (!Content.IsUp)
        {
            isOpen = false;
            Content.AnswerNow(() => Failed?.Invoke(2, "The survey could not be shown."));
            return;
        }

        var ((currency, amount), day) = (PriceOf(tag), taken.Day);
        var page = new SurveyPage(currency, amount, completed: () => Complete(tag, day), closed: () => Dismiss(tag));
        if (taken.Value < SurveysPerDay)
            page.Begin(taken.Value);
        else
            page.SayComeBackTomorrow();
        Content.AnswerNow(() => ContentShown?.Invoke(tag));
        if (Content.Cancels)
            page.Cancel();
    }

    private void Complete(string tag, int day)
    {
        taken.Count(day, surveys => surveys + 1);
        Owed = [.. Owed, $"{tag}:{Guid.NewGuid():N}"];
        Preferences.Flush();
        Rewards.Later(Deliver);
    }

    private void Dismiss(string tag)
    {
        isOpen = false;
        Content.Answer(() => ContentDismissed?.Invoke(tag));
        Rewards.Later(Deliver);
    }

    private void Deliver()
    {
        if (!Rewards.IsUp || RewardsReceived is null)
            return;

        // The game saves each reward as it gets it, and that same commit strikes it off here.
        while (Owed is [var first, .. var rest])
        {
            Owed = rest;
            Rewards.AnswerNow(() => RewardsReceived([RewardFor(first)]));
        }
    }
}
