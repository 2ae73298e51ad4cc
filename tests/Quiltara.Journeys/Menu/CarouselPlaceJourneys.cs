/*
 * Checks that the carousel keeps its place, and lets go of a glide or a press when something cuts
 * in. Positions are read from a row's picture, where 0 is the centre, and compared before and
 * after a map, a restart, a stream change or a minimise. The waits after scrolling let the row
 * settle before its place is noted.
 */
using static Quiltara.Game.FrontEnd;

namespace Quiltara.Journeys;

public class CarouselPlaceJourneys
{
    private const float Y = CarouselRow.RestingY;

    [Fact]
    public void TheCarouselComesBackWhereItWasDraggedAfterTheMosaicsGarlandAndAfterARestart()
    {
        using var player = Player.InAMosaic();
        player.OpenPack(Packs.Summer).LeaveMap();
        float RestaurantX() => player.Read(() => comp.RowOf(Packs.Restaurant).Picture.localPositionX);

        // Dragged, not tapped: the last pack tapped is Summer.
        player.ScrollToPack(Packs.Restaurant).Wait(2);
        var left = RestaurantX();

        player.OpenMosaicMap().LeaveMap();
        // Compared to one decimal place, which allows for small rounding in the restored position.
        Assert.Equal(left, RestaurantX(), 1);

        player.Restart().WaitOutStartUp();
        Assert.Equal(left, RestaurantX(), 1);

        // Straight from a drag to a restart, with no map on the way.
        player.ScrollToPack(Packs.Summer).Wait(2);
        var summer = player.Read(() => comp.RowOf(Packs.Summer).Picture.localPositionX);
        player.Restart().WaitOutStartUp();
        Assert.Equal(summer, player.Read(() => comp.RowOf(Packs.Summer).Picture.localPositionX), 1);
    }

    [Fact]
    public void AStreamButtonPressedWhileTheCarouselGlidesStopsTheGlide()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Main).HavingSolved(Packs.AfterDark);
        player.Drag(new(200, Y), new(-200, Y), frames: 2);
        Assert.NotEqual(0, player.Read(() => comp.xscrollspeed));

        // Three seconds give any speed left from the fling time to carry the new stream's first
        // row off centre.
        player.Tap(() => Grid.comp.encyclopediabutton).Wait(3);

        Assert.Equal(StreamType.ENCYCLOPEDIA, player.Read(() => comp.streamselected));
        Assert.Equal(0, player.Read(() => comp.RowOf(Packs.FirstVolume).Picture.localPositionX));
        player.Tap(0, Y).WaitUntil(() => comp.whichpuzzlepack == Packs.FirstVolume, 2);
    }

    [Fact]
    public void APressCutByAMinimiseLetsGoOfTheCarouselAndOpensNothing()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Main);
        player.Press(new(0, Y)).Step(3);
        Assert.True(player.Read(() => comp.touchingscroll));

        // The app is paused and resumed with the finger still down, so the press has to end
        // without a release.
        player.Back().Do(() => Runtime.SetPaused(true)).Step(2).Do(() => Runtime.SetPaused(false)).Step(2);
        Assert.Equal(1, player.Read(() => ((HeadlessHost)Runtime.Host).TimesMinimised));
        Assert.False(player.Read(() => comp.touchingscroll));

        // The late release belongs to a press already dropped and must not open the pack under it.
        player.Release(new(0, Y)).Step(3);
        Assert.Equal(Example.START_MENU, player.Read(() => Example.gameStatus));
    }
}
