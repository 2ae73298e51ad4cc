/*
 * CreateInfo fills the display's control fields by running one builder for each group of controls.
 * The builders attach their controls to the given root or to a control made earlier, so a parent
 * has to be built before its children. Local functions hold what the controls of a group share,
 * such as place, picture and scale, and GreyingButton does the same across groups. Handlers are
 * bound here too, and they act on the fields and on the game's other components when a button is
 * pressed.
 */
namespace Quiltara.Game;

// Builds the top bar, the tools and the power-up buttons. Creation order is draw order.
public partial class Info
{
    private const string TickPicture = "Hud Tick B.png";

    /// <summary>
    /// Both renderers are read from Example.comp at each use, so they must be set there before
    /// CreateInfo runs.
    /// </summary>
    private static NuiControlRenderer MainRenderer => Example.comp.mainBlendRenderer;
    private static NuiControlRenderer PopupRenderer => Example.comp.popupBlendRenderer;

    /// <summary>Builds every control of the display. Called once, at start-up.</summary>
    public void CreateInfo(NuiControlRenderer fontRenderer, NuiControlRenderer popupFontRenderer, NuiRoot root)
    {
        Grid.SetupColourSwatches();
        tophudonoff = tophudonoffaim = bottomhudonoff = bottomhudonoffaim = 0;

        CreatePauseButtons(root);
        CreateTools(root, fontRenderer);
        // Takes both font renderers, because the points-won text of the tournament button uses the
        // popup one.
        CreateOfferBar(root, fontRenderer, popupFontRenderer);
        CreateConfetti(root);
        CreateAnchors(root);
        CreatePowerUps(root, fontRenderer);
        CreateCounters(root);
    }

    private void CreatePauseButtons(NuiRoot root)
    {
        var font = Example.comp.popupFontRenderer;
        // The two pause buttons hang from root and not from this container, so all three are
        // locked by name below.
        topTouchButtonsContainer = NuiContainer.Create("topTouchButtonsContainer").Under(root);
        pauseButton = Pause("pauseButton");
        pauseButtontext = Caption("pauseButtontext", pauseButton);
        // Has the same place, picture and handler as pauseButton; the sale tag and its text are
        // what set it apart.
        salepauseButton = Pause("salepauseButton");
        NuiPicture.Create("saleLabelPicture0", PopupRenderer, -36, -25, "HUD Sale Tag.png", 15).Under(salepauseButton);
        salepauseButtonsaleText = NuiFlowingText
            .Create("saleLabelText0", font, -36, -12, 40, TextHandler.GetString("saleMess"), 0.3f, Color.White, 10)
            .Under(salepauseButton)
            .LineSpacing(0.9f);
        salepauseButtontext = Caption("salepauseButtontext", salepauseButton);

        // Each screen unlocks them when it is set up.
        topTouchButtonsContainer.lockedRecursive = pauseButton.lockedRecursive = salepauseButton.lockedRecursive = true;

        // OnPausePressed calls PressFeedback itself, so it is bound without the WithFeedback
        // wrapper that the tools use.
        NuiButton Pause(string id) =>
            GreyingButton(id, PopupRenderer, 211, 371, "HUD Icon Options.png", 15).Under(root).OnClick(OnPausePressed);

        NuiText Caption(string id, NuiButton button) =>
            NuiText
                .Create(id, font, 0, -35, TextHandler.GetString("QZoptionsMess"), 0.35f, Color.White, 15)
                .Under(button);
    }

    private void CreateTools(NuiRoot root, NuiControlRenderer font)
    {
        FullButton = Swatch("FullButton", PopupRenderer, -65, 10, Palette.Ink, FullButtonPressedAction);
        FullButtonFront = Front("FullButtonFront", FullButton);
        XButton = NuiButton
            .Create("XButton", PopupRenderer, 65, ToolBarY, "Button HUD X Bn.png", "Button HUD X Bp.png", 10)
            .Under(root)
            .Scaled(ToolScale)
            .OnClick(WithFeedback(XButtonPressedAction));
        for (var i = 0; i < ColourTools; i++)
        {
            // The loop variable is shared by all passes, so a handler that captured it would see 6
            // after the loop. The copy gives each button its own slot, 0 to 5.
            var slot = i;
            // Slots 0 to 5 start at x = -65, 65, 195, 325, 455 and 585, so the first three
            // coincide with FullButton, XButton and RevealButton.
            ColourButtons[i] = Swatch(
                $"ColourButtons{i}",
                MainRenderer,
                -65 + 130 * i,
                0,
                Color.Red,
                () => ColourButtonPressedAction(slot)
            );
            ColourButtonsFront[i] = Front($"ColourButtonsFront[i]{i}", ColourButtons[i]);
        }
        HUDtick = NuiPicture
            .Create("Hudtick", PopupRenderer, 75, ToolBarY, TickPicture, 10)
            .Under(root)
            .Scaled(ToolScale);

        RevealButton = GreyingButton("RevealButton", MainRenderer, 195, ToolBarY, "Place Piece.png", 0)
            .Under(root)
            .OnClick(WithFeedback(OnHintPressed));
        // The price is read once, while the text is being built; a later change of cost shows only
        // if the text is written again.
        RevealCoinText = NuiText
            .Create("RevealCoinText", font, -8, -14, $"{PlayerProgress.getcostperreveal()}", 0.375f, Color.White, 0)
            .Under(RevealButton)
            .Anchored(HorizontalAnchor.Left);

        // The up colour tints a shared picture, so one image serves swatches of any colour.
        NuiButton Swatch(string id, NuiControlRenderer renderer, float x, float depth, Color colour, Action pressed) =>
            GreyingButton(id, renderer, x, ToolBarY, "Buttons HUD Color Back Bn.png", depth)
                .Under(root)
                .Scaled(ToolScale)
                .UpColour(colour)
                .OnClick(WithFeedback(pressed));

        // Takes renderer and depth from its swatch, which leaves creation order to put the front
        // above the back. The swatch must therefore exist already.
        static NuiPicture Front(string id, NuiButton swatch) =>
            NuiPicture
                .Create(id, swatch.controlRenderer!, 0, 0, "Buttons HUD Color Front Bn.png", swatch.depth)
                .Under(swatch)
                .Scaled(ToolScale);
    }

