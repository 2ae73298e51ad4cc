/*
 * LayOutTopBar runs last in Update and picks the bar's form from the open popup and the gallery
 * state. The chosen form shows or hides the icons and sets their horizontal places, then
 * MoveHeadingsBar sets the heights from the slide in tophudonoff. The forms share the same
 * controls, so each must undo what another has hidden or shown. AnimateAlerts runs earlier in the
 * frame and touches only colours, text widths and the rocking of the sale labels.
 */
namespace Quiltara.Game;

// Lays out the top bar, which has one form for play, one for the gallery and one for the store.
public partial class Info
{
    /// <summary>
    /// The highest balance that still flashes: 99 does, 100 does not.
    /// </summary>
    private const int FewCoins = 99;

    /// <summary>Puts the top bar this far above its place.</summary>
    public void MoveHeadingsBar(float aimy)
    {
        var (grid, popup) = (Grid.comp, Popup.comp);
        var y = aimy - 108 + grid.HUDBoxOffset;
        var inArcade = Example.newGameStatus == Example.GACHA_SELECTION;
        topTouchButtonsContainer.localPositionY = y;
        (grid.HudBar.localPositionY, grid.HudBar.hidden) = (y + 474, inArcade);
        (grid.HudBarBack.localPositionY, grid.HudBarBack.hidden) = (y + 478, !inArcade);
        // The lift makes HUDBoxOffset up to 22 while a popup's panel shows: an offset of 10 adds
        // 12, and 22 or more adds nothing. Only the icons get it; the texts keep their height.
        var iconY = y + 488 + LiftOverPanel();
        pauseButton.localPositionY = salepauseButton.localPositionY = grid.progressbackground.localPositionY = iconY;
        grid.Tokensbackground.localPositionY = grid.Coinsbackground.localPositionY = iconY;
        vcText.localPositionY = tokensText.localPositionY = progressText.localPositionY = y + 453;
        vcText2.localPositionY = y + 468;
        // Reads the height set just above, so it must come after the balance texts are placed.
        popup.newstoretokensText.localPositionY = tokensText.localPositionY + 20;
        popup.newstorevcText.localPositionY = tokensText.localPositionY + 20;
    }

    /// <summary>The popups' shared panel would cut the icons in half, and rewards still need somewhere to fly to.</summary>
    private static float LiftOverPanel() =>
        Popup.comp is { doingPopup: true, popupbackground.hidden: false } popup && !IsStorePage(popup.popupID)
            ? Math.Max(0, 22 - Grid.comp.HUDBoxOffset)
            : 0;

    /// <summary>Flashes what wants attention and rocks the sale labels.</summary>
    private void AnimateAlerts()
    {
        var tick = (int)(32 * Time.Elapsed);
        var wave = tick % 32;
        // Rises and falls once a second between 0.33 and 0.955, as the smaller of the two
        // distances runs from 0 to 15 and back.
        var level = Math.Min(wave, 31 - wave) / 24f + 0.33f;
        var flash = new Color(level, level, level);
        pauseButton.upColour = flashPause ? flash : Color.White;

        // The shift by 16 starts and ends the window at the brightest point of the wave, ticks 112
        // to 143, and not at the darkest, so the text does not jump to near black. A balance
        // flashes for this one second in each four.
        var oneSecondInFour = (tick + 16) % 128 < 32;
        tokensText.colour = oneSecondInFour && PlayerProgress.Tokens <= 0 ? flash : Grid.hudtextcol;
        vcText.colour = oneSecondInFour && PlayerProgress.Coins <= FewCoins ? flash : Grid.hudtextcol;
        vcText2.colour = Grid.hudtextcol;
        FitCounters();

        var rock = 8 * MathF.Sin(5 * Time.Elapsed);
        salepauseButtonsaleText.localRotation = rock;
        Popup.comp.specialoffertag.localRotation = rock;
    }

    private void LayOutTopBar()
    {
        // A bar fully shown is raised by 0, one slid halfway by 200 and one fully away by 400.
        var aimy = (1 - tophudonoff) * 400;
        if (Popup.comp.doingPopup && IsStorePage(Popup.comp.popupID))
        {
            LayOutForStore();
            aimy += TakeBannerSpace();
        }
        else
        {
            LayOutForPlay();
        }
        MoveHeadingsBar(aimy);
    }

    /// <summary>
    /// Compares by the order of the enum, both ends included, so an id inserted within one of these
    /// ranges becomes a store page too.
    /// </summary>
    private static bool IsStorePage(Popup.popupid id) =>
        id
            is (>= Popup.popupid.STORE_MENU and <= Popup.popupid.STORE_SCROLLING_STORE)
                or (>= Popup.popupid.STORE_ENDLESS_TREASURE and <= Popup.popupid.STORE_FREE_TOKENS_AND_COINS)
                or (>= Popup.popupid.PURCHASE_FAIL and <= Popup.popupid.PURCHASE_RESTORE_PROCESSING);

    /// <summary>On a short screen the store needs the banner's room; returns how far the bar moves into it.</summary>
    private static float TakeBannerSpace()
    {
        // From 1.2 up the screen has room for both, and banners are left alone. Below that they
        // are suppressed, and the bar moves up by 50, or by 80 at 1 or less.
        var tallness = Example.comp.orthosizescalefactor;
        if (tallness >= 1.2f)
            return 0;
        PlayerProgress.suppressbanners = 1;
        return tallness > 1 ? 50 : 80;
    }

