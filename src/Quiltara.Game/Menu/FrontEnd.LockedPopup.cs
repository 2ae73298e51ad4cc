namespace Quiltara.Game;

// The box that says why a pack cannot be opened yet.
public partial class FrontEnd
{
    public NuiButton LockedPopup = null!;
    public NuiFlowingText LockedPopupText = null!;

    /// <summary>The line under the message, for a countdown.</summary>
    public NuiFlowingText LockedPopupText2 = null!;

    public NuiPicture LockedPopupPadlock = null!;
    public NuiPicture LockedPopupPadlockprogress = null!;

    /// <summary>Front-end time stamp at which the next volumes open; 0 for none.</summary>
    public int comingsoonwhenint;

    private int? lockedPopupSecondsShown;

    /// <summary>Shows the box with a text key and the progress made in the pack that the lock waits for.</summary>
    public void SwitchOnLockedPackPopup(string ms, int pnum) =>
        ShowLockedPopup(TextHandler.GetString(ms), CompletedShare(pnum));

    /// <summary>Shows the box with a message and a bar from 0 to 1. The carousel rests until the box is gone.</summary>
    public void ShowLockedPopup(string message, float share)
    {
        LockedPopup.hiddenRecursive = false;
        LockedPopupText.text = message;
        CarouselRow.FillLockBar(LockedPopupPadlockprogress, share);
        frontendtouch.disabledRecursive = true;
    }

    private void CreateLockedPopup()
    {
        var renderer = Example.comp.frontendPackPicsBlendRenderer;
        LockedPopup = NuiButton
            .Create("LockedPopup", renderer, 0, -50, "Locked Popup Box.png", 7)
            .Scaled(CarouselRow.PictureScale)
            .DownColour(lightcyan)
            .OnClick(CloseLockedPopup)
            .Under(mainmenuContainer);
        LockedPopupText = Line("LockedPopupText", 56);
        LockedPopupText2 = Line("LockedPopupText2", 20);
        LockedPopupPadlock = NuiPicture
            .Create("LockedPopupPadlock", renderer, -224, 12, "Animated Lock 01.png", 7)
            .Scaled(CarouselRow.PictureScale)
            .Under(LockedPopup);
        LockedPopupPadlockprogress = NuiPicture
            .Create("LockedPopupPadlockprogress", renderer, 1, -57, "Lock Progress Bar.png", 7)
            .Scaled(CarouselRow.PictureScale)
            .Under(LockedPopupPadlock);
        LockedPopup.hiddenRecursive = true;

        // Not only a touch hides the box (the gallery does too), and the carousel must never stay dead.
        LockedPopup.onHiddenChanged += box =>
        {
            if (box.hidden)
                frontendtouch.disabledRecursive = false;
        };

        NuiFlowingText Line(string id, float y) =>
            NuiFlowingText
                .Create(id, Example.comp.trophyFontRenderer, 60, y, 460, "", 0.45f, Palette.Cream, 7)
                .LineSpacing(0.775f)
                .Under(LockedPopup);
    }

    private void CloseLockedPopup()
    {
        PressFeedback();
        LockedPopup.hiddenRecursive = true;
    }

    private void UpdateLockedPopupCountdown()
    {
        if (LockedPopup.hidden)
            return;

        var isCounting =
            comingsoonwhenint != 0
            && streamselected == StreamType.ENCYCLOPEDIA
            && PlayerProgress.IsEncyclopediaAvailableToPlayer();
        int? left = isCounting ? comingsoonwhenint - FindADateHourMinuteSecondTimeStampForNow() : null;
        if (left == lockedPopupSecondsShown)
            return;
        lockedPopupSecondsShown = left;
        LockedPopupText2.text = left is { } seconds ? Prepareadayhourminutesecondstring(seconds) : "";
    }
}
