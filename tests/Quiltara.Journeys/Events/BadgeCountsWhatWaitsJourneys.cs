namespace Quiltara.Journeys;

public class BadgeCountsWhatWaitsJourneys
{
    [Fact]
    public void TheEventsGarlandCountsNoCardOnceBothAreClaimed()
    {
        using var player = Player.InAnEvent().HavingStars(7).ComeBack();
        // The first visit of a run goes by the event's intro; a pack visited after it brings the garland back.
        player.OpenRewards().TapClose().WaitForNoPopup();
        player.OpenPack(Packs.Main).LeaveMap().DismissPopups();
        Assert.Equal("2", player.Badge("EventGarlandNotification"));

        // From the second visit of a run the garland opens the rewards page at once, and stays on the screen under
        // it: it has to count again as the page closes.
        player.OpenRewards().ClaimCard(0).ClaimCard(1).TapClose().WaitForNoPopup().Step();
        Assert.Equal(0, player.CardsToClaim);
        Assert.Null(player.Badge("EventGarlandNotification"));

        Assert.Null(player.ComeBack().Badge("EventGarlandNotification"));
    }

    // A page that opens over the menu may hide the garlands' badges, as the event's intro and the tournament's table
    // do; counting afresh in every frame must not bring them back over the page.
    [Fact]
    public void TheBadgesStayHiddenUnderTheEventsIntroAndTheTournamentsTable()
    {
        using var intro = Player.InAnEvent().HavingStars(7).ComeBack();
        Assert.Equal("2", intro.Badge("EventGarlandNotification"));
        intro.Tap(() => FrontEnd.comp.EventGarland).Wait(1.5);
        Assert.Null(intro.Badge("EventGarlandNotification"));

        using var table = Player.InAnEvent().HavingStars(7).HavingEnteredTournament().ComeBack();
        table.OpenTournament().Wait(1.5);
        Assert.Null(table.Badge("EventGarlandNotification"));
    }
}
