/*
 * Creates the touch area, map controls, logo, menu buttons, duck, top-bar boxes and clue texts,
 * and stores them in fields that the rest of the partial class shares. CreateGrid resets the view
 * state, then runs one private method per group, handing down the root that most controls hang
 * from. Those fields are null until their method has run, so parents must be built before their
 * children. Example.comp, which supplies renderers and aspect ratios, and FrontEnd.comp with its
 * background container must be ready beforehand. Touches and presses leave through the handlers
 * attached here.
 */
namespace Quiltara.Game;

// Builds the board's own controls, the top bar's boxes and the buttons that the main menu borrows.
public partial class Grid
{
    /// <summary>
    /// Shared by the token tip and the solve button, which both squash it to 0.2 by 0.35; a picture
    /// of another size would change both.
    /// </summary>
    private const string SmallPanel = "Button_Menu_An.png";
    /// <summary>
    /// Used for the row and column clue numbers alike; the colour-clue numbers have their own scale
    /// of 0.35.
    /// </summary>
    private static readonly Vector2 ClueTextScale = new(0.35f, 0.325f);

    /// <summary>Builds the board, the top bar's boxes and the stream buttons. Called once, at start-up.</summary>
    public void CreateGrid(Camera referenceCamera, NuiRoot root, NuiControlRenderer fontRenderer)
    {
        SetupColourSwatches();
        Example.comp.updateTimeFlag = true;
        // 0 selects the first puzzle of the pack; having none selected would be -1.
        validGrids[0] = 0;
        viewMode = viewModeAim = oldviewMode = mapzoomMode = mapzoomModeAim = mapzoomModeTimer = 0;
        // The start position is read once, so PlayerProgress must hold its first puzzle's
        // coordinates by now. A firstpuzzleX of 3 puts gridX at three tile sizes.
        gridX = GRIDTILESIZE * PlayerProgress.firstpuzzleX;
        gridY = GRIDTILESIZE * PlayerProgress.firstpuzzleY;

        // Must come before CreateClueTexts, which hangs its texts on this container.
        gridContainer = NuiContainer.Create("gridContainer").Under(root);
        CreatePackPictures();
        CreateTouchArea(referenceCamera, root);
        CreateMapControls(root, fontRenderer);
        CreateLogo(root);
        CreateMenuButtons(root);
        CreateDuckAndMapFrame(root);
        CreateTopBarBoxes(root);
        CreateClueTexts();
    }

    private void CreatePackPictures()
    {
        var game = Example.comp;
        gridbackground = Layer("gridbackground", game.vimomosaicBlendRenderer, ScenePics1);
        gridbackground2 = Layer("gridbackground2", game.vimomosaic2BlendRenderer, ScenePics2);
        gridbackground3 = Layer("gridbackground3", game.vimomosaic3BlendRenderer, ScenePics3);
        gridbackground4 = Layer("gridbackground4", game.vimomosaic4BlendRenderer, ScenePics4);
        FrontEnd.comp.puzzleBackgroundContainer.hiddenRecursive = true;

        // The four layers differ only in id, renderer and picture list. Position, scale and tint
        // are set here for all of them, so they stay aligned.
        static NuiMultiPicture Layer(string id, NuiControlRenderer renderer, string[] pictures) =>
            NuiMultiPicture
                .Create(id, renderer, 0, 0, pictures, 10)
                .Under(FrontEnd.comp.puzzleBackgroundContainer)
                .Scaled(5.90754f)
                .Tinted(gridbackgroundcolour);
    }

    private void CreateTouchArea(Camera camera, NuiRoot root)
    {
        var screenAspect = Example.comp.realAspectRatio;
        // From an aspect of 0.6666 upwards the height is fixed at 13 * 51 = 663. Below that it
        // follows the ratio of screen to camera aspect: equal aspects give 13 * 53 = 689, and a
        // screen at 0.9 of the camera's gives about 620.
        var height = 13 * (screenAspect < 0.6666f ? screenAspect * 53 / camera.Aspect : 51);
        // Set before the touch area is created, because its y position is read from this field.
        GridTouchBaseY = 40;
        gridtouch = NuiTouchArea
            .Create("gridtouch", Example.comp.mainBlendRenderer, 0, GridTouchBaseY, 2 * camera.HalfExtent.X, height)
            .Under(root)
            .Hidden();
        gridtouch.onTouchBegan += OnGridTouchBegan;
        gridtouch.onTouchNotMoved += OnGridTouchHeld;
        gridtouch.onTouchMoved += OnGridTouchMoved;
        gridtouch.onTouchEnded += OnGridTouchEnded;
        gridtouch.onTouchAborted += OnGridTouchAborted;
    }

