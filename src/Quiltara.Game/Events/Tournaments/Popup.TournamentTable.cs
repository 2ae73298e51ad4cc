namespace Quiltara.Game;

// The tournament's page: its modes and its countdown.
public partial class Popup
{
    internal static readonly Color TournamentYellow = Color.FromBytes(255, 235, 109);

    private const int ClockJumpSeconds = 60;
    private const float PlaceRetrySeconds = 3;

    private float nextPlaceRetry;
    private bool? shownCollectCaption;

    private static Tournaments Tournament => Tournaments.comp;

    /// <summary>Lays the page out for the tournament's state and asks for fresh scores.</summary>
    public void SetupTournamentTablePage()
    {
        tournamentpopupoffline = tournamentpopupotheraccount = giventournamentprize = keyboardshiftpressed = false;
        controltournamentprizereward = 0;
        LockAndReset();

        // A sprint's chest that was shown and not collected, before a close, is offered again.
        if (PlayerProgress.sprintstatus == SprintStatus.Collecting)
            PlayerProgress.setSprintStatus(SprintStatus.Won);
        tournamentinfopanelinfobuttontext.colour = TournamentYellow;
        Tournament.GetScoresEtcFromCloud();
        Tournament.ForceYcoToPlayer();
        Popup2.comp.setupkeyboardcharacters(false);

        Hide(FrontEnd.comp.EventGarlandNotification, FrontEnd.comp.MosaicEventGarlandNotification);
        xButton.localPositionY = 340;
        HidePanel();
        Show(tournamentbanner);
        Hide(tournamentpopuppanel);
        if (tournamentfinished)
            LayOutFinishedTournament();
        else
            LayOutRunningTournament();

        // Last, because it hides the rows and markers that showing the page has brought back.
        UpdateTournamentTablePage();
    }

    /// <summary>Steps the sprint, the scroll, the countdown and the prize, and draws the table.</summary>
    public void UpdateTournamentTablePage()
    {
        if (!StepSprintScroll() && !tournamenttouchingscroll)
            CoastTournamentTable();
        DrawTournamentEndsIn();
        DrawStandings();
        if (tournamentfinished)
            OfferTournamentPrize();
        ControlTournamentPrizeSequence();
        Popup2.comp.TypeFromTheComputersKeyboard();
    }

    /// <summary>Writes the time left, and refreshes the page when the clock jumps or the tournament ends.</summary>
    public void DrawTournamentEndsIn()
    {
        // A refresh would abandon the prize, so it waits for the next visit.
        if (controltournamentprizereward != 0 || !Tournament.HasTournamentStarted())
            return;

        if (!Tournament.HasTournamentEnded())
        {
            var (before, left) = (lasttogo, Tournament.HowLongToRun());
            if (left == before)
                return;
            lasttogo = left;
            tournamentinfopaneltimetext.text = FrontEnd.comp.Prepareadayhourminutesecondstring(left);
            if (before != -1 && before - left > ClockJumpSeconds)
                SetupTournamentTablePage();
        }
        else if (!tournamentshowinggrace)
        {
            tournamentshowinggrace = tournamentfinished = true;
            SetupTournamentTablePage();
        }
    }

    /// <summary>Disables or enables the table's drag area and the three buttons around it.</summary>
    public void SetTournamentTableDisabled(bool disabled) =>
        SetDisabled(
            disabled,
            tournamenttouch,
            tournamentinfopanelprofilebutton,
            tournamentinfopanelinfobutton,
            tournamentsprintinfobutton
        );

    /// <summary>Brings the panel up over the table, with a message.</summary>
    public void ShowTournamentMessage(string message)
    {
        // A long notice, in a wordy language, would run onto the OK below it: it is set smaller until it fits.
        var scale = NoticeScale;
        while (scale > SmallestNoticeScale && LinesOf(message, scale) > MostNoticeLines)
            scale -= 0.025f;
        tournamentpopuppaneltext.Scaled(scale).text = message;
        Show(tournamentpopuppanel);
        Hide(tournamentpopupprofilecontainer);

        // The name keyboard may have left it disabled.
        tournamentpopuppanelbutton.disabled = false;
        SetTournamentTableDisabled(true);
    }

    // The notice's lines at its full size, as many as lie above the OK, and how small it may be set.
    private const float NoticeScale = 0.5f;
    private const float SmallestNoticeScale = 0.375f;
    private const int MostNoticeLines = 5;

    private int LinesOf(string message, float scale) =>
        tournamentpopuppaneltext.Scaled(scale).CreateMultilineText(message).Count(character => character == '\n');

    private void LayOutRunningTournament()
    {
        tournamentinfopanelinfobuttontext.text = Text("QZinfoMess");
        tournamentinfopaneltimeremainingtext.MovedTo(0, 30).Scaled(0.31f).text = Text("QZtimeremainingMess");
        if (Tournaments.HasEntered && App.IsOnline)
            return;

        tournamentpopupoffline = Tournaments.HasEntered;
        Hide(tournamentinfopanelprofilebutton, tournamentinfopanelinfobutton, xButton);
        ShowTournamentMessage(
            Text(tournamentpopupoffline ? "QZonlinetoentertournamentMess" : "QZcompletetoentertournamentMess")
        );
    }

    private void LayOutFinishedTournament()
    {
        Hide(tournamentinfopanelprofilebutton, tournamentinfopaneltimetext, xButton);
        tournamentinfopaneltimeremainingtext.MovedTo(-90, 24).Scaled(0.45f).text = Text("QZtournamentfinishedMess");
        shownCollectCaption = null;
    }

    /// <summary>The place may arrive after the page has opened, so the button's caption follows it.</summary>
    private void OfferTournamentPrize()
    {
        var caption = tournamentinfopanelinfobuttontext;
        var wins = Tournament.IsOnAPrizePlace;
        if (wins != shownCollectCaption)
            caption.text = Text(wins ? "QZcollectMess" : "continueMess");
        shownCollectCaption = wins;

        var gold = Math.Max(0, MathF.Sin(5 * Time.Elapsed));
        caption.colour = new(1, float.Lerp(1, TournamentYellow.G, gold), float.Lerp(1, TournamentYellow.B, gold));

        // The read that opened the page may have come too soon after another.
        if (!Tournament.IsPlaceKnown && Time.Elapsed >= nextPlaceRetry)
        {
            nextPlaceRetry = Time.Elapsed + PlaceRetrySeconds;
            Tournament.GetScoresEtcFromCloud();
        }
    }

    private static void CoastTournamentTable()
    {
        Tournament.SetTournamentYco(Tournaments.tournamentyco - Glide(ref tournamentyscrollspeed));
    }
}
