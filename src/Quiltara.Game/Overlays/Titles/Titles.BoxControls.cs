/*
 * Builds the title box once, hidden, for SwitchOnTitleBox to fill and Update to slide in.
 * CreateTitleBox makes the container and the background first, because the badge, lines and
 * buttons need a parent to hang under. Scales that depend on the language are chosen here at
 * creation and not when a box is shown. The four picture sprites live outside the container, so
 * hiding or moving the box does not touch them; CarryPicture and ShowOnly do that work.
 */
namespace Quiltara.Game;

// The controls of the title box. Creation order is draw order.
public partial class Titles
{
    /// <summary>Hidden while the box is closed.</summary>
    public NuiContainer titleboxContainer = null!;

    public NuiPicture titleboxbackground = null!;
    public NuiText titleboxTitle = null!;
    public NuiText titleboxnametext = null!;
    public NuiText sizeText = null!;
    public NuiText difficultyText = null!;
    public NuiText titleboxCost = null!;
    public NuiFlowingText titleboxReward = null!;

    /// <summary>Stands in for the picture and the four lines in the locked and free-play boxes.</summary>
    public NuiFlowingText titleboxbigdescription = null!;

    // The puzzle's picture, one sprite for each atlas; the first also shows the question marks.
    public KvSprite titlepic = null!;
    /// <summary>
    /// PictureOfPack picks which of the four a solved puzzle uses, and ShowOnly turns the others
    /// off.
    /// </summary>
    public KvSprite titlepic2 = null!;
    public KvSprite titlepic3 = null!;
    public KvSprite titlepic4 = null!;

    // Buttons
    public NuiButton titleboxxButton = null!;
    /// <summary>
    /// Shares its place with titleboxforwardButton, so the event-locked box hides this one before
    /// it may show the other.
    /// </summary>
    public NuiButton titleboxtickButton = null!;
    public NuiButton titleboxforwardButton = null!;
    /// <summary>
    /// Shown for a puzzle in progress. Play reads its hidden flag to decide whether to clear the
    /// pause flags, so changing when it shows changes what Play does.
    /// </summary>
    public NuiButton titleboxnewgameButton = null!;
    public NuiText newgametext = null!;
    /// <summary>
    /// Shown by OfferToGo, which also sets where it leads.
    /// </summary>
    public NuiButton gotherenowButton = null!;
    public NuiText gotherenowtext = null!;

    // The free puzzle of the day
    public NuiPicture titleboxstrikethrough = null!;
    public NuiPicture titleboxdailyspecialpicture = null!;
    public NuiFlowingText titleboxdailyspecialtext = null!;
    public NuiFlowingText titleboxdailyspecialcosttext = null!;

    /// <summary>
    /// Looked up at each use, so Example.comp and its renderers must exist before the box is built.
    /// </summary>
    private static NuiControlRenderer Pictures => Example.comp.popupBlendRenderer;
    private static NuiControlRenderer Font => Example.comp.popupFontRenderer;

    private void CreateTitleBox(NuiRoot root)
    {
        // Only a starting place: SwitchOnTitleBox puts the box at x 900 or -900, and Update eases
        // it from there to its aim.
        titleboxContainer = NuiContainer.Create("titleboxContainer", 60, -320).Under(root);
        titleboxbackground = NuiPicture
            .Create("titleboxbackground", Pictures, 0, -6, "Box_A.png", 6)
            .Under(titleboxContainer)
            .Scaled(1, 1.025f);
        // The badge hangs under the background, so it has to be made after it.
        CreateDailySpecialBadge();
        titleboxTitle = NuiText
            .Create("titleboxTitle", Font, 0, 156, Text("newpuzzleMess"), 0.45f, Color.Black, 6)
            .Under(titleboxContainer);
        // Replaces the even 0.45 scale with 0.35 by 0.4, which makes the Portuguese title
        // narrower.
        if (Speaks(Example.lang.PORTUGUESE))
            titleboxTitle.Scaled(0.35f, 0.4f);
        titleboxnametext = NuiText
            .Create("titleboxnametext", Font, 0, 108, "puzzle name", 0.4f, Color.Black, 6)
            .Under(titleboxContainer);
        CreateBoxButtons();
        CreateBoxLines();
        CreateBoxPictures();
        // Has to follow the last attached child, so that the whole box starts out hidden. The
        // sprites are not children and were switched off one by one.
        titleboxContainer.hiddenRecursive = true;
    }