    private void CreateMapControls(NuiRoot root, NuiControlRenderer fontRenderer)
    {
        var game = Example.comp;
        tokenTip = NuiPicture
            .Create("tokentipbutton", game.popupBlendRenderer, 0, 0, SmallPanel, 0)
            .Under(root)
            .Scaled(0.2f, 0.35f);
        tokenTipLabel = NuiText
            .Create("tokentiplabel", game.popupFontRenderer, 0, 20, "1 Token", 0.375f, Color.Black, 0)
            .Under(tokenTip);

        navButtonsContainer = NuiContainer.Create("navButtonsContainer").Under(root);
        // Despite its name, this button does not reset anything: it runs SolveWholePack, and its
        // label reads "Solve".
        resetButton = NuiButton
            .Create("resetbutton", game.mainBlendRenderer, -300, -490, SmallPanel, 8)
            .Under(navButtonsContainer)
            .Scaled(0.2f, 0.35f)
            .DownColour(Color.Grey)
            .OnClick(WithFeedback(SolveWholePack));
        // Any value of ResetAvailable other than 1 disables the button as well as hiding it.
        if (ConfigHandler.GetInt("ResetAvailable") != 1)
            resetButton.disabled = resetButton.hiddenRecursive = true;
        NuiText.Create("resetlabel", fontRenderer, 0, 22, "Solve", 0.4f, Color.Black, 7).Under(resetButton);
        // The gesture source outlives this method's controls, so running the method twice would
        // subscribe twice and handle one pinch two times.
        Touch_gestures.comp.Pinched += OnMapPinched;
        navButtonsContainer.hiddenRecursive = true;
    }

    private void CreateLogo(NuiRoot root)
    {
        logoanim = TextDataCreator.GetIntRandomRange(40, 55);
        logostars = Layer("logostars", "Logo B Stars.png");
        logo = Layer("hvqzlogo", "Logo D Izuv.png");
        logotext = Layer("hvqzlogotext", "Logo B Text.png");

        // The three logo pictures share one position and scale, so their artwork lines up without
        // offsets of its own.
        NuiPicture Layer(string id, string picture) =>
            NuiPicture.Create(id, Example.comp.alternateBlendRenderer, 0, 750, picture, 11).Under(root).Scaled(0.5f);
    }

