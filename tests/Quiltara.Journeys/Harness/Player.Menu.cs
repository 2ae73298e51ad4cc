namespace Quiltara.Journeys;

// The main menu and its carousel.
public sealed partial class Player
{
    private const float CarouselY = CarouselRow.RestingY;

    /// <summary>The message of the box that explains a locked pack; null while the box is away.</summary>
    public string? LockedMessage =>
        Read(() => FrontEnd.comp.LockedPopup.hidden ? null : FrontEnd.comp.LockedPopupText.text);

    /// <summary>The text of a key in the player's language.</summary>
    public string TextOf(string key) => Read(() => TextHandler.GetString(key));

    /// <summary>Marks all but some of a pack's puzzles as solved, without playing them, and refreshes the menu.</summary>
    public Player HavingSolved(int pack, int allBut = 0) =>
        Do(() =>
            {
                PlayerProgress.CheatToBeatThisMap(pack, allBut);
                PlayerProgress.ResetAllNumCompleted();
                PlayerProgress.GetTotalNumberofSectionsCompletedOverallPacks();
                PlayerProgress.CalculateIfGalleryButtonIsAvailable();
                PlayerProgress.NeedtoSave |= PlayerProgress.SAVEEVERYTHING;
                if (Example.newGameStatus == Example.START_MENU)
                    FrontEnd.comp.setupStartMenu();
            })
            .Step();

    /// <summary>Presses a stream's button, unless the stream is showing.</summary>
    public Player SwitchStream(FrontEnd.StreamType stream) =>
        Read(() => FrontEnd.comp.streamselected == stream)
            ? this
            : Tap(() =>
                    stream switch
                    {
                        FrontEnd.StreamType.ENCYCLOPEDIA => Grid.comp.encyclopediabutton,
                        FrontEnd.StreamType.EVENT => Grid.comp.eventbutton,
                        _ => Grid.comp.standardgamebutton,
                    }
                )
                .WaitUntil(() => FrontEnd.comp.streamselected == stream, 1);

    /// <summary>Drags the carousel until a pack stands in the middle, changing to its stream first.</summary>
    public Player ScrollToPack(int pack) =>
        WaitOutStartUp()
            .SwitchStream(
                Packs.IsEvent(pack) ? FrontEnd.StreamType.EVENT
                : Packs.IsVolume(pack) ? FrontEnd.StreamType.ENCYCLOPEDIA
                : FrontEnd.StreamType.STANDARD
            )
            .ScrollToRow(Read(() => FrontEnd.comp.RowOf(pack).Index));

    /// <summary>Drags the carousel until a row stands in the middle.</summary>
    public Player ScrollToRow(int row)
    {
        // A shorter drag than the least would press a picture.
        const float Least = 12,
            Most = 560;
        for (var drags = 0; drags < 100; drags++)
        {
            var way = Math.Clamp(-row * FrontEnd.RowSpacing - Read(() => FrontEnd.comp.xscroll), -Most, Most);
            if (Math.Abs(way) < Least)
                return this;
            Drag(new(-way / 2, CarouselY), new(way / 2, CarouselY), frames: 1, restFrames: 1);
        }
        throw Xunit.Sdk.FailException.ForFailure($"The carousel does not reach row {row}.\n{Describe()}");
    }

    /// <summary>Scrolls to a pack and taps its picture, whatever comes of it.</summary>
    public Player TapPack(int pack) => ScrollToPack(pack).Tap(0, CarouselY);

    /// <summary>Goes by touch from the main menu to the map of a pack that is unlocked.</summary>
    public Player OpenPack(int pack) =>
        TapPack(pack)
            .WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION && FrontEnd.comp.whichpuzzlepack == pack, 2)
            .Wait(0.5);

    /// <summary>Goes back from a pack's map to the main menu with the back key.</summary>
    public Player LeaveMap() => Back().WaitUntil(() => Example.gameStatus == Example.START_MENU, 2).Step(2);
}
