namespace Quiltara.Game;

// The coin, token and progress texts of the top bar.
public partial class Info
{
    private const float CounterScale = 0.35f;

    /// <summary>The width that a counter may take: the 119 between neighbours, less a gap.</summary>
    private const float CounterRoom = 105;

    /// <summary>The width of the box under a board's power-up, less a margin.</summary>
    private const float PowerUpCountRoom = 40;

    /// <summary>The power-up counts sit under their icons, which are drawn at this scale.</summary>
    private const float StockIconScale = 0.95f;
    private const int LongestCoinCount = 99;
    private const int LongestTokenCount = 1000;
    private const int SlowTokenCount = 9;

    private (int Tokens, int Seconds, string? Text) tokenCountdown;

    // The progress store reports its balances while it loads, before there is anywhere to show them.
    private bool HasCounters => progressText is not null;

    /// <summary>Writes the coin count and, beside it, the last reward.</summary>
    public void UpDateVCText()
    {
        if (!HasCounters)
            return;
        var reward = PlayerProgress.lastCoinsReward;
        vcText.ShowNumber(PlayerProgress.coinsshowing);
        vcText2.text =
            PlayerProgress.lastCoinsRewardshowtime <= 0 ? ""
            : PlayerProgress.CoinDoubler == 1 ? $"+{reward / 2}x2"
            : $"+{reward}";
        if (PlayerProgress.GetFreePlayTimeLeft() == 0)
            tokensText.ShowNumber(PlayerProgress.Tokens);
    }

    /// <summary>Counts the coins up by one, unless something covers the bar.</summary>
    public void AnimateVCText()
    {
        if (!Popup.comp.doingPopup && !Popup.comp.doingQuestPopup && !Tutorials.comp.doingTutorial)
        {
            ref var showing = ref PlayerProgress.coinsshowing;
            if (showing < PlayerProgress.Coins)
                showing++;
            if (PlayerProgress.Coins - showing > LongestCoinCount)
                showing = PlayerProgress.Coins;
            vcText.ShowNumber(showing);
            PlayerProgress.lastCoinsRewardshowtime -= Time.Delta;
        }

        if (PlayerProgress.lastCoinsRewardshowtime < 0)
        {
            vcText2.text = "";
            PlayerProgress.lastCoinsRewardshowtime = 0;
        }
    }

    /// <summary>Counts a token reward up; otherwise shows the balance and the wait for the next free token.</summary>
    public void UpDateTokenText()
    {
        if (!HasCounters)
            return;
        var tokens = PlayerProgress.Tokens;
        var gap = tokens - PlayerProgress.OldTokensBeforeReward;
        if (gap is > 0 and <= LongestTokenCount)
        {
            CountTokensUp(gap);
            return;
        }

        PlayerProgress.OldTokensBeforeReward = gap > 0 ? tokens - LongestTokenCount : tokens;
        tokensText.scale = new(CounterScale);
        if (tokens >= PlayerProgress.MaxRegenTokens)
            tokensText.ShowNumber(tokens);
        else
            ShowTokenCountdown(tokens);
    }

    /// <summary>Writes how much of the current pack, or of the arcade, is done.</summary>
    public void UpDateProgressText()
    {
        if (!HasCounters)
            return;
        var frontEnd = FrontEnd.comp;
        progressText.text =
            Example.newGameStatus == Example.GACHA_SELECTION || frontEnd.gachaButtonPressed == 1
                ? $"{PlayerProgress.GetNumberOfGachaPuzzlesCompleted()}/{PlayerProgress.ArcadeCards}"
                : $"{PlayerProgress.GetNumberOfSectionsCompleted()}/{PackTable.SizeOf(frontEnd.whichpuzzlepack)}";
    }

    /// <summary>Advances the hint's pulse.</summary>
    public void DealWithHint()
    {
        if (Popup.comp.doingPopup)
            return;
        hintState += 4 * Time.Delta;
        if (hintState >= 2)
            hintState = 0;
    }

    private void CountTokensUp(int gap)
    {
        if (gap == SlowTokenCount)
            Sfx.instance.Play("fanfare3");
        if (Time.Elapsed - tokenoldtime > (gap <= SlowTokenCount ? 0.1f : 0.025f))
        {
            PlayerProgress.OldTokensBeforeReward += gap switch
            {
                > 100 => 7,
                > 50 => 2,
                _ => 1,
            };
            tokenoldtime = Time.Elapsed;
        }
        tokensText.ShowNumber(PlayerProgress.OldTokensBeforeReward);
        tokensText.scale = new(MathF.Abs(MathF.Sin(20 * Time.Elapsed)) / 15 + CounterScale);
    }

    private void ShowTokenCountdown(int tokens)
    {
        var seconds = PlayerProgress.SecondsToNextToken();
        if (tokenCountdown.Text is null || tokenCountdown.Tokens != tokens || tokenCountdown.Seconds != seconds)
            tokenCountdown = (tokens, seconds, $"{tokens} ({PlayerProgress.makeasmalltimestring(seconds)})");
        tokensText.text = tokenCountdown.Text;
    }
}
