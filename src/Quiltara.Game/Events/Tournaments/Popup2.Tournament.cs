/*
 * Builds the tournament page and answers its buttons, wheel and drags. CreateTournamentPage makes
 * the banner first, because the header and info panel hang from it; the podium, rows and drag area
 * then hang from the header. Scrolling is shared through static fields: the touch and wheel
 * handlers change Tournaments.tournamentyco through SetTournamentYco and leave a speed in
 * Popup.tournamentyscrollspeed. OnTournamentInfoPressed decides what the info button does once
 * popup.tournamentfinished is set: explain, pay the prize or leave. The elements are kept in
 * fields of popup, where the handlers find them.
 */
namespace Quiltara.Game;

// The tournament's page: its podium, its rows and its buttons.
public partial class Popup2
{
    private const string TournamentButton = "Tournament Button.png";

    private static readonly Color RowBrown = Color.FromBytes(167, 100, 56);
    private static readonly Color RowGreyBrown = Color.FromBytes(175, 127, 95);

    /// <summary>
    /// The index here is the avatar's id: the profile panel stores the index of the pressed picture
    /// and later uses it as textureIndex. Reordering the pictures would give players a different
    /// avatar from the one they chose.
    /// </summary>
    private static readonly string[] AvatarPictures = NumberedFrames("Tournament Player Icon", Tournaments.Avatars);

    /// <summary>Explains the running sprint.</summary>
    public void ShowSprintInfoPopup()
    {
        PressFeedback();
        // The position counts from 0 and the message from 1, so a result of 4 is shown as 5.
        var place = Tournaments.comp.WhichPositionForSprintPrize() + 1;
        popup.ShowTournamentMessage(Info.ReplaceFirst(Text("QZtournamentsprintinfoMess"), "[X]", $"{place}"));
    }

    private void CreateTournamentPage()
    {
        var banner = popup.tournamentbanner = AddPicture(
            popup.popupContainer,
            "tournamentbanner",
            0,
            350,
            "Tournament Banner.png"
        );
        popup.tournamentbannertext = AddText(banner, "tournamentbannertext", 0, 46, Text("QZTournamentMess"), 0.68f)
            .Tinted(Popup.TournamentYellow);

        // The header and the info panel lie on the top layer, so that the rows scroll away under them.
        var header = popup.tournamentgoldsilverbronzeheader = AddPicture(
                banner,
                "tournamentgoldsilverbronzeheader",
                0,
                -180,
                "Tournament Leaders.png",
                on: TopLayer
            )
            .Scaled(0.5f);
        CreateTableDragArea(header);
        CreatePodium(header);
        CreateTournamentInfoPanel(banner);
        // The length of this array sets the number of rows. CreateTableRow writes to the same slot
        // in the other row arrays, so those must be at least as long.
        for (var slot = 0; slot < popup.tournamentindividualbanners.Length; slot++)
            CreateTableRow(header, slot);

        const string exclamation = "Button_Exclamation.png";
        // It is made after the info panel because Under needs that panel to exist already.
        popup.tournamentsprintinfobutton = NuiButton
            .Create(
                "tournamentsprintinfobutton",
                PanelLayer,
                270,
                0,
                exclamation,
                exclamation,
                TournamentButton,
                UsualDepth
            )
            .Under(popup.tournamentinfopanel)
            .Scaled(0.6f)
            .DownColour(Color.Grey)
            .OnClick(ShowSprintInfoPopup);
        popup.tournamentsprintinfobutton.upTouchOffset = new(40);
        popup.tournamenthighlightyou = AddPicture(
            header,
            "tournamenthighlightyou",
            0,
            -350,
            "Tournament Leaderboard Player Position.png"
        );
        CreateTournamentPanel(banner);
    }

