namespace Quiltara.Game;

public partial class EventPass
{
    /// <summary>What a reward card gives.</summary>
    public enum rewardtypes
    {
        PUZZLES,
        PRIZEWHEEL,
        TOKENS,
        COINS,
        BOMBS,
        FRAMES,
        FREEPLAY,
        COACH,
        XPBONUS,
        BACKGROUND,
        PRIZEWHEELPREMIUM,
        NOTHING,
        PREMIUMPRIZE,
    }

    /// <summary>What a prize wheel or the reward overlay gives.</summary>
    public enum PAWARDS
    {
        COINS,
        TOKENS,
        EDGES,
        BOMBS,
        PUZZLES,
        COACH,
        FREEPLAY,
        BACKGROUND,
        PREMIUMPRIZE,
    }

    /// <summary>A reward card: its kind, its amount and, for puzzles, the group that it unlocks.</summary>
    public sealed record RewardStructure(rewardtypes type = rewardtypes.NOTHING, int data = 0, int data2 = 0);

    /// <summary>The stars that each level takes; the last entry is out of reach.</summary>
    public static readonly int[] starsforlevel = [.. Enumerable.Range(3, 25), 10000];

    // TODO(events): the cards of both streams.
    public static readonly List<RewardStructure> regularrewards = [.. Enumerable.Repeat(new RewardStructure(), 30)];
    public static readonly List<RewardStructure> premiumrewards = [.. Enumerable.Repeat(new RewardStructure(), 30)];

    /// <summary>The stars won by the last puzzle.</summary>
    public static int difficultyjustcompleted;

    public string EVDecorationsMess = "";

    // TODO(events): the level reached with that many stars.
    public int GetLevelAt(int starsheld) => 0;

    // TODO(events): the stars up to and including a level.
    public int StarsNeededForLevel(int levelat) => 0;

    // TODO(events): the stars of every level.
    public int StarsNeededForCompletion() => 0;

    // TODO(events): test both streams.
    public bool HasUserCollectedEverything() => false;

    // TODO(events): a card's caption.
    public string GetCardsText(rewardtypes rtype, int amount) => "";

    // TODO(events): claim a card.
    public void ClaimRegularPrize(int cardnum) { }

    // TODO(events): claim a card, or with 100 the bonus prize.
    public void ClaimPremiumPrize(int cardnum) { }

    // TODO(events): start the overlay or the wheel.
    public void ClaimAPrize(rewardtypes rtype, int data, int data2) { }

    // TODO(events): record the pending claim.
    public void MarkEventPrizesAsCollected() { }

    // TODO(events): show the stars won by a puzzle.
    public void ConsiderStarAwardPopup() { }

    // TODO(events): the bonus prize.
    public int GetPremiumPrizeCoins() => 0;

    // TODO(events): the bonus prize.
    public int GetPremiumPrizeTokens() => 0;

    // TODO(events): the bonus prize.
    public int GetPremiumPrizeFrames() => 0;

    // TODO(events): the bonus prize.
    public int GetPremiumPrizeBombs() => 0;

    // TODO(events): the bonus prize.
    public int GetPremiumPrizeCoaches() => 0;

    // TODO(events): read the wheel's table.
    public PAWARDS GetPrizeWheelAwardAtSlot(int slotnum) => PAWARDS.COINS;

    // TODO(events): read the wheel's table.
    public int GetPrizeWheelAwardAmountAtSlot(int slotnum) => 1;

    // TODO(events): map the kinds.
    public rewardtypes ConvertPAWARDtorewardtypes(PAWARDS pt) => rewardtypes.NOTHING;
}