    /// <summary>
    /// Makes the badge for the free puzzle of the day. CarryPicture shows or hides it together with
    /// its labels, and Update swings it by up to 15 either way while freeVIPpuzzle is set.
    /// </summary>
    private void CreateDailySpecialBadge()
    {
        titleboxdailyspecialpicture = NuiPicture
            .Create("titleboxdailyspecialpicture", Pictures, -124, -44, "Label_Value_An.png", 6)
            .Under(titleboxbackground)
            .Scaled(1.425f);
        titleboxdailyspecialtext = Label("titleboxdailyspecialtext", 50, "vipofferMess", 0.375f);
        titleboxdailyspecialcosttext = Label("titleboxdailyspecialcosttext", 0, "freemess", 0.6f);

        // The labels are children of the badge, so their positions count from it and they swing
        // and hide with it.
        NuiFlowingText Label(string id, float y, string key, float scale) =>
            NuiFlowingText
                .Create(id, Font, 0, y, 150, Text(key), scale, Color.White, 6)
                .Under(titleboxdailyspecialpicture)
                .LineSpacing(0.75f);
    }

    private void CreateBoxButtons()
    {
        var game = Example.comp;
        titleboxxButton = Button(
            "titleboxxButton",
            225,
            140,
            "Button_Close_An.png",
            "Button_Close_Ap.png",
            "xbutton",
            Close
        );
        // Uses the same picture up and down, so the grey down colour is what marks a press. It
        // stays hidden until ExplainEventLock needs it.
        titleboxforwardButton = Button(
                "titleboxxButton",
                225,
                -144,
                "HUD Icon Next.png",
                "HUD Icon Next.png",
                "select",
                ExplainNothingIsOpen
            )
            .DownColour(Color.Grey);
        // Made without the Button helper because it takes another renderer and half size. It still
        // goes through Press, so feedback and sound match the other buttons.
        gotherenowButton = NuiButton
            .Create("gotherenowButton", game.popupTrophyRenderer, 0, -120, "Reward Info Popup Bar.png", 4)
            .Under(titleboxContainer)
            .Scaled(0.5f)
            .DownColour(Color.Grey)
            .OnClick(Press("select", GoThereNow));
        gotherenowtext = NuiText
            .Create("gotherenowtext", game.trophyFontRenderer, 0, 22, Text("QZgotherenowMess"), 0.5f, Color.White, 4)
            .Under(gotherenowButton);
        titleboxtickButton = Button(
            "titleboxtickButton",
            225,
            -144,
            "Button_Tick_An.png",
            "Button_Tick_Ap.png",
            "fanfare2",
            Play
        );
        titleboxnewgameButton = Button(
            "titleboxnewgameButton",
            70,
            -150,
            "newgame_a.png",
            "newgame_p.png",
            "select",
            OfferNewGame
        );
        // A child of the button, so hiding the button recursively hides the label too. Spanish
        // takes the smaller scale of 0.3.
        newgametext = NuiText
            .Create(
                "newgametext",
                Font,
                0,
                20,
                Text("newgameMess"),
                Speaks(Example.lang.SPANISH) ? 0.3f : 0.35f,
                Color.White,
                5
            )
            .Under(titleboxnewgameButton);

        // Positions count from the container, so these buttons slide with the box.
        NuiButton Button(string id, float x, float y, string up, string down, string sound, Action pressed) =>
            NuiButton.Create(id, Pictures, x, y, up, down, 5).Under(titleboxContainer).OnClick(Press(sound, pressed));

        // Wraps an action so that the feedback and the sound come first; both have started by the
        // time the action closes or refills the box.
        static Action Press(string sound, Action pressed) =>
            () =>
            {
                PressFeedback();
                Sfx.instance.Play(sound);
                pressed();
            };
    }

