/*
 * Drives account sign-in, the control panel's test account, and the notices for other games and
 * reminders through a running player. Each journey starts a player of its own and shares no state
 * with the others. Two of them wrap their sign-in steps in a local SignIn function and compare
 * CloudUser before and after, to tell whether the user was kept or replaced.
 */
using Quiltara.Services;
using static Quiltara.Common.CloudSave.SignInService;

namespace Quiltara.Journeys;

public sealed class PlayerServiceJourneys
{
    [Fact]
    public void ASignInThatIsCancelledOrRefusedKeepsTheAnonymousUser()
    {
        using var player = Player.AfterTutorial();
        string? anonymous = player.CloudUser;

        SignIn(player, Kestrova).Step(3);
        SignIn(player, Apple).Step(3);
        SignIn(player, Google).Tap(AccountChooser.CancelButton).Step(5);
        SignIn(player, Facebook).Wait(0.2).Back().Step(5);
        SignIn(player.SetOnline(false), Google).Tap(AccountChooser.CancelButton).Step(5);

        Assert.Equal((anonymous, false), (player.CloudUser, player.Read(() => CloudSave.Instance.IsSigningIn)));
        SignIn(player.SetOnline(true), Facebook).Tap("Kim").WaitUntil(() => CloudSave.Instance.IsSignedInWithFacebook);
        // A sign-in that succeeds keeps the same user too, so the account is joined to the
        // anonymous user and does not replace it.
        Assert.Equal(anonymous, player.CloudUser);
        var outcomes = player.Close().AnalyticsEvents().Where(logged => logged.Name == "CloudSaveSignIn");
        // Six sign-ins were started but five are logged, in order: the Kestrova attempt leaves no
        // event.
        Assert.Equal(
            "Apple False Google False Facebook False Google False Facebook True",
            string.Join(' ', outcomes.Select(logged => logged.Parameters.Single().Value))
        );

        static Player SignIn(Player player, CloudSave.SignInService service) =>
            player.Do(() => CloudSave.Instance.SignIn(service));
    }

    [Fact]
    public void ATestAccountIsMadeOnFirstUseAndFoundAgain()
    {
        using var player = Player.AfterTutorial(new() { ControlPanel = true });
        player.PressKey(Key.F1).TapInPanel("<CloudSave>");
        string? made = SignIn().CloudUser;

        player.PressKey(Key.F1).TapInPanel("Sign out").WaitForCloudUser();
        // Without this check, finding the same user below would prove nothing, since signing out
        // might have left it in place.
        Assert.NotEqual(made, player.CloudUser);
        Assert.Equal(made, SignIn().CloudUser);

        // Needs the panel open where the sign-in entry can be tapped, hence the F1 steps before
        // each call.
        Player SignIn() =>
            player
                .TapInPanel("Kestrova sign in")
                .Tap("Tester2")
                .WaitUntil(() => CloudSave.Instance.IsSignedInWithKestrova);
    }

    [Fact]
    public void OtherGamesAreNewUntilSeenAndRemindersLastUntilCancelled()
    {
        using var player = Player.AfterTutorial();
        Assert.Equal(3, player.Read(MoreGames.GetNotificationCount));
        player.OpenPuzzle(Packs.Main, 149).Pause().TapPopupButton(6).Tap("ServiceClose");
        player.WaitForPopup(Popup.popupid.MAIN_GAME_PAUSE).Do(MoreGames.ResetNotificationCount);

        // Clearing first leaves the new reminder as the only one scheduled, which Single below
        // depends on.
        player.Do(LocalNotifications.CancelAll).Do(() => LocalNotifications.CreateNew(60, "Come back", ""));
        Assert.Equal("Come back", player.Read(() => Backends.Get<INotificationService>().Scheduled.Single().Text));
        // The count is read after a restart, so the reset must have been saved and not just held
        // in memory.
        Assert.Equal(0, player.Restart().WaitOutStartUp().Read(MoreGames.GetNotificationCount));
    }
}
