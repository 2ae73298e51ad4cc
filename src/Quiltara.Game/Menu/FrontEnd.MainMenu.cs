/*
 * CreateMainMenu has to run once before Update does anything, because the pictures and containers
 * are null until then. After that Update picks the screen's work by Example.newGameStatus, and on
 * the menu UpdateMainMenu runs its steps in a fixed order. The steps share whichpuzzlepack and
 * streamselected, which choose the background, backcolour, which fades it in, and
 * earlytutorialtexton, which governs the touch-to-play prompt. Several steps set their state again
 * in each frame, so a change made elsewhere to what they control lasts only until the next menu
 * frame.
 */
namespace Quiltara.Game;

// The main menu as a whole: its construction and its work in each frame.
public partial class FrontEnd
{
    /// <summary>The scene behind the standard stream.</summary>
    public const int StandardBackground = 1;
    private const float LogoY = 320;

    public NuiContainer mainmenuContainer = null!;
    public NuiContainer mainmenuIconsContainer = null!;

    /// <summary>The hand that points a new player to the main pack.</summary>
    public NuiMultiPicture BigHand = null!;

    /// <summary>The touch-to-play prompt is showing.</summary>
    public bool earlytutorialtexton;

    private bool menuIsBuilt;

    /// <summary>Builds the menu, the arcade and the picture that dims the screen behind popups.</summary>
    public void CreateMainMenu(NuiControlRenderer fontRenderer, NuiRoot root)
    {
        var game = Example.comp;
        VibrationIndicatorPicture = NuiPicture
            .Create("VibrationIndicatorPicture", game.popupTrophyRenderer, -300, 300, "HUD Icon Back.png", 0)
            .Rotated(-90)
            .Scaled(0.5f)
            .Under(root)
            .Hidden();
        VibrateTime = 0;
        // Comes before the hand and the locked box are built, since both are placed under this
        // container.
        mainmenuContainer = NuiContainer.Create("mainmenuContainer").Under(root);
        mainmenuIconsContainer = NuiContainer.Create("mainmenuIconsContainer").Under(mainmenuContainer);

        RestoreScrolls();
        CreateCarouselTouch();
        CreateGarlands(fontRenderer);
        CreateLockedPopup();
        string[] hand = ["ControlMethod_Hand_n.png", "ControlMethod_Hand_p.png"];
        BigHand = NuiMultiPicture
            .Create("BigHand", game.popupTrophyRenderer, 80, -150, hand, 0)
            .Rotated(45)
            .Scaled(0.5f)
            .Under(mainmenuContainer);
        CreateNavigationBar();
        CreateCarousel(fontRenderer);
        CreateCardCollection(fontRenderer);

        Grid.SetupColourSwatches();
        setStartMenuItemsHidden(false, true);
        // Starts hidden and fully transparent; processFade sets its colour and visibility from
        // then on.
        fadebackground = NuiPicture
            .Create("mainmenubackground", game.fadeBlendRenderer, 0, 0, null, 1)
            .Tinted(Color.Blue.WithAlpha(0))
            .Under(root)
            .Hidden();
        fadebackground.size = new(1200, 1600);
        FixFrontEndYPos();

        // The board's sprites are built switched on, and the menu is the first screen.
        Grid.comp.SwitchOffMapSprites();
        // Set last, so that Update can't reach a picture that has not been built.
        menuIsBuilt = true;
    }

    protected override void Start()
    {
        backcolour = 0;
        streamselected = StreamType.STANDARD;
    }

    protected override void Update()
    {
        if (!menuIsBuilt)
            return;

        // Stands before the screen checks, so a haptic's time also runs down on a map or a board.
        VibrateAsAppropriate();

        // A screen runs from the moment that it is asked for, not from the switch.
        if (Example.newGameStatus == Example.GACHA_SELECTION)
            UpdateArcade();
        if (Example.newGameStatus == Example.START_MENU)
            UpdateMainMenu();
    }

