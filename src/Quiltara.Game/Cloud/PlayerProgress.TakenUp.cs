namespace Quiltara.Game;

// A device that takes up a new player's progress for an account fills it from the account's document at the first
// merge. Whatever the player does in between (a purchase, a reward, a power-up spent, a video watched), on a slow
// cloud or a day offline, is the account's too: the merge takes the document's balances and counters and adds to each
// what it has moved by here since the take-up, rather than putting the document's in its place and losing it.
public static partial class PlayerProgress
{
    private const string TakeUpBaselinePrefix = "TakeUpBaseline.";

    /// <summary>The balances and lifetime counters that a take-up and its first merge carry over by how far they moved.</summary>
    private static readonly (string Name, Func<int> Get, Action<int> Set)[] CarriedByTheirMoves =
    [
        (nameof(Coins), () => Coins, value => Coins = value),
        (nameof(Tokens), () => Tokens, value => Tokens = value),
        (nameof(Bombs), () => Bombs, value => Bombs = value),
        (nameof(Edges), () => Edges, value => Edges = value),
        (nameof(Coaches), () => Coaches, value => Coaches = value),
        (nameof(BombsUsed), () => BombsUsed, value => BombsUsed = value),
        (nameof(EdgesUsed), () => EdgesUsed, value => EdgesUsed = value),
        (nameof(CoachesUsed), () => CoachesUsed, value => CoachesUsed = value),
        (nameof(TotalCoinsSpent), () => TotalCoinsSpent, value => TotalCoinsSpent = value),
        (nameof(TotalCoinsWon), () => TotalCoinsWon, value => TotalCoinsWon = value),
        (nameof(TotalCoinsPurchased), () => TotalCoinsPurchased, value => TotalCoinsPurchased = value),
        (nameof(TotalTokensPurchased), () => TotalTokensPurchased, value => TotalTokensPurchased = value),
        (nameof(lifetimeIAPvalue), () => lifetimeIAPvalue, value => lifetimeIAPvalue = value),
        (nameof(RewardedTokens), () => RewardedTokens, value => RewardedTokens = value),
        (nameof(NumberOfSquaresSolved), () => NumberOfSquaresSolved, value => NumberOfSquaresSolved = value),
        (nameof(totalRVsWatched), () => totalRVsWatched, value => totalRVsWatched = value),
        (
            nameof(totalInterstitialsWatched),
            () => totalInterstitialsWatched,
            value => totalInterstitialsWatched = value
        ),
        (nameof(TokensInPiggyBank), () => TokensInPiggyBank, value => TokensInPiggyBank = value),
        (nameof(EndlessTreasureTopLevel), () => EndlessTreasureTopLevel, value => EndlessTreasureTopLevel = value),
    ];

    /// <summary>For a take-up of a new player: what each value starts from, stored in the take-up's own write.</summary>
    private static void NoteTheTakeUpsBaseline()
    {
        foreach (var (name, get, _) in CarriedByTheirMoves)
            Preferences.SetInt(TakeUpBaselinePrefix + name, get());
    }

    /// <summary>
    /// How far each value has moved here since the take-up; none for a value whose baseline is missing, damaged or
    /// one that may not be held, which would otherwise add or take away a whole balance.
    /// </summary>
    private static int[] MovedSinceTheTakeUp() =>
        [
            .. CarriedByTheirMoves.Select(value =>
                BaselineOf(value.Name) is { } from ? (int)Math.Clamp((long)value.Get() - from, -MostHeld, MostHeld) : 0
            ),
        ];

    private static int? BaselineOf(string name)
    {
        var key = TakeUpBaselinePrefix + name;
        if (!Preferences.HasKey(key) || Preferences.IsDamaged(key) || Preferences.HoldsText(key))
            return null;
        return Preferences.GetInt(key) is >= 0 and <= MostHeld and var from ? from : null;
    }

    /// <summary>What the device bought for good since the take-up stays over the document's: adverts bought away, the doubler.</summary>
    private static (int NoAdverts, int Until, int Doubler) OwnedForGood() =>
        (NoAdverts, NewNoAdvertsExpiryDateTime, CoinDoubler);

    private static void KeepWhatIsOwnedForGood((int NoAdverts, int Until, int Doubler) owned)
    {
        StoreIfChanged(ref NoAdverts, Math.Max(NoAdverts, owned.NoAdverts));
        StoreIfChanged(ref CoinDoubler, Math.Max(CoinDoubler, owned.Doubler));
        TakeLarger(owned.Until, ref NewNoAdvertsExpiryDateTime, SAVESETTINGS);
    }

    /// <summary>Adds to the document's values what the device moved them by since the take-up, kept to what may be held.</summary>
    private static void AddWhatMovedSinceTheTakeUp(int[] moved)
    {
        foreach (var ((_, get, set), by) in CarriedByTheirMoves.Zip(moved))
        {
            if (by != 0)
                set((int)Math.Clamp((long)get() + by, 0, MostHeld));
        }
        (coinsshowing, OldTokensBeforeReward) = (Coins, Tokens);
        SetToSaveEverything();
    }

    private static void ForgetTheTakeUpsBaseline()
    {
        foreach (var (name, _, _) in CarriedByTheirMoves)
            Preferences.DeleteKey(TakeUpBaselinePrefix + name);
    }
}
