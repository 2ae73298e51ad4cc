/*
 * Takes numbered pictures of the pack carousel in two journeys, one from a first launch and one
 * from a player whose solved packs bring out complete, locked and countdown states. Neither
 * journey asserts a result; the pictures are the output. The steps share one player, so a picture
 * depends on the scroll position, progress and popups that earlier steps left behind.
 */
using static Quiltara.Game.FrontEnd;

namespace Quiltara.Journeys;

public class MenuScreenshots
{
    /// <summary>
    /// Drags keep to this height so that they run along the carousel's row.
    /// </summary>
    private const float Y = CarouselRow.RestingY;

    [Fact]
    public void ANewPlayersMenu()
    {
        using var player = Player.New().WaitOutStartUp().Screenshot("menu/01-first-launch");
        player.TapPack(Packs.Main).Screenshot("menu/02-tutorial-first").Tap("LockedPopup");
        player.HavingSolved(Packs.FirstTime).ScrollToPack(Packs.Main).Wait(1).Screenshot("menu/03-touch-to-play");
    }

    [Fact]
    public void TheStreams()
    {
        using var player = Player.AfterTutorial().OpenPack(Packs.Main).HavingSolved(Packs.Main).LeaveMap();
        player.HavingSolved(Packs.Summer).HavingSolved(Packs.Winter, allBut: 20).HavingSolved(Packs.AfterDark, 37);
        player.HavingSolved(Packs.FirstVolume).HavingSolved(Packs.FirstVolume + 1, allBut: 40).Wait(1);

        player.ScrollToPack(Packs.Main).Screenshot("menu/04-complete");
        // The 200-unit drag rests for one frame and nothing waits after it, so the picture catches
        // the carousel between packs.
        player
            .ScrollToPack(Packs.PetStore)
            .Drag(new(100, Y), new(-100, Y), restFrames: 1)
            .Screenshot("menu/05-between");
        player.TapPack(Packs.Restaurant).Screenshot("menu/06-locked").Tap("LockedPopup");
        player.ScrollToPack(Packs.AfterDark).Screenshot("menu/07-after-dark");
        player.TapPack(Packs.Arcade).Screenshot("menu/08-arcade-locked").Tap("LockedPopup");
        player.ScrollToRow(82).Screenshot("menu/09-colour-edition");

        player
            .ScrollToPack(Packs.FirstVolume)
            .Drag(new(100, Y), new(-100, Y), restFrames: 1)
            .Screenshot("menu/10-volumes");
        // The opening time must lie ahead of the present, or the tap below would have no countdown
        // to show.
        player.Do(() =>
            PlayerProgress.EncyclopediaSet2OpenTime = comp.FindADateHourMinuteSecondTimeStampForNow() + 200_000
        );
        player.HavingSolved(Packs.FirstVolume + 3).Wait(1);
        player.TapPack(Packs.FirstVolume + 4).Screenshot("menu/11-volume-countdown");
    }
}