    private void CreateTableDragArea(NuiPicture header)
    {
        // The handlers below keep nothing of their own: the last point, the speed and the touching
        // flag are static fields of Popup, and the offset belongs to Tournaments.
        var area = popup.tournamenttouch = AddTouchArea(header, "tournamenttouch", 0, -340, 600, 440);
        area.onTouchBegan += (_, touch) =>
        {
            Popup.tournamenttouchpos = PointOf(touch);
            // A step of 0 leaves the table where it is, but stops a throw that is still running
            // and records the point from which the first move is measured.
            Drag(Popup.tournamenttouchpos, step: 0);
        };
        // A finger that rests cancels the speed of its last move.
        area.onTouchNotMoved += (_, _) =>
        {
            FrontEnd.comp.ZeroIdleTime();
            Popup.tournamentyscrollspeed = 0;
        };
        // Drag stores each point as it goes, so each step is measured from the point before it and
        // not from where the touch began. From Y 100, the points 110 and 125 give steps of 10 and
        // 15: 25 in all, with 15 left as the speed.
        area.onTouchMoved += (_, touch) =>
            ForEachPlace(touch, point => Drag(point, point.Y - Popup.tournamentinitialtouchpos.Y));
        area.onTouchEnded += Release;
        area.onTouchAborted += Release;
        area.OnWheel(
            (notches, _) =>
            {
                // A finger on the table takes precedence, so the wheel is ignored until Release
                // clears the flag.
                if (Popup.tournamenttouchingscroll)
                    return;
                // Notches are added to the offset, whereas a drag's step is subtracted from it.
                // Clearing the speed afterwards keeps an earlier throw from carrying on after the
                // wheel.
                Tournaments.comp.SetTournamentYco(Tournaments.tournamentyco + notches * WheelStep);
                Popup.tournamentyscrollspeed = 0;
            }
        );

        static void Drag(Vector2 point, float step)
        {
            FrontEnd.comp.ZeroIdleTime();
            // With an offset of 200, a step of 15 asks for 185.
            Tournaments.comp.SetTournamentYco(Tournaments.tournamentyco - step);
            Popup.tournamentinitialtouchpos = point;
            Popup.tournamentyscrollspeed = step;
            Popup.tournamenttouchingscroll = true;
        }

        static void Release(NuiTouchArea sender, CustomTouch touch)
        {
            FrontEnd.comp.ZeroIdleTime();
            // Only a touch that ended normally throws the table. An aborted one keeps the speed
            // that the last move or rest left behind.
            if (touch.phase == TouchPhase.Ended)
                Popup.tournamentyscrollspeed = ThrowOf(touch).Y;
            // Cleared for both outcomes, since the wheel stays blocked for as long as this is set.
            Popup.tournamenttouchingscroll = false;
        }
    }

    private void CreatePodium(NuiPicture header)
    {
        const string id = "tournamentgoldsilverbronze";
        string[] places = ["1st", "2nd", "3rd"];
        var markers = places.Select(place => $"Tournament Leaderboard Player Position {place}.png");
        // One element holds the three markers as frames in the order of places, so frame 0 is
        // first place.
        popup.tournamentgoldsilverbronzehighlightyou = AddFrames(
                header,
                id + "highlightyou",
                0,
                2,
                markers,
                on: TopLayer
            )
            .Scaled(0.5f);

        (float X, float Y, float ScoreY, Color Ink)[] steps =
        [
            (0, 102, -50, Color.FromBytes(149, 59, 23)),
            (-192, 86, -56, Color.FromBytes(47, 63, 90)),
            (192, 70, -64, Color.FromBytes(122, 57, 8)),
        ];
        // The index is the place less one: the winner stands in the middle, the second at -192 on
        // the left and the third at 192 on the right. ScoreY is measured from the header, as Y is,
        // and not from the avatar, so moving a step up or down means changing both.
        foreach (var (i, (x, y, scoreY, ink)) in steps.Index())
        {
            popup.tournamentgoldsilverbronzeavatars[i] = AddFrames(
                    header,
                    $"{id}avatars{i}",
                    x,
                    y,
                    AvatarPictures,
                    on: TopLayer
                )
                .Scaled(0.5f);
            popup.tournamentgoldsilverbronzeavatars[i].textureIndex = i;
            // The number sits to the upper left of its avatar: for second place, at -192 - 68 =
            // -260 and 86 + 7 = 93.
            popup.tournamentgoldsilverbronzenumber[i] = Label("number", x - 68, y + 7, $"{i + 1}", 0.5f);
            popup.tournamentgoldsilverbronzename[i] = Label("name", x, y - 36, $"Name {i + 1}", 0.45f).Tinted(ink);
            // The word is anchored at its left end and the number at its right end, 70 either side
            // of the avatar, so a longer score grows inwards towards the word.
            popup.tournamentgoldsilverbronzescoreword[i] = Label("scoreword", x - 70, scoreY, Text("QZScoreMess"), 0.4f)
                .Tinted(ink)
                .Anchored(HorizontalAnchor.Left);
            popup.tournamentgoldsilverbronzescorenumber[i] = Label("scorenumber", x + 70, scoreY, $"{111 * i}", 0.4f)
                .Tinted(ink)
                .Anchored(HorizontalAnchor.Right);

            // The place is part of the id, as in tournamentgoldsilverbronzename1 for second place,
            // which keeps the ids of the three steps distinct.
            NuiText Label(string name, float left, float top, string text, float scale) =>
                AddText(header, $"{id}{name}{i}", left, top, text, scale, on: TopTextLayer);
        }
    }

