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

    // The page last drawn, and how deep in the stack: a press outlives its page's redrawing, not the page.
    private (popupid Page, int Depth) pageOnScreen = (popupid.NONE, -1);

    /// <summary>The page on top of the stack; <c>NONE</c> while it is empty.</summary>
    public popupid TopPage => popupMenuArrayIndex < 0 ? popupid.NONE : popupMenuArray[popupMenuArrayIndex];

    /// <summary>The view rests on the pack map or is on its way there.</summary>
    public static bool IsMapInView => Grid.comp.viewModeAim == Grid.MapView;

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

    /// <summary>Whether a popup is waiting in the queue, or is the one up.</summary>
    public bool IsQueuedOrShowing(popupid id) => (doingPopup && popupID == id) || Array.IndexOf(popupQueue, id) >= 0;

    /// <summary>
    /// Opens a popup on the next step, past the queue and without its opening delay. A popup that the queue has
    /// handed over but that is not drawn yet goes back to the front of the queue; one on the screen is left to
    /// finish, and this one opens next.
    /// </summary>
    public void OpenAtOnce(popupid id)
    {
        // Gifts and rewards are paid by their drawing or by their buttons: one taken in its place would be lost.
        if (doingPopup && popupStatus is not (popupstatus.PRESTART or popupstatus.START))
        {
            QueueFirst(id, Achievements.comp.whichAchievement);
            return;
        }
        if (doingPopup && popupID != id)
            QueueFirst(popupID, currentAchievement);

        doingPopup = true;
        popupStatus = popupstatus.START;
        popupID = id;
    }

    // A full queue loses its newest request, never one that it has handed over.
    private static void QueueFirst(popupid id, int achievement)
    {
        Array.Copy(popupQueue, 0, popupQueue, 1, popupQueue.Length - 1);
        Array.Copy(whichAchievement, 0, whichAchievement, 1, whichAchievement.Length - 1);
        (popupQueue[0], whichAchievement[0]) = (id, achievement);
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

    /// <summary>Closes the popup; the puzzle timer runs on unless the map is in view.</summary>
    public void DismissByView() => Dismiss(restartTimer: !IsMapInView);

    /// <summary>Puts another page in the place of the one on top.</summary>
    public void ReplacePage(popupid id)
    {
        popupMenuArrayIndex = Math.Max(popupMenuArrayIndex, 0);
        popupMenuArray[popupMenuArrayIndex] = id;
        popupStatus = popupstatus.GOTO_MENU;
    }

    /// <summary>Returns to the page below; false, with nothing changed, on the bottom page.</summary>
    public bool PopPage()
    {
        if (popupMenuArrayIndex < 1)
            return false;

        popupID = popupMenuArray[--popupMenuArrayIndex];
        popupStatus = popupstatus.GOTO_MENU;
        if (popupMenuArrayIndex == 0)
            backButton.hidden = true;
        return true;
    }

    /// <summary>Ends a popup's drawing so that pages opened over it can come back to it.</summary>
    public void BecomeBottomPage() => popupMenuArray[popupMenuArrayIndex = 0] = popupID;

    /// <summary>Ends a popup's start by leaving the drawing to its page, on the next step.</summary>
    public void HandOverToPage()
    {
        BecomeBottomPage();
        popupStatus = popupstatus.GOTO_MENU;
    }

    /// <summary>Ends a page's drawing: from here on the ticks and the buttons go by its id.</summary>
    public void EndPage()
    {
        popupID = TopPage;
        popupStatus = popupstatus.WAITING_FOR_INPUT;
    }

    /// <summary>
    /// Names the page on screen beyond the controls that take touches: the popup's buttons serve every page, and the
    /// lessons and the first-time steps keep one Next button from step to step. A double click's second press is
    /// heard only on the page that its first one found. A page or a screen that a click has asked for counts at once,
    /// though it is only put up in the next frame, so that a second press in between is not heard on it.
    /// </summary>
    private int PageName()
    {
        var (lessons, firstTime, board) = (Tutorials.m_component, NewFTUE.m_component, Grid.m_component);
        var isPageAskedFor = popupStatus is popupstatus.DISMISS_POPUP or popupstatus.GOTO_MENU;
        return HashCode.Combine(
            (doingPopup, popupStatus == popupstatus.PRESTART, pageOnScreen, isPageAskedFor),
            (Example.gameStatus, Example.newGameStatus, board?.viewMode, board?.viewModeAim, board?.tutorialState),
            // A tile that a click picks zooms the map in on it and opens its title box.
            board?.validGrids[0],
            (lessons?.doingTutorial, lessons?.tutorialID, lessons?.tutorialStatus),
            (firstTime?.newftuestage, firstTime?.newftuesubstage)
        );
    }

    protected override void OnCreate()
    {
        m_component = this;
        ModalInput.Covers = Covers;
        ModalInput.Page = PageName;
        RegisterPopups();
    }

    protected override void Start() => HSX.OnUnreadMessageCountChangedEvent += HSX_OnUnreadMessageCountChangedEvent;

    protected override void Update()
    {
        TellOfAFailingSave();
        SlideCloudNotification();
    }
}
