namespace Quiltara.Game;

// Changing a puzzle's status, and everything that solving one sets off.
public static partial class PlayerProgress
{
    private const int MostFlyingCoins = 20;

    /// <summary>The puzzle, within its pack, that was completed last.</summary>
    public static int LastThemedPuzzleCompleted;

    /// <summary>Counts since start-up; the last is the one that the daily reward goes by.</summary>
    public static int numpuzzlesopenthissession,
        numpuzzlesbeatenthissession,
        fordailyrewardnumpuzzlesbeatenthissession;

    /// <summary>
    /// Changes the status of the puzzle under the map position, whatever coordinates are given, and celebrates and
    /// rewards a completion.
    /// </summary>
    public static void UpdateIndividualPuzzle(int gx, int gy, int newstatus)
    {
        if (IsBoardSwitching)
            return;
        int puzzle = SelectedPuzzle;
        int oldStatus = GetStatusOfThisPuzzle(puzzle);
        UpdateStatusOfThisPuzzle((int)Board.gridX / Grid.GRIDTILESIZE, (int)Board.gridY / Grid.GRIDTILESIZE, newstatus);
        Popup.comp.oldpuzzlestate = oldStatus;
        if (GetStatusOfThisPuzzle(puzzle) != PuzzleStatus.Completed)
            return;
        CelebrateCompletion(puzzle, wasReplay: PuzzleStatus.IsCompleted(oldStatus));

        // Solving has deleted the board's keys and written the leaderboard's score; the status and the points that
        // stand for them are written now too, so that no commit takes the one without the other.
        SaveProgress();
    }

    /// <summary>Changes the status of the puzzle on a tile of the current pack's map.</summary>
    public static void UpdateStatusOfThisPuzzle(int gx, int gy, int newstatus)
    {
        ResetAllNumCompleted();
        if (InArcade)
        {
            UpdateArcadeStatus(newstatus);
            return;
        }
        if (IsBoardSwitching || gx < 0 || gy < 0 || FindPack(CurrentPack) is not { } pack)
            return;

        // The last first-time puzzle lies beyond the edge of its map.
        int puzzle = gx + gy * pack.Width;
        bool isFirstTime = pack.Number == Packs.FirstTime;
        if (!pack.Has(puzzle) || (gx >= pack.Width && !isFirstTime))
            return;

        pack.NeedsSave = true;
        if (newstatus == PuzzleStatus.Completed)
            Complete(pack, puzzle);
        else if (!isFirstTime || !PuzzleStatus.IsBeingPlayed(newstatus))
            pack.Statuses[puzzle] = NewQuickGetStatus(newstatus, pack.Statuses[puzzle]);
    }

    /// <summary>The value stored for a request that is not a completion.</summary>
    public static int QuickGetStatus(int newstatus) =>
        PuzzleStatus.IsBeingPlayed(newstatus) ? newstatus : PuzzleStatus.NotStarted;

    /// <summary>As <see cref="QuickGetStatus"/>, and marks a save when that value is a change.</summary>
    public static int NewQuickGetStatus(int newstatus, int oldstatus)
    {
        int status = QuickGetStatus(newstatus);
        if (status != oldstatus)
            NeedtoSave |= SAVE_LOCKED;
        return status;
    }

    /// <summary>With <paramref name="clue"/> 0, awards the trophy that the board's puzzle holds, if it is new.</summary>
    public static void SetSolvedGridStatus(int clue)
    {
        if (clue != 0)
            return;
        int trophy = TextDataCreator.comp.IsSquareaTrophySquare(SelectedPuzzle);
        if (trophy == None || GetDoesPlayerOwnTrophy(trophy) != 0)
            return;

        IncreaseCoins(RewardForTrophyWord);
        SetPlayerOwnsTrophy(trophy);
        Popup.comp.QueueAPopup(Popup.popupid.TROPHY_WORD_FOUND, includehelp: false);
        Quests.comp.EventHappened(Quests.questType.FINDATROPHY);
        for (int i = 0; i < Math.Min(RewardForTrophyWord, MostFlyingCoins); i++)
            Tutorials.comp.GenerateACoin(Board.currenttouchpos.X, Board.currenttouchpos.Y, 0, 0);
    }

