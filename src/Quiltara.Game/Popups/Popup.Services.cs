using static Quiltara.Game.PopupKit;

namespace Quiltara.Game;

// Small answers and chores that other parts of the game ask of the popup controller.
public partial class Popup
{
    /// <summary>The puzzles solved in every pack but the first-time one, the mosaics and events still to come.</summary>
    public int GetTotalNumberOfPuzzlesBeaten()
    {
        var frontEnd = FrontEnd.comp;
        var current = frontEnd.whichpuzzlepack;
        var total = 0;
        for (var pack = Packs.Main; pack <= Packs.LastStandard; pack++)
            total += pack is Packs.Arcade or Packs.FirstTime ? 0 : SolvedIn(pack);
        for (var pack = Packs.FirstVolume; pack <= Packs.LastVolume; pack++)
            total += SolvedIn(pack);
        if (!frontEnd.IsGachaLocked())
            total += PlayerProgress.GetNumberOfGachaPuzzlesCompleted();
        for (var i = 0; i < EventPass.comp.HowManyEventPacksVisible(); i++)
            total += SolvedIn(Packs.FirstEvent + i);
        frontEnd.whichpuzzlepack = current;
        return total;

        static int SolvedIn(int pack)
        {
            FrontEnd.comp.whichpuzzlepack = pack;
            return PlayerProgress.GetNumberOfSectionsCompleted();
        }
    }

    /// <summary>A player with many tokens has to solve a puzzle or two before the daily reward is handed over.</summary>
    public bool IsDailyRewardsGivingRightNow() =>
        !PlayerProgress.AllowSuppressDailyRewardIfHoldingLotsOfTokens
        || PlayerProgress.Tokens < 50
        || PlayerProgress.fordailyrewardnumpuzzlesbeatenthissession >= (PlayerProgress.Tokens < 100 ? 1 : 2);

    /// <summary>Whether a survey that pays tokens is ready.</summary>
    public bool CanWeShowTapResearchFastPass() =>
        !AndroidUtils.isAmazonBuild && TR.Instance.CanShow(Popup2.TokenSurveys);

    /// <summary>The caption that names the price of skipping a quest.</summary>
    public string GetSkipQuestString() => $"{Text("skipMess")}{Amounts.Coins(PlayerProgress.CostPerQuest)}";

    /// <summary>Settles what a touch on the scrolling store means; the first decision of a touch holds.</summary>
    public void MakeScrollingStorePressedDecision()
    {
        if (scrollingstoremadepresseddecision)
            return;

        scrollingstorebuttontouchnum = 0;
        scrollingstoremadepresseddecision = true;
    }

    /// <summary>Does nothing: the product list is already asked for at start-up.</summary>
    public void KickOffUnlockPremiumStoreCheck() { }

    public int GetAdClickedStatus() => AdClickedStatus;

    /// <summary>Pays for one watched advert: coins at once, or a token once enough have been watched.</summary>
    public void GivePlayerReward()
    {
        if (tokensforad)
        {
            var watched = PlayerProgress.AdvertsWatchedCount + 1;
            var earned = watched >= PlayerProgress.AdvertsNeededToGetAToken;
            PlayerProgress.SetAdvertsWatchedCount(earned ? 0 : watched);
            if (!earned)
                return;

            PlayerProgress.GiveTokens(1);
            PlayerProgress.SetNumFreeTokensLeftForWatchingAdverts(PlayerProgress.NumFreeTokensLeftForWatchingAds - 1);
        }
        else
        {
            PlayerProgress.SetCoins(PlayerProgress.Coins + CoinsPerAdvert);
            PlayerProgress.SetNumFreeCoinsLeftForWatchingAdverts(PlayerProgress.NumFreeCoinsLeftForWatchingAds - 1);
        }
        Report(Example.flurryEvent.FE_NEW_REWARDED_AD_WATCHED);
    }

    /// <summary>Shows a button for each configured source of free tokens: one in the middle, or two side by side.</summary>
    public void vqPositionAdButtonsDependingOnSettings()
    {
        var hasVideo =
            PlayerProgress.VungleRewardedAdsPriority != 0 || PlayerProgress.GetEngineRewardedAdsPriority() != 0;
        var other =
            PlayerProgress.FlurryRewardedAdsPriority != 0 ? popupButton[7]
            : PlayerProgress.GetTapjoyOn() ? popupButton[6]
            : null;

        Hide(popupButton[5], popupButton[6], popupButton[7]);
        if (hasVideo)
        {
            Show(popupButton[5]);
            popupButton[5].localPositionX = other is null ? 0 : 175;
        }
        if (other is null)
            return;

        Show(other);
        other.localPositionX = hasVideo ? -175 : 0;
        if (other == popupButton[7])
            ShowButton(7, "freetokensTJMess").Scaled(1);
    }

    /// <summary>Keeps <see cref="UnreadhelpMessages"/> current.</summary>
    public void HSX_OnUnreadMessageCountChangedEvent() => UnreadhelpMessages = HSX.Instance.UnreadMessageCount;
}