    private void UpdateMainMenu()
    {
        UpdateMosaicGarlandCountdown();
        UpdateTouchToPlayPrompt();
        UpdateLockedPopupCountdown();
        UpdateCarousel();
        UpdateBackground();
        // Must follow UpdateBackground, which chooses the scene by whichpuzzlepack; placed
        // earlier, it would make the background see the main pack in every menu frame.
        whichpuzzlepack = Packs.Main;
        // The argument also makes the frame's call to UpdateGarlands, whose result shrinks the
        // logo to 0.85.
        UpdateLogo(scale: UpdateGarlands() ? 0.85f : 1);
        UpdateBottomBar();
        KeepOtherScreensAway();
        WakeAfterPanel();
    }

    /// <summary>An event's panel disables the menu, and may be closed on another screen or by the event's end.</summary>
    private void WakeAfterPanel()
    {
        // The disabled standard button is the sign that a panel has put the menu to sleep; while a
        // popup is pending the menu is left asleep.
        if (!Grid.comp.standardgamebutton.disabled || Popup.comp.IsAnythingPending)
            return;
        EventPass.comp.ForceRestoreScreenandButtonsOnEventPanelDismiss();
        // The carousel stays off if the locked box is up, as ShowLockedPopup wants; the box's own
        // handler turns it on when the box hides.
        frontendtouch.disabledRecursive = !LockedPopup.hidden;
    }

    private void KeepOtherScreensAway()
    {
        var info = Info.comp;
        if (!Tutorials.comp.tutorialContainer.hidden)
            Tutorials.comp.tutorialContainer.hiddenRecursive = true;
        if (!Titles.comp.titleboxContainer.hidden)
            Titles.comp.titleboxContainer.hiddenRecursive = true;
        Example.comp.showingcompletepackIAP = false;
        info.topTouchButtonsContainer.lockedRecursive = true;
        Grid.comp.SetgridContainerHiddenRecursive(true);
        HideAccountButtons();

        info.MapOfferBarBanner.hiddenRecursive = true;
        HideBoardTools();
        foreach (var button in info.ColourButtons)
            button.hiddenRecursive = true;
        info.bottomhudonoffaim = 0;
    }

    private static bool WantsTouchToPlayPrompt() =>
        PlayerProgress.HasPlayerBeatenFirstPuzzle() && !EventPass.comp.IsEventStreamVisible() && IsNew(Packs.Main);

    /// <summary>The prompt can also end while the menu shows: an event starts, or progress arrives from the cloud.</summary>
    private void DecideTouchToPlayPrompt()
    {
        var wasShowing = earlytutorialtexton;
        earlytutorialtexton = WantsTouchToPlayPrompt();
        // Only a prompt that ends on the menu needs clearing up here. When setupStartMenu calls
        // this on the way in from another screen, gameStatus still names that screen, and
        // setupStartMenu sets up the bottom buttons itself.
        if (!wasShowing || earlytutorialtexton || Example.gameStatus != Example.START_MENU)
            return;
        HideTouchToPlayPrompt();
        // Brings back the bottom buttons, which UpdateTouchToPlayPrompt hides in each frame of the
        // prompt.
        SetUpFrontEndBottomButtons();
    }

    private void UpdateTouchToPlayPrompt()
    {
        DecideTouchToPlayPrompt();
        BigHand.hidden = !earlytutorialtexton;
        if (!earlytutorialtexton)
            return;

        var guide = NewFTUE.comp;
        // True only as the prompt appears, because the box is shown further down; the text and its
        // height are therefore set once for each showing.
        if (guide.newftuesmalltextbox.hidden)
        {
            Tutorials.lessonTimer[1] = 0;
            guide.ducktext.text = TextHandler.GetString("QZtouchtoplayMess");
            var isShort =
                Example.GetLanguageEnum() is Example.lang.ENGLISH or Example.lang.FRENCH or Example.lang.PORTUGUESE;
            guide.ducktext.localPositionY = isShort ? 40 : 56;
        }

        // Swings between -40 and 40 about every 1.6 seconds. The hand moves diagonally with it,
        // from 120 right of the picture's x at height -190 to 40 right at -110, and follows the
        // picture when the carousel scrolls.
        var reach = 40 * MathF.Cos(4 * Time.Elapsed);
        BigHand.localPosition = new(NewMainPicture[0].localPositionX + 80 + reach, -150 - reach);
        // The second hand picture shows for the third of each swing that is nearest the top left.
        BigHand.textureIndex = reach <= -20 ? 1 : 0;

        guide.newftuesmalltextbox.hiddenRecursive = false;
        guide.newftuesmalltextbox.localPositionY = -376;
        guide.newftuenextbutton.hiddenRecursive = true;
        guide.newftueduck.hidden = false;
        guide.newftueduck.localPositionY = -450;
        HideBottomButtons();
    }

