namespace Quiltara.Game;

// TODO(settings): the daily rewards.
public partial class Example
{
    public static bool oncepersession = true;

    /// <summary>Queues the daily reward's popup when one is due. Called every frame outside the main menu.</summary>
    public void DealWithGivingDailyRewards() { }

    /// <summary>Does a new day's bookkeeping, and tells whether a reward is due.</summary>
    public bool SeeIfDailyRewardToBeGiven() => false;

    /// <summary>Records today's reward, multiplied, as pending while its video plays.</summary>
    public void FindDailyRewardsAmount(int mult) { }

    /// <summary>Grants today's reward, multiplied, once.</summary>
    public void ActuallyGiveDailyRewards(int mult) { }
}
