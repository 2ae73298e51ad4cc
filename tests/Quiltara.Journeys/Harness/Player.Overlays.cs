using static Quiltara.Game.Tutorials;

namespace Quiltara.Journeys;

// The help lessons and the title box.
public sealed partial class Player
{
    /// <summary>Lets one lesson show again; <see cref="AfterTutorial"/> retires them all.</summary>
    public Player Needing(tutorialid lesson) => Do(() => lessonStatus[(int)lesson] = 0);

    /// <summary>Waits until the help box has slid in with a lesson.</summary>
    public Player WaitForLesson(tutorialid lesson, double seconds = 15) =>
        WaitUntil(
                () =>
                    Tutorials.comp is { doingTutorial: true, tutorialStatus: tutorialstatus.WAITING_FOR_INPUT } box
                    && box.tutorialID == lesson,
                seconds,
                $"teaching {lesson}"
            )
            .Wait(0.5);

    public Player CloseLesson() => Tap("tutorialxbutton");

    /// <summary>Closes the popups and lessons that greet a new player on the map, until it has been left in peace.</summary>
    public Player ClearTheMap()
    {
        while (Wait(1.5).DismissPopups().Length > 0 || Read(() => Tutorials.comp.doingTutorial))
            if (Wait(0.5).Read(() => Tutorials.comp.doingTutorial && !Popup.comp.doingPopup))
                CloseLesson();
        return this;
    }

    /// <summary>Taps a tile of the map and waits for its title box to come to rest.</summary>
    public Player ShowTitleBox(int puzzle) => PickPuzzle(puzzle).Wait(0.5);

    public Player CloseTitleBox() => Tap(() => Titles.comp.titleboxxButton);
}