    private void LayOutForPlay()
    {
        var grid = Grid.comp;
        // The power-up counts belong to the store's form, so they are put away before either of
        // the other forms is laid out.
        grid.Hudframes.hiddenRecursive = grid.Hudbombs.hiddenRecursive = grid.Hudcoaches.hiddenRecursive = true;
        if (grid.InGallery && grid.InGallerySingleScene)
        {
            LayOutForGalleryPicture();
            return;
        }

        // In the gallery, outside a single picture, the pause buttons keep whatever visibility
        // they had.
        if (!grid.InGallery)
            ShowPauseButton();
        grid.TokensInHUDonoroff(false);
        grid.Coinsbackground.hiddenRecursive = grid.progressbackground.hiddenRecursive = false;
        vcText.hidden = vcText2.hidden = tokensText.hidden = progressText.hidden = false;
        pauseButton.localPositionX = salepauseButton.localPositionX = 251;
        progressText.localPositionX = grid.progressbackground.localPositionX = 84;
        PlaceBalances(coinsX: -238, tokensX: -84);
    }

    private void LayOutForGalleryPicture()
    {
        var grid = Grid.comp;
        ShowInBar(grid.gallerystylebutton);
        ShowInBar(grid.gallerybackbuttoninsingle);
        Popup.comp.ingallerystyletouch.disabledRecursive = false;
        ShowPauseButton();
        // With the progress counter hidden, the balances move right towards the middle: coins at
        // -119, tokens at 0.
        PlaceBalances(coinsX: -119, tokensX: 0);
        pauseButton.localPositionX = salepauseButton.localPositionX = 238;
        grid.progressbackground.hiddenRecursive = progressText.hidden = true;
    }

    private void LayOutForStore()
    {
        var (grid, popup) = (Grid.comp, Popup.comp);
        pauseButton.hiddenRecursive = salepauseButton.hiddenRecursive = true;
        grid.progressbackground.hiddenRecursive = progressText.hidden = true;
        grid.gallerystylebutton.hiddenRecursive = grid.gallerybackbuttoninsingle.hiddenRecursive = true;
        // Balances and stock together fill five places 119 apart, from -238 to 238. The popup's
        // own texts copy their places from these, so this call comes first.
        PlaceBalances(coinsX: -238, tokensX: -119);
        popup.newstorevcText.localPositionX = vcText.localPositionX;
        popup.newstoretokensText.localPositionX = tokensText.localPositionX;
        ShowStock(grid.Hudframes, grid.Hudframestext, 0, PlayerProgress.Edges);
        ShowStock(grid.Hudbombs, grid.Hudbombstext, 119, PlayerProgress.Bombs);
        ShowStock(grid.Hudcoaches, grid.Hudcoachestext, 238, PlayerProgress.Coaches);

        // The number is set before it is fitted, as the fit depends on its width. Dividing by the
        // icon's scale gives the room in the text's own, unscaled measure.
        static void ShowStock(NuiPicture icon, NuiText text, float x, int count)
        {
            ShowInBar(icon);
            icon.localPositionX = x;
            text.ShowNumber(count);
            text.FitWidth(CounterRoom / StockIconScale);
        }
    }

    /// <summary>Picks the pause button again where one shows, for a sale or an offer that has begun or ended since.</summary>
    public void KeepPauseButtonToTheSale()
    {
        // When both are hidden, as in the store, nothing is done, so a sale that begins there does
        // not bring a button back.
        if (!pauseButton.hidden || !salepauseButton.hidden)
            ShowPauseButton();
    }

    private void ShowPauseButton()
    {
        // A reduction on either coins or tokens is enough, and just one of the two buttons is left
        // showing.
        var sale = Popup.AreCoinsReduced || Popup.AreTokensReduced;
        pauseButton.hiddenRecursive = sale;
        salepauseButton.hiddenRecursive = !sale;
    }

    /// <summary>
    /// The balances and the power-up counts may stand as little as 119 apart: each keeps within its share, even at
    /// a billion, or with the wait for a token beside it.
    /// </summary>
    public void FitCounters()
    {
        // AnimateAlerts calls this every frame, so a balance that grows is fitted again without
        // its writer having to ask.
        vcText.FitWidth(CounterRoom);
        tokensText.FitWidth(CounterRoom);
        var grid = Grid.comp;
        foreach (var stock in (ReadOnlySpan<NuiText>)[grid.Hudframestext, grid.Hudbombstext, grid.Hudcoachestext])
            stock.FitWidth(CounterRoom / StockIconScale);
        // The board's power-ups show theirs in a small box each.
        foreach (
            var count in (ReadOnlySpan<NuiText>)
                [HelperButtonBombNumber, HelperButtonEdgesNumber, HelperButtonCoachNumber]
        )
            count.FitWidth(PowerUpCountRoom);
    }

    private void PlaceBalances(float coinsX, float tokensX)
    {
        Grid.comp.Coinsbackground.localPositionX = vcText.localPositionX = coinsX;
        // The second coin text stands 42 to the right of the first, at -196 when the coins are at
        // -238.
        vcText2.localPositionX = coinsX + 42;
        Grid.comp.Tokensbackground.localPositionX = tokensText.localPositionX = tokensX;
    }

    private static void ShowInBar(NuiBaseControl control)
    {
        control.hiddenRecursive = false;
        // MoveHeadingsBar sets the coin icon's height after the forms are laid out, so this copies
        // the height from its previous call, and while the bar slides the control follows one step
        // behind.
        control.localPositionY = Grid.comp.Coinsbackground.localPositionY;
    }
}
