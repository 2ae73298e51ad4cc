namespace Quiltara.Game;

// The test cohorts that an install belongs to, and how far a new player has come.
public static partial class PlayerProgress
{
    /// <summary>The older cohort. Nothing depends on its value, but its key marks a returning player.</summary>
    public static int AorB;

    /// <summary>Chooses the configuration table and the store catalogue: 0 is A, 1 is B, -1 undecided.</summary>
    public static int NewAorB;

    /// <summary>Whether the player was considered for, and given, the first-time experience (two generations).</summary>
    public static int ConsideredForNewFTUE,
        UsingNewFTUEFlag,
        V2ConsideredForNewFTUE,
        V2UsingNewFTUEFlag;

    /// <summary>1 when a new player is offered the coach during the first puzzles.</summary>
    public static int AllowEnhancedFTUECoaching;

    /// <summary>The tutorial puzzle has just been completed.</summary>
    public static bool JustBeatTutorial;

    /// <summary>1 on a first run until the install has been reported.</summary>
    public static int needtosendnewinstallevents;

    /// <summary>Decides both cohorts, saved values first. It must run before any data file is chosen.</summary>
    public static void DecideAorBConsideringSaveState()
    {
        ChooseAorB();
        AorB = Preferences.GetInt(Keys.Cohort, AorB);
        NewAorB = Preferences.GetInt(Keys.NewCohort, None);
        GetNewAorB();
    }

    /// <summary>Tosses for the older cohort.</summary>
    public static void ChooseAorB()
    {
        AorB = Clock.Now.Second % 2;
        showbackgroundpic = 0;
    }

    /// <summary>Tosses for the newer cohort.</summary>
    public static void CalculateNewAorB() => NewAorB = Clock.Now.Second % 2;

    /// <summary>The newer cohort, decided now if it was not yet.</summary>
    public static int GetNewAorB()
    {
        if (NewAorB == None)
            CalculateNewAorB();
        return NewAorB;
    }

    public static int GetAorB() => AorB;

    /// <summary>Gives a new player the staged first-time experience or the one tutorial puzzle, as configured.</summary>
    public static void MakeDecisionOnExposureToNewFTUE()
    {
        GetNewAorB();
        ConsideredForNewFTUE = V2ConsideredForNewFTUE = 1;
        UsingNewFTUEFlag = V2UsingNewFTUEFlag = ConfigHandler.GetInt("NewUsersUseNewFTUE") == 1 ? 1 : 0;
        needtosendnewinstallevents = 1;
    }

    /// <summary>Reports a new install, once.</summary>
    public static void SendInstallEventsIfNeeded()
    {
        if (needtosendnewinstallevents == 1 && V2UsingNewFTUEFlag == 0)
            Report(Example.flurryEvent.FE_V2OLDFTUE_INSTALLDETECTED);
        else if (needtosendnewinstallevents == 1 && V2UsingNewFTUEFlag == 1)
            Report(Example.flurryEvent.FE_V2NEWFTUE_INSTALLDETECTED);
        needtosendnewinstallevents = 0;
    }

    /// <summary>Whether the player was given the staged first-time experience.</summary>
    public static bool IsUsingNewFTUE() => UsingNewFTUEFlag == 1;

    /// <summary>For analytics: 0 the tutorial puzzle, 1 the first-time experience, 2 not decided.</summary>
    public static int GetNewFTUEAnalyticStatus() =>
        V2ConsideredForNewFTUE == 1 && V2UsingNewFTUEFlag is 0 or 1 ? V2UsingNewFTUEFlag : 2;

    /// <summary>Whether the player is through the introduction, whichever of the two it was.</summary>
    public static bool HasPlayerBeatenFirstPuzzle() =>
        IsUsingNewFTUE()
            ? GetNumberOfNewFTUESectionsCompleted() == PacksByNumber[Packs.FirstTime].Count
            : PuzzleStatus.IsCompleted(NormalPuzzlesStatus[Packs.Main][FirstPuzzle]);

    /// <summary>Whether the puzzle beside the first one is open in the current pack.</summary>
    public static bool AreFirstNewPuzzlesOpen() => !IsThisPuzzleLocked(FirstPuzzle + 1);

    /// <summary>Whether the board holds the main pack's first puzzle.</summary>
    public static bool AreYouPlayingTutorialPuzzle() => CurrentPack == Packs.Main && SelectedPuzzle == FirstPuzzle;

    /// <summary>Records the board's puzzle of the main pack as completed, without the effects of solving it.</summary>
    public static void SetTutorialPuzzleComplete()
    {
        var main = PacksByNumber[Packs.Main];
        main.Statuses[SelectedPuzzle] = PuzzleStatus.Completed;
        LastThemedPuzzleCompleted = SelectedPuzzle;
        MarkForSave(main);
    }
}
