namespace Quiltara.Game;

// What a puzzle costs to open and what solving it pays.
public sealed partial class TextDataCreator
{
    /// <summary>The section reward that stands for a spell of free play.</summary>
    public const int FreePlayReward = -1;

    private const int DefaultCost = 10;
    private const int MosaicCost = 5;
    private const int DefaultReward = 50;

    // Rewards below 50 are tokens, the others coins. A beginner who is short of tokens is topped up,
    // and a player who hoards them is paid in coins.
    private const int BeginnerPuzzles = 9;
    private const int BeginnerTokens = 10;
    private const int HoardedTokens = 100;
    private const int HoarderReward = 75;

    /// <summary>While set, every section reward is free play; cleared once that has been granted.</summary>
    public static bool nextrewardisfreeplay;

    /// <summary>-1, or any other value while the selected puzzle is a replay and pays the replay reward.</summary>
    public int forcedrewardamount = -1;

    private static int ReplayCost => PlayerProgress.getcostpertimedchallenge(forceuselast: false);

    /// <summary>The tokens needed to open a puzzle of the current pack now.</summary>
    public int getTokenCost(int puzzle)
    {
        if (IsInVolume)
            return getTokenCostFromEncyclopediaPack(puzzle, CurrentMap, CurrentSources);
        return HoldsPuzzles(CurrentPack)
            ? getTokenCostFromPack(puzzle, CurrentPack, lookatisbought: true)
            : DefaultCost;
    }

    /// <summary>The tokens needed to open a puzzle now. Whether it is solved is asked of the current pack.</summary>
    public int getTokenCostFromPack(int puzzle, int pack, bool lookatisbought)
    {
        if (pack == Packs.FirstTime)
            return 0;
        if (IsEventNumber(pack) && Entry(puzzle, pack) is null)
            return DefaultCost;
        if (IsSolved(puzzle))
            return ReplayCost;
        if (IsMosaicNumber(pack))
            return MosaicCost;
        return lookatisbought && PurchaseMakesFree(pack) ? 0 : getInitialTokenCostFromPack(puzzle, pack);
    }

    /// <summary>The listed cost of a puzzle of the current pack, whatever the player has solved or bought.</summary>
    public int getInitialTokenCost(int puzzle)
    {
        if (IsInVolume)
            return getInitialTokenCostFromEncyclopediaPack(puzzle, CurrentMap, CurrentSources);
        return HoldsPuzzles(CurrentPack) ? getInitialTokenCostFromPack(puzzle, CurrentPack) : DefaultCost;
    }

    /// <summary>The listed cost of a puzzle. After Dark's prices are not mirrored: they rise from the same start.</summary>
    public int getInitialTokenCostFromPack(int puzzle, int pack)
    {
        if (pack == Packs.FirstTime)
            return 0;
        return IsMosaicNumber(pack) ? DefaultCost : Entry(puzzle, pack)?.TokenCost ?? DefaultCost;
    }

    /// <summary>Whether the player has bought the pack.</summary>
    public bool IsThisPackBought(int pack)
    {
        using var scope = FrontEnd.m_component.WithCurrentPack(pack);
        return Grid.m_component.FindHasBeenBought() == 1;
    }

    /// <summary>The reward for solving a puzzle of the current pack, or <see cref="FreePlayReward"/>.</summary>
    public int getSectionReward(int puzzle)
    {
        nextrewardisfreeplay = nextrewardisfreeplay || PlayerProgress.SeeIfNextRewardIsFreeplay() == FreePlayReward;
        return nextrewardisfreeplay ? FreePlayReward : GetCurrencyReward(puzzle);
    }

    /// <summary>The tokens or coins that a puzzle of the current pack pays unless free play takes their place.</summary>
    public int GetCurrencyReward(int puzzle)
    {
        if (IsInVolume)
            return getSectionRewardFromEncyclopediaPack(puzzle, CurrentMap, CurrentSources);
        return HoldsPuzzles(CurrentPack) ? getSectionRewardFromPack(puzzle, CurrentPack) : DefaultReward;
    }

    /// <summary>The reward for solving a puzzle, in coins for a player who holds plenty of tokens.</summary>
    public int getSectionRewardFromPack(int puzzle, int pack)
    {
        var reward = getSectionRewardFromPackRaw(puzzle, pack);
        var isHoarding =
            PlayerProgress.AllowSuppressDailyRewardIfHoldingLotsOfTokens && PlayerProgress.Tokens >= HoardedTokens;
        return isHoarding && reward is >= 4 and <= 50 ? HoarderReward : reward;
    }

    /// <summary>The reward for solving a puzzle, however many tokens the player has hoarded.</summary>
    public int getSectionRewardFromPackRaw(int puzzle, int pack)
    {
        if (IsPlayingArcade)
            return Grid.m_component.validGrids[0] % 4 + 1;

        var entry = Entry(puzzle, pack);
        if (entry is null && (IsEventNumber(pack) || IsMosaicNumber(pack)))
            return DefaultReward;
        if (forcedrewardamount != -1)
            return Titles.m_component.getReplayReward(puzzle, pack);
        if (PuzzlesOf(pack) == main && IsBeginnerShortOfTokens())
            return BeginnerTokens;
        return entry is null ? DefaultReward : ExpandReward(entry.Reward);
    }

    /// <summary>The data files write small rewards in tens.</summary>
    private static int ExpandReward(int stored) => stored < 10 ? stored * 10 : stored;

    private static bool IsSolved(int puzzle) => PlayerProgress.GetStatusOfThisPuzzle(puzzle) == PuzzleStatus.Completed;

    private static bool IsBeginnerShortOfTokens() =>
        PlayerProgress.GetQuickHowManyComplete() <= BeginnerPuzzles && PlayerProgress.Tokens < BeginnerTokens;

    private bool PurchaseMakesFree(int pack) =>
        Packs.IsColour(pack)
            ? PlayerProgress.IsPackBought(pack) == 1
            : pack > Packs.Arcade && Packs.IsTenByTen(pack) && IsThisPackBought(pack);
}
