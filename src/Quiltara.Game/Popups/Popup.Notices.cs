/*
 * Registers and draws popups that carry a message and few choices: everything found, adverts that
 * cannot be watched, help, the rating request and the consent notice. Some draw as they start,
 * while others leave it to a page handler; help does both through one shared drawing. Handlers
 * that serve several popups read popupID to choose their wording. Drawing starts from a cleared
 * popup, because the controls are shared with the other popups.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// Popups that tell or ask one thing.
public partial class Popup
{
    /// <summary>
    /// Turns a number of adverts into coins for the allowance text.
    /// </summary>
    private const int CoinsPerAdvert = 250;

    private void RegisterNotices()
    {
        Register(EVERYTHING_FOUND, start: StartEverythingFound);
        Register([USED_UP_FLURRY_ADS, FLURRY_ADS_NOT_AVAILABLE, FLURRY_ADS_ERROR], page: DrawAdvertNotice);
        Register(SETTINGS_HELP_AT_START, start: StartHelp, page: ReturnToHelp);
        Register(RATE_THIS_APP, start: StartRatePrompt, tick: () => ratethisappduck.Rotated(10 * Wave(3)));
        Register(SHOW_GDPR, start: StartConsentNotice, page: DrawConsentNotice);
    }

    private void StartEverythingFound()
    {
        LockAndReset();
        ShowTitle("congratulationsMess");
        ShowText(popuptext2, Text("everythingfoundfoundMess"), 0.6f, y: 210);
        ShowIllustration(Illustration.Cheer, y: -80);
        ShowButton(0, "continueMess", y: -290);
    }

    private void DrawAdvertNotice()
    {
        EndPage();

        // A video that fails has already hidden the popup.
        if (popupID == FLURRY_ADS_ERROR)
            Show(popupContainer);
        TurnOffEverything();
        backButton.hidden = false;
        if (popupID != FLURRY_ADS_ERROR)
            popupTitle.Scaled(0.6f, 0.7f);

        ShowIllustration(Illustration.Sleep, y: -130);
        if (popupID == USED_UP_FLURRY_ADS)
            ShowText(popuptext2, AllowanceText(), 0.6f, y: 220);
        else
            ShowText(popuptext2, Text("nothingtowatchMess"), y: 220);
    }

    /// <summary>
    /// Tokens are counted one to an advert, while coins are multiplied: a daily limit of 4 coin
    /// adverts reads as 1000 coins. The tokensforad flag must therefore still tell which kind was
    /// asked for.
    /// </summary>
    private string AllowanceText()
    {
        var (amount, unit) = tokensforad
            ? (ConfigHandler.GetInt("MaxWatchableAdvertsForFreeTokenPerDay"), "todaysallowance2Mess")
            : (CoinsPerAdvert * ConfigHandler.GetInt("MaxWatchableAdvertsForFreeCoinsPerDay"), "todaysallowance3Mess");
        return $"{Text("todaysallowance1Mess")} {amount} {Text(unit)}";
    }

    private void StartHelp()
    {
        DisableLotsOfButtons();
        DrawHelp();
        BecomeBottomPage();
    }

    private void ReturnToHelp()
    {
        DrawHelp();
        EndPage();
    }

    private void DrawHelp()
    {
        TurnOffEverything();
        ShowTitle("helpMess");
        // The five paragraphs step down by 110 from 250, ending at -190, which leaves room for the
        // navigation line at -320.
        for (var i = 0; i < 5; i++)
            ShowText(popupTexts[i], Text($"QZhelp{i + 1}Mess"), 0.425f, y: 250 - 110 * i).WrappedAt(580);
        ShowText(popuptext6, Text("helpnavMess"), 0.4f, y: -320).WrappedAt(580);
    }

    private void StartRatePrompt()
    {
        var plum = Palette.Plum;
        LockAndReset();
        HidePanel();
        Show(ratethisappbackground);
        xButton.MovedTo(220, 220);
        ShowText(popuptext1, Text("QZratethisappdescMess"), ByLanguage(0.475f, pt: 0.35f), y: 136).Tinted(plum);
        ShowText(popuptext2, Text("QZratethisappdesc2Mess"), 0.475f, y: 96).Tinted(plum);
        BecomeBottomPage();
    }

    /// <summary>
    /// Locks the screen but draws no wording; that is left to DrawConsentNotice, the page handler.
    /// </summary>
    private void StartConsentNotice()
    {
        LockAndReset();
        Hide(xButton);
        HandOverToPage();
    }

    private void DrawConsentNotice()
    {
        TurnOffEverything();
        // Neither closing nor going back is offered, so the two buttons drawn below are the ways
        // on. This has to follow the clearing step, which may touch the same controls.
        Hide(backButton, xButton);
        ShowTitle("QZGDPRwelcomemess").Scaled(ByLanguage(0.6f, es: 0.45f), 0.6f).MovedToY(350);
        // One height for each paragraph, and the length also sets how many are drawn. A fourth
        // entry would need a text under the key QZGDPR4mess.
        float[] heights =
        [
            ByLanguage(240, fr: 250),
            ByLanguage(50, fr: 40),
            ByLanguage(-20, fr: -40, it: -36, es: -36, pt: -36, ru: -36),
        ];
        for (var i = 0; i < heights.Length; i++)
            ShowText(popupTexts[i], Text($"QZGDPR{i + 1}mess"), 0.34f, heights[i]).WrappedAt(560);

        ShowButton(0, "continueMess", y: -190);
        ShowButton(1, "QZGDPRviewprivacymess", y: -300)
            .Scaled(0.5f)
            .UpColour(Palette.Teal)
            .DownColour(Palette.DeepTeal);
        popupLabel[1].Scaled(0.3f).MovedToY(14);
        EndPage();
    }
}
