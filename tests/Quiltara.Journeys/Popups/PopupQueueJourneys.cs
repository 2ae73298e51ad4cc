using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

// A popup that opens at once never takes the place of one that the queue has already handed over.
public class PopupQueueJourneys
{
    private const string Gift = """{ "coins": 500 }""";

    [Fact]
    public void APauseReleasedAsAGiftIsTakenLeavesTheGiftToPayOnce()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        int coins = player.Wallet().Coins;
        var pause = player.Centre(() => Info.comp.pauseButton);

        // The gift covers the button from the moment it is asked for, so the held finger lets go of nothing.
        player
            .Press(pause)
            .Do(() => Support.HS_OnClickedJsonAttachmentEvent(Gift, "sorry 1", 1))
            .ReleaseAsItIsTaken(pause, SHOWING_GIFT);

        Assert.Equal([SHOWING_GIFT], player.DismissPopups());
        player.Do(() => Support.HS_OnClickedJsonAttachmentEvent(Gift, "sorry 1", 1)).Wait(0.5);
        Assert.Empty(player.DismissPopups());
        Assert.Equal(coins + 500, player.Wallet().Coins);
    }

    [Fact]
    public void AnArcadeMachinePlayedAsAGiftIsTakenLeavesTheGiftToPay()
    {
        using var player = Player.AfterTutorial().Do(() => PlayerProgress.SetTokens(1)).HavingWonCards(0, 1);
        int coins = player.Wallet().Coins;
        var play = player.OpenArcade().PickMachine(0).Centre(() => FrontEnd.comp.CardCollectionPopupOKButton);

        player
            .Press(play)
            .Do(() => Support.HS_OnClickedJsonAttachmentEvent(Gift, null, 1))
            .ReleaseAsItIsTaken(play, SHOWING_GIFT);

        Assert.Equal([SHOWING_GIFT], player.DismissPopups());
        Assert.Equal((coins + 500, 1), player.Wallet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayingALockedPuzzleWithoutTokensLeavesTheDailyRewardToBeCollected(bool rewardShowing)
    {
        using var player = OnMainMap().WithGoals().WithoutInterstitials().Do(() => PlayerProgress.SetTokens(0));
        var (tokens, coins) = player.Read(() => Example.DailyRewardOf(1));
        var wallet = player.Wallet();
        var play = player.ShowTitleBox(Locked).Centre(() => Titles.comp.titleboxtickButton);

        // The title box stays under the reward's popup, where its button lies covered.
        player.Now += TimeSpan.FromDays(1);
        if (rewardShowing)
            player.WaitForPopup(GIVE_DAILY_REWARDS).Tap(play);
        else
            player.Press(play).ReleaseAsItIsTaken(play, GIVE_DAILY_REWARDS);

        Assert.Equal([GIVE_DAILY_REWARDS], player.DismissPopups());
        Assert.Equal((wallet.Coins + coins, wallet.Tokens + tokens), player.Wallet());
    }

    /// <summary>The game's own calls open popups at once too, such as a price refused once the view reaches the board.</summary>
    [Theory]
    [InlineData(false, new[] { NOT_ENOUGH_TOKENS, SHOWING_GIFT })]
    [InlineData(true, new[] { SHOWING_GIFT, NOT_ENOUGH_TOKENS })]
    public void APopupOpenedAtOnceNeverTakesTheGiftsPlace(bool giftShowing, Popup.popupid[] expected)
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        int coins = player.Wallet().Coins;

        player.Do(() => Support.HS_OnClickedJsonAttachmentEvent(Gift, "sorry 1", 1));
        if (giftShowing)
            player.WaitForPopup(SHOWING_GIFT);
        else
            player.WaitUntil(() => Popup.comp is { doingPopup: true, popupID: SHOWING_GIFT });
        player.Do(() => Popup.comp.OpenAtOnce(NOT_ENOUGH_TOKENS));

        Assert.Equal(expected, player.DismissPopups());
        Assert.Equal(coins + 500, player.Wallet().Coins);
    }
}
