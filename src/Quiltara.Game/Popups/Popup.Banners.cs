namespace Quiltara.Game;

// The two notes that slide in from the top edge, whether or not a popup is open.
public partial class Popup
{
    private const float QuestBannerLength = 2.5f;
    private const float QuestBannerSlide = 0.25f;

    /// <summary>Texts waiting for the quest banner, oldest first; an empty one is a free slot.</summary>
    public static readonly string[] questprogressQueue = [.. Enumerable.Repeat("", QueueLength)];

    public bool doingQuestPopup;

    /// <summary>The quest banner's clock, which runs down to 0.</summary>
    public float doingQuestPopupTime;

    public NuiContainer questprogressContainer = null!;
    public NuiFlowingText questprogresstext0 = null!;
    public NuiFlowingText questprogresstext1 = null!;
    public NuiPicture questprogressbackground = null!;

    private void StepQuestBanner()
    {
        if (doingQuestPopup)
        {
            var elapsed = QuestBannerLength - doingQuestPopupTime;
            var slide = Math.Min(QuestBannerSlide, Math.Min(elapsed, doingQuestPopupTime));
            questprogressContainer.localPositionY = 560 - 850 * slide;
            doingQuestPopupTime -= 1.5f * Time.Delta;
            doingQuestPopup = doingQuestPopupTime > 0;
            return;
        }

        doingQuestPopup = questprogressQueue[0].Length > 0;
        questprogressContainer.hiddenRecursive = !doingQuestPopup;
        if (!doingQuestPopup)
            return;

        doingQuestPopupTime = QuestBannerLength;
        questprogressContainer.localPositionY = 560;
        questprogresstext1.text = Shift(questprogressQueue, "");
    }

    // Whether the player has been told that the save cannot be written: once for each time that it stops.
    private bool toldOfAFailingSave;

    private const string FailingSaveKey = "QZsavefailingMess";

    // The word that the cloud's box shows, or last showed, and one that waits for it to go.
    private string cloudnotificationkey = "";
    private string? cloudnotificationafter;

    /// <summary>
    /// Tells the player, once, without holding play, that the save cannot be written just now (a full disk, a folder
    /// taken away): what the game holds is kept and written as soon as it can be, and the box says so.
    /// </summary>
    private void TellOfAFailingSave()
    {
        var failing = Preferences.IsFailingToWrite;
        if (failing && !toldOfAFailingSave)
            StartCloudNotification(FailingSaveKey);
        toldOfAFailingSave = failing;
    }

    private void SlideCloudNotification()
    {
        if (cloudnotificationcontrol == 0)
            return;

        cloudnotificationcontrol += Time.Delta;
        if (cloudnotificationcontrol >= 4)
        {
            cloudnotificationcontrol = 0;
            Hide(cloudnotificationbox);
            if (cloudnotificationafter is { } next)
            {
                cloudnotificationafter = null;
                StartCloudNotification(next);
            }
        }
        var slide = Math.Min(1, Math.Min(cloudnotificationcontrol, 4 - cloudnotificationcontrol));
        cloudnotificationbox.localPositionY = 1000 - 600 * MathF.Sin(1.57f * slide);
    }
}
