using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

// The page on which adverts open a mosaic's premium card: opening it, its presses, and counting the adverts.
public partial class Popup
{
    internal const int MostMosaicAds = 20;

    /// <summary>The adverts that the page's card takes.</summary>
    internal static int MosaicAdsNeeded =>
        Math.Min(MosaicEventPass.comp.GetPremiumCardsNumAdverts(Popup2.mosaiccardtouched), MostMosaicAds);

    /// <summary>The adverts watched for it; a count that cannot be right is none.</summary>
    internal static int MosaicAdsWatched =>
        GetMosaiceventpasspremiumadswatched(Popup2.mosaiccardtouched) is var watched
        && watched >= 0
        && watched <= MosaicAdsNeeded
            ? watched
            : 0;

    private static bool IsMosaicAdCardCollected =>
        MosaicEventPass.comp.IsPremiumCardCollected(Popup2.mosaiccardtouched);

    /// <summary>Fills the page for the card that was touched, and starts its walk down the adverts already watched.</summary>
    public void SetupMosaicForAds()
    {
        var card = Popup2.mosaiccardtouched;
        mosaicadspuzzlerewardtext.text = MosaicEventPass.comp.GetPremiumCardsText(card);
        mosaicadspuzzlecosttext.text = $"-{MosaicEventPass.comp.GetPremiumCardsNumTokensCost(card)}";
        DrawMosaicAdButtons();

        mosiacadsnopthingcontrol = mosaicadscontrolticker = mosaicadsflashrechargemessage = 0;
        mosaicadspuzzlerewardboxwiggle = mosaicadsclaimwiggle = 0;
        Array.Clear(mosaicadsbuttonswiggle);
        mosaicadsintrocontrol = QuickClockStart;
        mosaicadsyscroll = -Popup2.mosaicadmaxyscroll;
        Show(backButton.MovedToY(xButton.localPositionY));
    }

    /// <summary>Lets the path glide on after a drag.</summary>
    public void UpdateMosaicAdScroll()
    {
        if (mosaicadstouchingscroll)
            return;

        mosaicadsyscroll -= Glide(ref mosaicadsyscrollspeed);
        Popup2.comp.MosaicadsStopScroll();
    }

    /// <summary>Finds the advert button under the finger, or answers a touch on the card; once for each touch.</summary>
    public void MakeMosaicadsPressedDecision()
    {
        if (mosaicadsmadepresseddecision)
            return;

        (mosaicadsmadepresseddecision, mosaicadsbuttontouchnum) = (true, 0);
        var point =
            mosaicadsinitialtouchpos
            - new Vector2(0, mosaicadscontainter.localPositionY + popupContainer.localPositionY);
        for (var i = 0; i < MostMosaicAds; i++)
        {
            if (IsTouching(mosaicadbuttons[i], point, 60, 60))
                mosaicadsbuttontouchnum = i + 1;
        }
        if (IsTouching(mosaicadspuzzlerewardbox, point, 150, 130))
            ClaimCardOpenedByAdverts();
    }

    /// <summary>Counts an advert towards the page's card, up to what it takes.</summary>
    public void AdVanceNumMosaicAdsWatched()
    {
        // A card that can no longer be claimed counts no more adverts.
        if (!IsPanelPassOver)
            SetMosaiceventpasspremiumadswatched(
                Popup2.mosaiccardtouched,
                Math.Min(MosaicAdsWatched + 1, MosaicAdsNeeded)
            );
    }

    /// <summary>Closes the page and asks for it again, so that it opens on the new count.</summary>
    public void ReStartMosaicForAds()
    {
        CloseInTheUsualWay();
        QueueAPopup(popupid.MOSAIC_FOR_ADS, false);
        LockAndReset();
    }

    private void StartMosaicAdsPage()
    {
        // The page serves the mosaic that runs as it opens, and only until that is over.
        panelOpenedFor = (MosaicEventPass.comp, MosaicEventPass.comp.WhichPackIsActive());
        LoadCountdownTexts();
        DisableLotsOfButtons();
        ShowMosaicAdsFrame();
        SetupMosaicForAds();
        BecomeBottomPage();
    }

    private void ReturnToMosaicAdsPage()
    {
        Hide(questMenuItemContainer, backButton);
        ShowMosaicAdsFrame();
        EndPage();
    }

    private void ShowMosaicAdsFrame()
    {
        TurnOffEverything();
        HidePanel();
        eventpanelbackground.hidden = false;
        Show(mosaicadscontainter);
        SetDisabled(false, mosaicadstouch);
        xButton.localPositionY = eventpanelyoffset + EventCloseY;
    }

    private void StepMosaicAdsPage()
    {
        if (IsPanelPassOver && eventpanelrewardcontrol == 0)
        {
            SayMosaicAdsPageIsOver();
            return;
        }
        UpdateMosaicAdScroll();
        DrawMosaicAdButtons();
        EventPanelRewardsOverlay();
    }

    /// <summary>Past its mosaic's grace the page plays no advert: it says so and offers only its way out.</summary>
    private void SayMosaicAdsPageIsOver()
    {
        if (!mosaicadscontainter.hidden)
        {
            mosaicadstouchingscroll = false;
            mosaicadsbuttontouchnum = 0;
            Hide(mosaicadscontainter, eventpaneltimebar);
        }
        var ended = eventhasenededstring;
        if (popuptext1.text != ended || popuptext1.hidden)
            ShowText(popuptext1.WrappedAt(530), ended, 0.45f, eventpanelyoffset + 290).Tinted(Color.White);
    }

    private void ClaimCardOpenedByAdverts()
    {
        // The mosaic can end while its page is open.
        if (MosaicAdsWatched != MosaicAdsNeeded || IsMosaicAdCardCollected || !IsMosaicRunning || IsPanelPassOver)
        {
            mosaicadspuzzlerewardboxwiggle = ClockStart;
            return;
        }

        var card = Popup2.mosaiccardtouched;
        var cost = MosaicEventPass.comp.GetPremiumCardsNumTokensCost(card);
        if (Tokens < cost)
        {
            SayTheCardCostsMoreTokens();
            return;
        }
        // The tokens go as the tiles come, when Collect is pressed: a game that ends before that loses neither.
        MosaicEventPass.comp.ClaimPremiumPrize(card, tokens: cost);
    }

    private void SayTheCardCostsMoreTokens()
    {
        // The shortage takes the page's place rather than waiting behind it.
        CloseAtOnce();
        OpenAtOnce(
            Exchange.comp.AreTokensOnSpecialOffer()
                ? popupid.NOT_ENOUGH_TOKENS_SPECIALOFFERRUNNING
                : popupid.NOT_ENOUGH_TOKENS
        );
        FrontEnd.comp.MapFrameHidden(false);
        Grid.comp.SetMapModeIconTextures();
        FrontEnd.comp.puzzleMapIconSprites[Grid.comp.validGrids[0]].SceneObject.SetActive(true);
    }
}
