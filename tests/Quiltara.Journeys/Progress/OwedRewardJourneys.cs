/*
 * Solves a puzzle, ends the game at different points of the popups that follow, and checks that
 * the next start has paid exactly what was owed. The expected balance is worked out before
 * solving, from the section's reward and the wallet at that time. `Kill` ends the game without the
 * orderly close of a restart. A further restart then shows that the debt was cleared and not paid
 * again.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

/// <summary>What a puzzle pays when the game ends before the popups that follow it are through.</summary>
public class OwedRewardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APuzzlePaysOnceWhetherOrNotItsChestHadOpened(bool opened)
    {
        // Owning the trophies beforehand leaves none to win, so the section's reward is what the
        // journey measures.
        using var player = OnBoard(8).Do(OwnEveryTrophy);
        var (coins, tokens) = player.Wallet();
        int reward = player.Read(() => TextDataCreator.comp.getSectionReward(Grid.comp.validGrids[0]));
        // A reward under 50 is in tokens, and from 50 up in coins: 20 adds 20 tokens, 100 adds 100
        // coins.
        var paid = reward < 50 ? (coins, tokens + reward) : (coins + reward, tokens);

        player.Solve();
        if (opened)
            player
                .WaitForPopup(THEMED_SECTION_BEATEN)
                .TapPopupButton(0)
                .WaitForPopup(SHOW_SECTION_REWARD)
                .WaitForOpenChest();

        Assert.Equal(paid, player.Wait(2).Kill().Open().Wallet());
        Assert.Equal(paid, player.Restart().Wallet());
    }

    // Chest clock values: shaking, bursting open, paid (a free-play sign out) but not yet left.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 3.5)]
    [InlineData(false, 4.5)]
    [InlineData(true, 2)]
    [InlineData(true, 4.5)]
    public void AChestEndedMidwayPaysOnceAtTheNextStart(bool freePlay, float chestClock)
    {
        using var player = OnBoard(8).Do(OwnEveryTrophy);
        // Has to be set before the reward is read, because it makes the section answer with
        // `FreePlayReward`.
        if (freePlay)
            player.Do(() => TextDataCreator.nextrewardisfreeplay = true);
        var (coins, tokens) = player.Wallet();
        int reward = player.Read(() => TextDataCreator.comp.getSectionReward(Grid.comp.validGrids[0]));
        Assert.Equal(freePlay, reward == TextDataCreator.FreePlayReward);
        // Free play is tested first, since its reward is a marker and not an amount to add to the
        // wallet.
        var paid =
            freePlay ? (coins, tokens)
            : reward < 50 ? (coins, tokens + reward)
            : (coins + reward, tokens);

        player
            .Solve()
            .WaitForPopup(THEMED_SECTION_BEATEN)
            .TapPopupButton(0)
            .WaitForPopup(SHOW_SECTION_REWARD)
            .WaitUntil(() => Popup.comp.popupTimer > chestClock);
        // Killed as soon as the chest's timer passes the chosen moment, so the rows cover the time
        // before and after the payment.
        player.Kill().Open();

        Assert.Equal(paid, player.Wallet());
        Assert.Equal(freePlay, player.Read(FreePlayRuns));
        player.Restart();
        Assert.Equal(paid, player.Wallet());
        Assert.Equal(freePlay, player.Read(FreePlayRuns));
        // The day's free-play reward must be used up even though the chest was never left.
        if (freePlay)
            Assert.Equal(0, player.Read(() => PlayerProgress.allowfreeplayrewardtoday));

        // An active flag is not enough: the end must still lie ahead and at least one puzzle must
        // remain to be played.
        static bool FreePlayRuns() =>
            PlayerProgress.GetFreePlayActive() == 1
            && PlayerProgress.FreePlayEndTime > PlayerProgress.GetBigTimeStamp()
            && PlayerProgress.FreePlayNumberofPuzzlesAllowedToComplete > 0;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePiggyBankGetsAPuzzlesShareOnceWhetherOrNotItsChestWasLeft(bool left)
    {
        using var player = OnBoard(8).WithPiggyBank(tokens: 80).Solve();
        if (left)
            player.DismissPopups();

        // The puzzle's share is 40, so 80 becomes 120; a second payment would show as 160.
        Assert.Equal(120, player.Wait(2).Kill().Open().Read(PlayerProgress.GetTokensInPiggyBank));
        Assert.Equal(120, player.Restart().Read(PlayerProgress.GetTokensInPiggyBank));
    }

    [Fact]
    public void ATrophyAndTheStarsOfAPassArriveAtTheNextStart()
    {
        // One setup supplies both the player's clock and the pass's start, so the pass begins at
        // midnight of the same day.
        var setup = new PlayerSetup();
        // Only the event pass is on. The mosaic pass and tournaments are switched off, so the
        // stars come from this one source.
        string schedule = $$"""
            {
              "EventPassCurrentPackOpen": 1, "EventPassStartTimeStamp": {{TimeStamps.Of(setup.Now.Date)}},
              "MosaicEventPassCurrentPackOpen": -1, "MosaicEventPassStartTimeStamp": -1, "TournamentsActive": 0
            }
            """;
        using var player = Player
            .AfterTutorial(setup with { RemoteConfig = schedule })
            .HavingSolved(Packs.Summer)
            .HavingSolved(Packs.Winter)
            .Restart();
        // Takes the first puzzle whose square holds a trophy; a negative answer means none, and
        // `First` throws if the 400 have none.
        int puzzle = player.Read(() =>
            Enumerable.Range(0, 400).First(i => TextDataCreator.comp.IsSquareaTrophySquare(i) >= 0)
        );
        player.Do(() => PlayerProgress.OpenMiniPuzzle(puzzle, quick: true)).OpenPuzzle(Packs.Main, puzzle);
        // Read while the puzzle is open and before it is solved, because the stars to come depend
        // on the open puzzle.
        int stars = player.Read(() => PlayerProgress.eventpassstarsheld + StarPass.StarsForOpenPuzzle);

        player.Solve().Restart();

        Assert.Equal(
            (1, stars),
            player.Read(() => (PlayerProgress.GetNumberOfTrophiesOwned(), PlayerProgress.eventpassstarsheld))
        );
    }

    private static void OwnEveryTrophy()
    {
        for (int trophy = 0; trophy < TextDataCreator.TrophyCount; trophy++)
            PlayerProgress.SetPlayerOwnsTrophy(trophy);
    }
}
