namespace Quiltara.Game;

/// <summary>The queued help tutorials, and the coins that fly to the top bar.</summary>
public sealed partial class Tutorials : Component
{
    private const int Lessons = 20;

    /// <summary>The help lessons.</summary>
    public enum tutorialid
    {
        NONE,
        MAP_VIEW_NAVIGATION,
        PAUSE_BUTTON,
        PROGRESS_BUTTON,
        BUY_COINS,
        OPENED_NEW_SECTIONS,
        ONLY_LOCKED_SECTIONS1,
        ONLY_LOCKED_SECTIONS2,
        PROMOTE_ALTERNATE_CONTROLS,
    }

    /// <summary>States of the help box.</summary>
    public enum tutorialstatus
    {
        PRESTART,
        START,
        WAITING_FOR_INPUT,
        DISMISS_POPUP,
    }

    public static Tutorials m_component = null!;

    /// <summary>The single instance.</summary>
    public static Tutorials comp => m_component;

    protected override void OnCreate() => m_component = this;

    /// <summary>By lesson: not 0 once it is never to show again.</summary>
    public static readonly int[] lessonStatus = new int[Lessons];

    /// <summary>By lesson: seconds towards its next showing; negative postpones it.</summary>
    public static readonly float[] lessonTimer = new float[Lessons];

    /// <summary>A help box is up.</summary>
    public bool doingTutorial;

    public tutorialstatus tutorialStatus;
    public bool restartTimerFlag;
    public NuiContainer tutorialContainer = null!;

    /// <summary>Seconds that the pointing hand has shown; 0 when it is off.</summary>
    public float animatehandcontrol;

    // TODO(overlays): build the help box and the flying pictures.
    public void CreateTutorial(NuiRoot root) { }

    // TODO(overlays): run the queue.
    public void processTutorial() { }

    // TODO(overlays): queue the lessons that are due.
    public void LookToSeeIfATutorialShouldBeStarted() { }

    // TODO(overlays): set a lesson's timer.
    public void SetALessonsTimer(int lesson, float num) { }

    // TODO(overlays): enable what the help box disabled.
    public void restoreDisabledButtons() { }

    // TODO(overlays): start a flying picture.
    public void GenerateACoin(float x, float y, int type, int pathtype) { }

    // TODO(overlays): start one later.
    public void GenerateACoinWithDelay(float x, float y, int type, int pathtype, float extradelay) { }
}
