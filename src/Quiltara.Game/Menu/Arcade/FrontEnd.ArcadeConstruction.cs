/*
 * Creates the arcade's controls once and leaves them hidden until the screen is shown.
 * CreateCardCollection makes the container first, then a panel and a machine for each set, the
 * capsule, the popup and the card sprites. Each control hangs under one made before it, so the
 * order of creation matters, and what hangs under a panel scrolls and hides with it. The order of
 * the picture lists matters as well, since other methods choose pictures by index.
 */
namespace Quiltara.Game;

// Builds the arcade's screen. Its pictures are drawn at three times their size.
public partial class FrontEnd
{
    private const float ArcadeScale = 3;
    private const float ArcadeHeaderY = 504;
    private const float MachineX = -212;

    private static NuiControlRenderer ArcadeRenderer => Example.comp.arcadefrontendBlendRenderer;

    private void CreateCardCollection(NuiControlRenderer fontRenderer)
    {
        CardCollectionContainer = NuiContainer.Create("CardCollectionContainer").Under(mainmenuContainer);
        CreateArcadeTouch();
        // Starts where UpdateArcade puts it at scroll 0, as both use ArcadeHeaderY.
        BackgroundCardCollection = NuiPicture
            .Create("BackgroundCardCollection", ArcadeRenderer, 0, ArcadeHeaderY, "Background Card Collection.png", 14)
            .Scaled(ArcadeScale)
            .Under(CardCollectionContainer);

        // Open panels take 0 to 17 and locked ones 18 to 35; ShowMachines counts on this when it
        // adds ArcadeSets to a set's number.
        string[] panels =
        [
            .. ArcadeSet.All.Select(set => $"Card Collection {set.Name}.png"),
            .. ArcadeSet.All.Select(set => $"Card Collection {set.Name} Locked.png"),
        ];
        for (var set = 0; set < ArcadeSets; set++)
        {
            // The panel must exist before its machine, which is hung under it.
            CreateSetPanel(set, panels, fontRenderer);
            CreateMachine(set);
        }

        // PlaceCapsule stops at picture CapsuleFrames - 1, so the list must have that many frames.
        var capsuleFrames = NumberedFrames("Animated Capsule", CapsuleFrames);
        animatedcapsule = NuiMultiPicture
            .Create("animatedcapsule", ArcadeRenderer, -182, -160, capsuleFrames, 10)
            .Scaled(ArcadeScale)
            .Under(CardCollectionContainer);
        CreateMachinePopup(fontRenderer);
        // Done after the controls are made, so that hiding reaches them all. The touch area is
        // switched off separately, and setupGachaSelection undoes both.
        CardCollectionContainer.hiddenRecursive = true;
        gachatouch.disabledRecursive = true;
        // The card sprites are not put under the container; ForceGachaGraphicsUpdate, called at
        // the end of this, switches them off.
        CreateCardSprites();
    }

    private void CreateSetPanel(int k, string[] panels, NuiControlRenderer font)
    {
        var set = ArcadeSet.All[k];
        string title = TextHandler.GetString(set.TitleKey);
        // Each panel gets the whole list of pictures, so locking or opening a set only changes its
        // textureIndex.
        CardBackgrounds[k] = NuiMultiPicture
            .Create($"CardBackgrounds{k}", ArcadeRenderer, 0, set.Y, panels, 15)
            .Scaled(ArcadeScale)
            .Under(CardCollectionContainer);
        CardBackgrounds[k].textureIndex = k;

        // The shadow is made first, so that the title is drawn over it.
        CardTitlesShadowText[k] = NuiText.Create(
            $"CardTitlesShadowText{k}",
            font,
            4,
            -4,
            title,
            0.6f,
            set.TitleShadow,
            15
        );
        CardTitlesText[k] = NuiText
            .Create($"CardTitlesText{k}", font, 116, set.TitleY, title, 0.6f, Color.White, 15)
            .Under(CardBackgrounds[k]);
        // Only possible now, as the title did not exist when the shadow was made. The shadow's 4,
        // -4 is its offset from the title.
        CardTitlesShadowText[k].parent = CardTitlesText[k];
    }