    private void CreateAnchors(NuiRoot root)
    {
        anchoronoff = false;
        // Each button asks for the state it leads to: AnchorButton passes true to PinAnchor and
        // AnchorButtonPinned passes false. PinAnchor then hides the one and shows the other, which
        // works as a toggle because both sit at the same place.
        AnchorButton = Anchor("AnchorButton", pins: true);
        AnchorButtonPinned = Anchor("AnchorButtonPinned", pins: false);
        AnchorButtonPinnedTick = NuiPicture
            .Create("AnchorButtonPinnedTick", MainRenderer, 20, -36, TickPicture, 0)
            .Under(AnchorButtonPinned)
            .Scaled(ToolScale);

        NuiButton Anchor(string id, bool pins) =>
            NuiButton
                .Create(id, MainRenderer, -250, 210, "Button HUD Anchor Bn.png", "Button HUD Anchor Bp.png", 0)
                .Under(root)
                .Scaled(ToolScale)
                .OnClick(WithFeedback(() => PinAnchor(pins)));
    }

    /// <summary>
    /// Bomb, Coach and Edges get a number box, but Auto Complete does not, so it has no count
    /// fields. Coach and Auto Complete share x = 360.
    /// </summary>
    private void CreatePowerUps(NuiRoot root, NuiControlRenderer font)
    {
        (HelperButtonBombPulse, HelperButtonBomb) = PowerUp("Bomb", -260, Popup.popupid.SHOWING_BOMB_HELPER);
        (HelperButtonBombNumberBox, HelperButtonBombNumber) = Count(HelperButtonBomb);
        (HelperButtonCoachPulse, HelperButtonCoach) = PowerUp("Coach", 360, Popup.popupid.SHOWING_COACH_HELPER);
        (HelperButtonCoachNumberBox, HelperButtonCoachNumber) = Count(HelperButtonCoach);
        (HelperButtonEdgesPulse, HelperButtonEdges) = PowerUp("Edges", 260, Popup.popupid.SHOWING_EDGES_HELPER);
        (HelperButtonEdgesNumberBox, HelperButtonEdgesNumber) = Count(HelperButtonEdges);
        (HelperButtonAutoCompletePulse, HelperButtonAutoComplete) = PowerUp(
            "Auto Complete",
            360,
            Popup.popupid.SHOWING_AUTO_COMPLETE_HELPER
        );

        (NuiPicture, NuiButton) PowerUp(string name, float x, Popup.popupid explanation)
        {
            // Spaces are dropped from the id but kept in the picture's name: "Auto Complete" gives
            // HelperButtonAutoComplete and "Helper Button Auto Complete.png".
            var id = "HelperButton" + name.Replace(" ", "");

            // The halo comes first so that it is drawn behind its button.
            var halo = NuiPicture.Create($"{id}Pulse", MainRenderer, 0, 0, "Helper Button Pulse.png", 1);
            var button = GreyingButton(id, MainRenderer, x, 210, $"Helper Button {name}.png", 0)
                .Under(root)
                .OnClick(WithFeedback(() => OnPowerUpPressed(explanation)));
            // The halo can be attached only now, since its parent did not exist when it was
            // created.
            return (halo.Under(button), button);
        }

        (NuiPicture, NuiText) Count(NuiButton button)
        {
            // Ids derive from the button's own, as in HelperButtonBombNumberBox. The number hangs
            // from the box and so follows it.
            var box = NuiPicture
                .Create($"{button.id}NumberBox", MainRenderer, 0, -40, "Helper Number Box.png", 0)
                .Under(button);
            return (box, NuiText.Create($"{button.id}Number", font, 0, 15, "123", 0.3f, Color.White, 0).Under(box));
        }
    }

    private void CreateCounters(NuiRoot root)
    {
        vcText = Counter("vcText", -252, 443, "4321");
        vcText2 = Counter("vcText2", -210, 466, "+123").Scaled(0.3f).Anchored(HorizontalAnchor.Left);
        tokensText = Counter("tokensText", -84, 409, "0");
        // Keep this the last counter built: HasCounters tests progressText alone, and the methods
        // that rely on it write to the other counters as well.
        progressText = Counter("progressText", 0, -38, "1234/5000").Tinted(Grid.hudtextcol);

        NuiText Counter(string id, float x, float y, string text) =>
            NuiText.Create(id, Example.comp.popupFontRenderer, x, y, text, CounterScale, Color.White, 10).Under(root);
    }

    /// <summary>
    /// Uses a single picture for both states and shows a press by turning it grey, so no pressed
    /// image is needed.
    /// </summary>
    private static NuiButton GreyingButton(
        string id,
        NuiControlRenderer renderer,
        float x,
        float y,
        string picture,
        float depth
    ) => NuiButton.Create(id, renderer, x, y, picture, depth).DownColour(Color.Grey);
}
