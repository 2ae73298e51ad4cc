using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// A double click acts once where its first click changes the page: the second, a tenth of a second later or as soon
/// as the next frame, lands on nothing that the next page draws in the button's place. Where the page stays, both
/// clicks act.
/// </summary>
public sealed class DoubleClickJourneys
{
    private const double AFrame = 1 / 60.0;

    [Theory]
    [InlineData(0.1)]
    [InlineData(AFrame)]
    public void ClosingTheCoachsOfferTwiceTakesNoCoinsAndFillsNoLine(double gap)
    {
        using var player = Player.AfterTutorial().WithoutInterstitials().JumpToMap(Packs.Main);
        player.PickPuzzle(150).Tap("titleboxtickButton").WaitForPopup(SHOWING_COACH_HELPER).Wait(0.5);
        var coins = player.Read(() => PlayerProgress.Coins);
        var before = player.Rows();

        player.DoubleTap(player.TouchPointOf(() => Popup.comp.bombandedgespopupcloseButton), gap).Wait(1);

        Assert.False(player.Read(() => Popup.comp.doingPopup));
        Assert.Equal(coins, player.Read(() => PlayerProgress.Coins));
        Assert.Equal(before, player.Rows());
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(AFrame)]
    public void ADoubleClickedProgressOpensProgressAndNotTheTrophies(double gap)
    {
        using var player = Player.AfterTutorial().WithoutInterstitials().OpenPuzzle(pack: 0, puzzle: 150);
        player.Pause().Wait(0.5);

        player.DoubleTap(player.TouchPointOf(() => Popup.comp.popupButton[1]), gap).Wait(1);

        Assert.Equal(PROFILE_MENU, player.CurrentPopup);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(AFrame)]
    public void ADoubleClickedMainMenuAsksAndWaitsForTheAnswer(double gap)
    {
        using var player = Player.AfterTutorial().WithoutInterstitials().OpenPuzzle(pack: 0, puzzle: 150);
        player.Pause().Wait(0.5);

        player.DoubleTap(player.TouchPointOf(() => Popup.comp.popupBackTohome), gap).Wait(1);

        Assert.Equal(MAIN_MENU_RETURN, player.CurrentPopup);
        Assert.Equal(Example.PLAYING_GAME, player.Read(() => Example.gameStatus));
    }

    [Fact]
    public void ADoubleClickThatLeavesThePageActsTwiceAndALaterClickActsAsOne()
    {
        using var player = Player.AfterTutorial().WithoutInterstitials().OpenPuzzle(pack: 0, puzzle: 150);

        // On the board, both clicks land, as two slower clicks do.
        player.TakeFillTool().DoubleTap(player.Cell(0, 0)).Wait(0.5);
        player.Tap(player.Cell(1, 0)).Wait(0.6).Tap(player.Cell(1, 0)).Wait(0.5);
        Assert.Equal(player.Row(0)[1], player.Row(0)[0]);

        // Half a second apart, the second click is a click of its own on the page that the first opened.
        player.Pause().Wait(0.5).TapPopupButton(1).Wait(0.5).TapPopupButton(2).WaitForPopup(PROFILE_ACHIEVEMENTS);
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(640, 960)]
    [InlineData(1200, 1800)]
    public void AClickThatJittersEightPixelsStillOpensATileAndAPack(int width, int height)
    {
        using var player = Player.AfterTutorial(new() { Window = (width, height) });
        var jitter = new Vector2(8, 0) * player.Read(() => 2 * Screen.OrthographicSize / Screen.Height);

        var pack = new Vector2(0, CarouselRow.RestingY);
        player.ScrollToPack(Packs.Summer).Wait(1);
        player.Press(pack).MoveTo(pack + jitter).Release(pack + jitter).Step(2);
        player.WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION, 2, "the pack to open").Wait(1);

        var tile = player.TileRect(3).Centre;
        player.Press(tile).MoveTo(tile + jitter).Release(tile + jitter).Step(2);
        player.WaitUntil(() => !Titles.comp.titleboxContainer.hidden, 2, "the title box to open");
    }
}