    public static int GetLastThemedPuzzleCompleted() => LastThemedPuzzleCompleted;

    public static bool allStandardWordsFound() => false;

    public static bool seeIfWholePuzzleFinished() => false;

    private static void Complete(PackProgress pack, int puzzle)
    {
        Store(ref pack.Statuses[puzzle], PuzzleStatus.Completed, SAVE_LOCKED);
        LastThemedPuzzleCompleted = puzzle;
        if (pack.Number != Packs.FirstTime)
            FireNumCompletedEvents();
        DeleteSingleUnusedKey(pack.Number, puzzle);
        DelayNextEncyclopediaSet(pack);
    }

    private static void CelebrateCompletion(int puzzle, bool wasReplay)
    {
        bool isMosaic = CurrentPack >= Packs.FirstMosaic;
        FrontEnd.comp.VibrateForPuzzleSolved();
        Board.solvedsequencestarted = true;
        NoteOwedRewards(puzzle);
        DealWithEarlyDayPuzzleCompeletedCountAndEvents();
        Popup.comp.QueueAPopup(
            isMosaic ? Popup.popupid.MOSAIC_THEMED_SECTION_BEATEN : Popup.popupid.THEMED_SECTION_BEATEN,
            includehelp: false
        );
        numpuzzlesbeatenthissession++;
        fordailyrewardnumpuzzlesbeatenthissession++;
        Board.lastpuzzlesolved = puzzle;
        Board.revealprogressspritestatus = 0;

        if (!InFirstTimeExperience && !InArcade)
        {
            Achievements.comp.seeIfAchievement();
            AdvanceQuests(puzzle, wasReplay);
        }
        EventPass.comp.ConsiderStarAwardPopup();
        Tournaments.comp.IncreasePlayersScore();

        if (!isMosaic && !collecteddailyreward && !Popup.comp.IsQueuedOrShowing(Popup.popupid.GIVE_DAILY_REWARDS))
        {
            Popup.comp.QueueAPopup(Popup.popupid.GIVE_DAILY_REWARDS, includehelp: false);
            dailyrewardpopupshownfromUpdateIndividualPuzzle = true;
        }
    }

    private static void AdvanceQuests(int puzzle, bool wasReplay)
    {
        var catalogue = TextDataCreator.comp;
        int difficulty = catalogue.getDifficulty(puzzle, CurrentPack);
        bool flies = catalogue.getIsItFlight(puzzle);
        bool isTransport = catalogue.getIsItTransport(puzzle);

        Advance(Quests.questType.COMPLETETHEMEDSECTION, when: true);
        Advance(Quests.questType.COMPLETEEASYSECTION, difficulty <= 1);
        Advance(Quests.questType.COMPLETEMEDIUMSECTION, difficulty == 2);
        Advance(Quests.questType.COMPLETEHARDSECTION, difficulty == 3);
        Advance(Quests.questType.COMPLETESUPERHARDSECTION, difficulty == 4);
        Advance(Quests.questType.FINDFLIGHT, flies);
        Advance(Quests.questType.FINDTRANSPORTORFLIGHT, flies);
        Advance(Quests.questType.FINDTRANSPORT, isTransport);
        Advance(Quests.questType.FINDTRANSPORTORFLIGHT, isTransport);
        Advance(Quests.questType.FINDANANIMAL, catalogue.getIsItAnAnimal(puzzle));
        Advance(Quests.questType.FINDPEOPLE, catalogue.getIsItPeople(puzzle));
        Advance(Quests.questType.FINDFOOD, catalogue.getIsItFood(puzzle));
        Advance(Quests.questType.OPENTOKENS, catalogue.getInitialTokenCost(puzzle) > 0);
        Advance(Quests.questType.REPLAYSECTION, wasReplay);

        static void Advance(Quests.questType type, bool when)
        {
            if (when)
                Quests.comp.EventHappened(type);
        }
    }
}
