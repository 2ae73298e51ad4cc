using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

// Opening, answering and getting rid of popups.
public sealed partial class Player
{
    /// <summary>The popup or page on the screen; <c>NONE</c> when there is none, or it is not drawn yet.</summary>
    public popupid CurrentPopup => Read(() => DrawnPopup);

    internal static popupid DrawnPopup =>
        Popup.comp is { doingPopup: true } popup
        && (
            popup.popupStatus == popupstatus.WAITING_FOR_INPUT
            || popup
                is {
                    popupStatus: popupstatus.GOTO_MENU,
                    popupID: popupid.SHOWING_GIFT or popupid.SHOWING_AD_GIFT or popupid.CLOUD_MAIN_MENU
                }
        )
            ? popup.popupID
            : popupid.NONE;

    private static bool IsAnyPopupDue =>
        Popup.comp.doingPopup || Popup.comp.backToMapModeFlag || popupQueue[0] != popupid.NONE;

    public Player WaitForPopup(popupid id, double seconds = 20) =>
        WaitUntil(() => DrawnPopup == id, seconds, $"showing {id}").Step(2);

    /// <summary>Waits until no popup is up or waiting, without touching anything.</summary>
    public Player WaitForNoPopup(double seconds = 5) => WaitUntil(() => !IsAnyPopupDue, seconds).Step(2);

    /// <summary>Asks for a popup as the game would, and waits for it.</summary>
    public Player ShowPopup(popupid id, bool withHelp = false) =>
        Do(() => Popup.comp.QueueAPopup(id, withHelp)).WaitForPopup(id);

    /// <summary>Opens a page over the popup that is up, and waits for it.</summary>
    public Player ShowPage(popupid id) => Do(() => Popup.comp.PushPage(id)).WaitForPopup(id);

    /// <summary>Opens the pause menu from the board or the map.</summary>
    public Player Pause() =>
        Tap(() => Info.comp.pauseButton.hidden ? Info.comp.salepauseButton : Info.comp.pauseButton)
            .WaitForPopup(popupid.MAIN_GAME_PAUSE);

    /// <summary>Presses one of the numbered buttons.</summary>
    public Player TapPopupButton(int number) => Tap(() => Popup.comp.popupButton[number], $"popup button {number}");

    public Player TapClose() => Tap(() => Popup.comp.xButton);

    public Player TapBack() => Tap(() => Popup.comp.backButton);

    /// <summary>Closes or continues every popup that is up or waiting, by touch, and tells which there were.</summary>
    public popupid[] DismissPopups(double seconds = 60)
    {
        const double Glance = 0.1;
        var met = new List<popupid>();
        for (var waited = 0.0; Step(2).Read(() => IsAnyPopupDue); waited += Glance)
        {
            if (waited > seconds)
                Assert.Fail($"Cannot get rid of {CurrentPopup}.\n{Describe()}");
            if (CurrentPopup is not popupid.NONE and var id && met.LastOrDefault() != id)
                met.Add(id);
            if (Read(WayOutOfPopup) is { } point)
                Tap(point);
            Wait(Glance);
        }
        return [.. met];
    }

    /// <summary>Whatever must be collected comes first, then the close buttons, then the first button.</summary>
    internal static Vector2? WayOutOfPopup()
    {
        var popup = Popup.comp;
        NuiButton?[] ways =
        [
            popup.eventpanelfullscreenoverlaycollect,
            popup.eventpanelsmallcontinuebutton,
            popup.tournamentpopuppanelbutton,
            popup.collectButton,
            popup.xButton,
            popup.bombandedgespopupcloseButton,
            popup.specialoffercloseButton,
            popup.piggybankcloseButton,
            popup.ingallerystyleclosebutton,
            popup.prizewheelbutton,
            popup.popupButton[0],
        ];
        return DrawnPopup == popupid.NONE
            ? null
            : ways.Select(way => See(way)?.Touch?.Centre).FirstOrDefault(point => point is not null);
    }
}
