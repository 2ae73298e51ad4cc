/*
 * Follows the title box from a tile on the map to the board and checks that the player is charged,
 * paid or let in free just as the box said. Most tests start from OnMainMap, read the wallet or
 * the price, tap the tick, and compare once the board is there. The order matters: a balance read
 * after the tick would already include the charge. Some tests go on to solve the puzzle, to check
 * the reward as well.
 */
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

public class TitleBoxJourneys
{
    [Fact]
    public void ALockedPuzzleCostsWhatItsBoxSays()
    {
        using var player = OnMainMap();
        // The price comes from the game's own table and the balance is read before the tick, so
        // the test holds whatever the tile costs.
        var (tokens, price) = player.Read(() => (PlayerProgress.Tokens, TextDataCreator.comp.getTokenCost(Locked)));

        player.ShowTitleBox(Locked).CloseTitleBox();
        // The picture is a scene object of its own, so its disappearance is checked apart from the
        // background's.
        Assert.False(
            player.Sees("titleboxbackground") || player.Read(() => Titles.comp.titlepic.SceneObject.ActiveSelf)
        );

        player.ShowTitleBox(Locked);
        Assert.True(player.SeesText("???") && player.SeesText($"Cost: {price} Token") && player.SeesText("Prize: ?"));
        player.Tap("titleboxtickButton").WaitForBoard();
        // Read from the top bar, not from PlayerProgress, so the charge and its display are
        // checked together.
        Assert.Equal($"{tokens - price}", player.TextIn(() => Info.comp.tokensText));
    }

    [Fact]
    public void RussianPricesAgreeWithTheirNumbers()
    {
        using var player = Player.New(new() { Language = "ru" }).WaitOutStartUp();

        // The form follows the last digit, except that numbers ending in 11 to 14 take the form of
        // 6. So 21 goes with 1, but 111 goes with 6, and 122 goes with 4 because it ends in 22.
        Assert.Equal(
            "1 жетон, 4 жетона, 6 жетонов, 12 жетонов, 21 жетон, 111 жетонов, 122 монеты",
            player.Read(() =>
                string.Join(", ", new[] { 1, 4, 6, 12, 21, 111 }.Select(Amounts.Tokens).Append(Amounts.Coins(122)))
            )
        );
    }

    [Fact]
    public void TooFewTokensLeaveThePuzzleLocked()
    {
        using var player = OnMainMap().Do(() => PlayerProgress.SetTokens(0));

        player
            .ShowTitleBox(Locked)
            .Tap("titleboxtickButton")
            .WaitForPopup(Popup.popupid.NOT_ENOUGH_TOKENS)
            .DismissPopups();

        Assert.True(player.Read(() => PlayerProgress.IsThisPuzzleLocked(Locked) && PlayerProgress.Tokens == 0));
        // Opening another puzzle afterwards shows that the refusal left the map usable.
        player.OpenPuzzle(Packs.Main, Open);
    }

    [Fact]
    public void APuzzleUnderWayResumesUntilThePlayerStartsOver()
    {
        // Cells are given as column, then row, so the two marks make the top row start with "#x.".
        using var player = OnMainMap().OpenPuzzle(Packs.Main, Open).Fill(0, 0).Cross(1, 0).BackToMap();

        // Asking for a new game and then closing the box loses nothing.
        player.ShowTitleBox(Open).Tap("titleboxnewgameButton").Wait(0.5).CloseTitleBox();
        Assert.StartsWith("#x.", player.OpenPuzzle(Packs.Main, Open).Row(0));

        // The new game takes effect only when the tick follows it; the row then starts with three
        // empty cells.
        player.BackToMap().ShowTitleBox(Open).Tap("titleboxnewgameButton").Wait(0.5).Tap("titleboxtickButton");
        Assert.StartsWith("...", player.WaitForBoard().Row(0));
    }

