namespace Quiltara.Game;

// The resting state that every drawing starts from.
public partial class Popup
{
    private const float TextWidth = 615;

    private static readonly Color Turquoise = Color.FromHex(0x30A89C);

    /// <summary>The colour of the pause menu's bottom row and of the help buttons.</summary>
    internal static readonly Color Emerald = Color.FromHex(0x3DB08C);

    // The column of buttons shades from blue to green.
    private static readonly Color[] ButtonColours =
    [
        Palette.Blue,
        Color.FromHex(0x3A90BA),
        Color.FromHex(0x349FAF),
        Turquoise,
        Emerald,
        Emerald,
        Emerald,
        Turquoise,
        Turquoise,
        Turquoise,
    ];

    /// <summary>Hides and resets every group of popup controls except the panel, the title and the back button.</summary>
    public void TurnOffEverything()
    {
        ResetFrame();
        ResetButtons();
        ResetTexts();
        ResetSettingsControls();
        ResetStoreControls();
        ResetEventControls();
    }

    /// <summary>How a popup's drawing begins: the screen behind locked, and the controls at rest.</summary>
    public void LockAndReset()
    {
        DisableLotsOfButtons();
        TurnOffEverything();
    }

    private void ResetFrame()
    {
        Hide(specialbackground, popupbackheader, popupbackgroundtopmask, popupbackgroundbottommask);
        Hide(popupminibackground, storewhitegradient, greatbigduck, ratethisappbackground, TreasureChestPicture);
        Hide(specialofferbackground.Scaled(1), storebanner, coinsButton, tokensButton);
        Hide(popupIllustration, popupBackTomap, popupBackTohome, iosAchievement, appleorgoolgeicon);
        Hide(PauseIconStore, PauseIconProgress, PauseIconSettings, PauseIconMainMenu, PauseIconMap, PauseIconStyle);
        scrollingstoretouch.disabled = true;
        Show(xButton.UpColour(Color.White).MovedTo(295, 350));
        backButton.localPositionY = 350;
    }

    private void ResetButtons()
    {
        for (var i = 0; i < popupButton.Length; i++)
        {
            Hide(Paint(popupButton[i], ButtonColours[i]));
            popupButton[i].locked = false;
        }
        Paint(popupBackTomap, Turquoise);
        Paint(popupBackTohome, Turquoise);

        for (var i = 0; i <= 3; i++)
            popupButton[i].localPositionY = POP_UP_BUTTON_Y - 140 * i;
        popupButton[0].Scaled(1);
        popupButton[1].Scaled(1);
        popupButton[5].MovedTo(175, -270);
        popupButton[6].MovedTo(-175, -270).Scaled(1);

        for (var i = 0; i <= 6; i++)
        {
            popupLabel[i].Scaled(i == 6 ? 0.45f : 0.75f);
            popupLabel2[i].text = "";
        }
        for (var i = 0; i <= 4; i++)
        {
            popupLabel[i].localPositionY = 40;
            popupLabel2[i].MovedToY(0).WrappedAt(500);
        }
        popupLabel[0].Faded(1);
    }

    private void ResetTexts()
    {
        foreach (var text in popupTexts)
            Hide(text.Tinted(Grid.popuptextcol2));
        foreach (var text in popupTexts.AsSpan(1..6))
            text.Anchored(HorizontalAnchor.Centre).Aligned(Alignment.Centered).WrappedAt(TextWidth).localPositionX = 0;
        popuptext1.WrappedAt(TextWidth).MovedTo(0, 260);
        popupTitle.Scaled(0.85f).MovedToY(360);
    }

    /// <summary>Gives a white button its colour, and the paler one that it has while pressed.</summary>
    internal static NuiButton Paint(NuiButton button, Color colour) =>
        button.UpColour(colour).DownColour(colour.WithAlpha(0.3f));
}
