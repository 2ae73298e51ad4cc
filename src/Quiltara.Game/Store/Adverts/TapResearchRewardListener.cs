/*
 * Credits survey rewards in the event handler and leaves only the show to a coroutine, so a reward
 * is saved even if its shower never plays. OnReceivedReward filters, pays and saves, then the two
 * queues carry the news to ShowRewards, which runs for as long as the component does.
 */
namespace Quiltara.Game;

/// <summary>Pays survey rewards the moment they arrive, and then shows them flying in one after the other.</summary>
public sealed class TapResearchRewardListener : Component
{
    private const float SecondsBetweenShowers = 0.75f;

    /// <summary>
    /// Only the presence of an entry matters to ShowRewards: a reward of 5 and one of 500 get the
    /// same shower.
    /// </summary>
    private readonly Queue<int> coins = [],
        tokens = [];
    private readonly HashSet<string> paidTransactions = [];

    protected override void OnCreate() => TR.OnReceivedReward += OnReceivedReward;

    /// <summary>
    /// The event is static, so without this it would keep a destroyed listener alive and paying.
    /// </summary>
    protected override void OnDestroy() => TR.OnReceivedReward -= OnReceivedReward;

    protected override void Start() => StartTask(ShowRewards());

    private void OnReceivedReward(TR.Reward r)
    {
        // An id that is already in the set is not paid again, while rewards with an empty id
        // cannot be told apart and are each paid. Amounts below 1 are turned away before their id
        // is recorded.
        if (r.amount < 1 || (r.transactionId.Length > 0 && !paidTransactions.Add(r.transactionId)))
            return;

        switch (r.currency.ToUpperInvariant())
        {
            case "COINS":
                PlayerProgress.GiveGiftCoins(r.amount);
                coins.Enqueue(r.amount);
                break;
            case "TOKENS" or "FASTPASSTOKENS":
                PlayerProgress.AddToTapjoyTokensAwarded(r.amount);
                PlayerProgress.SetTokens(PlayerProgress.Tokens + r.amount);
                tokens.Enqueue(r.amount);
                break;
            // An unknown currency credits nothing, so it skips the save.
            default:
                return;
        }
        PlayerProgress.SaveAndFlush();
    }

    /// <summary>
    /// Each pass takes at most one entry from each queue, so two coin rewards and one token reward
    /// show as coins, tokens, coins.
    /// </summary>
    private IEnumerator ShowRewards()
    {
        while (true)
        {
            if (coins.TryDequeue(out _))
            {
                RewardFlights.Coins(RewardFlights.Shower, RewardFlights.ShowerY);
                yield return Wait.RealSeconds(SecondsBetweenShowers);
            }
            if (tokens.TryDequeue(out _))
            {
                RewardFlights.Tokens(RewardFlights.Shower, RewardFlights.ShowerY);
                yield return Wait.RealSeconds(SecondsBetweenShowers);
            }
            // Gives up the frame even when both queues are empty; without it the loop would spin
            // forever and freeze the game.
            yield return null;
        }
    }
}

/// <summary>Has no behaviour: whether surveys open by themselves is a value of the configuration.</summary>
public sealed class TapResearchRemoteEnable : Component;
