/*
 * Plays through the chests, gifts, shortage pages, power-up sales and trophies, and compares
 * coins, tokens or counts before and after with what the game showed or promised. Each test builds
 * its own player, most of them on an open board, and drives it through chained steps that return
 * the player. Do and Read run lambdas against the game's own state, while taps and Back go through
 * the controls. Where a payment is checked, the wallet is read before the reward is taken, because
 * that reading is the baseline for the final sum.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

/// <summary>The popups that give or take something.</summary>
public class PopupRewardJourneys
{
    /// <summary>
    /// The last two numbers say how many times the figure on the chest goes into each currency.
    /// With a figure of 60, coins with the doubler must grow by 120, while tokens with the doubler
    /// grow by the plain figure.
    /// </summary>
    [Theory]
    [InlineData(ChestKind.Tokens, true, 0, 1)]
    [InlineData(ChestKind.Coins, false, 1, 0)]
    [InlineData(ChestKind.Coins, true, 2, 0)]
    public void AChestPaysOnceIgnoresEscapeAndLeadsToTheMap(ChestKind kind, bool doubler, int inCoins, int inTokens)
    {
        using var player = OnBoard(8).Do(() => PlayerProgress.CoinDoubler = doubler ? 1 : 0);
        var before = player.Wallet();

        var reward = player
            .ShowChest(kind)
            .Read(() => int.Parse(Popup.comp.TreasureBoxBubbleText1.text, CultureInfo.InvariantCulture));
        // Back is pressed once while the chest is still shut and once after it opens. The tap that
        // follows needs the chest's button, so neither press may have closed the page, and a
        // payment made twice would break the sum below.
        player.Back().WaitForOpenChest().Back().Wait(1).TapPopupButton(0).WaitForNoPopup();

        Assert.Equal((before.Coins + reward * inCoins, before.Tokens + reward * inTokens), player.Wallet());
        Assert.True(player.Read(() => Popup.IsMapInView));
    }

    [Fact]
    public void ASolvedPuzzleIsCountedAndItsChestPaysWhatTheCatalogueSays()
    {
        using var player = OnBoard(8);
        // Read while the puzzle is still open, since validGrids[0] names the puzzle on the board.
        var reward = player.Read(() => TextDataCreator.comp.getSectionReward(Grid.comp.validGrids[0]));

        player.Solve().Back().WaitForPopup(THEMED_SECTION_BEATEN).Back();
        Assert.True(player.SeesText("399"));
        var before = player.Wallet();
        player.TapPopupButton(0).WaitForPopup(SHOW_SECTION_REWARD).WaitForOpenChest();

        var after = player.Wallet();
        // A reward below 50 is paid in tokens and one of 50 or more in coins, the same split by
        // which ShowChest picks its puzzle: 49 is looked for in tokens, 50 in coins.
        Assert.Equal(reward, reward < 50 ? after.Tokens - before.Tokens : after.Coins - before.Coins);
        player.DismissPopups();
        player.OpenPuzzle(Packs.Main, 150).AssertBoardIsAlive();
    }

    [Fact]
    public void AChestOverAMosaicPaysAndClosesUnasked()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.FirstMosaic);
        player.DismissPopups();
        var before = player.Do(() => PlayerProgress.RewardScreenRewardTokens = 0).Wallet();

        // The timer mark of 4.6 comes before the 5.6 that WaitForOpenChest waits for, so the
        // missing background is checked while the chest is still on show.
        player.ShowChest(ChestKind.Tokens).WaitUntil(() => Popup.comp.popupTimer > 4.6f);
        Assert.False(player.Sees(() => Popup.comp.popupbackground));

        // No tap or Back is sent from here on: the popup has to end by itself within the limit.
        player.WaitUntil(() => !Popup.comp.doingPopup, 2);
        Assert.True(player.Wallet().Tokens > before.Tokens);
    }

    [Fact]
    public void AFreePlayChestStartsFreePlayAndASecondExtendsIt()
    {
        using var player = OnBoard(8);

        // Both rounds use the same player, so the second chest falls into free play that is
        // already running.
        foreach (var chests in new[] { 1, 2 })
        {
            player.ShowChest(ChestKind.FreePlay).TapPopupButton(0).WaitForNoPopup();

            Assert.Equal(10 * chests, player.Read(() => PlayerProgress.FreePlayNumberofPuzzlesAllowedToComplete));
            // The first round allows 590 to 600 and the second 1190 to 1200. The slack of 10
            // covers the time that runs off while the chest is being closed.
            Assert.InRange(player.Read(() => PlayerProgress.GetFreePlayTimeLeft()), 600 * chests - 10, 600 * chests);
        }
    }

    [Fact]
    public void TheFirstShortageOfCoinsIsMetWithAGiftAndLaterOnesAreNot()
    {
        using var player = OnBoard(8).WithCoins(0);

        player.ShowPopup(NOT_ENOUGH_COINS).TapPopupButton(0).AssertBoardIsAlive();
        foreach (var shortage in new[] { NOT_ENOUGH_COINS, NOT_ENOUGH_TOKENS })
        {
            player.ShowPopup(shortage).TapPopupButton(0);
            // Only leaving the shortage page is required here, wherever the tap leads; EscapeAll
            // then closes what was opened.
            Assert.NotEqual(shortage, player.CurrentPopup);
            player.EscapeAll().AssertBoardIsAlive();
        }

        // The player started with no coins, so the balance equals one gift exactly. A second gift
        // from the later shortages would show up here.
        Assert.Equal(player.Read(() => PlayerProgress.GiftCoins), player.Wallet().Coins);
    }

    [Fact]
    public void PowerUpsAreSoldInThreesAndTheirPanelComesBackFromTheShortagePage()
    {
        // One coin short of the price, with no bombs in hand, so the first tap must lead to the
        // shortage page.
        using var player = OnBoard(10).WithCoins(999).Do(() => PlayerProgress.SetBombs(0));

        player.ShowPopup(SHOWING_BOMB_HELPER).TapPowerUpButton().WaitForPopup(NOT_ENOUGH_COINS);
        player.Do(() => Popup.comp.processBackButtonPress()).WaitForPopup(SHOWING_BOMB_HELPER, 1);
        Assert.False(player.Sees(() => Popup.comp.popupbackground));

        player.WithCoins(1000).TapPowerUpButton();
        // The 1000 coins are spent to the last one and buy three bombs.
        Assert.Equal((0, 3), player.Read(() => (PlayerProgress.Coins, PlayerProgress.Bombs)));

        // With bombs in stock the same button uses one instead of selling more: the popup closes
        // and the board's counter goes from 3 to 2.
        player.TapPowerUpButton().WaitForNoPopup();
        Assert.Equal("2", player.Read(() => Info.comp.HelperButtonBombNumber.text));
    }

    [Fact]
    public void TheCoachIsFreeForABeginner()
    {
        using var player = Player.AfterTutorial().OpenPuzzle(Packs.Main, 150);
        player.DismissPopups();
        var coaches = player.Read(() => PlayerProgress.Coaches);

        player.ShowPopup(SHOWING_COACH_HELPER).TapPowerUpButton().WaitForNoPopup();

        // The coach is switched on and the stock of coaches is the same as before the tap.
        Assert.Equal((true, coaches), player.Read(() => (Grid.comp.TutorOn, PlayerProgress.Coaches)));
    }

    [Fact]
    public void EscapeBeforeAGiftIsShownDoesNotLoseIt()
    {
        using var player = OnBoard(8).WithGift(coins: 70, tokens: 7);
        var before = player.Wallet();

        // The gift is only queued, and two steps later Back is pressed before its popup is up. The
        // popup must still arrive and pay in full.
        player.Do(() => Popup.comp.QueueAPopup(SHOWING_GIFT, false)).Step(2).Back();
        player.WaitForPopup(SHOWING_GIFT, 1).Wait(1).TapClose().AssertBoardIsAlive();

        Assert.Equal((before.Coins + 70, before.Tokens + 7), player.Wallet());
    }

    [Fact]
    public void AGiftCompletesItsPacksAndSkipsNumbersThatNameNone()
    {
        using var player = OnBoard(8);
        int[] packs = [-1, 90, 229, 300, Packs.Summer];
        // AddPackToGift both adds the pack and tells whether it was accepted, so ToArray matters:
        // it runs the filter once for each number inside the Read.
        Assert.Equal(
            [Packs.Summer],
            player.Read(() => packs.Where(pack => Popup.comp.AddPackToGift(pack, completed: true)).ToArray())
        );
        var before = player.Read(() => Popup.comp.GetTotalNumberOfPuzzlesBeaten());

        // Pack 90 was refused above, yet its flag is set by hand, so taking the gift must cope
        // with a number that names no pack. Only Summer's 64 puzzles may be added to the total.
        player.Do(() => Popup.comp.completedPacks[90] = true).ShowPopup(SHOWING_GIFT).TapPopupButton(0);
        player.WaitUntil(() => Example.gameStatus == Example.START_MENU);

        Assert.Equal(before + 64, player.Read(() => Popup.comp.GetTotalNumberOfPuzzlesBeaten()));
    }

    [Fact]
    public void AnAdvertPaysItsTokenEvenWhenTheCountHasPassedTheNeed()
    {
        using var player = Player.AfterTutorial();
        var before = player.Wallet();

        // The count of 5 is already past the need of 2, so a test for equality would never pay.
        // The first call has to pay one token and start the count again; the second only brings it
        // to 1.
        player.Do(() =>
        {
            (PlayerProgress.AdvertsNeededToGetAToken, PlayerProgress.AdvertsWatchedCount) = (2, 5);
            Popup.comp.tokensforad = true;
            Popup.comp.GivePlayerReward();
            Popup.comp.GivePlayerReward();
        });

        Assert.Equal(
            (before.Tokens + 1, 1),
            player.Read(() => (PlayerProgress.Tokens, PlayerProgress.AdvertsWatchedCount))
        );
    }

    [Fact]
    public void AFoundTrophyOpensItsSetWhereAMissingOneCanBeBought()
    {
        using var player = OnBoard(8).WithCoins(0).Do(() => PlayerProgress.SetPlayerOwnsTrophy(7));
        var price = player.Read(() => PlayerProgress.costpertrophy);

        player.ShowPopup(TROPHY_WORD_FOUND).TapPopupButton(0).WaitForPopup(SHOW_TROPHY);
        Assert.False(player.Sees(() => Popup.comp.circleButton[1]));
        // Button 0 stands for trophy 6, the one found to be owned at the end; trophy 7 was given
        // at the start.
        player.Tap(() => Popup.comp.circleButton[0]).WaitForPopup(BUY_TROPHY);
        player.TapPopupButton(1).WaitForPopup(NOT_ENOUGH_COINS).Back().WaitForPopup(BUY_TROPHY);
        player.WithCoins(price).TapPopupButton(1).WaitForPopup(SHOW_TROPHY);

        Assert.Equal((1, 0), player.Read(() => (PlayerProgress.GetDoesPlayerOwnTrophy(6), PlayerProgress.Coins)));
    }

    [Fact]
    public void APopupThatOwesAQuestChestOpensItOnceHoweverItIsLeft()
    {
        using var player = OnBoard(8).ShowPopup(NOT_ENOUGH_COINS);
        var reward = player.Read(() => TextDataCreator.comp.getQuestReward(0));
        var before = player.Wallet();

        player.Do(() => Popup.comp.gBeatenGroup = true).Back().WaitForPopup(SHOW_QUEST_REWARD, 1);
        player.Back().TapPopupButton(0).AssertBoardIsAlive();

        var after = player.Wallet();
        // The chest may pay in either currency, so both changes are added up: 30 tokens and no
        // coins count as 30. A second payment would make the sum too large.
        Assert.Equal(reward, after.Coins - before.Coins + after.Tokens - before.Tokens);
    }
}
