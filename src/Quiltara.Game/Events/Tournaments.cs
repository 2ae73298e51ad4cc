namespace Quiltara.Game;

/// <summary>Tournaments and their sprints: the schedule, the table and the prizes.</summary>
public sealed partial class Tournaments : Component
{
    public static Tournaments m_component = null!;

    /// <summary>The single instance.</summary>
    public static Tournaments comp => m_component;

    protected override void OnCreate() => m_component = this;

    public static int LastPointsAwardedInTournament;

    /// <summary>-1 until the leaderboard has been read.</summary>
    public static int tournamentpolltime = -1;

    /// <summary>The table's scroll.</summary>
    public static float tournamentyco;

    public static float sprintanimcontrol;

    /// <summary>The player's place, counted from 1; 0 when absent.</summary>
    public int playerpositionintable;

    public int WasSprintCompleted;

    // TODO(events): whether a tournament runs for this player.
    public static bool IsATournamentActive() => false;

    // TODO(events): read the schedule.
    public bool HasTournamentStarted() => false;

    // TODO(events): read the schedule.
    public bool HasTournamentEnded() => true;

    // TODO(events): read the schedule.
    public bool IsTournamentInGracePeriodToCollectRewards() => false;

    // TODO(events): read the schedule.
    public int GetSimpleTournamentStartTimeStamp() => -1;

    // TODO(events): read the schedule.
    public int GetSimpleTournamentTimeLengthInSeconds() => -1;

    // TODO(events): read the schedule.
    public string GetTournamentIDString() => "";

    // TODO(events): read the schedule.
    public int GetNumberOfPlayersInTournament() => 30;

    // TODO(events): allow none for the rest of the run.
    public void SwitchOffTournaments() { }

    // TODO(events): score the puzzle just solved.
    public void IncreasePlayersScore() { }

    // TODO(events): read the leaderboard.
    public void GetScoresFromCloud(bool checkforsprint) { }

    // TODO(events): read it if the player has entered.
    public void GetScoresEtcFromCloud() { }

    // TODO(events): read the table.
    public string GetNameInTable(int row) => "NA";

    // TODO(events): read the table.
    public int GetScoreInTable(int row) => 0;

    // TODO(events): read the table.
    public int GetAvatarInTable(int row) => 0;

    // TODO(events): write the player's row.
    public void UpdateNameAndAvatar() { }

    // TODO(events): clamp and store the scroll.
    public void SetTournamentYco(float y) { }

    // TODO(events): scroll to the player.
    public void ForceYcoToPlayer() { }

    // TODO(events): read the prize table.
    public int GetTokenRewardInTable(int row) => 0;

    // TODO(events): read the prize table.
    public int LastPrizePosition() => 0;

    // TODO(events): read the prize table.
    public int GetTop3PrizeTokens() => 0;

    // TODO(events): read the prize table.
    public int GetTop3PrizeCoins() => 0;

    // TODO(events): read the prize table.
    public int GetTop3PrizeFrames() => 0;

    // TODO(events): read the prize table.
    public int GetTop3PrizeBombs() => 0;

    // TODO(events): read the prize table.
    public int GetTop3PrizeCoaches() => 0;

    // TODO(events): read the prize table.
    public int GetSprintPrizeTokens() => 0;

    // TODO(events): read the prize table.
    public int GetSprintPrizeCoins() => 0;

    // TODO(events): read the prize table.
    public int GetSprintPrizeFrames() => 0;

    // TODO(events): read the prize table.
    public int GetSprintPrizeBombs() => 0;

    // TODO(events): read the prize table.
    public int GetSprintPrizeCoaches() => 0;

    // TODO(events): set the sprint animation's clock.
    public void setsprintanimcontrol(float value) { }

    // TODO(events): start a sprint when one is due.
    public void SeeIfTriggerSprint() { }

    // TODO(events): test a running sprint's target.
    public void SeeIfSprintPrizeAvailableForCollection() { }

    // TODO(events): make the prize ready if the target is reached.
    public void TrySettingSprintStatusto3() { }

    // TODO(events): whether a sprint runs or its prize waits.
    public bool ShowTournamentButtonHand() => false;

    // TODO(events): the target row.
    public int WhichPositionForSprintPrize() => -1;

    // TODO(events): the sprint's time left.
    public string GetSprintTimeString() => "---";
}
