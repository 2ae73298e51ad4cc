/*
 * Builds the duck with its text box and buttons, the pointing hand and arrow, the shading bars and
 * the example panel, and keeps them in fields that the lesson's stages show, move and hide.
 * CreateNewFTUEItems makes the container first, then hangs each piece under it or under a piece
 * made earlier, and ends by hiding the props. Until it has run the fields are null, and Update
 * returns at once.
 */
namespace Quiltara.Game;

// The duck and its props.
public partial class NewFTUE
{
    private const float BarSide = 128;

    // The board and its tools must show through the bars.
    private static readonly Color BarColour = Palette.Ink.WithAlpha(0.35f);
    private static readonly Color PanelTextColour = new(0.03137255f, 0.36078432f, 0.4f);

    public NuiPicture newftuesmalltextbox = null!;
    public NuiPicture newftueduck = null!;
    public NuiPicture newftuehand = null!;
    public NuiPicture newftuearrow = null!;
    public NuiButton newftuenextbutton = null!;
    public NuiTouchArea newftuenexttoucharea = null!;
    public NuiButton cheatnextbutton = null!;
    public NuiButton newftuehomebutton = null!;
    public NuiFlowingText ducktext = null!;
    public NuiFlowingText testtext2 = null!;

    // Four bars that shade all but the part of the board that matters.
    public NuiPicture bluesquaretop = null!;
    public NuiPicture bluesquarebottom = null!;
    public NuiPicture bluesquareleft = null!;
    public NuiPicture bluesquareright = null!;

    public NuiPicture newftueexamplepanel = null!;
    public NuiText newftueexamplepanelheadertext = null!;
    public NuiText newftueexamplepaneltoptext = null!;
    public NuiText newftueexamplepanelortext = null!;
    public NuiText newftueexamplepanelmiddletext = null!;
    public NuiText newftueexamplepanelor2text = null!;
    public NuiText newftueexamplepanelbottomtext = null!;

    // The panel's rows: a clue box, then five cells.
    public readonly NuiMultiPicture[] newftueexamplepaneltop = new NuiMultiPicture[6];
    public readonly NuiMultiPicture[] newftueexamplepanelmiddle = new NuiMultiPicture[6];
    public readonly NuiMultiPicture[] newftueexamplepanelbottom = new NuiMultiPicture[6];
    /// <summary>
    /// One tick for each of the three cells that a block of four covers in a row of five, wherever
    /// it is placed.
    /// </summary>
    public readonly NuiPicture[] newftueexamplepaneltick = new NuiPicture[3];

    /// <summary>Holds all of the above, so that they can step aside together and keep what each shows.</summary>
    private NuiContainer? props;

    /// <summary>Builds the duck and its props, all hidden.</summary>
    public void CreateNewFTUEItems(NuiRoot root, NuiControlRenderer fontRenderer)
    {
        var game = Example.comp;
        // Update and IsOverThePopup take a null container to mean that nothing is built yet, and
        // Update moves this one control to carry all the props in or out of view.
        props = NuiContainer.Create("newftueContainer").Under(root);
        bluesquareleft = CreateBar("bluesquareleft", props).Scaled(4, 20);
        bluesquareright = CreateBar("bluesquareright", props).Scaled(4, 20);
        bluesquaretop = CreateBar("bluesquaretop", props).Scaled(8, 7);
        bluesquarebottom = CreateBar("bluesquarebottom", props).Scaled(8, 7);
        // Has to come before testtext2, which hangs under the text box made here.
        CreateDuck(props);
        newftuehand = CreatePicture("newftuehand", 0, 0, "ControlMethod_Hand_n.png", props);

        // On the top layer: among the tools, its transparent corners would cut pieces out of them.
        newftuearrow = NuiPicture.Create("newftuearrow", game.popupTrophyRenderer, 0, 0, "arrow.png", 2).Under(props);
        CreateExamplePanel(props);
        testtext2 = NuiFlowingText
            .Create("testtext2", game.popupFontRenderer, 0, 80, MessageWidth, "", MessageScale, MessageColour, 2)
            .Under(newftuesmalltextbox);
        HideProps();
    }

    private static NuiPicture CreatePicture(string id, float x, float y, string picture, NuiBaseControl parent) =>
        NuiPicture.Create(id, Example.comp.popupBlendRenderer, x, y, picture, 2).Under(parent);

    /// <summary>
    /// Each bar starts as a square of 128 units that the caller stretches: 4 by 20 gives 512 by
    /// 2560, and 8 by 7 gives 1024 by 896. It stands at 0 with a target of 0, so SlideBars leaves
    /// it at rest until a lesson frames something.
    /// </summary>
    private static NuiPicture CreateBar(string id, NuiContainer parent)
    {
        var bar = NuiPicture.Create(id, Example.comp.popupBlendRenderer, 0, 0, "RewardBoxWelcomeBack_Normal.png", 12);
        bar.size = new(BarSide);
        return bar.Tinted(BarColour).Under(parent);
    }