    private void CreateTournamentInfoPanel(NuiPicture banner)
    {
        const string id = "tournamentinfopanel";
        var panel = popup.tournamentinfopanel = AddPicture(
                banner,
                id,
                0,
                -780,
                "Tournament Info Panel.png",
                on: TopLayer
            )
            .Scaled(0.5f);
        popup.tournamentinfopaneltimeremainingtext = AddText(
                panel,
                id + "timeremainingtext",
                0,
                30,
                Text("QZtimeremainingMess"),
                0.31f,
                on: TopTextLayer
            )
            .Tinted(Popup.TournamentYellow);
        popup.tournamentinfopaneltimetext = AddText(
            panel,
            id + "timetext",
            0,
            4,
            "1h 23m 45s",
            0.31f,
            on: TopTextLayer
        );

        (popup.tournamentinfopanelprofilebutton, popup.tournamentinfopanelprofilebuttontext) = Button(
            "profilebutton",
            -180,
            "QZProfileMess",
            OpenTournamentProfile
        );
        (popup.tournamentinfopanelinfobutton, popup.tournamentinfopanelinfobuttontext) = Button(
            "infobutton",
            180,
            "QZInfoMess",
            OnTournamentInfoPressed
        );
        // Only the width depends on the language: 0.45 for Italian, Spanish and Portuguese, 0.425
        // for Russian and 0.5 otherwise. The height stays at 0.5, in line with the profile
        // button's label.
        popup.tournamentinfopanelinfobuttontext.Scaled(
            ByLanguage(0.5f, it: 0.45f, es: 0.45f, pt: 0.45f, ru: 0.425f),
            0.5f
        );

        (NuiButton, NuiText) Button(string name, float x, string key, Action handler)
        {
            // Neither handler passed in here calls PressFeedback itself, unlike
            // ShowSprintInfoPopup, which is attached with OnClick.
            var button = AddButton(panel, id + name, x, 0, TournamentButton, on: TopLayer)
                .Scaled(0.5f)
                .DownColour(Color.Grey)
                .OnPopupClick(handler);
            return (
                button,
                AddText(button, button.id + "text", 0, 26, Text(key), 0.5f, on: TopTextLayer)
                    .Tinted(Popup.TournamentYellow)
            );
        }
    }

