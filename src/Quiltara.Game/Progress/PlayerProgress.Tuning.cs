namespace Quiltara.Game;

// Prices, rewards and thresholds from the configuration table. They are read at start-up and never saved.
public static partial class PlayerProgress
{
    private const int ReplayTokenPrice = 5;

    /// <summary>Prices in coins; the timed challenge is the replay of a completed puzzle.</summary>
    public static int costperreveal,
        costperbin,
        costpertrophy,
        costpertimedchallenge,
        CostPerQuest;

    /// <summary>Reward sizes.</summary>
    public static int GiftCoins,
        RewardForTrophyWord,
        RewardForFindingWord,
        RewardScreenRewardTokens;

    /// <summary>Completed puzzles before the encyclopedia and the After Dark pack show and open.</summary>
    public static int EncyclopediaAppearsAfter,
        EncyclopediaOpenAfter,
        ShowLockedAfterDarkAfterXPuzzlesComplete,
        ShowAndUnlockAfterDarkAfterXPuzzlesComplete;

    /// <summary>1 when the feature is offered.</summary>
    public static int allowwatchadtounlockpuzzlefeature,
        allowpurchasepacks,
        AllowBombsAndEdges;

    public static bool AllowVibration;
    public static bool AllowGallery = true;
    public static bool AllowCoachPowerup = true;
    public static int ABTestNumber;

    /// <summary>The last answer of <see cref="IsReplayPuzzleCostCoins"/>.</summary>
    public static bool lastres;

    /// <summary>Coins to reveal one line; it is free during the first-time experience.</summary>
    public static int getcostperreveal() => InFirstTimeExperience ? 0 : costperreveal;

    /// <summary>Whether a replay is priced in coins: it takes the currency that would buy more replays.</summary>
    /// <param name="showfreshresult">False repeats the last answer, so that the price charged is the one shown.</param>
    public static bool IsReplayPuzzleCostCoins(bool showfreshresult)
    {
        if (showfreshresult)
            lastres = Tokens / ReplayTokenPrice < (costpertimedchallenge == 0 ? 0 : Coins / costpertimedchallenge);
        return lastres;
    }

    /// <summary>The price of a replay, in the currency that <see cref="IsReplayPuzzleCostCoins"/> chooses.</summary>
    public static int getcostpertimedchallenge(bool forceuselast) =>
        IsReplayPuzzleCostCoins(!forceuselast) ? costpertimedchallenge : ReplayTokenPrice;

    public static int getcostperbin() => costperbin;

    public static int getcostpertrophy() => costpertrophy;

    public static int getCostPerQuest() => CostPerQuest;

    public static int getGiftCoins() => GiftCoins;

    public static int getRewardForTrophyWord() => RewardForTrophyWord;

    public static int getRewardForFindingWord() => RewardForFindingWord;

    public static int GetRewardScreenRewardTokens() => RewardScreenRewardTokens;

    public static int getEncyclopediaAppearsAfter() => EncyclopediaAppearsAfter;

    public static int getEncyclopediaOpenAfter() => EncyclopediaOpenAfter;

    public static int Getallowwatchadtounlockpuzzlefeature() => allowwatchadtounlockpuzzlefeature;

    public static int Getallowpurchasepacks() => allowpurchasepacks;

    private static void ReadTuningValues()
    {
        ratethisapptimer = ConfigHandler.GetInt("timeTillFirstRateThisAppPopUp");
        costperreveal = ConfigHandler.GetInt("CostPerReveal");
        costperbin = ConfigHandler.GetInt("CostPerBin");
        costpertrophy = ConfigHandler.GetInt("CostPerTrophy");
        costpertimedchallenge = ConfigHandler.GetInt("CostPerTimedChallenge");
        CostPerQuest = ConfigHandler.GetInt("CostPerQuest");
        GiftCoins = ConfigHandler.GetInt("GiftCoins");
        RewardForTrophyWord = ConfigHandler.GetInt("RewardForTrophyWord");
        RewardForFindingWord = ConfigHandler.GetInt("RewardForFindingWord");
        RewardScreenRewardTokens = ConfigHandler.GetInt("RewardScreenRewardTokens");
        EncyclopediaAppearsAfter = ConfigHandler.GetInt("EncyclopediaAppearsAfter");
        EncyclopediaOpenAfter = ConfigHandler.GetInt("EncyclopediaOpenAfter");
        ShowLockedAfterDarkAfterXPuzzlesComplete = ConfigHandler.GetInt("ShowLockedAfterDarkAfterXPuzzlesComplete");
        ShowAndUnlockAfterDarkAfterXPuzzlesComplete = ConfigHandler.GetInt(
            "ShowAndUnlockAfterDarkAfterXPuzzlesComplete"
        );
        allowwatchadtounlockpuzzlefeature = ConfigHandler.GetInt("allowwatchadtounlockpuzzlefeature");
        allowpurchasepacks = ConfigHandler.GetInt("allowpurchasepacks");
        AllowBombsAndEdges = ConfigHandler.GetInt("AllowBombsAndEdges");
        ABTestNumber = ConfigHandler.GetInt("ABTestNumber");
        MaxRegenTokens = ConfigHandler.GetInt("MaxRegenTokens");
        for (int i = 0; i < TimeToNewToken.Length; i++)
            TimeToNewToken[i] = ConfigHandler.GetInt($"TimeToNewToken{i + 1}");
        for (int i = 0; i < gachaprices.Length; i++)
            gachaprices[i] = ConfigHandler.GetInt($"gachaprice{i + 1}", 0, MostArcadePrice);

        ReadAdvertTuning();
        ReadOfferTuning();
    }
}
