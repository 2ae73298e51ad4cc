namespace Quiltara.Game;

// Tokens, which open puzzles, and their regeneration.
public static partial class PlayerProgress
{
    private const int UntunedTokenInterval = 1800;

    public static int Tokens;

    /// <summary>The time stamp at which the next free token is due.</summary>
    public static int TokenTime;

    /// <summary>Regeneration stops at this balance; purchases and rewards may pass it.</summary>
    public static int MaxRegenTokens;

    /// <summary>Seconds to wait for the next free token, by the balance held (0 to 9).</summary>
    public static readonly int[] TimeToNewToken = new int[10];

    /// <summary>Lifetime tokens given as rewards.</summary>
    public static int RewardedTokens;

    public static int LastTokenReward;

    /// <summary>The balance before the last reward; the counter counts up from it.</summary>
    public static int OldTokensBeforeReward;

    /// <summary>Lifetime tokens paid by the offerwall.</summary>
    public static int tapjoytokensawarded;

    /// <summary>Regeneration has reached its cap; the pack map reads and clears this.</summary>
    public static bool regeneratedtokensmaybeallowvideo;

    /// <summary>Sets the balance. Below the cap, the wait for the next free token starts again.</summary>
    public static void SetTokens(int num)
    {
        num = Held(num);
        Store(ref Tokens, num);
        if (num < MaxRegenTokens)
        {
            CalcNewTokenTime();
            SetMainTimeSave();
        }
        Info.comp.UpDateTokenText();
        LogBalances();
        RemindWhenTokensAreLow();
    }

    /// <summary>Pays a reward, which the counter counts up to.</summary>
    public static void GiveTokens(int num)
    {
        LastTokenReward = num;
        OldTokensBeforeReward = Tokens;
        RewardedTokens += num;
        SetTokens(Held((long)Tokens + num));
        OldTokensBeforeReward = Math.Min(OldTokensBeforeReward, Tokens);
    }

    /// <summary>Starts the wait for the next free token from now.</summary>
    public static void CalcNewTokenTime() =>
        TokenTime = GetBigTimeStamp() + TimeToNewToken[Tokens is >= 1 and <= 4 ? Tokens : 0];

    /// <summary>Grants every free token that has come due, also while the game was closed.</summary>
    public static void DecTokenTime()
    {
        int before = Tokens;
        while (Tokens < MaxRegenTokens)
        {
            bool tuned = Tokens >= 0 && Tokens + 1 < TimeToNewToken.Length;
            int next = tuned ? TimeToNewToken[Tokens + 1] : UntunedTokenInterval;

            // A clock put back makes the wait longer than an interval: the token waits for it to come forward again,
            // so that moving it back and forth pays nothing twice.
            if (TokenTime - GetBigTimeStamp() > 0)
                break;

            if (++Tokens == MaxRegenTokens)
                regeneratedtokensmaybeallowvideo = true;
            TokenTime += next;
        }

        if (Tokens == before)
            return;
        SetMainTimeSave();
        NeedtoSave |= SAVESETTINGS;
        Info.comp.UpDateTokenText();
    }

    /// <summary>Counts tokens that the offerwall paid; the caller adds them to the balance.</summary>
    public static void AddToTapjoyTokensAwarded(int num)
    {
        FrontEnd.comp.SuppressIdleInterstitial();
        Store(ref tapjoytokensawarded, tapjoytokensawarded + num);
    }

    public static int GetTokens() => Tokens;

    public static int getTokenTime() => TokenTime;

    /// <summary>The wait for the next free token, as the token box shows it: never more than its interval.</summary>
    public static int SecondsToNextToken()
    {
        // The wait began as the interval of the balance held, or of none after a spend: see CalcNewTokenTime.
        var interval =
            Tokens >= 0 && Tokens < TimeToNewToken.Length
                ? Math.Max(TimeToNewToken[Tokens], TimeToNewToken[0])
                : UntunedTokenInterval;
        return Math.Clamp(TokenTime - GetBigTimeStamp(), 0, Math.Max(interval, 0));
    }

    public static int getMaxRegenTokens() => MaxRegenTokens;

    public static int getLastTokenReward() => LastTokenReward;

    public static int GetRewardedTokens() => RewardedTokens;

    public static int GetTapjoyTokensAwarded() => tapjoytokensawarded;
}
