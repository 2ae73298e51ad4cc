namespace Quiltara.Game;

// The overlay's chest, which holds five goods: the premium bonus prize, or a tournament's.
public partial class Popup
{
    /// <summary>The chest idles, opens and stands open in this many frames each.</summary>
    internal const int ChestStageFrames = 12;

    private const float RewardChestPaysAt = 3.5f;
    private const float RewardChestFramesPerSecond = 10;
    private const float GoodsLeaveAt = 10;
    private const float GoodsGoneSpread = 5;

    /// <summary>The goods in the order in which they come out, and where each comes to rest.</summary>
    internal (NuiPicture Icon, NuiText Amount, Vector2 Place)[] rewardChestGoods = [];

    private int[] rewardChestAmounts = [];

    internal void FillRewardChestWithBonusPrize()
    {
        var prize = EventPass.comp;
        FillRewardChest(
            prize.GetPremiumPrizeCoins(),
            prize.GetPremiumPrizeTokens(),
            prize.GetPremiumPrizeFrames(),
            prize.GetPremiumPrizeCoaches(),
            prize.GetPremiumPrizeBombs()
        );
    }

    /// <summary>Labels the goods; one of which there is none stays inside.</summary>
    private void FillRewardChest(int coins, int tokens, int frames, int coaches, int bombs)
    {
        rewardChestAmounts = [coins, tokens, frames, coaches, bombs];
        foreach (var (goods, amount) in rewardChestGoods.Zip(rewardChestAmounts))
            goods.Amount.text = $"{amount}";
    }

    private void IdleRewardChest() =>
        eventpanelfullscreenoverlaytreasurechest.textureIndex = StepFrames(
            ref treasurerewardanimcount,
            RewardChestFramesPerSecond,
            ChestStageFrames
        );

    /// <summary>Runs one frame after the collect button, paying once on the way; true when the goods have flown off.</summary>
    private bool OpenRewardChest(Action pay)
    {
        const int Open = 2 * ChestStageFrames;
        var clock = eventpanelrewardcollectcontrol += Time.Delta;
        treasurerewardanimcount += RewardChestFramesPerSecond * Time.Delta;
        if (treasurerewardanimcount > Open && treasurezoomoutcount == 0)
            treasurezoomoutcount = ClockStart;
        if (treasurerewardanimcount >= Open + ChestStageFrames)
            treasurerewardanimcount = Open;
        eventpanelfullscreenoverlaytreasurechest.textureIndex = (int)treasurerewardanimcount;

        LiftRewardExplanation();
        eventpanelfullscreenoverlaytreasurechest.localPositionY = eventpanelfullscreenoverlaypulse.localPositionY =
            -200 * MathF.Sin(MathF.PI * Math.Min(clock, 0.5f));
        SpreadRewardChestGoods();

        if (clock >= RewardChestPaysAt && eventpanelrewardcollectcontrollastframe < RewardChestPaysAt)
            pay();
        eventpanelrewardcollectcontrollastframe = clock;
        return treasurezoomoutflyoff >= GoodsGoneSpread && clock >= RewardChestPaysAt;
    }

    private void SpreadRewardChestGoods()
    {
        for (var i = 0; i < rewardChestGoods.Length; i++)
        {
            var (icon, amount, place) = rewardChestGoods[i];
            var emerged = MathF.Sin(Math.Clamp(treasurezoomoutcount - 0.5f * i, 0, QuarterTurn));
            icon.Scaled(0.5f * emerged).localPosition = emerged * treasurezoomoutflyoff * place;
            amount.Scaled(0.5f * emerged);
            icon.hiddenRecursive = treasurezoomoutcount == 0 || rewardChestAmounts[i] == 0;
        }
        if (treasurezoomoutcount == 0)
            return;

        treasurezoomoutcount += 3 * Time.Delta;
        treasurezoomoutflyoff =
            treasurezoomoutcount <= GoodsLeaveAt
                ? 1
                : Math.Min(treasurezoomoutflyoff + 5 * Time.Delta, GoodsGoneSpread);
    }
}
