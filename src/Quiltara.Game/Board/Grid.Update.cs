/*
 * Advances the animations, the top bar and the free-play countdown in every view, then narrows
 * down through early returns. The cursor and the solving help run only when the view is heading
 * for the board, and the puzzle clock only while a game is being played. The clock moves on before
 * the interstitial check that compares it with its limit.
 */
namespace Quiltara.Game;

// The board's work in each frame.
public partial class Grid
{
    private const float TitleOutOfViewY = 1000;

    private (int Seconds, string Text) freePlayCountdown = (0, "");

    protected override void Update()
    {
        AnimateMosaicImageDropIn();
        if (InGallery)
            AnimateGallery();
        Titles.comp.TutorialUpdate();
        tokenTip.hiddenRecursive = true;
        CountFreePlayDown();
        PulseTopBarBoxes();
        greyoutinactivecells();
        flashanyactiveheadings();
        flashincorrectlytouchedcells();
        FinishPowerUpsOnPause();
        if (puzzlecompletecontrol > 0)
            AnimateCompletion();
        else
            Titles.comp.puzzleTitle_label.localPositionY = TitleOutOfViewY;

        // Tests the aim and not the eased viewMode, so board work stops as soon as the view sets
        // off for the map.
        if (viewModeAim != BoardView)
            return;
        if (IsCursorMode)
            ControlMode1DrawCursor();
        HelpUserToSolve();

        if (Example.gameStatus != Example.PLAYING_GAME)
            return;
        // Time spent under a popup does not count towards the mid-puzzle interstitial.
        if (!Popup.comp.doingPopup)
            timeplayingthispuzzle += Time.Delta;
        CanWeShowAMidPuzzleInterstitial();
    }

    private void AnimateGallery()
    {
        if (InGallerySingleScene)
        {
            gallerystylebutton.scale = new(MathF.Abs(MathF.Sin(5 * Time.Elapsed)) * 0.125f + 1);
            return;
        }
        if (!gallerytouchingscroll)
            ScrollGlide.Step(ref GalleryY, ref galleryyscrollspeed);
        // Should the two bounds ever cross, the end of the list wins.
        GalleryY = Math.Min(Math.Max(GalleryY, 100), gallerymaxy);
        UpdateGalleryCoords();
    }

    private void CountFreePlayDown()
    {
        var seconds = PlayerProgress.GetFreePlayTimeLeft();
        if (seconds <= 0)
        {
            // A nonzero end time marks a free play that has run out. Otherwise a lapsed one may
            // come back in any view, but the tiles are redrawn only once the map has fully
            // arrived.
            if (PlayerProgress.FreePlayEndTime != 0)
                PlayerProgress.LapseFreePlay();
            else if (PlayerProgress.BringBackLapsedFreePlay() && viewMode == MapView)
                SetMapModeIconTextures();
            return;
        }

        // While tokens still count, the box takes turns showing them and the time.
        if (PlayerProgress.GetFreePlayActive() != 1 && (int)Time.Elapsed % 2 == 1)
        {
            Info.comp.UpDateTokenText();
            return;
        }
        // The text is rebuilt only when the number of seconds changes. It is above 0 here, so the
        // initial 0 forces the first build.
        if (freePlayCountdown.Seconds != seconds)
            freePlayCountdown = (seconds, FrontEnd.comp.Prepareadayhourminutesecondstring(seconds));
        Info.comp.tokensText.text = freePlayCountdown.Text;
    }

    private void PulseTopBarBoxes()
    {
        var step = (int)(32 * Time.Elapsed) & 31;
        // A triangle wave with one cycle a second: step 0 or 31 gives 0.33, step 15 or 16 gives
        // 0.955.
        var level = Math.Min(step, 31 - step) / 24f + 0.33f;
        var pulse = new Color(level, level, level);
        Coinsbackground.upColour = flashVC ? pulse : Color.White;
        progressbackground.upColour = flashProgress ? pulse : Color.White;
        Tokensbackground.upColour = flashTokens ? pulse : Color.White;
    }
}