    [Fact]
    public void AReplayShowsThePictureCostsCoinsAndPaysWhatWasPromised()
    {
        using var player = OnMainMap().ShowTitleBox(Solved);
        var (coins, tokens) = player.Read(() => (PlayerProgress.Coins, PlayerProgress.Tokens));
        Assert.True(player.SeesText("Cost: 60 Coins") && player.SeesText("Prize: 1 Token") && !player.SeesText("???"));
        // The picture is recognised by its corner in the texture atlas, which must be that of the
        // sprite J8.png.
        Assert.True(
            player.Read(() =>
                Titles.comp.titlepic.minUV
                == Example.comp.vimomosaicBlendRenderer.textureAtlas.GetSubTexture("J8.png").uvMin
            )
        );

        player.Tap("titleboxtickButton").WaitForBoard();
        Assert.Equal(coins - 60, player.Read(() => PlayerProgress.Coins));

        // The reward is read only after the popup that follows the solution has been dismissed.
        player.Solve().WaitForPopup(Popup.popupid.THEMED_SECTION_BEATEN).DismissPopups();
        Assert.Equal(tokens + 1, player.Read(() => PlayerProgress.Tokens));
    }

    /// <summary>
    /// The 0 row ends free play at the moment it starts, so the usual price must be taken. The 4000
    /// row is longer than an hour (1:06:40), so the time left is also shown with hours to cover.
    /// </summary>
    [Theory]
    [InlineData(600, true)]
    [InlineData(0, false)]
    [InlineData(4000, true)]
    public void FreePlayOpensAPuzzleOnlyWhileItHasTimeLeft(int seconds, bool free)
    {
        using var player = OnMainMap().WithFreePlay(seconds).ShowTitleBox(Locked);
        var tokens = player.Read(() => PlayerProgress.Tokens);
        Assert.Equal(free, player.SeesText("Time left: "));

        player.Tap("titleboxtickButton").WaitForBoard();

        // Works in both directions: with free play the balance must stay as it was, and without it
        // the balance must have changed.
        Assert.Equal(free, tokens == player.Read(() => PlayerProgress.Tokens));
    }

    [Fact]
    public void FreePlayThatEndsWhileTheBoxSaysSoStillOpensThePuzzleFree()
    {
        using var player = OnMainMap().WithFreePlay(5).ShowTitleBox(Locked);
        var tokens = player.Read(() => PlayerProgress.Tokens);

        // Ten seconds outlast the five of free play, and the next assert makes sure that it has
        // ended while the box is still up.
        player.Wait(10);
        Assert.Equal(0, player.Read(() => PlayerProgress.GetFreePlayActive()));
        Assert.True(player.SeesText(player.TextOf("QZFreePlayMess")));

        player.Tap("titleboxtickButton").WaitForBoard();
        Assert.Equal(tokens, player.Read(() => PlayerProgress.Tokens));
    }

    [Fact]
    public void AReplayShownInCoinsIsChargedInCoinsThoughATokenArrivesBeforeTheTick()
    {
        // With 49 tokens and 600 coins a replay is cheaper in coins; the fiftieth token tips it to tokens.
        using var player = OnMainMap().Do(() => (PlayerProgress.Tokens, PlayerProgress.Coins) = (49, 600));
        player.ShowTitleBox(Solved);
        Assert.True(player.SeesText("Cost: 60 Coins"));

        player.Do(() => PlayerProgress.GiveTokens(1)).Tap("titleboxtickButton").WaitForBoard();
        // The 60 coins shown are taken (600 - 60 = 540), and the tokens are only the 49 plus the
        // one given.
        Assert.Equal((540, 50), player.Read(() => (PlayerProgress.Coins, PlayerProgress.Tokens)));

        // It pays its reward in tokens, as the box promised.
        player.Solve().WaitForPopup(Popup.popupid.THEMED_SECTION_BEATEN).DismissPopups();
        // The reward adds one token to the 50.
        Assert.Equal(51, player.Read(() => PlayerProgress.Tokens));
    }
}