    private void UpdateBackground()
    {
        var grid = Grid.comp;
        if (!grid.InGallery)
            ShowStreamBackground();
        // Rises from black to full colour in one second; setupStartMenu sets it back to 0 at each
        // entry to the menu.
        backcolour = Math.Min(1, backcolour + Time.Delta);
        grid.background.colour = new(backcolour, backcolour, backcolour);
        // Drifts up to 20 sideways and 30 up or down. The two periods, about 25 and 31 seconds,
        // differ, so the path repeats only after about 126 seconds.
        grid.background.localPosition = grid.InGallery
            ? Vector2.Zero
            : new(20 * MathF.Sin(0.25f * Time.Elapsed), 30 * MathF.Cos(0.2f * Time.Elapsed));
    }

    private void ShowStreamBackground()
    {
        var grid = Grid.comp;
        // The mosaic arm comes first, so a pack from FirstMosaic upwards decides the scene
        // whatever stream is selected.
        grid.background.textureIndex = streamselected switch
        {
            _ when whichpuzzlepack >= Packs.FirstMosaic => grid.mosaiceventstreambackgroundindex,
            StreamType.ENCYCLOPEDIA => grid.encyclopediabackgroundindex,
            StreamType.EVENT => grid.eventstreambackgroundindex,
            _ => StandardBackground,
        };
    }

    // Once a minute the duck quacks and shakes itself for a second; in between it sways.
    private static void UpdateLogo(float scale)
    {
        const float quackAt = 0.05f,
            shakeEnds = 1.0466667f,
            period = 60,
            titleSize = 1.075f;

        var grid = Grid.comp;
        var before = grid.logoanim;
        grid.logoanim += Time.Delta;
        // Tests for crossing the mark, so the quack plays once a cycle at any frame rate: 0.04 to
        // 0.056 plays, 0.056 to 0.072 does not. As setupStartMenu starts logoanim between 30 and
        // 50, the first quack comes some 10 to 30 seconds after the menu opens.
        if (before <= quackAt && grid.logoanim > quackAt)
            Sfx.instance.Play("quack");
        if (grid.logoanim > period)
            grid.logoanim = 0;

        // Zero gives the resting pose. At shakeEnds the three cosines below are back at almost the
        // same values, so the shake stops without a visible jump.
        var shake = grid.logoanim > shakeEnds ? 0 : grid.logoanim;
        grid.logo.localRotation = 7 * MathF.Sin(2 * Time.Elapsed) - 15 + 10 * MathF.Cos(12 * shake);
        grid.logo.localPosition = new(0, LogoY + 10 * MathF.Cos(24 * shake));
        // At rest the factor is 1.075, the same as titleSize, so duck and title then share one
        // scale; in the shake it dips to 1.
        grid.logo.scale = new(scale * (1 + 0.075f * MathF.Abs(MathF.Cos(3 * shake))) * 0.5f);
        grid.logotext.scale = grid.logostars.scale = new(scale * titleSize * 0.5f);
        // The offset shrinks with the logo to keep the title close under it: the height is about
        // 180 at scale 1 and 201 at 0.85.
        grid.logotext.localPosition = new(0, LogoY - 130 * scale * titleSize);
        grid.logostars.localPosition = new(0, LogoY);
    }
}
