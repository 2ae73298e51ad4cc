/*
 * Creates the three garland buttons, shows whichever belong to something running, and reacts to
 * their presses. CreateGarlands must run first and leaves them hidden; UpdateGarlands then shows,
 * places and badges them, and UpdateMosaicGarlandCountdown rewrites the mosaic caption during the
 * collecting period. A press first passes AcceptGarlandPress, then either queues a popup and
 * disables the menu behind it or opens a pack map. The static flags last for the whole run and
 * decide whether the event opens with its intro or its rewards.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// The buttons beside the logo that lead to the running event, mosaic event and tournament.
public partial class FrontEnd
{
    /// <summary>
    /// The event and mosaic garlands share this place, which works because UpdateGarlands shows the
    /// event's only while no mosaic event is active.
    /// </summary>
    private static readonly Vector2 EventGarlandPlace = new(240, 300);
    private static readonly Vector2 TournamentGarlandPlace = new(-240, 300);

    public NuiButton EventGarland = null!;
    public NuiButton MosaicEventGarlandM = null!;
    public NuiButton TournamentGarland = null!;
    public NuiText EventGarlandText = null!;
    public NuiText MosaicEventGarlandText = null!;
    public NuiText TournamentGarlandText = null!;
    public NuiPicture EventGarlandNotification = null!;
    public NuiPicture MosaicEventGarlandNotification = null!;
    public NuiPicture TournamentGarlandNotification = null!;
    public NuiText EventGarlandNotificationText = null!;
    public NuiText MosaicEventGarlandNotificationText = null!;
    public NuiText TournamentGarlandNotificationText = null!;
    public NuiMultiPicture MosaicEventGarlandOverlayPicture = null!;
    public NuiPicture TournamentHand = null!;

    /// <summary>The event's intro has been queued in this run.</summary>
    public static bool shownintro;

    /// <summary>The tournament table has been queued in this run.</summary>
    public static bool showntournamentintro;

    /// <summary>The next event rewards page opens without its delay.</summary>
    public static bool supressdelay;

    /// <summary>
    /// The last countdown text and the seconds it was made for. A null text forces the first build,
    /// even if the time left is 0 and so equals the default.
    /// </summary>
    private (int Seconds, string? Text) mosaicCountdown;

    /// <summary>Queues the event's intro the first time, and its rewards after that.</summary>
    public void ShowEventIntroOrRewardsAsAppropriate()
    {
        // Reads shownintro before it is set below: the first call leaves the delay flag as it was
        // and queues the intro, while later calls suppress the delay and queue the rewards.
        supressdelay |= shownintro;
        Popup.comp.QueueAPopup(shownintro ? popupid.SHOWING_EVENT_REWARDS : popupid.SHOWING_EVENT_INTRO, true);
        shownintro = true;
    }

    /// <summary>Queues the rewards page on the way back from the mosaic's adverts page.</summary>
    public void RewardsFromMosaicAds()
    {
        supressdelay = false;
        Popup.comp.QueueAPopup(popupid.SHOWING_EVENT_REWARDS, true);
        // Counts as having seen the intro, so the next press of the event garland goes straight to
        // the rewards.
        shownintro = true;
    }

    /// <summary>Queues the tournament table.</summary>
    public void ShowTournamentIntroOrRewardsAsAppropriate()
    {
        var popup = Popup.comp;
        Popup.FitName(
            popup.tournamentpopuppanelplayersavatarnameboxtext,
            PlayerProgress.PlayerName,
            Popup.NameBoxScale,
            Popup.NameBoxRoom
        );
        // Set before the table is queued, like the fitted name above, so that both are ready
        // whenever the table opens.
        popup.tournamentfinished = Tournaments.comp.IsTournamentInGracePeriodToCollectRewards();
        supressdelay = true;
        popup.QueueAPopup(popupid.SHOWING_TOURNAMENT_TABLE, true);
        showntournamentintro = true;
    }

    private void CreateGarlands(NuiControlRenderer font)
    {
        var game = Example.comp;

        EventGarland = CreateGarland("EventGarland", "Offer Bar Button Event.png").OnClick(OnEventGarlandPressed);
        // The French caption is squeezed in width only, 0.315 against 0.4, and keeps the same
        // height.
        var isFrench = Speaks(Example.lang.FRENCH);
        EventGarlandText = Caption(EventGarland, -18, "QZEventMess", 5).Scaled(isFrench ? 0.315f : 0.4f, 0.4f);
        (EventGarlandNotification, EventGarlandNotificationText) = CreateGarlandBadge(
            EventGarland,
            game.popupBlendRenderer,
            game.popupFontRenderer,
            "4"
        );

        var mosaic = MosaicEventGarlandM = CreateGarland("MosaicEventGarland", "Mosaic Icon Main.png");
        // The overlay is a picture of its own, so these handlers tint it along with the button.
        // They read the field when a touch comes, which is why they can be attached before the
        // overlay is created.
        mosaic.onTouchActive += (_, _) => MosaicEventGarlandOverlayPicture.colour = Color.Grey;
        mosaic.onTouchAborted += (_, _) => MosaicEventGarlandOverlayPicture.colour = Color.White;
        mosaic.OnClick(OnMosaicGarlandPressed);
        MosaicEventGarlandOverlayPicture = NuiMultiPicture
            .Create("MosaicEventGarlandOverlayPicture", game.mainBlendRenderer, 0, 0, MosaicEventPass.MosaicIcons, 4)
            .Under(mosaic);
        MosaicEventGarlandText = Caption(mosaic, -38, "QZMosaicEventMess", 4).Scaled(0.275f, 0.3f);
        (MosaicEventGarlandNotification, MosaicEventGarlandNotificationText) = CreateGarlandBadge(
            mosaic,
            game.popupBlendRenderer,
            game.popupFontRenderer,
            "4"
        );

        TournamentGarland = CreateGarland("TournamentGarland", "Tournament Mode Button.png")
            .OnClick(OnTournamentGarlandPressed);
        TournamentGarlandText = Caption(TournamentGarland, -20, "QZTournamentMess", 5)
            .Scaled(0.3f, 0.35f)
            .Tinted(new(1, 0.92156863f, 0.42745098f));
        (TournamentGarlandNotification, TournamentGarlandNotificationText) = CreateGarlandBadge(
            TournamentGarland,
            game.mainBlendRenderer,
            font,
            "-"
        );
        // A child of the garland, so it is hidden along with it. UpdateGarlands replaces this
        // starting position while a tournament runs.
        TournamentHand = NuiPicture
            .Create("TournamentHand", game.mainBlendRenderer, 30, 0, "ControlMethod_Hand_nt.png", 5)
            .Scaled(0.65f)
            .Rotated(45)
            .Under(TournamentGarland);
        // Starting hidden matters: ShowGarland reports an appearance only on the change from
        // hidden to shown, and that triggers the first badge count and the score request.
        HideGarlands();

        NuiText Caption(NuiButton garland, float y, string key, float depth) =>
            NuiText
                .Create(garland.id + "Text", font, 0, y, TextHandler.GetString(key), 0.4f, Color.White, depth)
                .Under(garland);
    }

    /// <summary>
    /// The position given here is provisional, since ShowGarland sets the real one whenever the
    /// garland shows.
    /// </summary>
    private NuiButton CreateGarland(string id, string picture) =>
        NuiButton
            .Create(id, Example.comp.mainBlendRenderer, 200, 250, picture, 5)
            .DownColour(Color.Grey)
            .Under(mainmenuContainer);

    /// <summary>
    /// The text hangs under the badge, so setting hiddenRecursive on the badge hides both. Ids are
    /// built from the garland's, such as EventGarlandNotification and EventGarlandNotificationText.
    /// </summary>
    private static (NuiPicture, NuiText) CreateGarlandBadge(
        NuiButton garland,
        NuiControlRenderer renderer,
        NuiControlRenderer font,
        string text
    )
    {
        var badge = NuiPicture
            .Create(garland.id + "Notification", renderer, 52, 52, "Button_Red_Notification.png", 5)
            .Scaled(0.65f)
            .Under(garland);
        return (badge, NuiText.Create(badge.id + "Text", font, 0, 20, text, 0.45f, Color.White, 5).Under(badge));
    }

    private void HideGarlands()
    {
        EventGarland.hiddenRecursive = true;
        MosaicEventGarlandM.hiddenRecursive = true;
        TournamentGarland.hiddenRecursive = true;
    }

    /// <summary>
    /// Buttons take the tint through upColour, their colour at rest, and badges through colour. The
    /// captions, the mosaic overlay and the hand are not tinted here.
    /// </summary>
    private void TintGarlands(Color tint)
    {
        EventGarland.upColour = MosaicEventGarlandM.upColour = TournamentGarland.upColour = tint;
        EventGarlandNotification.colour = EventGarlandNotificationText.colour = tint;
        MosaicEventGarlandNotification.colour = MosaicEventGarlandNotificationText.colour = tint;
        TournamentGarlandNotification.colour = TournamentGarlandNotificationText.colour = tint;
    }

    /// <summary>Shows the garlands of whatever is running; returns whether any shows.</summary>
    private bool UpdateGarlands()
    {
        // In the gallery all three conditions come out false, so the garlands are hidden there.
        var inMenu = !Grid.comp.InGallery;
        var mosaic = inMenu && MosaicEventPass.comp.IsAMosaicEventActive();
        var pass = inMenu && !mosaic && EventPass.comp.InAnEventActive();
        var tournament = inMenu && Tournaments.IsATournamentActive();

        // The cards' badges count afresh in every frame that no page covers, so that a claim on the page that has
        // just closed, a merge or an ended period shows in the frame after it, without the player leaving the menu.
        // A page over the menu leaves them as it wants them: the event's intro and the tournament's table hide them.
        var uncovered = !Popup.comp.doingPopup;
        // ShowGarland stands on the left so that it runs in every frame. It must also come before
        // the count, because showing a garland reveals its children too; the count's result then
        // hides the badge again when it is true.
        if (ShowGarland(EventGarland, pass, EventGarlandPlace) || (pass && uncovered))
            EventGarlandNotification.hiddenRecursive = EventPass.comp.WorkOutGarlandNotifications();
        if (ShowGarland(MosaicEventGarlandM, mosaic, EventGarlandPlace) || (mosaic && uncovered))
            MosaicEventGarlandNotification.hiddenRecursive = MosaicEventPass.comp.WorkOutMosaicGarlandNotifications();
        // Only an appearance asks for the scores, so the request is not repeated in every frame.
        if (ShowGarland(TournamentGarland, tournament, TournamentGarlandPlace))
            Tournaments.comp.GetScoresFromCloud(true);

        if (tournament)
        {
            // The negative half of the sine is cut to 0, so the hand rests for half of each cycle,
            // then moves from (40, 0) out to (70, -30) and back.
            var reach = Math.Max(0, 30 * MathF.Sin(7 * Time.Elapsed));
            // Set in each frame of a running tournament, which also corrects the hand after
            // ShowGarland has revealed it with its garland.
            TournamentHand.hidden = !Tournaments.comp.ShowTournamentButtonHand() || Popup.comp.doingPopup;
            TournamentHand.localPosition = new(40 + reach, -reach);
        }
        return pass || mosaic || tournament;
    }

    /// <summary>Shows or hides a garland; returns whether it has just appeared.</summary>
    private static bool ShowGarland(NuiButton garland, bool shown, Vector2 place)
    {
        // Must be read before the next statement changes the hidden state.
        var appears = shown && garland.hidden;
        // A garland that is already showing is left alone, because writing hiddenRecursive again
        // would reveal a badge or hand that was hidden on its own.
        if (appears || !shown)
            garland.hiddenRecursive = !shown;
        if (shown)
            garland.localPosition = place;
        return appears;
    }

    /// <summary>After a mosaic event has ended, its garland counts down the time left to collect the rewards.</summary>
    private void UpdateMosaicGarlandCountdown()
    {
        // True only between the end of a mosaic event and the end of its grace period; at other
        // times the caption is left untouched.
        var isCollecting =
            MosaicEventPass.comp.IsAMosaicEventActive()
            && MosaicEventPass.HasMosaicEventStarted()
            && MosaicEventPass.HasMosaicEventEnded()
            && MosaicEventPass.IsMosaicEventInGracePeriodToCollectRewards();
        if (!isCollecting)
            return;

        var left = MosaicEventPass.SecondsLeftToCollect;
        // The text is rebuilt only when the number of seconds changes, not in every frame.
        if (mosaicCountdown.Text == null || mosaicCountdown.Seconds != left)
        {
            // Up to and including one day every unit is shown, so 3605 seconds gives "1h 0m 5s";
            // beyond a day only two units are, so 90000 seconds gives "1d 01h". A negative time
            // takes the first branch and gives "---".
            var text =
                left <= TimeStamps.Day
                    ? Prepareadayhourminutesecondstring(left)
                    : Prepareashortdayhourminutesecondstring(left);
            mosaicCountdown = (left, text);
        }
        MosaicEventGarlandText.text = mosaicCountdown.Text;
    }

    private void OnEventGarlandPressed()
    {
        if (!AcceptGarlandPress())
            return;
        ShowEventIntroOrRewardsAsAppropriate();
        DisableMenuBehindPanel();
    }

    private void OnMosaicGarlandPressed()
    {
        // Undoes the grey of the touch before the press is judged, so that a refused press does
        // not leave the overlay grey.
        MosaicEventGarlandOverlayPicture.colour = Color.White;
        // The active pack's index is an offset from the first mosaic pack: index 2 opens
        // Packs.FirstMosaic + 2.
        if (AcceptGarlandPress())
            OpenPackMap(Packs.FirstMosaic + MosaicEventPass.comp.WhichPackIsActive());
    }

    private void OnTournamentGarlandPressed()
    {
        if (!AcceptGarlandPress())
            return;
        ShowTournamentIntroOrRewardsAsAppropriate();
        DisableMenuBehindPanel();
        // DisableMenuBehindPanel does not cover the mosaic garland, which can show beside the
        // tournament's. The event garland's handler can do without this, as the two never show
        // together.
        MosaicEventGarlandM.disabledRecursive = true;
    }

    /// <summary>
    /// Returns false while the locked-pack popup is up, and the caller must then do nothing more.
    /// The press feedback comes either way, but the sound only with an accepted press.
    /// </summary>
    private bool AcceptGarlandPress()
    {
        PressFeedback();
        if (!LockedPopup.hidden)
            return false;
        Sfx.instance.Play("select");
        return true;
    }

    // The panel enables these again when it is dismissed.
    private void DisableMenuBehindPanel()
    {
        // Without this, drags and taps could still reach the carousel while the panel is open.
        frontendtouch.disabledRecursive = true;
        EventGarland.disabledRecursive = true;
        TournamentGarland.disabledRecursive = true;
        foreach (var button in BottomButtons)
            button.disabledRecursive = true;
    }
}
