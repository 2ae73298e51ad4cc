/*
 * Moves the table for a sprint, on a clock that StepSprintScroll advances in each frame while the
 * status is Started or Won. After a pause one of the two scroll methods moves the table, and its
 * arrival makes the clock jump to the closing second. FinishSprintScroll then changes the status,
 * which ends the scroll, and shows the sprint's popup or starts its prize. The step's result keeps
 * UpdateTournamentTablePage from coasting the table as well.
 */
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

// The table scrolls to a sprint's row by itself, first to announce the sprint and then to give its prize.
public partial class Popup
{
    // The sprint's clock: a second's pause, the scroll, and from its arrival another second.
    private const float SprintScrollStarts = 1;
    private const float SprintScrollArrived = 100;
    private const float SprintScrollOver = 101;
    private const float SprintScrollAcceleration = 8;

    /// <summary>
    /// Remembers that the sprint has disabled the controls, so that they are enabled once when it
    /// is done and left alone in other frames.
    /// </summary>
    private bool sprintHoldsTable;

    /// <summary>
    /// Row 7 gives minus three row heights, which leaves it one row below the top of the list. Rows
    /// up to 4 need no scroll.
    /// </summary>
    private static float SprintRowScroll =>
        Tournament.WithinScrollRange(
            -Tournaments.RowHeight * Math.Max(Tournament.WhichPositionForSprintPrize() - 4, 0)
        );

    /// <summary>The result tells whether the sprint has moved the table in this frame.</summary>
    private bool StepSprintScroll()
    {
        if (sprintstatus == SprintStatus.Started)
            Tournament.TrySettingSprintStatusto3();

        // The "or" joins the two statuses inside the pattern, so the place must be known for both.
        var isDue = sprintstatus is SprintStatus.Started or SprintStatus.Won && Tournament.IsPlaceKnown;
        if (isDue || sprintHoldsTable)
            HoldTableForSprint(isDue);
        if (!isDue)
            return false;

        var clock = Tournament.getsprintanimcontrol() + Time.Delta;
        if (clock < SprintScrollStarts)
            tournamentyscrollspeed = 0;
        else if (sprintstatus == SprintStatus.Started ? ScrollUpToSprintRow() : ScrollTowardsSprintRow())
            clock = Math.Max(clock, SprintScrollArrived);
        Tournament.setsprintanimcontrol(clock);

        if (clock > SprintScrollOver)
            FinishSprintScroll();
        return clock >= SprintScrollStarts;
    }

    private void HoldTableForSprint(bool held)
    {
        sprintHoldsTable = xButton.disabled = held;
        SetDisabled(held, tournamenttouch, tournamentinfopanelprofilebutton, tournamentinfopanelinfobutton);
    }

    private static bool ScrollUpToSprintRow()
    {
        // By the time that the frame stands for, as every glide: a long frame carries it as far as its frames would.
        var travelled = ScrollGlide.Accelerate(ref tournamentyscrollspeed, -SprintScrollAcceleration);
        var (y, target) = (Tournaments.tournamentyco - travelled, SprintRowScroll);
        Tournament.SetTournamentYco(Math.Min(y, target));
        return y > target;
    }

    private static bool ScrollTowardsSprintRow()
    {
        var target = SprintRowScroll;
        var below = Tournaments.tournamentyco < target;
        // Speed in the wrong direction is dropped, so a step that overshoots the target turns back
        // from rest.
        tournamentyscrollspeed = below ? Math.Min(tournamentyscrollspeed, 0) : Math.Max(tournamentyscrollspeed, 0);
        var y =
            Tournaments.tournamentyco
            - ScrollGlide.Accelerate(
                ref tournamentyscrollspeed,
                below ? -SprintScrollAcceleration : SprintScrollAcceleration
            );
        var arrived = Math.Abs(y - target) < 10;
        Tournament.SetTournamentYco(arrived ? target : y);
        return arrived;
    }

    private void FinishSprintScroll()
    {
        tournamentyscrollspeed = 0;
        HoldTableForSprint(false);
        if (sprintstatus == SprintStatus.Started)
        {
            setSprintStatus(SprintStatus.Announced);
            Popup2.comp.ShowSprintInfoPopup();
            return;
        }

        setSprintStatus(SprintStatus.Collecting);
        // The position is a row counted from 0, so row 6 is place 7: place 5 has beaten it, and
        // place 7 has reached it.
        var target = Tournament.WhichPositionForSprintPrize() + 1;
        var praise =
            Tournament.playerpositionintable < target
                ? "QZtournamentsprintprizebeatingMess"
                : "QZtournamentsprintprizereachingMess";
        StartTournamentPrizeSequence(
            Info.ReplaceFirst(Text(praise), "[X]", $"{target}"),
            Tournament.GetSprintPrizeCoins(),
            Tournament.GetSprintPrizeTokens(),
            Tournament.GetSprintPrizeFrames(),
            Tournament.GetSprintPrizeBombs(),
            Tournament.GetSprintPrizeCoaches()
        );
    }
}
