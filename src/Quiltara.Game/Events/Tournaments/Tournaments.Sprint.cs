using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

/// <summary>The values of <see cref="PlayerProgress.sprintstatus"/>.</summary>
public static class SprintStatus
{
    public const int None = 0,
        Started = 1,
        Announced = 2,
        Won = 3,
        Collecting = 4;
}

// A sprint gives a player who has fallen behind an hour to reach a row further up.
public partial class Tournaments
{
    private const int SprintSeconds = TimeStamps.Hour;
    private const int SprintLead = 15;
    private const int FreshTableSeconds = 300;
    private const int HighestTargetRow = 7;
    private const int LowestTargetRow = 29;
    private const int FirstRowWithoutPrize = 6;
    private const float ClockStarted = 0.001f;

    /// <summary>The clock of the table's scroll to the sprint's row.</summary>
    public static float sprintanimcontrol;

    /// <summary>For analytics: 1 after a chest, 0 after a sprint ran out.</summary>
    public int WasSprintCompleted;

    private (int Seconds, string? Text) sprintCountdown;

    private bool IsTargetReached => IsPlaceKnown && playerpositionintable <= positionforsprintprize + 1;

    private static int SprintSecondsLeft => sprintendtime - GetBigTimeStamp();

    /// <summary>Starts a sprint when one is due.</summary>
    public void SeeIfTriggerSprint()
    {
        var isDue =
            HasEntered
            && tournamentpolltime != None
            && GetBigTimeStamp() - tournamentpolltime <= FreshTableSeconds
            && sprintstatus == SprintStatus.None
            && IsTournamentPastFirstDay()
            && IsThereMoreThan2HoursLeft();
        if (!isDue)
            return;

        // The player's row has the best that any of the account's devices scored.
        var own = Math.Max(SimpleTournamentpointsheld, GetScoreInTable(playerpositionintable - 1));
        var target = FindPositionAboveThisScore(own + SprintLead);
        if (target != None && target + 1 < playerpositionintable)
            SwitchOnSprint(target);
    }

    /// <summary>The lowest row, of places 8 to 30, that has at least this score; -1 for none.</summary>
    public int FindPositionAboveThisScore(int score)
    {
        for (var row = LowestTargetRow; row >= HighestTargetRow; row--)
        {
            if (sortedscores[row] >= score)
                return row;
        }
        return None;
    }

    /// <summary>Starts a sprint for a row, if sprints are allowed.</summary>
    public void SwitchOnSprint(int row)
    {
        if (AllowSprintsInTournaments != 1)
            return;

        setSprintStatus(SprintStatus.Started);
        sprintanimcontrol = ClockStarted;
        setpositionforsprintprize(row);
        setsprintendtime(GetBigTimeStamp() + SprintSeconds);
        Report(Example.flurryEvent.FE_TOURNAMENT_SPRINT_IMPRESSION);
    }

    /// <summary>The sprint's target row, or -1.</summary>
    public int WhichPositionForSprintPrize() =>
        positionforsprintprize < FirstRowWithoutPrize ? None : positionforsprintprize;

    /// <summary>Makes the prize ready if the target is reached.</summary>
    public void TrySettingSprintStatusto3()
    {
        if (!IsTargetReached)
            return;

        setSprintStatus(SprintStatus.Won);
        sprintanimcontrol = ClockStarted;
    }

    /// <summary>Tests an announced sprint's target.</summary>
    public void SeeIfSprintPrizeAvailableForCollection()
    {
        if (sprintstatus == SprintStatus.Announced)
            TrySettingSprintStatusto3();
    }

    /// <summary>Drops a sprint that has run out, without a word.</summary>
    public void SeeIfSprintExpiredWithoutNeedToExplain()
    {
        if (
            sprintstatus is SprintStatus.Started or SprintStatus.Announced
            && SprintSecondsLeft < 0
            && IsPlaceKnown
            && !IsTargetReached
        )
        {
            LapseSprint();
            setSprintStatus(SprintStatus.None);
        }
    }

    /// <summary>Whether the table has news: a sprint to announce or its prize.</summary>
    public bool ShowTournamentButtonHand()
    {
        BringBackLapsedSprint(SprintSeconds);
        if (sprintstatus == SprintStatus.Started)
            SeeIfSprintExpiredWithoutNeedToExplain();
        return sprintstatus is SprintStatus.Started or SprintStatus.Won;
    }

    /// <summary>The sprint's time left. Asking after the end ends a sprint that was not won.</summary>
    public string GetSprintTimeString()
    {
        BringBackLapsedSprint(SprintSeconds);
        if (SprintSecondsLeft is >= 0 and var left)
        {
            if (sprintCountdown.Text is null || sprintCountdown.Seconds != left)
                sprintCountdown = (left, left >= TimeStamps.Hour ? makeatimestring(left) : makeasmalltimestring(left));
            return sprintCountdown.Text;
        }

        if (sprintstatus == SprintStatus.Started)
            TrySettingSprintStatusto3();
        if (sprintstatus is not (SprintStatus.Won or SprintStatus.Collecting))
            ExpireSprint();
        return "---";
    }

    public float getsprintanimcontrol() => sprintanimcontrol;

    public void setsprintanimcontrol(float value) => sprintanimcontrol = value;

    private void ExpireSprint()
    {
        if (sprintstatus is SprintStatus.Started or SprintStatus.Announced)
            LapseSprint();
        WasSprintCompleted = 0;
        Report(Example.flurryEvent.FE_TOURNAMENT_SPRINT_ENDED);
        setSprintStatus(SprintStatus.None);
        Popup.comp.SetTournamentTableDisabled(false);
        Popup.comp.xButton.disabled = false;
        setpositionforsprintprize(None);
    }
}