    private void CreateDuck(NuiContainer parent)
    {
        var game = Example.comp;
        newftuesmalltextbox = NuiPicture
            .Create("newftuesmalltextbox", game.popupTrophyRenderer, 0, TextBoxY, "Tutorial Text Box.png", 2)
            .Scaled(0.5f)
            .Under(parent);
        newftueduck = NuiPicture
            .Create("newftueduck", game.popupTrophyRenderer, -270, 322, "Tutorial Duck.png", 2)
            .Scaled(0.5f)
            .Under(parent);
        newftuenextbutton = CreateNextButton("newftuenextbutton", 274, -50).Under(newftuesmalltextbox);

        // The offset is the button's own, 274 and -50, with its signs turned, which cancels the
        // button's place within the text box. The area starts hidden, so that only the button
        // takes touches until a stage wants the wider target.
        newftuenexttoucharea = NuiTouchArea
            .Create("newftuenexttoucharea", game.mainBlendRenderer, -274, 50, 1000, 2000)
            .Under(newftuenextbutton)
            .Hidden();
        newftuenexttoucharea.onTouchEnded += (_, _) =>
        {
            // The area has a handler of its own, which resets the idle time before it does what a
            // click on the button does.
            FrontEnd.comp.ZeroIdleTime();
            NextButtonPressed();
        };
        // Runs the same handler as the next button, but hangs under the container and so does not
        // depend on the text box.
        cheatnextbutton = CreateNextButton("cheatnextbutton", -274, 400).Under(parent).Hidden();

        newftuehomebutton = NuiButton
            .Create("newftuehomebutton", game.popupBlendRenderer, -274, -440, "HUD Icon Home.png", 2)
            .DownColour(Color.Grey)
            .Under(parent)
            .OnPopupClick(HomeButtonPressed);
        ducktext = NuiFlowingText
            .Create("ducktext", game.trophyFontRenderer, 0, 60, MessageWidth, "", MessageScale, MessageColour, 2)
            .LineSpacing(MessageLineSpacing)
            .Under(newftuesmalltextbox);
    }

    private NuiButton CreateNextButton(string id, float x, float y) =>
        NuiButton
            .Create(id, Example.comp.popupTrophyRenderer, x, y, "HUD Icon Next.png", 2)
            .DownColour(Color.Grey)
            .Scaled(0.5f)
            .OnPopupClick(NextButtonPressed);

    /// <summary>
    /// The panel is made first because Label and Row hang their pieces under its field. The two
    /// "or" labels share one place, and the middle and bottom rows one height; AnimateExamplePanel
    /// hides the second label and the middle row in each frame that it runs.
    /// </summary>
    private void CreateExamplePanel(NuiContainer parent)
    {
        const string Id = "newftueexamplepanel";
        newftueexamplepanel = CreatePicture(Id, 0, -80, "Example Panel.png", parent);
        newftueexamplepanelheadertext = Label("header", 0, 280, "???").Scaled(1);
        newftueexamplepanelortext = Label("or", 0, 28, Text("NewFTUEorMess"));
        newftueexamplepanelor2text = Label("or2", 0, 28, Text("NewFTUEorMess"));
        newftueexamplepaneltoptext = Row("top", newftueexamplepaneltop, 50);
        newftueexamplepanelmiddletext = Row("middle", newftueexamplepanelmiddle, -50);
        newftueexamplepanelbottomtext = Row("bottom", newftueexamplepanelbottom, -50);
        // The ticks stand at -10, 60 and 130, in line with cells 2, 3 and 4 of a row. A block of
        // four covers cells 1 to 4 or 2 to 5, so these three are full either way.
        for (var i = 0; i < newftueexamplepaneltick.Length; i++)
            newftueexamplepaneltick[i] = CreatePicture(
                    $"{Id}tick{i}",
                    70 * i - 10,
                    0,
                    "Hud Tick B.png",
                    newftueexamplepanel
                )
                .Scaled(0.5f);

        NuiText Label(string name, float x, float y, string text) =>
            NuiText
                .Create($"{Id}{name}text", Example.comp.popupFontRenderer, x, y, text, 0.6f, PanelTextColour, 2)
                .Under(newftueexamplepanel);

        // Fills the caller's array in place and returns the label of the clue. Element 0 is the
        // clue box at -180; elements 1 to 5 are the cells, 70 units apart from -80 to 200.
        NuiText Row(string name, NuiMultiPicture[] row, float y)
        {
            // The order must match ExampleFull (1) and ExampleEmpty (2), which DrawExampleRow uses
            // as texture indices for the cells.
            string[] looks = ["Icon_Map_ClueBox.png", "Icon_Map_Full_new.png", "Icon_Map_Empty_new.png"];
            var clue = Label(name, -150, y + ExampleClueRise, "4");
            for (var i = 0; i < row.Length; i++)
                row[i] = NuiMultiPicture
                    .Create(
                        $"{Id}{name}{i}",
                        Example.comp.popupBlendRenderer,
                        i == 0 ? -180 : 70 * i - 150,
                        y,
                        looks,
                        2
                    )
                    .Under(newftueexamplepanel);
            row[0].Scaled(2.6f, 1.3f);
            return clue;
        }
    }

    /// <summary>
    /// The next button is in neither list: it hangs under the text box, and ShowNextButton sets its
    /// own flag.
    /// </summary>
    private void HideProps()
    {
        Hide(newftuesmalltextbox, newftueduck, newftuehomebutton);
        HideStageProps();
    }

    /// <summary>
    /// Hides what belongs to single stages and leaves the duck, its text box and the home button as
    /// they are.
    /// </summary>
    private void HideStageProps() =>
        Hide(
            newftuehand,
            newftuearrow,
            bluesquaretop,
            bluesquarebottom,
            bluesquareleft,
            bluesquareright,
            newftueexamplepanel
        );

    // Not recursively: the button's touch area would let any touch on the screen skip the lesson.
    private void ShowNextButton() => newftuenextbutton.hidden = false;
}
