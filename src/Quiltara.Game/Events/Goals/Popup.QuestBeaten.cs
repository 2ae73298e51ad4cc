/*
 * Plays the sequence on a clock that each tick advances until a fixed end. The start takes a
 * finished group off the unpaid queue, unless a later popup will, and draws the old state. The
 * tick blinks the beaten row and, if another group follows, fades out the old quests and level,
 * swaps their texts and fades in the new ones. The continue button appears in the last unit of
 * time, and skipping is allowed once the end is reached.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// A quest is beaten: its row blinks. If that ends its group, the next group and the next level fade in.
public partial class Popup
{
    // Moments of the sequence, on a clock that runs half as fast again as the popup's usual one.
    private const float OldQuestsLeave = 4;
    private const float NewQuestsArrive = 5;
    private const float OldLevelLeaves = 8;
    private const float NewLevelArrives = 9;
    private const float GroupSequenceEnd = 12;
    private const float QuestSequenceEnd = 2;

    private bool presentsNextGroup;
    private int blinkingQuestRow;

    /// <summary>The moment of the sequence that is on the screen.</summary>
    private float questSequenceTime;

    /// <summary>An opacity that runs from 0.3 to 0.925 and back every 0.8.</summary>
    private static float Blink(float time)
    {
        // The mask wraps the count at 32 steps, forty to the unit. Steps 16 to 31 mirror the first
        // half, so 15 and 16 both give 0.925, and 31 meets 0 at 0.3.
        var step = (int)(time * 40) & 31;
        return (step < 16 ? step : 31 - step) / 24f + 0.3f;
    }

    private static float FadeIn(float time, float from) => Math.Clamp((time - from) * 2, 0, 1);

    private static float FadeOut(float time, float from) => 1 - Math.Clamp((time - from) * 4, 0, 1);

    private void StartQuestBeaten()
    {
        Report(FE_QUEST_BEATEN);
        PlaySound("fanfare1");
        LockAndReset();
        Hide(xButton);
        ShowTitle("questbeatenMess");

        // One puzzle can beat several quests, each with its popup. The last of them presents the chest.
        var quests = Quests.comp;
        var groupFinished = quests.UnpaidGroups.Count > 0;
        // With one unpaid group and one more QUEST_BEATEN still queued, 1 > 1 leaves the chest to
        // that popup; with none queued, 1 > 0 takes it on here.
        gBeatenGroup = quests.UnpaidGroups.Count > popupQueue.AsSpan().Count(QUEST_BEATEN);
        if (gBeatenGroup)
        {
            questGroup = quests.UnpaidGroups.Dequeue();
            quests.ensureCurrentQuestsAreBeatable();
        }
        ColumnRowFlag = presentsNextGroup = gBeatenGroup && !quests.AreAllBeaten;
        blinkingQuestRow = PlayerProgress.LastQuestBeaten % Quests.GroupSize;
        questSequenceTime = 0;

        // StatusLevel already counts the finished group, so the old level is one less. After the
        // very last group no swap follows, and the final level is shown at once.
        ShowStatusLevel(groupFinished && !quests.AreAllBeaten ? StatusLevel - 1 : StatusLevel);
        ShowText(popuptext3, Text("currentquestsMess"), y: 112);
        Show(questMenuItemContainer);
        WriteQuestRows(groupFinished);
        LetQuestsBeSkipped(false);
        PrepareSkipQuestion();
        Hide(ShowButton(0, "continueMess", y: -300));
        if (presentsNextGroup)
            popupButton[0].Scaled(0.6f, 1);
    }

    private void AnimateQuestBeaten()
    {
        popupTimer += 0.5f * Time.Delta;
        var end = presentsNextGroup ? GroupSequenceEnd : QuestSequenceEnd;
        // Exact equality works because the time is capped with Math.Min: the tick that reaches the
        // end does its work once, and later ones stop here.
        if (questSequenceTime == end)
            return;

        var (before, time) = (questSequenceTime, Math.Min(popupTimer, end));
        questSequenceTime = time;
        // Must precede ChangeQuestGroup, which writes the same colour through FadeQuestRow and so
        // ends the blinking when the old quests leave.
        questRows[blinkingQuestRow].Button.lockedColour = Color.White.WithAlpha(time < end ? Blink(time) : 1);
        if (presentsNextGroup)
        {
            ChangeQuestGroup(time);
            ChangeStatusLevel(before, time);
        }
        if (time > end - 1)
        {
            Show(popupButton[0]);
            FadeFirstButton(FadeIn(time, end - 1));
        }
        if (time == end)
            LetQuestsBeSkipped(true);
    }

    private void ChangeQuestGroup(float time)
    {
        if (time <= OldQuestsLeave)
            return;

        var arriving = time > NewQuestsArrive;
        // The flag lets the swap run once. Puzzles solved before this group's turn count towards
        // its edge quests, hence the recount before the rows are written.
        if (arriving && ColumnRowFlag)
        {
            ColumnRowFlag = false;
            for (var slot = 0; slot < questRows.Length; slot++)
                Quests.comp.checkIfTopBottomOrSideRow(slot);
            popuptext3.text = Text("newquestsMess");
            WriteQuestRows(finishedGroup: false);
            // Repeated because WriteQuestRows has just changed the locks, on which the hiding of
            // the prices depends.
            LetQuestsBeSkipped(false);
        }

        popuptext3.Faded(Opacity(NewQuestsArrive));
        // The rows follow one another half a unit apart: 5.5, 6 and 6.5.
        for (var slot = 0; slot < questRows.Length; slot++)
            FadeQuestRow(questRows[slot], Opacity(NewQuestsArrive + 0.5f * (slot + 1)));

        float Opacity(float arrival) => arriving ? FadeIn(time, arrival) : FadeOut(time, OldQuestsLeave);
    }

    private void ChangeStatusLevel(float before, float time)
    {
        var (heading, level) = (statsLabel[StatusLevelRow], statsDataLabel[StatusLevelRow]);
        var arriving = time > NewLevelArrives;
        // True only in the tick that crosses the moment, however long that tick is, so no flag is
        // needed.
        if (arriving && before <= NewLevelArrives)
        {
            heading.text = Text("newlevelMess");
            ShowStatusLevel(StatusLevel);
        }
        heading.Faded(arriving ? FadeIn(time, NewLevelArrives) : FadeOut(time, OldLevelLeaves));
        level.Faded(arriving ? FadeIn(time, NewLevelArrives + 0.5f) : FadeOut(time, OldLevelLeaves));
    }

    private void LetQuestsBeSkipped(bool allowed)
    {
        foreach (var (button, _, status) in questRows)
        {
            button.disabled = !allowed;
            // Beaten rows are locked and keep their "complete"; only the price of an open quest
            // disappears.
            status.hiddenRecursive = !allowed && !button.locked;
        }
    }
}