    private void CreateBoxLines()
    {
        var russian = Speaks(Example.lang.RUSSIAN);
        // The three lines stand 40 units apart, at 30, -10 and -50. The reward follows at -90, and
        // WriteLines raises it to -50 when the new-game button shows.
        sizeText = Line("sizeText", 30, "numpiecesMess", textCol);
        difficultyText = Line("difficultyText", -10, "difficultyMess", headingCol);
        titleboxCost = Line("titleboxCost", -50, "costMess", headingCol);
        // A child of the cost line, so it stays with the price that it crosses out. It is
        // stretched to five times its width and slightly tilted, and CarryPicture shows it for the
        // free puzzle of the day.
        titleboxstrikethrough = NuiPicture
            .Create("titleboxstrikethrough", Pictures, 90, -20, "strikethrough.png", 5)
            .Under(titleboxCost)
            .Tinted(Color.Red)
            .Scaled(5, 1)
            .Rotated(3);
        // Takes the room of the lines that Describe hides. Describe also sets its text and height,
        // so the values here hold only until then.
        titleboxbigdescription = NuiFlowingText
            .Create(
                "titleboxbigdescription",
                Font,
                0,
                30,
                400,
                Text("QZlockedtillendofeventMess"),
                0.48f,
                headingCol,
                6
            )
            .Under(titleboxContainer)
            .LineSpacing(0.8f);
        // Anchored and aligned left at -16, so that wrapped lines begin level with the three lines
        // above.
        titleboxReward = NuiFlowingText
            .Create("titleboxReward", Font, -16, -90, 200, Text("rewardMess"), 0.375f, headingCol, 6)
            .Under(titleboxContainer)
            .Aligned(Alignment.FlushLeft)
            .Anchored(HorizontalAnchor.Left);
        // Comes after creation because it replaces the scales given there: 0.35 instead of 0.375
        // for the cost, and 0.4 by 0.45 instead of 0.48 for the description.
        if (russian)
        {
            titleboxCost.Scaled(0.35f);
            titleboxbigdescription.Scaled(0.4f, 0.45f);
        }

        // The left anchor makes texts of any length start at x -16, to the right of the picture,
        // which CarryPicture centres its placing on -126 for.
        NuiText Line(string id, float y, string key, Color colour) =>
            NuiText
                .Create(id, Font, -16, y, Text(key), 0.375f, colour, 6)
                .Under(titleboxContainer)
                .Anchored(HorizontalAnchor.Left);
    }

    /// <summary>
    /// Clones one sprite for each atlas from the templates, so SpriteExample.instance must be ready
    /// before the box is built.
    /// </summary>
    private void CreateBoxPictures()
    {
        var templates = SpriteExample.instance;
        titlepic = Picture("titlepic", templates.TitleSpriteToClone);
        titlepic2 = Picture("titlepic2", templates.Title2SpriteToClone);
        titlepic3 = Picture("titlepic3", templates.Title3SpriteToClone);
        titlepic4 = Picture("titlepic4", templates.Title4SpriteToClone);

        KvSprite Picture(string name, KvSprite template)
        {
            // The parent is that of the main atlas sprite and not the box, which is why the
            // picture does not slide by itself.
            var sprite = template.Clone(name, templates.MainAtlasSpriteToClone.Transform.Parent);
            (sprite.size, sprite.minUV, sprite.maxUV) = (new(176), Vector2.Zero, Vector2.One);
            sprite.MoveTo(Vector2.Zero, 5);
            // Stays off until CarryPicture has placed it beside the box; until a picture is
            // chosen, its UVs from zero to one span the whole texture.
            sprite.SetActive(false);
            return sprite;
        }
    }
}
