using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

/// <summary>
/// The check of the cloud that comes before anything that an account can have once, with the cloud slow (each answer
/// takes a second and a half) or unusable, with a user and without one. While the check runs, every control of the
/// page that offered the thing is pressed, and the back key: each press is held or heard once, nothing is paid or
/// sold after its page has closed, and where no read can come the page decides at once.
/// </summary>
public sealed class OnceOnlyCheckSweep
{
    public enum Cloud
    {
        Slow,
        UnusableWithAUser,
        UnusableWithoutAUser,
    }

    public enum Good
    {
        Card,
        PremiumStream,
        CoinDoubler,
    }

    public static TheoryData<Good, Cloud> Rows()
    {
        var rows = new TheoryData<Good, Cloud>();
        foreach (var good in Enum.GetValues<Good>())
        {
            foreach (var cloud in Enum.GetValues<Cloud>())
                rows.Add(good, cloud);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryPressWhileTheCheckRunsIsHeldOrHeardOnceAndNoCheckWaitsForAReadThatCannotCome(
        Good good,
        Cloud cloud
    )
    {
        using var player = OnItsPage(good);
        var (take, others) = Controls(player, good);
        Spoil(player, cloud);

        player.Tap(take).Step(3);
        if (cloud != Cloud.Slow)
            Assert.False(player.Read(() => OnceOnly.IsChecking), "The page waits for a read that cannot come.");
        // Whether a press made while the check ran closed the page that offered the good.
        var closed = false;
        foreach (
            var press in (Action[])
                [
                    .. others.Select(control => (Action)(() => player.Tap(control))),
                    () => player.Back(),
                    () => player.Tap(take),
                ]
        )
        {
            var checking = player.Read(() => OnceOnly.IsChecking);
            press();
            closed |= checking && !player.Read(() => IsOpen(good));
        }
        player.WaitUntil(() => !OnceOnly.IsChecking, 20).Wait(1);

        var (open, selling, taken) = player.Read(() => (IsOpen(good), Popup.comp.IsPurchaseInProgress, Has(good)));
        if (cloud == Cloud.Slow)
            Assert.False(closed, $"A press closed the {good}'s page while its check ran.");
        Assert.False(closed && selling, $"The {good} began to sell after its page had closed.");
        // Signed out of the account that won the stars, the device pays none of the pass's cards.
        if (good == Good.Card && cloud == Cloud.UnusableWithoutAUser)
            Assert.False(taken, "The card was paid on a device signed out of the account that won it.");
        else if (good == Good.Card)
            Assert.True(taken, "The card was not paid.");
        // Where the check ended at once, the presses after it were the player's own, to be heard as usual.
        else if (cloud == Cloud.Slow)
            Assert.True(selling || !open, $"The {good}'s page is open and nothing began.");
        if (selling)
            player.Pay().Wait(1);
        Assert.False(player.Read(() => Popup.comp.IsPurchaseInProgress), "A second purchase began.");
    }

    private const int Card = 3;

    private static Player OnItsPage(Good good)
    {
        var player =
            good == Good.CoinDoubler
                ? ShoppingJourneys.Shopper().SignInAs("Robin").ToMainMenu()
                : Player.InAnEvent().SignInAs("Robin").ToMainMenu().HavingStars(40);
        if (good == Good.CoinDoubler)
        {
            player.DismissPopups();
            return player.ShowPopup(Popup.popupid.STORE_SPECIALS).Wait(0.5);
        }
        player.OpenRewards();
        return good == Good.PremiumStream ? player.Tap("eventpanelpremiumbutton").Wait(0.5) : player;
    }

    // The control that takes the good, and every other control of its page, found before the check.
    private static (Vector2 Take, Vector2[] Others) Controls(Player player, Good good) =>
        good switch
        {
            Good.PremiumStream => (
                player.TouchPointOf("eventpanelpremiumiappopupbuybutton"),
                [player.TouchPointOf("eventpanelpremiumiappopupxbutton")]
            ),
            Good.CoinDoubler => (
                player.TouchPointOf(() => Popup.comp.popupButton[0]),
                [player.TouchPointOf(() => Popup.comp.popupButton[1]), player.TouchPointOf(() => Popup.comp.xButton)]
            ),
            _ => (
                player.CardPoint(Card),
                [
                    player.TouchPointOf(() => Popup.comp.xButton),
                    player.TouchPointOf(() => Popup.comp.eventpanelplaynowexclamationbutton),
                    player.TouchPointOf(() => Popup.comp.eventpanelplaynowbutton),
                ]
            ),
        };

    private static void Spoil(Player player, Cloud cloud)
    {
        player.Do(() =>
        {
            var line = Backends.Get<Services.CloudDatabase>().Line;
            line.Delay = cloud == Cloud.Slow ? 1.5f : 0;
            line.Fails = cloud != Cloud.Slow;
        });
        // The sign-out leaves no user: the anonymous one that would follow needs the cloud.
        if (cloud == Cloud.UnusableWithoutAUser)
            player.Do(() => FrbsAuth.Instance.SignOut()).Wait(1);
        Assert.Equal(cloud == Cloud.UnusableWithoutAUser, player.CloudUser is null);
    }

    private static bool IsOpen(Good good) =>
        good switch
        {
            Good.PremiumStream => Popup.comp.eventpanelpremiumiappopupcontrol != 0,
            Good.CoinDoubler => Popup.comp.popupID
                is Popup.popupid.STORE_SPECIALS
                    or Popup.popupid.PURCHASE_SPECIALS_PROCESSING,
            _ => Popup.comp.popupID == Popup.popupid.SHOWING_EVENT_REWARDS,
        };

    private static bool Has(Good good) =>
        good switch
        {
            Good.PremiumStream => StarPass.Running.IsPremium,
            Good.CoinDoubler => CoinDoubler == 1,
            // Paid, or being paid: the overlay that shows the reward is up.
            _ => StarPass.Running.IsRegularCardCollected(Card) || !Popup.comp.eventpanelfullscreenoverlay.hidden,
        };
}
