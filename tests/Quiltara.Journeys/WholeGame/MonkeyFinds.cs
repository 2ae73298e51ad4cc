/*
 * Replays three fixed sequences of moves, each mixing two parts of the game that can disagree
 * about what is open: an event panel and a map, the gallery and a map, the event stream and the
 * clock.
 */
namespace Quiltara.Journeys;

/// <summary>Faults that only a long run of the monkey would meet again.</summary>
public sealed class MonkeyFinds
{
    [Fact]
    public void TheMenuWakesAfterAnEventPanelThatWasClosedElsewhere()
    {
        using var player = Player.InAnEvent();

        player.Tap(() => FrontEnd.comp.EventGarland).Do(() => FrontEnd.comp.OpenPackMap(Packs.Main)).Wait(1);
        player.DismissPopups();

        // There is no assertion: leaving the map and opening a pack from the menu is the check.
        player.LeaveMap().OpenPack(Packs.Main);
    }

    [Fact]
    public void APackThatOpensUnderTheGalleryClosesIt()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).OpenGallery();

        player.JumpToMap(Packs.Winter).DismissPopups();

        Assert.False(player.Sees(() => Grid.comp.gallerybackbutton));
        // The picked puzzle must belong to the new pack, which shows that the map underneath
        // really changed.
        Assert.Equal(Packs.Winter, player.PickPuzzle(0).Read(() => FrontEnd.comp.whichpuzzlepack));
    }

    [Fact]
    public void TheCarouselLeavesEventsThatTheClockHasTakenBack()
    {
        using var player = Player.InAnEvent().SwitchStream(FrontEnd.StreamType.EVENT).JumpToMap(Packs.Main);

        player.Now -= TimeSpan.FromDays(30);
        player.DismissPopups();

        Assert.Equal(FrontEnd.StreamType.STANDARD, player.LeaveMap().Read(() => FrontEnd.comp.streamselected));
    }
}
