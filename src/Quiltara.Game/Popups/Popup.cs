namespace Quiltara.Game;

/// <summary>Owns every modal popup: the queue of requests, the page stack and the controls.</summary>
public sealed partial class Popup : Component
{
    private const int QueueLength = 10;
    private const int PageStackDepth = 20;

    /// <summary>States of the popup on screen.</summary>
    public enum popupstatus
    {
        PRESTART,
        START,
        WAITING_FOR_INPUT,
        DISMISS_POPUP,
        GOTO_MENU,
    }

    public static Popup m_component = null!;

    /// <summary>The single instance.</summary>
    public static Popup comp => m_component;

    protected override void OnCreate() => m_component = this;

    // The queue, oldest request first
    public static readonly popupid[] popupQueue = new popupid[QueueLength];

    /// <summary>The achievement that goes with the request in the same slot.</summary>
    public static readonly int[] whichAchievement = new int[QueueLength];

    // The popup on screen
    public bool doingPopup;
    public popupstatus popupStatus;
    public popupid popupID;

    /// <summary>Seconds left before the popup is drawn.</summary>
    public float popupDelayTimer;

    /// <summary>Seconds since it was drawn.</summary>
    public float popupTimer;

    /// <summary>The last button: -1 none, 0 to 9 a numbered one, 255 close.</summary>
    public int buttonPress;

    public bool includehelpbutton;

    /// <summary>The puzzle timer runs on when the popup closes.</summary>
    public bool restartTimerFlag;

    /// <summary>Reopen the pause popup after the switch to the main menu.</summary>
    public bool menuFromPopup;

    /// <summary>Return to the map once no banner, popup or request is left.</summary>
    public bool backToMapModeFlag;

    // The page stack
    public static readonly popupid[] popupMenuArray = new popupid[PageStackDepth];

    /// <summary>The top page; -1 until the popup records its own id.</summary>
    public int popupMenuArrayIndex;

    /// <summary>Asks for a popup after those already waiting; a full queue drops the request.</summary>
    public void QueueAPopup(popupid type, bool includehelp)
    {
        includehelpbutton = includehelp;
        var slot = Array.IndexOf(popupQueue, popupid.NONE);
        if (slot < 0)
            return;

        popupQueue[slot] = type;
        whichAchievement[slot] = Achievements.comp.whichAchievement;
    }

    /// <summary>Opens a popup on the next step, past the queue and without its opening delay.</summary>
    public void OpenAtOnce(popupid id)
    {
        doingPopup = true;
        popupStatus = popupstatus.START;
        popupID = id;
    }

    /// <summary>Opens a page over the current one; false, with nothing changed, when the stack is full.</summary>
    public bool PushPage(popupid id)
    {
        if (popupMenuArrayIndex + 1 >= PageStackDepth)
            return false;

        popupMenuArray[++popupMenuArrayIndex] = id;
        popupStatus = popupstatus.GOTO_MENU;
        return true;
    }

    /// <summary>Closes the popup on the next step, leaving <see cref="restartTimerFlag"/> as it is.</summary>
    public void Dismiss() => popupStatus = popupstatus.DISMISS_POPUP;

    /// <summary>Closes the popup on the next step and says whether the puzzle timer runs on.</summary>
    public void Dismiss(bool restartTimer)
    {
        restartTimerFlag = restartTimer;
        Dismiss();
    }

    // TODO(popups): step the banner, the queue and the popup on screen.
    public void processPopup() { }

    // TODO(popups): hide and reset every group of controls.
    public void TurnOffEverything() { }
}
