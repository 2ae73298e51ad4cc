/*
 * Draws the quests page and sells skips; the row and level writers also serve the popup for a
 * beaten quest. The question's texts are written in advance, a click on a row notes it in
 * questtoskip, and the answer restores the rows and, on a yes, tries to buy that quest. Coins are
 * spent only after the quest is seen to be marked as beaten.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The quests page, and skipping a quest for coins.
public partial class Popup
{
    /// <summary>The colour of finished quests and of the style strips' headings.</summary>
    private static readonly Color DarkGreen = Palette.DeepTeal;

    /// <summary>
    /// Integer division moves the level on with each full group: at a GroupSize of 3, 5 beaten
    /// quests give level 2 and 6 give level 3.
    /// </summary>
    private static int StatusLevel => PlayerProgress.GetNumberOfQuestsBeaten() / Quests.GroupSize + 1;

    /// <summary>The caption that names the price of skipping a quest.</summary>
    public string GetSkipQuestString() => $"{Text("skipMess")}{Amounts.Coins(PlayerProgress.CostPerQuest)}";

    private void RegisterQuestPages()
    {
        Register(QUESTS_MENU, page: DrawQuestsPage);
        Register(QUEST_BEATEN, start: StartQuestBeaten, tick: AnimateQuestBeaten);
    }

    private void DrawQuestsPage()
    {
        Report(FE_QUESTS_PAGE_SELECTED);
        backButton.hidden = false;
        TurnOffEverything();
        ShowTitle("questsMess");
        EndPage();
        // Only the main pack records quest progress, so any other pack gets a note and no rows.
        if (FrontEnd.comp.whichpuzzlepack != Packs.Main)
        {
            ShowText(popuptext1, Text("QZNoQuestSummerMess"), 0.55f, y: 150);
            ShowIllustration(Illustration.Sleep, y: -170);
            return;
        }

        ShowText(popuptext1, Text("currentquestsMess"), 0.45f, y: 112);
        Show(questMenuItemContainer);
        WriteQuestRows(finishedGroup: false);
        statsLabel[StatusLevelRow].text = Text("statuslevelMess");
        ShowStatusLevel(StatusLevel);
        PrepareSkipQuestion();
    }

    /// <param name="finishedGroup">Show the group before the current one.</param>
    private void WriteQuestRows(bool finishedGroup)
    {
        for (var slot = 0; slot < questRows.Length; slot++)
        {
            var (button, task, status) = questRows[slot];
            // A finished group counts as beaten throughout, without asking about the slots. The
            // lock set from this also tells LetQuestsBeSkipped which rows have no price to hide.
            var beaten = finishedGroup || Quests.comp.hasPlayerBeatenQuestInSlot(slot);
            button.locked = beaten;
            task.text = Quests.comp.findNameofValidQuestforSlotNum(slot, false, finishedGroup);
            status.text = beaten ? Text("completeMess") : GetSkipQuestString();
            task.colour = status.colour = beaten ? DarkGreen : Grid.popuptextcol;
        }
    }

    private void ShowStatusLevel(int level)
    {
        statsDataLabel[StatusLevelRow].text = $"{level}. {Text($"QZstatuslevel{level}Mess")}";
        Show(statsLabel[StatusLevelRow], statsDataLabel[StatusLevelRow], statsPanel);
    }

    /// <summary>
    /// Writes the question without showing it; qbutoff does that. The achievements page puts its
    /// own captions on these same controls, so they must be written anew for each use.
    /// </summary>
    private void PrepareSkipQuestion()
    {
        page1ButtonText.text = Text("yesMess");
        page2ButtonText.text = Text("noMess");
        popuptext2.text =
            $"{Text("skipthisquestforMess")}{Amounts.Coins(PlayerProgress.CostPerQuest)}: {Text("areyousureMess")}";
        popuptext2.Scaled(0.4f).MovedToY(-264).WrappedAt(310);
    }

    /// <summary>
    /// Undoes what the beaten-quest sequence leaves on the shared rows: their fading and their
    /// disabled buttons.
    /// </summary>
    private void ResetQuestRows()
    {
        foreach (var row in questRows)
        {
            FadeQuestRow(row, 1);
            row.Button.disabled = false;
        }
    }

    private static void FadeQuestRow(QuestRow row, float alpha)
    {
        row.Button.upColour = row.Button.lockedColour = Color.White.WithAlpha(alpha);
        row.Task.Faded(alpha);
        row.Status.Faded(alpha);
    }

    private void AnswerSkipQuestion(bool skip)
    {
        // Reverses OfferSkip, which hid the other rows and disabled the chosen one.
        foreach (var row in questRows)
            (row.Button.hiddenRecursive, row.Button.disabled) = (false, false);
        Hide(page1Button, page2Button, popuptext2);
        // Offering the skip hid this button, and the beaten-quest popup needs it again to go on.
        if (popupID == QUEST_BEATEN)
            Show(popupButton[0]);
        if (skip)
            SkipQuest();
    }

    private void SkipQuest()
    {
        if (PlayerProgress.Coins < PlayerProgress.CostPerQuest)
        {
            PushPage(NOT_ENOUGH_COINS);
            return;
        }

        var quests = Quests.comp;
        // Worked out once, before the marking: beating the quest can move the current group on,
        // and the later check must still ask about the same quest.
        var quest = quests.findFirstNonCompleteQuestGroup() * Quests.GroupSize + questtoskip;
        if (quests.AreAllBeaten || IsMarked())
            return;

        // A beginner's quests cannot be marked yet, and then nothing is owed.
        quests.SetQuestBeaten(quest);
        if (!IsMarked())
            return;

        ResumePuzzle();
        PlayerProgress.SpendCoins(PlayerProgress.CostPerQuest);
        Info.comp.UpDateProgressText();
        Info.comp.UpDateVCText();
        Report(FE_QUEST_BOUGHT);

        // Reads the saved state at each call, so it first guards against paying for a beaten quest
        // and then confirms that the marking took hold.
        bool IsMarked() => PlayerProgress.GetHasPlayerBeatenQuests(quest) == PlayerProgress.QuestBeaten;
    }
}