    private void CreateMenuButtons(NuiRoot root)
    {
        var renderer = Example.comp.mainBlendRenderer;
        googleSignIn = NuiButton
            .Create("googlesignin", renderer, 220, 350, "Icon_Android_A.png", 11)
            .Under(root)
            .OnClick(PressFeedback);
        googleAchievements = NuiButton
            .Create("googleachievements", renderer, 220, 370, "Icon_AndroidController_An.png", 11)
            .Under(root)
            .OnClick(PressFeedback);

        eventbutton = Button("eventbutton", "Mode Button Event.png", frontendEventButtonPress);
        eventbuttontext = Label("eventbuttontext", eventbutton, "0/8");
        encyclopediabutton = Button(
            "encyclopediabutton",
            "Mode Buttons Encyclopedia.png",
            WithFeedback(ShowEncyclopediaStream)
        );
        encyclopediabuttontext = Label("encyclopediabuttontext", encyclopediabutton, "0/19");
        standardgamebutton = Button("standardgamebutton", "Mode Buttons Main.png", WithFeedback(ShowStandardStream));
        standardgamebuttontext = Label("standardgamebuttontext", standardgamebutton, "0/26");
        gallerybutton = Button("gallerybutton", "Mode Button Gallery.png", WithFeedback(EnterGalleryFromMenu), x: -100);
        // The text is looked up once, here; a later change of language does not reach this label
        // by itself.
        gallerybuttontext = Label("gallerybuttontext", gallerybutton, TextHandler.GetString("QZTheGalleryMess"));
        likethisbutton = Button("likethistrythesebutton", "Mode Buttons More Games.png", WithFeedback(ShowMoreGames));
        likethistrythese = Label("likethistrythese", likethisbutton, TextHandler.GetString("moregamesgamesMess"));
        // Its position is relative to the button it hangs on, so the mark stays at the button's
        // corner when the button moves.
        moregamesexclamation = NuiPicture
            .Create("moregamesexclamation", renderer, 56, 56, "Button_Exclamation.png", 10)
            .Under(likethisbutton)
            .Scaled(0.65f);
        // Hangs on the root rather than on a button, so it follows none of them unless it is moved
        // too.
        modehighlightpicture = NuiPicture
            .Create("modehighlightpicture", renderer, 0, 0, "Mode Button Active.png", 10)
            .Under(root);
        // Kept after the assignments above, since the front end works with these buttons and they
        // are null before.
        FrontEnd.comp.SetUpFrontEndBottomButtons();

        NuiButton Button(string id, string picture, Action pressed, float x = 0) =>
            NuiButton.Create(id, renderer, x, 0, picture, 11).Under(root).DownColour(Color.Grey).OnClick(pressed);

        static NuiText Label(string id, NuiButton button, string text) =>
            NuiText.Create(id, Example.comp.fontRenderer, 0, -34, text, 0.35f, Color.White, 0).Under(button);
    }

    private void CreateDuckAndMapFrame(NuiRoot root)
    {
        var game = Example.comp;
        // A scale factor above 1 gives a positive offset: 1.1 gives 18. Otherwise the offset
        // starts from -18 and shifts with the aspect: equal aspects give -18, and a real aspect of
        // 0.9 times the reference gives -28.
        HUDBoxOffset =
            game.orthosizescalefactor > 1.00001f
                ? (1 - game.orthosizescalefactor) * -180
                : (1 - game.realAspectRatio / game.referenceCamera.Aspect) * -100 - 18;

        var narrowness = ScreenNarrowness;
        // Grows by 160 per unit of narrowness up to 1.01, and by only 20 per unit beyond it. A
        // narrowness of 1 gives 0.112 * 160 = 17.92, which puts the duck at 217.92; 1.2 gives
        // about 19.68.
        var lift = narrowness > 1.01f ? ((narrowness - 1) / 7 + 1 - 0.888f) * 140 : (narrowness - 0.888f) * 160;
        PuzzleDuck = NuiPicture
            .Create("PuzzleDuck", game.mainBlendRenderer, -244, lift + 200, "Tutorial Duck.png", 10)
            .Under(root)
            .Hidden();

        // The frame starts at zero size, and is hidden as well once it exists.
        mapframescale = 0;
        // Only a screen very near the design's shape gets the extra 18: narrowness 1 gives 17.92 -
        // 44 - 18 = -44.08, while 0.95 gives 9.92 - 44 = -34.08.
        mapframeyco = lift - 44 - (narrowness is > 0.99f and < 1.0001f ? 18 : 0);
        MapFrame = NuiPicture
            .Create("MapFrame", game.mainSolidRenderer, 0, mapframeyco, "whitebox.png", 10)
            .Under(root)
            .Scaled(mapframescale);
        FrontEnd.comp.MapFrameHidden(true);
    }

