/*
 * Runs one panel for five power-ups, with popupID deciding the icon, wording, price and effect.
 * The panel is redrawn from current progress on opening and on return from another page. Its
 * single button sells a pack when a stocked power-up has run out, and otherwise uses the power-up
 * and dismisses the popup. Bombs, edges and coaches have a stock; auto-complete and the audio
 * advert have none, which a null Stock expresses throughout. The coach is free during the player's
 * first puzzles.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The panel that explains a power-up, and uses it or sells more.
public partial class Popup
{
    public const int PowerUpsPerPurchase = 3;

    private const int PowerUpPanelFrame = 3;
    private const int PuzzlesWithFreeCoach = 5;

    /// <summary>A power-up that is held in numbers and bought with coins.</summary>
    private readonly record struct Stock(int Count, int Price, Action<int> SetCount, NuiText HudNumber);

    /// <summary>
    /// Holds for 0 to 4 completed puzzles and ends with the fifth.
    /// </summary>
    private static bool IsCoachFree => PlayerProgress.GetQuickHowManyComplete() < PuzzlesWithFreeCoach;

    /// <summary>
    /// Built anew on each read, so Count is a snapshot that goes stale after SetCount. Read the
    /// property again after a change, as DrawPowerUpButton does. Null means that the power-up is
    /// neither counted nor sold.
    /// </summary>
    private Stock? PowerUpStock =>
        popupID switch
        {
            SHOWING_BOMB_HELPER => new(
                PlayerProgress.Bombs,
                1000,
                PlayerProgress.SetBombs,
                Info.comp.HelperButtonBombNumber
            ),
            SHOWING_EDGES_HELPER => new(
                PlayerProgress.Edges,
                1500,
                PlayerProgress.SetEdges,
                Info.comp.HelperButtonEdgesNumber
            ),
            SHOWING_COACH_HELPER => new(
                PlayerProgress.Coaches,
                1500,
                PlayerProgress.SetCoaches,
                Info.comp.HelperButtonCoachNumber
            ),
            _ => null,
        };

    /// <summary>
    /// Name is the middle of the text keys, so "Frame" leads to QZFrameMess and QZFrameDescMess.
    /// Auto-complete takes the default arm, so a new power-up without an arm of its own would show
    /// its look.
    /// </summary>
    private (int Icon, string Name, float TextScale) PowerUpLook =>
        popupID switch
        {
            SHOWING_BOMB_HELPER => (0, "Bomb", ByLanguage(0.475f, fr: 0.45f, de: 0.4f, it: 0.4f, es: 0.4f, pt: 0.4f)),
            SHOWING_EDGES_HELPER => (1, "Frame", ByLanguage(0.475f, it: 0.45f, pt: 0.4f, ru: 0.425f)),
            SHOWING_COACH_HELPER => (
                2,
                "Coach",
                ByLanguage(0.45f, fr: 0.4f, de: 0.4f, it: 0.425f, es: 0.4f, pt: 0.4f, ru: 0.4f)
            ),
            SHOWING_AUDIOADS_HELPER => (3, "AudioAd", ByLanguage(0.475f, de: 0.4f)),
            _ => (
                4,
                "AutoComplete",
                ByLanguage(0.475f, fr: 0.4f, de: 0.425f, it: 0.425f, es: 0.4f, pt: 0.4f, ru: 0.4f)
            ),
        };

    private void RegisterPowerUpPopups() =>
        Register(
            [
                SHOWING_BOMB_HELPER,
                SHOWING_EDGES_HELPER,
                SHOWING_AUTO_COMPLETE_HELPER,
                SHOWING_COACH_HELPER,
                SHOWING_AUDIOADS_HELPER,
            ],
            start: StartPowerUp,
            page: ReturnToPowerUp
        );

    private void StartPowerUp()
    {
        DisableLotsOfButtons();
        DrawPowerUp();
        BecomeBottomPage();
    }

    private void ReturnToPowerUp()
    {
        EndPage();
        DrawPowerUp();
    }

    /// <summary>
    /// Clears the shared controls first, then shows what this panel needs. The free coach's wording
    /// comes last because it overrides the description, caption and remaining box set before it.
    /// </summary>
    private void DrawPowerUp()
    {
        var (icon, name, textScale) = PowerUpLook;
        TurnOffEverything();
        HidePanel();
        Hide(xButton);

        // The panel's other children belong to the offers and the piggy bank.
        specialofferbackground.hidden = false;
        // The background is shared with other popups, so its frame is chosen on each drawing.
        specialofferbackground.textureIndex = PowerUpPanelFrame;
        bombandedgespopupicon.textureIndex = icon;
        Show(bombandedgespopupicon, bombandedgespopupbutton);

        var title = ShowTitle($"QZ{name}Mess").Scaled(0.7f).MovedToY(90).Tinted(Color.White);
        if (popupID == SHOWING_AUTO_COMPLETE_HELPER)
            title.Scaled(
                ByLanguage(0.7f, it: 0.55f, pt: 0.55f, ru: 0.525f),
                ByLanguage(0.7f, it: 0.55f, pt: 0.55f, ru: 0.55f)
            );
        ShowText(popuptext1, Text($"QZ{name}DescMess"), textScale, y: 30).WrappedAt(480).Tinted(Color.White);

        DrawPowerUpButton();
        if (popupID == SHOWING_COACH_HELPER && IsCoachFree)
            OfferFreeCoach();
    }

    /// <summary>
    /// Three cases follow from the stock: none at all hides the remaining box, a count of 0 shows
    /// the price and coin, and a higher count shows the number left. A null stock compares unequal
    /// to 0, so it is not for sale.
    /// </summary>
    private void DrawPowerUpButton()
    {
        var stock = PowerUpStock;
        var forSale = stock?.Count == 0;
        bombandedgespopupcoin.hiddenRecursive = bombandedgespopupcircle.hiddenRecursive = !forSale;
        bombandedgespopupremainingbox.hiddenRecursive = stock is null;
        bombandedgespopupremainingnumbertext.text = $"{stock?.Count}";

        // The blanks leave room for the coin.
        bombandedgespopupbuttontext.Scaled(ByLanguage(1, ru: 0.9f)).text = forSale
            ? $"     {stock?.Price}"
            : Text(popupID == SHOWING_AUDIOADS_HELPER ? "playMess" : "QZUSeMess");
    }

    /// <summary>
    /// The number boxes go in every pack, but the guided wording is for the main pack. With 0
    /// solved the usual description stays; 1 solved picks QZCoachDesc2Mess and 4 solved picks
    /// QZCoachDesc5Mess.
    /// </summary>
    private void OfferFreeCoach()
    {
        Hide(Info.comp.HelperButtonCoachNumberBox, bombandedgespopupremainingbox);
        if (FrontEnd.comp.whichpuzzlepack != Packs.Main)
            return;

        var solved = PlayerProgress.GetQuickHowManyComplete();
        if (solved >= 1)
            popuptext1.text = Text($"QZCoachDesc{solved + 1}Mess");
        bombandedgespopupbuttontext.Scaled(ByLanguage(0.9f, fr: 0.7f, ru: 0.7f)).text = Text("QZyespleaseMess");
    }

    private void PressPowerUpButton()
    {
        if (PowerUpStock is { Count: 0 } stock)
        {
            BuyPowerUps(stock);
            return;
        }

        // Must run before the dismissal, since the effect is chosen by popupID.
        UsePowerUp();
        DismissByView();
    }

    /// <summary>
    /// A purchase leaves the panel open and redraws the button, so the next press uses one of the
    /// new items. If coins are short nothing is taken, and the not-enough page opens on top.
    /// </summary>
    private void BuyPowerUps(Stock stock)
    {
        if (PlayerProgress.Coins < stock.Price)
        {
            PushPage(NOT_ENOUGH_COINS);
            return;
        }

        PlayerProgress.SetCoins(PlayerProgress.Coins - stock.Price);
        // Setting the count rather than adding to it is right because the sale is reached with a
        // stock of 0.
        SetPowerUpCount(stock, PowerUpsPerPurchase);
        DrawPowerUpButton();
    }

    private void UsePowerUp()
    {
        var grid = Grid.comp;
        // Takes one from the stock before the effect starts; unstocked power-ups and the free
        // coach skip this.
        if (PowerUpStock is { } stock && !(popupID == SHOWING_COACH_HELPER && IsCoachFree))
            SetPowerUpCount(stock, stock.Count - 1);

        switch (popupID)
        {
            case SHOWING_BOMB_HELPER:
                PlayerProgress.IncreaseBombsUsed();
                Report(FE_USEDBOMBQUICKSTART);
                grid.StartTask(grid.BombUsed());
                break;
            case SHOWING_EDGES_HELPER:
                PlayerProgress.IncreaseEdgesUsed();
                Report(FE_USEDEDGEQUICKSTART);
                grid.StartTask(grid.EdgeUsed());
                break;
            case SHOWING_AUTO_COMPLETE_HELPER:
                Report(FE_USEDAUTOCOMPLETEQUICKSTART);
                grid.StartTask(grid.AutoCompleteUsed());
                break;
            case SHOWING_COACH_HELPER:
                PlayerProgress.IncreaseCoachesUsed();
                // The coach starts no task of its own here: it is a mode that the board keeps on.
                grid.TutorOn = true;
                if (Grid.useadvancedcoach)
                    grid.MarkWrongCells();
                Report(FE_USEDCOACHQUICKSTART);
                break;
            case SHOWING_AUDIOADS_HELPER:
                StartAudioAdvert();
                break;
        }
    }

    /// <summary>
    /// Changes the saved count and the number on the heads-up display together, so that they agree.
    /// </summary>
    private static void SetPowerUpCount(Stock stock, int count)
    {
        stock.SetCount(count);
        stock.HudNumber.text = $"{count}";
    }

    private static void StartAudioAdvert()
    {
        var info = Info.comp;
        info.InitiateAudioAdFromHelperPanel();
        // DisableLotsOfButtons turned these off and restoreDisabledButtons leaves power-ups alone,
        // so they are enabled here.
        info.HelperButtonCoach.disabled = info.HelperButtonBomb.disabled = info.HelperButtonEdges.disabled = false;
        if (Grid.comp.IsAutoCompletePowerUpAvailable())
            info.HelperButtonAutoComplete.disabled = false;
    }
}
