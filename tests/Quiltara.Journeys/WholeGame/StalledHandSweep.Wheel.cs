using static Quiltara.Game.FrontEnd;
using static Quiltara.Journeys.HandEvent;

namespace Quiltara.Journeys;

/// <summary>
/// A notch of the wheel and a click a moment after it, with one stall over both: the notch moves the list first, and
/// the click acts on what the notch brought under the pointer.
/// </summary>
public partial class StalledHandSweep
{
    /// <summary>With the Grand Quilt in the middle, a notch brings the Summer pack there, and the click opens its map.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.8)]
    public void ANotchTowardsTheNextPackThenAClickOpensThatPack(double stall)
    {
        using var player = Player.AfterTutorial().ScrollToPack(Packs.Main);
        var card = new Vector2(0, Y);
        HandEvent[] hand =
        [
            Turning(0.02, -1, card),
            new(0.32, TouchPhase.Began, card),
            new(0.37, TouchPhase.Ended, card),
        ];

        player.PlayHand(hand, stallAt: 0, stall).Wait(2);

        Assert.Equal(
            (Example.MAP_SELECTION, Packs.Summer),
            player.Read(() => (Example.gameStatus, comp.whichpuzzlepack))
        );
    }

    /// <summary>A notch down the scrolling store brings its second box under the pointer, whose price the sheet asks.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.8)]
    public void ANotchDownTheStoreThenAClickBuysTheBoxThatItBrought(double stall)
    {
        using var player = ShoppingJourneys.Shopper().OpenStore(scrolling: true).Wait(1);
        var (firstBox, secondBox) = player.Read(() =>
            (
                Player.See(Popup.comp.newstoreboxbackgroundButton[0])!.Touch!.Value,
                Player.See(Popup.comp.newstoreboxbackgroundButton[1])!.Touch!.Value
            )
        );
        var (firstPrice, secondPrice) = player.Read(() =>
            (Popup.comp.newstorePriceText[0].text, Popup.comp.newstorePriceText[1].text)
        );
        // Low on the first box: a notch moves the list up by a step, which brings the second box's top under it.
        var first = new Vector2(firstBox.Centre.X, secondBox.Max.Y + ScreenKit.WheelStep - 10);
        Assert.True(firstBox.Contains(first), $"{first} is not on the first box, {firstBox}.");
        HandEvent[] hand =
        [
            Turning(0.02, -1, first),
            new(0.32, TouchPhase.Began, first),
            new(0.37, TouchPhase.Ended, first),
        ];

        player.PlayHand(hand, stallAt: 0, stall).WaitForPaymentSheet();

        Assert.Contains(secondPrice, player.Texts());
        Assert.DoesNotContain(firstPrice, player.Texts());
    }
}
