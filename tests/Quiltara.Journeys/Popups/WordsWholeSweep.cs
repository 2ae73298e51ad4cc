using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// The texts of the pause menu's pages and of the store's, in every language: each lies on the screen, and a button's
/// caption lies inside its button.
/// </summary>
public sealed class WordsWholeSweep
{
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void EveryPageKeepsItsWordsInside(string language)
    {
        using var player = OverlaySteps.OnMainMap(new() { Language = language });
        player.DismissPopups();
        List<string> faults = [];

        // The store, the progress, the settings, the way to the menu and the style page.
        foreach (var button in (int[])[0, 1, 2, 3, 5])
        {
            player.Pause();
            player.TapPopupButton(button).WaitUntil(() => Popup.comp.popupID != MAIN_GAME_PAUSE, 2).Wait(1);
            faults.AddRange(Look(player));
            for (var i = 0; i < 5 && player.CurrentPopup != NONE; i++)
                player.Back().Wait(0.3);
            player.DismissPopups();
        }
        player.Pause();
        faults.AddRange(Look(player));
        player.TapClose().WaitForNoPopup();

        player.OpenStore(scrolling: false);
        foreach (var page in (string[])["coinsButton", "tokensButton"])
        {
            player.Tap(page).Wait(1);
            faults.AddRange(Look(player));
            player.Back().Wait(0.5);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheEventsTheTournamentAndTheDailyRewardKeepTheirWordsInside(string language)
    {
        List<string> faults = [];
        using (var player = Player.InAnEvent(new() { Language = language }).HavingStars(40).OpenRewards())
        {
            faults.AddRange(Look(player));
            player.TapClose().WaitForNoPopup();
        }
        using (var player = TournamentSteps.Entered(new() { Language = language }).OpenTournament())
        {
            faults.AddRange(Look(player));
            player.Tap("tournamentinfopanelprofilebutton").Wait(0.5);
            faults.AddRange(Look(player));
        }
        using (var player = Player.AfterTutorial(new() { Language = language }).WithGoals().JumpToMap(Packs.Main))
        {
            player.Now += TimeSpan.FromDays(1);
            player.Step(3).WaitForPopup(GIVE_DAILY_REWARDS);
            faults.AddRange(Look(player));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// A device signed in to an account, on its cloud page and the question before a sign-out; then signed out of the
    /// account that won its stars: the rewards page, whose card says in its bubble whose it is, within the bubble and
    /// clear of its cross, the cloud's page, and the page that refuses to sell what the account owns once. Each is
    /// left with the pointer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void ADeviceSignedOutOfItsAccountKeepsItsWordsInside(string language)
    {
        List<string> faults = [];
        using var player = Player
            .InAnEvent(new() { Language = language, Window = (320, 480) })
            .SignInAs("Robin")
            .ToMainMenu()
            .HavingStars(40);
        // The signed-in cloud page and the question before a sign-out, which says what the device then does.
        player.OpenCloudMenu().Wait(0.5);
        faults.AddRange(Look(player));
        player.TapPopupButton(0).WaitForPopup(Popup.popupid.CLOUD_SIGNOUT_CONFIRMATION).Wait(0.5);
        faults.AddRange(Look(player));
        player.TapPopupButton(1).WaitForPopup(Popup.popupid.CLOUD_MAIN_MENU).TapClose().WaitForNoPopup();
        player.SignOut().ToMainMenu().OpenRewards().TapCard(3).Wait(0.5);
        Assert.True(player.Reads("QZpasscardofaccountMess"), "The card does not say whose it is.");
        faults.AddRange(Look(player));
        var (words, bubble, cross) = player.Read(() =>
            (
                Player.See(Popup.comp.eventpanelrewardexplaintext)!.Drawn!.Value,
                Player.See(Popup.comp.eventpanelrewardexplain)!.Drawn!.Value,
                Player.See(Popup.comp.eventpanelrewardexplainxbutton)!.Drawn!.Value
            )
        );
        if (!Within(words, bubble) || words.Min.Y < bubble.Min.Y || words.Max.Y > bubble.Max.Y)
            faults.Add($"The card's words, {words}, run out of their bubble, {bubble}.");
        if (words.Overlaps(cross))
            faults.Add($"The card's words, {words}, run under the bubble's cross, {cross}.");
        player.TapClose().WaitForNoPopup();

        player.OpenCloudMenu().Wait(0.5);
        faults.AddRange(Look(player));
        player.TapClose().WaitForNoPopup();

        // What the account can own once is not sold there; the page that says so goes back to the specials.
        player.ToMainMenu().ShowPopup(Popup.popupid.STORE_SPECIALS).Wait(0.5).TapPopupButton(0).Wait(0.5);
        Assert.True(player.Reads("QZpurchaseofaccountMess"), "The specials page does not say whose the progress is.");
        faults.AddRange(Look(player));
        player.TapBack().Wait(0.5);
        Assert.Equal(Popup.popupid.STORE_SPECIALS, player.Read(() => Popup.comp.popupID));
        player.TapClose().WaitForNoPopup();

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// The finished table on a device signed out of the account that won the place: the notice that says whose the
    /// place is keeps its words inside at the smallest window, and its OK leaves the table.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheFinishedTableOfAnAccountSignedOutOfKeepsItsWordsInside(string language)
    {
        using var cloud = new TempFolder();
        using var player = Player
            .QualifiedForTournaments(
                new()
                {
                    CloudDirectory = cloud.Path,
                    Language = language,
                    Window = (320, 480),
                }
            )
            .SignInAs("Robin")
            .ToMainMenu()
            .HavingEnteredTournament()
            .WithTournamentPoints(TwoDevicesOneAccountSweep.DesktopPoints);
        player.SignOut().ToMainMenu().PastTournamentsEnd();
        player.Restart(TimeSpan.FromHours(2)).WaitOutStartUp().Wait(1).OpenTournament().TapTournamentInfo().Wait(1);

        Assert.True(player.Reads("QZtournamentprizeofaccountMess"), "The table does not say whose the place is.");
        var faults = Look(player).ToList();
        player.CloseTournamentPanel();
        Assert.True(player.Eventually(() => !Popup.comp.doingPopup, 5), "The notice's OK does not leave the table.");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static IEnumerable<string> Look(Player player) =>
        player.Read(() =>
        {
            List<string> faults = [];
            var popup = Popup.comp.popupID;
            var all = ControlInfo.All();
            // The buttons that a press reaches now, each with its face: a text that lies over one that it does not
            // caption hides it, or is hidden by it.
            var faces = all.Where(info => info is { IsShown: true, TakesTouches: true } && info.Control is NuiButton)
                .Where(info => !ModalInput.Blocks(info.Control))
                .Select(info => (Button: (NuiButton)info.Control, Face: Player.See(info.Control)?.Drawn))
                .Where(button => button.Face is not null)
                .ToList();
            foreach (var info in all)
            {
                if (info is not { Text: { Length: > 0 } text, IsShown: true, DrawnRect: { } drawn } || !info.IsOnScreen)
                    continue;
                if (Player.See(info.Control) is not { Drawn: { } seen })
                    continue;
                var screen = Rect.FromCorners(-Player.HalfScreen, Player.HalfScreen);
                if (seen.Min.X < screen.Min.X - 1 || seen.Max.X > screen.Max.X + 1)
                    faults.Add($"{popup}: \"{text}\" runs off the screen");
                // A caption on a button's face, not a label hung below an icon.
                if (
                    Button(info.Control) is { } button
                    && Player.See(button)?.Drawn is { } box
                    && seen.Centre.Y > box.Min.Y
                    && seen.Centre.Y < box.Max.Y
                    && !Within(seen, box)
                )
                    faults.Add($"{popup}: \"{text}\" runs out of {button.id}");
                // A text keeps off the face of every button of its own page that it does not caption or lie on, and
                // that it is drawn over: one laid out beside it. What another page draws over or under it, and a
                // button drawn nearer, which hides it, are left to their own looks.
                foreach (var (other, face) in faces)
                {
                    var depth = Overlap(seen, face!.Value);
                    if (
                        info.Control.parent is { } page
                        && ModalInput.IsWithin(other, page)
                        && info.Control.depth <= other.depth
                        && !ModalInput.IsWithin(info.Control, other)
                        && !face.Value.Contains(seen.Centre)
                        && depth > 2
                    )
                        faults.Add($"{popup}: \"{text}\" runs {depth:0} units onto {other.id}");
                }
            }
            return faults;
        });

    private static NuiButton? Button(NuiBaseControl control)
    {
        for (var parent = control.parent; parent is not null; parent = parent.parent)
        {
            if (parent is NuiButton button)
                return button;
        }
        return null;
    }

    // How far two rectangles reach into each other, the lesser of the two ways; none when they do not meet.
    private static float Overlap(Rect a, Rect b) =>
        Math.Min(
            Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X),
            Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y)
        );

    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 2 && inner.Max.X <= outer.Max.X + 2;
}
