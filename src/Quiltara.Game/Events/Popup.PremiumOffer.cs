namespace Quiltara.Game;

// The button and the panel that sell the running pass's premium stream.
public partial class Popup
{
    private bool isPremiumPriceShown;

    // A pass that holds the stars of an account that the device has signed out of sells no premium here: its cards
    // are paid only where that account is signed in.
    private bool CanBuyPremium =>
        Example.comp.doWeHaveOurProducts()
        && IsPremiumForSale
        && !IsPanelPassOver
        && !PlayerProgress.IsSignedOutOfTheProgressAccount(PanelPass);

    /// <summary>Shows the premium button while the stream can be bought, and waits for a purchase that has begun.</summary>
    public void DealWithUnlockPremiumButton()
    {
        if (!isPremiumPriceShown && Example.comp.doWeHaveOurProducts())
        {
            isPremiumPriceShown = true;
            eventpanelpremiumiappopupbuybuttontext.text = Example.comp.PriceOf(
                Exchange.comp.GetItemIDForEventPackNumber(0)
            );
        }
        eventpanelpremiumbutton.hiddenRecursive = !CanBuyPremium;
        eventpanelpremiumbuttontext.colour = EventButtonInk;
        if (!eventpanelpremiumpurchasingIAPcontrol)
            return;

        PurchasingPremiumFlow();
        if (!StarPass.Running.IsPremium)
            return;
        if (popupID == popupid.SHOWING_EVENT_REWARDS)
            SetUpStringsForEventComplete(true);
        else
            Hide(popuptext6, popuptext7);
    }

    /// <summary>Opens the premium panel when its button has asked for it.</summary>
    public void EventPanelPremiumIAPPopupControl()
    {
        if (eventpanelpremiumiappopupcontrol == 0)
            return;
        if (eventpanelpremiumiappopupcontrol == ClockStart)
            ShowPremiumPanel(IsMosaicRunning);
        eventpanelpremiumiappopupcontrol += Time.Delta;
    }

    private void ShowPremiumPanel(bool isMosaic)
    {
        eventpanelfullscreenoverlay.hidden = false;
        Show(eventpanelpremiumiappopuppanel);
        eventpanelpremiumiappopuppanel.textureIndex = isMosaic ? 1 : 0;
        eventpanelpremiumiappopuptitle.colour = isMosaic ? PremiumGold : RewardPurple;
        eventpanelpremiumiappopupbuybuttontext.colour = EventButtonInk;

        var body = eventpanelpremiumiappopupbodytext.Tinted(isMosaic ? Color.White : RewardPurple);
        if (isMosaic)
            body.Scaled(ByLanguage(0.45f, fr: 0.42f, es: 0.42f, ru: 0.42f))
                .MovedToY(ByLanguage(204, fr: 216, es: 216, ru: 216));
        else
            body.Scaled(ByLanguage(0.5f, fr: 0.48f, es: 0.48f, ru: 0.48f))
                .MovedToY(ByLanguage(170, fr: 190, de: 190, es: 190, ru: 190));
    }
}