    private void CreateTopBarBoxes(NuiRoot root)
    {
        var game = Example.comp;
        var renderer = game.popupBlendRenderer;

        // The arcade's sets scroll away under this bar, which reaches up to the top of the screen.
        HudBarBack = NuiPicture
            .Create("HudBarBack", game.mainBlendRenderer, 0, -32, "HUD Back Bar.png", 7)
            .Under(root)
            .Scaled(50, 2);
        HudBarBack.anchorOffset = new(0, -50);
        progressbackground = Box("progressbox", root, 94, 475, "HUD Icon Progress.png", OpenProfileFromTopBar)
            .DownColour(Color.Grey);
        Tokensbackground = Box("Tokensbackground", root, -84, 475, "HUD Icon Token.png", OpenTokenStoreFromTopBar)
            .DownColour(Color.Grey);
        // A child of the token box at offset 0, 0, so it lies right over that box and moves with
        // it. Both open the token store, whichever takes the press.
        FreePlayHUDbackground = Box(
                "FreePlayHUDbackground",
                Tokensbackground,
                0,
                0,
                "HUD Icon Free Play Time.png",
                OpenTokenStoreFromTopBar
            )
            .DownColour(Color.Grey);
        TokensPlus = NuiPicture.Create("TokensPlus", renderer, -24, 24, "Icon_Plus_An.png", 9).Under(Tokensbackground);
        Coinsbackground = Box("Coinsbackground", root, -252, 495, "HUD Icon Coin.png", OpenCoinStoreFromTopBar);
        CoinsPlus = NuiPicture.Create("CoinsPlus", renderer, -24, 24, "Icon_Plus_An.png", 10).Under(Coinsbackground);
        (Hudframes, Hudframestext) = Counter("Hudframes", "Helper Button Edges.png");
        (Hudbombs, Hudbombstext) = Counter("Hudbombs", "Helper Button Bomb.png");
        (Hudcoaches, Hudcoachestext) = Counter("Hudcoaches", "Helper Button Coach.png");

        // Wraps the action in WithFeedback itself, so callers pass the bare handler; wrapping it
        // there too would give the feedback twice.
        NuiButton Box(string id, NuiBaseControl parent, float x, float y, string picture, Action pressed) =>
            NuiButton.Create(id, renderer, x, y, picture, 10).Under(parent).OnClick(WithFeedback(pressed));

        (NuiPicture, NuiText) Counter(string id, string picture)
        {
            // All three counters start at the same spot, and nothing in this method sets them
            // apart. The number is a child of its icon, so moving the icon is enough.
            var icon = NuiPicture.Create(id, renderer, 0, 495, picture, 10).Under(root).Scaled(0.95f);
            return (
                icon,
                NuiText.Create($"{id}text", game.trophyFontRenderer, 0, -35, "1234", 0.35f, Color.White, 0).Under(icon)
            );
        }
    }

    private void CreateClueTexts()
    {
        const float pitch = BoardGeometry.SmallestCell;
        var font = Example.comp.gridFontRenderer;
        // Texts are made for the largest board, whatever the open puzzle's size. Row 0 is at the
        // top, and y falls by one pitch per row. Right anchoring makes the numbers end at the same
        // x, next to the board, however long the clue is.
        for (var i = 0; i < MaxSide; i++)
            acrosscluetext[i] = NuiText
                .Create(
                    $"acrosscluetext{i}",
                    font,
                    new Vector2(-180, 170 - pitch * i),
                    $"{i + 1}",
                    ClueTextScale,
                    entercoltext,
                    0
                )
                .Under(gridContainer)
                .Anchored(HorizontalAnchor.Right);

        // So narrow that every number wraps onto a line of its own.
        for (var i = 0; i < MaxSide; i++)
            downcluetext[i] = NuiFlowingText
                .Create(
                    $"downcluetext{i}",
                    font,
                    new Vector2(pitch * i - 150, 210),
                    20,
                    $"{i + 1}",
                    ClueTextScale,
                    entercoltext,
                    0
                )
                .Under(gridContainer)
                .LineSpacing(0.775f);

        // FirstRowColourClue serves as a count here: it equals the length of both arrays, MaxSide
        // lines of six, so one index fills both.
        for (var i = 0; i < FirstRowColourClue; i++)
        {
            var slot = i % ColourCluesPerLine;
            acrosscluecolourtext[i] = ColourNumber($"acrosscluecolourtext{i - slot}{slot}");
            downcluecolourtext[i] = ColourNumber($"downcluecolourtext{i - slot}{slot}");
        }

        // Starts empty and hidden at 0, 0, so a number needs its text, position and visibility set
        // before it can be seen.
        NuiText ColourNumber(string id) =>
            NuiText.Create(id, font, 0, 0, "", 0.35f, Color.White, 0).Under(gridContainer).Hidden();
    }

    /// <summary>1 on a screen of the design's shape, more on a narrower one.</summary>
    private static float ScreenNarrowness => Screen.Aspect / Example.comp.referenceCamera.Aspect;
}
