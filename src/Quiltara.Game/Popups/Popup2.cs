namespace Quiltara.Game;

/// <summary>Builds every popup control into <see cref="Popup"/>'s fields and turns their touches into its calls.</summary>
public sealed partial class Popup2 : Component
{
    public static Popup2 m_component = null!;

    /// <summary>The single instance.</summary>
    public static Popup2 comp => m_component;

    private static Popup popup => Popup.comp;

    /// <summary>Builds every popup control, hidden. Within one renderer, what is built later is drawn on top.</summary>
    public void CreatePopup(NuiRoot root)
    {
        Grid.SetupColourSwatches();
        popup.textCol = Grid.popuptextcol;

        CreateFrame(root);
        CreateHelpButtons();
        CreateBuyAPackPanel();
        CreateTitleAndRatePrompt();
        CreateStylePanels(root);
        CreateEventControls();

        CreateOfferPanel();
        CreateOfferControls();
        CreatePowerUpPanel();
        CreateOfferTag();
        CreateCloseAndBackButtons();
        CreateStoreMenu();
        CreatePauseButtons();
        CreateNumberedButtons();
        CreateIcons();
        CreateTreasureChest();

        usewidestore = Example.comp.orthosizescalefactor < 1;
        CreateStorePages();
        CreateSettingsPages(root);

        Hide(popup.popupContainer);
        popup.popupStatus = Popup.popupstatus.START;
    }

    /// <summary>Keeps the scrolling store within its list, which is longer while a premium stream is for sale.</summary>
    public void ScrollingStoreStopScroll()
    {
        var (events, mosaics) = (EventPass.comp, MosaicEventPass.comp);
        var depth = 1320;
        if (
            events.InAnEventActive()
            && PlayerProgress.GetIsThisEventsPremiumStreamUnlocked(events.WhichPackIsActive()) != 1
        )
            depth += 280;
        if (
            mosaics.IsAMosaicEventActive()
            && PlayerProgress.GetIsThisMosaicEventsPremiumStreamUnlocked(mosaics.WhichPackIsActive()) != 1
        )
            depth += 280;
        popup.scrollingstoreyscroll = Math.Clamp(popup.scrollingstoreyscroll, -depth, 0);
    }

    /// <summary>Keeps the path of adverts within its length.</summary>
    public void MosaicadsStopScroll() =>
        popup.mosaicadsyscroll = Math.Max(Math.Min(popup.mosaicadsyscroll, 0), -mosaicadmaxyscroll);

    /// <summary>Keeps the strip of reward cards within its length.</summary>
    public void EventPanelStopScroll() => popup.eventpanelxscroll = Math.Clamp(popup.eventpanelxscroll, 0, 5009);

    protected override void OnCreate() => m_component = this;

    protected override void Update()
    {
        // The controls are built by the game manager's start-up, which may come after the first frame.
        if (popup.styletouch is null)
            return;

        CheckInGalleryStyleTouchActions();
        if (!popup.styletouch.disabled && !IsGalleryPictureBare)
            StepStyleStrips();
    }
}