    private void CreateMachine(int k)
    {
        var priceRenderer = Example.comp.frontendBlendRenderer;
        // A random first wait of up to about 2 seconds keeps the machines from all starting
        // together; NextMachineFrame draws the later waits.
        CardGachaMachinesAnimDelay[k] = TextDataCreator.GetIntRandomRange(0, 200) / 100f;
        CardGachaMachines[k] = NuiMultiPicture
            .Create($"CardGachaMachines{k}", ArcadeRenderer, MachineX, 0, MachineFrames.Names, 15)
            .Scaled(ArcadeScale)
            .Under(CardBackgrounds[k]);
        // The price digits hang under the token, so when ShowMachines hides a locked machine's
        // token they go too.
        CardTokens[k] = NuiPicture
            .Create($"CardTokens{k}", priceRenderer, -24, 110, "Gacha Token.png", 15)
            .Scaled(ArcadeScale)
            .Under(CardGachaMachines[k]);
        // Pictures run from 0 to 9 in order, so a digit's textureIndex is the digit itself: a
        // price of 25 needs 2 here and 5 in the ones.
        CardTokensCost10s[k] = Digit($"CardTokensCost10s{k}", 36);
        CardTokensCost1s[k] = Digit($"CardTokensCost1s{k}", 58);

        NuiMultiPicture Digit(string id, float x) =>
            NuiMultiPicture
                .Create(
                    id,
                    priceRenderer,
                    x,
                    0,
                    Enumerable.Range(0, 10).Select(digit => $"Gacha Number {digit}.png"),
                    15
                )
                .Scaled(ArcadeScale)
                .Under(CardTokens[k]);
    }

    private void CreateMachinePopup(NuiControlRenderer font)
    {
        CardCollectionPopup = NuiPicture
            .Create("CardCollectionPopup", ArcadeRenderer, 104, -100, "Card Collection Popup.png", 8)
            .Scaled(ArcadeScale)
            .Under(CardCollectionContainer);
        // In German and Italian the text starts 16 higher; OpenContinuePopup uses the same 100 for
        // its own words in every language.
        float textY = Example.GetLanguageEnum() is Example.lang.GERMAN or Example.lang.ITALIAN ? 100 : 84;
        // Left empty here, since OpenMachinePopup and OpenContinuePopup each write their own words
        // when they open it.
        CardCollectionPopupText = NuiFlowingText
            .Create("CardCollectionPopupText", font, 15, textY, 350, "", 0.55f, Color.White, 8)
            .LineSpacing(0.7f)
            .Under(CardCollectionPopup);
        CardCollectionPopupBackButton = Button("CardCollectionPopupBackButton", 210, 100, "Card Collection X.png")
            .OnClick(CloseMachinePopup);
        // One OK serves both uses of the popup: ConfirmMachinePopup continues an unfinished puzzle
        // if there is one, and otherwise starts a paid play.
        CardCollectionPopupOKButton = Button("CardCollectionPopupOKButton", 15, -48, "Card Collection Button Ok.png")
            .OnClick(ConfirmMachinePopup);
        CardCollectionPopupOkButtonText = NuiText
            .Create(
                "CardCollectionPopupOkButtonText",
                font,
                0,
                30,
                TextHandler.GetString("okMess"),
                0.6f,
                Color.White,
                8
            )
            .Under(CardCollectionPopupOKButton);

        // Reads CardCollectionPopup when called, so the popup has to be assigned before the first
        // button is made.
        NuiButton Button(string id, float x, float y, string picture) =>
            NuiButton
                .Create(id, ArcadeRenderer, x, y, picture, 8)
                .Scaled(ArcadeScale)
                .DownColour(Color.Grey)
                .Under(CardCollectionPopup);
    }
}