    private void CreateTableRow(NuiPicture header, int slot)
    {
        const string id = "tournamentindividualbanners";
        const float behind = 7;
        // The order of both arrays matters, because a row's look and prize picture are chosen by
        // frame index: 0 is Leader and 3 is Leader Player, while prize frame 0 is the token and 1
        // the chest.
        string[] styles = ["Leader", "Normal", "Player", "Leader Player"];
        string[] prizes = ["Tournament Token.png", "Tournament Bonus Treasure Chest Closed.png"];

        // Rows are 100 apart, starting 50 below the header's origin: slot 0 lies at -50 and slot 3
        // at -350.
        var banner = popup.tournamentindividualbanners[slot] = AddFrames(
            header,
            id + slot,
            0,
            -100 * slot - 50,
            styles.Select(style => $"Tournament Leaderboard {style}.png"),
            behind
        );
        popup.tournamentindividualbanneravatars[slot] = AddFrames(
            banner,
            "tournamentindividualbanneravatars" + slot,
            -200,
            2,
            AvatarPictures,
            behind
        );
        popup.tournamentindividualbanneravatars[slot].textureIndex = slot;
        popup.tournamentindividualbannersnumber[slot] = Label("number", -258, 26, $"{slot}");
        popup.tournamentindividualbannersname[slot] = Label("name", 0, 46, $"Name{slot}").Tinted(RowBrown);
        // As on the podium, word and number are anchored at opposite ends, so the row's score
        // keeps its outer edges whatever its length.
        popup.tournamentindividualbannersscoreword[slot] = Label("scoreword", -100, 6, Text("QZScoreMess"))
            .Anchored(HorizontalAnchor.Left);
        popup.tournamentindividualbannersscorenumber[slot] = Label("scorenumber", 100, 6, $"{111 * slot}")
            .Anchored(HorizontalAnchor.Right);

        var prize = popup.tournamentindividualbannersprizes[slot] = AddFrames(
                banner,
                $"{id}prizes{slot}",
                230,
                12,
                prizes
            )
            .Scaled(0.8f);
        // The count hangs from the prize picture and not from the row, so its position is relative
        // to that picture.
        popup.tournamentindividualbannersprizesnumber[slot] = AddText(
                prize,
                $"{id}tokennumber{slot}",
                0,
                -24,
                $"x{10 * slot}",
                0.35f
            )
            .Tinted(RowBrown);

        NuiText Label(string name, float x, float y, string text) =>
            AddText(banner, $"{id}{name}{slot}", x, y, text, 0.5f).Tinted(RowGreyBrown);
    }

    /// <summary>Once the tournament is over, the info button collects the prize or leaves.</summary>
    private void OnTournamentInfoPressed()
    {
        var tournament = Tournaments.comp;
        // The order of the tests matters. Being on a prize place requires an entry, a known place
        // and a place no lower than the sixth, the last with a prize; the other account's case
        // must come before the paying one, which would otherwise catch it.
        if (!popup.tournamentfinished)
        {
            popup.ShowTournamentMessage(Text("QZtournamentinstructionsMess"));
        }
        else if (tournament.IsOnAPrizePlace && Tournaments.IsEntryAnotherAccounts)
        {
            // The place was won for the account that the device has signed out of: it is paid where that account is
            // signed in, and stays for this device's next visit, should the player sign in here again. The notice's OK
            // leaves the table, as Continue does, since nothing more can be done here.
            popup.tournamentpopupotheraccount = true;
            popup.ShowTournamentMessage(Text("QZtournamentprizeofaccountMess"));
        }
        else if (tournament.IsOnAPrizePlace)
        {
            // The account is paid once, whichever of its devices collects first.
            var prize = Tournaments.PrizeId;
            // The id was read once above, so both checks concern the same tournament even if the
            // current one changes meanwhile. The prize is owed only while the table is showing, no
            // prize sequence is running, and neither this device nor the account has had it. A
            // second place passes 1000 coins, 75 tokens and 2 of each power-up.
            OnceOnly.Take(
                // A table closed meanwhile keeps the prize for the next visit.
                isStillOwed: () =>
                    popup.popupID == Popup.popupid.SHOWING_TOURNAMENT_TABLE
                    && popup.controltournamentprizereward == 0
                    && !Tournaments.IsPrizeCollectedHere
                    && !PlayerProgress.IsIDRedeemed(prize),
                give: () =>
                    popup.StartTournamentPrizeSequence(
                        Text("QZboxfullsurprisesMess"),
                        tournament.GetTop3PrizeCoins(),
                        tournament.GetTop3PrizeTokens(),
                        tournament.GetTop3PrizeFrames(),
                        tournament.GetTop3PrizeBombs(),
                        tournament.GetTop3PrizeCoaches()
                    ),
                taken: () =>
                {
                    // Going on means that the account has the prize on record though this device
                    // did not pay it. The tournament is then marked as collected here and the
                    // table closes without a payment.
                    if (Tournaments.IsPrizeCollectedHere || !PlayerProgress.IsIDRedeemed(prize))
                        return;
                    Popup.MarkTournamentCollected();
                    popup.processXButtonPress();
                }
            );
        }
        else
        {
            // Until the place is known there may yet be a prize, so the tournament stays for another visit.
            if (tournament.IsPlaceKnown || !Tournaments.HasEntered)
                Popup.MarkTournamentCollected();
            // The table closes in either case. A known seventh place, or a player who never
            // entered, has been marked as collected first; an entrant whose place is unknown has
            // not.
            popup.processXButtonPress();
        }
    }
}
