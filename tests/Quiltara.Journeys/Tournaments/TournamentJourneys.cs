/*
 * Plays tournaments from the first solved puzzle to the final prize, with the simulated player's
 * clock, connection and restarts standing in for days of play. Most journeys start from
 * TournamentSteps.Entered, bring about a sprint, a score or the tournament's end, and then check
 * the open table, the stored progress or the goods gained. Places count from 1 while the table's
 * rows count from 0, and a place of 0 means that it is not known. Prizes are measured with
 * GainsFrom around the whole collection, so that one lost or paid twice shows up, even across a
 * kill.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

public class TournamentJourneys
{
    [Fact]
    public void ASolvedPuzzleEntersThePlayerWhoThenTakesAName()
    {
        using var player = Player.QualifiedForTournaments().OpenTournament();
        Assert.False(player.CanTap("tournamentinfopanelinfobutton"));
        player.CloseTournamentPanel().WaitForNoPopup().Now += TimeSpan.FromMinutes(1);

        // Finds the first of the map's 400 tiles that is not completed, so that solving it counts
        // as new. It throws if there is none.
        var puzzle = player
            .JumpToMap(Packs.Main)
            .Read(() =>
                Enumerable
                    .Range(0, 400)
                    .First(tile => PlayerProgress.GetStatusOfThisPuzzle(tile) != PuzzleStatus.Completed)
            );
        player.Do(() => PlayerProgress.GiveTokens(100)).OpenPuzzle(Packs.Main, puzzle).Solve().DismissPopups();
        // A solved puzzle is worth its difficulty plus one point, so difficulty 2 would give 3.
        var points = player.Read(() => TextDataCreator.comp.getDifficulty(puzzle, Packs.Main)) + 1;
        Assert.Equal(points, player.Read(() => PlayerProgress.SimpleTournamentpointsheld));

        player.Tap("OfferBarTournamentButton").WaitForPopup(popupid.SHOWING_TOURNAMENT_TABLE);
        Assert.True(player.Reads("QZplayernameMess"));
        player.Tap("tournamentinfopanelprofilebutton").Tap("tournamentpopuppanelavatars4");
        player.Tap("tournamentpopuppanelplayersavatarnamebox").Tap("tournamentpopuppanelkeyboarddeletebutton");
        // With the name deleted, the panel must not let the player go on.
        Assert.False(player.CanTap("tournamentpopuppanelbutton"));
        player
            .TypeOnNameKeyboard("Ann")
            .Tap("tournamentpopuppanelkeyboardspacebutton")
            .Tap("tournamentpopuppanelkeyboardshiftbutton");
        // The name holds ten characters, so after "Ann " six more fit and the rest is dropped:
        // "Ann Quilte". One delete leaves "Ann Quilt".
        player.TypeOnNameKeyboard("Quilter99").Tap("tournamentpopuppanelkeyboarddeletebutton");
        player.Tap("tournamentpopuppanelkeyboardreturnbutton").CloseTournamentPanel();
        Assert.Contains("Ann Quilt", player.Texts());

        // The restart makes name, avatar and score come back from storage, and the place is turned
        // into a row counted from 0.
        var row = player.Restart().ReadStandings().Place - 1;
        Assert.Equal(
            ("Ann Quilt", 4, points),
            player.Read(() =>
                (
                    Tournaments.comp.GetNameInTable(row),
                    Tournaments.comp.GetAvatarInTable(row),
                    Tournaments.comp.GetScoreInTable(row)
                )
            )
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ABlankNameIsRefusedAtDoneAndTheTableKeepsTheOneThatTheNextStartGivesBack(int spaces)
    {
        using var player = TournamentSteps.Entered().Do(() => PlayerProgress.SetPlayerName("Ada")).OpenTournament();
        player.Tap("tournamentinfopanelprofilebutton").Tap("tournamentpopuppanelplayersavatarnamebox");
        // Three deletes, one for each letter of "Ada", leave the box empty; the second case then
        // fills it with three spaces.
        for (var i = 0; i < 3; i++)
            player.Tap("tournamentpopuppanelkeyboarddeletebutton");
        for (var i = 0; i < spaces; i++)
            player.Tap("tournamentpopuppanelkeyboardspacebutton");

        player.Tap("tournamentpopuppanelkeyboardreturnbutton").CloseTournamentPanel();
        // The refused name must leave the old one in three places: the table, the current
        // progress, and the progress loaded by the next start.
        Assert.Contains("Ada", player.Texts());
        Assert.Equal("Ada", player.Read(() => PlayerProgress.PlayerName));
        Assert.Equal("Ada", player.Restart().Read(() => PlayerProgress.PlayerName));
    }

    [Theory]
    [InlineData("en", "WWWWWWWWWW")]
    [InlineData("ru", "ЩЩЩЩЩЩЩЩЩЩ")]
    public void TenWideCapitalsFitTheNameBoxAndTheRow(string language, string name)
    {
        // The keyboard takes these capitals; the name is given here as the keys would type it.
        using var player = TournamentSteps.Entered(new() { Language = language });
        player.Do(() => PlayerProgress.SetPlayerName(name)).OpenTournament().Tap("tournamentinfopanelprofilebutton");
        // Gives the rectangle in which a control is really drawn, and throws if it is not drawn,
        // so a hidden name cannot pass as one that fits.
        Rect Drawn(Func<NuiBaseControl> control) => player.Read(() => Player.See(control())!.Drawn!.Value);

        var text = Drawn(() => Popup.comp.tournamentpopuppanelplayersavatarnameboxtext);
        var box = Drawn(() => Popup.comp.tournamentpopuppanelplayersavatarnamebox);
        Assert.Equal(name, player.Read(() => Popup.comp.tournamentpopuppanelplayersavatarnameboxtext.text));
        // The box's right end holds a pencil.
        Assert.True(text.Max.X <= box.Max.X - 40, $"The name ends at {text.Max.X}, its box at {box.Max.X}.");
        player.Screenshot($"tournament/wide-name-{language}");

        player.CloseTournamentPanel().Step(2);
        // The player's row uses one of a set of banners, and this is that banner's index, shared
        // by the arrays of names and avatars.
        var slot = player.Read(() => Popup.comp.tournamentpanelplayerisusing);
        var row = Drawn(() => Popup.comp.tournamentindividualbannersname[slot]);
        var avatar = Drawn(() => Popup.comp.tournamentindividualbanneravatars[slot]);
        Assert.Equal(name, player.Read(() => Popup.comp.tournamentindividualbannersname[slot].text));
        Assert.True(row.Min.X >= avatar.Max.X, $"The name begins at {row.Min.X}, its avatar ends at {avatar.Max.X}.");
    }

    [Fact]
    public void TheTableScrollsFromThePlayersRowToTheTopAndStops()
    {
        using var player = TournamentSteps.Entered();
        // After 6.95 days the rivals have moved ahead, so the table opens far from the top and
        // there is something to scroll.
        player.Now += TimeSpan.FromDays(6.95);
        player.ReadStandings().OpenTournament();
        Assert.True(player.Sees("tournamenthighlightyou"));
        Assert.Contains("30", player.Texts());

        // Three long swipes, with a second after each for the list to come to rest, are meant to
        // go beyond the top.
        for (var swipe = 0; swipe < 3; swipe++)
            player.Drag(new(0, 0), new(0, -350)).Wait(1);

        Assert.False(player.Sees("tournamenthighlightyou"));
        Assert.Equal(["x50", "x40", "x20"], player.Texts().Where(text => text.StartsWith('x')));
        // An offset of 0 shows that the list stopped at its top edge in spite of the extra swipes.
        Assert.Equal(0, player.Read(() => Tournaments.tournamentyco));
    }

    [Fact]
    public void ASprintIsAnnouncedAndItsChestSurvivesTheBackKeyAndAJumpOfTheClock()
    {
        using var player = TournamentSteps.Entered().WithSprintDue();
        Assert.True(player.Step().Sees("TournamentHand"));
        // The back key is pressed while the sprint is still being announced, and must not keep it
        // from reaching Announced.
        player.OpenTournament().Back().WaitForSprint(SprintStatus.Announced);
        // Line breaks become spaces, and the target has a space on both sides, so that a target of
        // 2 is not found inside 12.
        Assert.Contains(
            $" {player.SprintTarget()} ",
            player.Read(() => Popup.comp.tournamentpopuppaneltext.text).Replace('\n', ' ')
        );
        player.CloseTournamentPanel().TapClose().WaitForNoPopup().Overtaking(player.SprintTarget());

        // On the map the prize opens the table by itself.
        player.JumpToMap(Packs.Main).WaitForPopup(popupid.SHOWING_TOURNAMENT_TABLE);
        // The promised prize is read before it is collected, to be compared with what the wallet
        // gains.
        var prize = player.SprintPrize();
        var gains = player.GainsFrom(() =>
        {
            // The back key and a jump of ten minutes both come while the chest waits, and neither
            // may cost the player the prize.
            player.WaitForTournamentPrize().Back().Now += TimeSpan.FromMinutes(10);
            player.Step(2).CollectTournamentPrize().Wait(1).Back().WaitForNoPopup(10);
        });

        Assert.Equal(prize, gains);
        // Without this, a prize of nothing would equal a gain of nothing and the check above would
        // prove little.
        Assert.True(gains.Sum() > 0);
        // The sprint's chest must not mark the tournament's own final prize as collected.
        Assert.Equal(0, player.Read(() => PlayerProgress.SimpleTournamentHasCollected));
    }

    [Fact]
    public void ASprintsChestShownAtAKillIsOfferedAgainAndOnePaidJustBeforeAKillIsKept()
    {
        using var player = TournamentSteps.Entered().WithSprintDue();
        player.OpenTournament().Back().WaitForSprint(SprintStatus.Announced);
        player.CloseTournamentPanel().TapClose().WaitForNoPopup().Overtaking(player.SprintTarget());
        var prize = player.SprintPrize();
        Assert.True(prize.Sum() > 0);

        // Killed while the chest waits for Collect, a second after the status has reached storage.
        player.JumpToMap(Packs.Main).WaitForPopup(popupid.SHOWING_TOURNAMENT_TABLE);
        player.WaitForSprint(SprintStatus.Collecting).WaitForTournamentPrize().Wait(2);
        player.Kill().Open();
        // The stored status was Collecting at the kill, and opening the game turns it back to Won,
        // so that the chest can be offered again.
        Assert.Equal(SprintStatus.Won, player.Read(() => PlayerProgress.sprintstatus));

        // Killed in the frame after the chest pays.
        var gains = player.GainsFrom(() =>
        {
            player.ReadStandings().OpenTournament().WaitForSprint(SprintStatus.Collecting).CollectTournamentPrize();
            // One step after the payment the game is killed. The gain is measured after reopening,
            // so it counts what reached storage, not what was in memory.
            player.WaitUntil(() => Popup.comp.giventournamentprize, 10).Step().Kill().Open();
        });
        Assert.Equal(prize, gains);
        // A status of None means that the paid chest will not be offered a second time.
        Assert.Equal(SprintStatus.None, player.Read(() => PlayerProgress.sprintstatus));
    }

    [Fact]
    public void ASprintForTheLastRowButOneReachesItsChestPromptly()
    {
        using var player = TournamentSteps.Entered().WithTournamentPoints(5000);

        // Row 28 is the last but one of the table's 30 rows, counted from 0. With 5000 points the
        // player is already past it, so the sprint should go straight on to its chest.
        player.Do(() => Tournaments.comp.SwitchOnSprint(28)).OpenTournament().WaitForSprint(SprintStatus.Collecting);
    }

    [Fact]
    public void TheTableAllocatesNothingBetweenTheTicksOfItsClocks()
    {
        using var player = TournamentSteps.Entered().WithSprintDue().OpenTournament();
        player.WaitForSprint(SprintStatus.Announced).CloseTournamentPanel().Wait(1);

        var bytes = player.Read(() =>
        {
            // The first call takes up any work that a clock tick has made due, so that the second,
            // measured one shows the cost in between.
            Popup.comp.UpdateTournamentTablePage();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Popup.comp.UpdateTournamentTablePage();
            Tournaments.IsATournamentActive();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ASprintThatRunsOutUnannouncedLetsGoOfTheTable()
    {
        using var player = TournamentSteps.Entered().WithSprintDue().OpenTournament();
        // While the sprint is due the table holds the player, and its close button cannot be
        // tapped.
        Assert.False(player.CanTap(() => Popup.comp.xButton));

        // Moves the sprint's end to just before the present, so that it runs out before being
        // announced. The table must then let the player close it.
        player.Do(() => PlayerProgress.setsprintendtime(PlayerProgress.GetBigTimeStamp() - 1));

        player.WaitForSprint(SprintStatus.None).TapClose().WaitForNoPopup();
    }

    /// <summary>
    /// The cases take the top prize, the small prize of place 6, and place 7, which gets nothing
    /// and so has no chest to collect.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 100, 1500, 3, 3, 3 })]
    [InlineData(6, new[] { 20, 0, 0, 0, 0 })]
    [InlineData(7, new[] { 0, 0, 0, 0, 0 })]
    public void TheFinalPlacePaysOnceAndTheNextLaunchBringsANewTournament(int place, int[] prize)
    {
        using var player = TournamentSteps.Entered();
        var id = player.TournamentId;
        // The end passes first, then the score is set for the wanted place, and the launch two
        // hours later finds the tournament finished.
        player.PastTournamentsEnd().Overtaking(place).Restart(TimeSpan.FromHours(2)).WaitOutStartUp().OpenTournament();
        Assert.Equal(place, player.Place);
        Assert.True(player.Reads(prize.Sum() > 0 ? "QZcollectMess" : "continueMess"));

        var gains = player.GainsFrom(() =>
        {
            player.TapTournamentInfo();
            // With a prize there is a chest to open, and a back key before and after it. Without
            // one, the tap on the info panel is enough to close the table.
            if (prize.Sum() > 0)
                player.Back().CollectTournamentPrize().Back();
            player.WaitForNoPopup(10);
        });

        Assert.Equal(prize, gains);
        Assert.False(player.Sees("TournamentGarland"));
        player.Restart().WaitOutStartUp().HavingEnteredTournament();
        Assert.NotEqual(id, player.TournamentId);
        // A top score of 1 to 10 shows a table that has just begun, not the old one under a new
        // id.
        Assert.InRange(player.Read(() => Tournaments.comp.GetScoreInTable(0)), 1, 10);
    }

    [Fact]
    public void WithoutAConnectionPointsCountButNoPrizeIsPaidOrLost()
    {
        using var player = TournamentSteps.Entered().SetOnline(false);
        // Points are set and added to the table while offline, which the unknown place further
        // down must not undo.
        player
            .Do(() => PlayerProgress.SetSimpleTournamentpointsHeld(5000))
            .Do(() => Tournaments.comp.IncreasePlayersScore());
        player.OpenTournament().CloseTournamentPanel().WaitForNoPopup();

        // The setup is changed as well, so that the restart below is offline too.
        player.Setup = player.Setup with { Offline = true };
        player.PastTournamentsEnd().Restart().WaitOutStartUp().OpenTournament();
        // Without a connection the place is reported as 0, and leaving the table pays nothing.
        Assert.Equal(0, player.Place);
        Assert.Equal(0, player.GainsFrom(() => player.TapTournamentInfo().WaitForNoPopup()).Sum());

        // The connection returns while the table is open. The 5000 points then give place 1 and
        // the prize can be collected, so the visit made offline did not use it up.
        player.OpenTournament().SetOnline(true).WaitUntil(() => Tournaments.comp.IsPlaceKnown).Step(2);
        Assert.Equal(1, player.Place);
        Assert.True(player.Reads("QZcollectMess"));
    }

    [Fact]
    public void AnEndWhileTheTableIsOpenTurnsItIntoTheResult()
    {
        // With 5000 points the player ends in a paying place, which is why the result offers
        // Collect.
        using var player = TournamentSteps.Entered().WithTournamentPoints(5000).OpenTournament();

        player.PastTournamentsEnd().Step(5);

        Assert.True(player.Reads("QZtournamentfinishedMess") && player.Reads("QZcollectMess"));
        // The close button is gone, so the result cannot be closed past its prize.
        Assert.False(player.Sees(() => Popup.comp.xButton));
    }

    [Fact]
    public void ASecondPlayerOnTheCloudFolderJoinsTheTableUnderAnotherName()
    {
        using var cloud = new TempFolder();
        // Both players use the same cloud folder, which is how the second one's score reaches the
        // first one's table.
        using var first = TournamentSteps.Entered(new() { CloudDirectory = cloud.Path });
        var later = first.Now.AddDays(1);
        using var second = Player.QualifiedForTournaments(
            new()
            {
                CloudDirectory = cloud.Path,
                Now = later,
                Seed = 2,
            }
        );
        second.Do(() => PlayerProgress.SetPlayerName("Secret")).HavingEnteredTournament().WithTournamentPoints(7777);

        // The first player's clock is moved beyond the second's entry before the standings are
        // read, so that the new score is already in the past.
        first.Now = later.AddHours(1);
        first.ReadStandings().OpenTournament();

        Assert.Equal(first.TournamentId, second.TournamentId);
        Assert.Contains("7777", first.Texts());
        // The top row is the second player's, yet its name comes from the sample names, so
        // "Secret" is not shown to others.
        Assert.Contains(first.Read(() => Tournaments.comp.GetNameInTable(0)), Tournaments.samplenames);
        // None of the 30 rows may be left with the "---" of an empty place.
        Assert.DoesNotContain("---", first.Read(() => Tournaments.comp.sortednames[..30]));
    }

    [Fact]
    public void EveryLaunchOverFifteenYearsFindsATournament()
    {
        using var player = TournamentSteps.Entered();
        // The first four launches run forward over year ends and a leap day up to 2042. The last
        // three are earlier than that, and so act as a clock that was set back.
        DateTime[] launches =
        [
            new(2027, 12, 31, 23, 0, 0),
            new(2028, 1, 1, 0, 30, 0),
            new(2028, 2, 29, 12, 0, 0),
            new(2042, 6, 1, 0, 0, 0),
            new(2032, 12, 31, 20, 0, 0),
            new(2033, 1, 1, 21, 0, 0),
            new(2026, 1, 1, 9, 0, 0),
        ];
        var latest = DateTime.MinValue;
        foreach (var launch in launches)
        {
            var id = player.TournamentId;
            player.Close().Now = launch;
            // A launch is compared with the latest one that was not behind. After 2042, both 2032
            // and 2033 count as behind, since latest is left alone for them.
            var isBehind = launch < latest;
            if (isBehind)
            {
                // A clock behind the running tournament has been reset: it is kept, and runs on once it is right.
                Assert.Equal(id, player.Open().Read(() => Tournaments.firebaseIDtournamentindex[0]));
                // The clock is put right by going an hour beyond the latest proper launch, and the
                // game is opened again below.
                player.Close().Now = latest.AddHours(1);
            }
            else
                latest = launch;
            Assert.True(player.Open().Read(() => Tournaments.IsATournamentActive()), $"None on {player.Now:s}");
            // After a clock set back and put right, the same tournament must go on. For a launch
            // that runs forward this check passes without comparing ids.
            Assert.True(!isBehind || player.TournamentId == id, $"A new tournament after the clock was set back.");
            // Entering gives the next round a running tournament whose id can be compared.
            player.HavingEnteredTournament();
        }
    }

    [Fact]
    public void TheDevelopersPageSavesAndListsAnEntry()
    {
        using var player = Player.New(new() { ControlPanel = true }).WaitOutStartUp().PressKey(Key.F1);

        // Saves an entry, then reads the history back. The steps between the taps give each
        // request time to be answered before the next.
        player
            .TapOnPanel("<CPDunmoLeaderboard>")
            .TapOnPanel("Save")
            .Step(5)
            .TapOnPanel("Check History")
            .Step(5)
            .TapOnPanel("Read From Device");
        player.Screenshot("tournament-developer/page");

        var lines = player.Read(() => Gui.Shown.Select(shown => shown.Text).ToArray());
        // The saved entry must come back from the cloud with its user id, its name and a score of
        // 0.
        Assert.Contains(
            lines,
            line => line.StartsWith("Reading from Cloud: UID331 UName331 0 ", StringComparison.Ordinal)
        );
    }
}
