/*
 * Builds the three quest rows, offers the skip of the one that is clicked, and queues progress
 * texts for the banner. A click leaves only its own row on show, stores the slot in
 * Popup.questtoskip and brings up the yes and no buttons; Popup reads the slot again when the
 * answer comes.
 */
namespace Quiltara.Game;

// The quests' three rows, and the queue of their progress banner.
public partial class Popup2
{
    /// <summary>Queues the latest progress for the banner. A full queue loses the text after the one next in line.</summary>
    public void QueueAQuestProgress()
    {
        var queue = Popup.questprogressQueue;
        var slot = Array.IndexOf(queue, "");
        if (slot < 0)
        {
            // Closes the gap over entry 1 and frees the last slot: A, B, C, D becomes A, C, D and
            // then the new text. Entry 0 stays in place.
            Array.Copy(queue, 2, queue, 1, queue.Length - 2);
            slot = queue.Length - 1;
        }
        queue[slot] = Quests.comp.questprogressinfostring;
    }

    public void processQuest1ButtonPress() => OfferSkip(0);

    public void processQuest2ButtonPress() => OfferSkip(1);

    public void processQuest3ButtonPress() => OfferSkip(2);

    /// <summary>Asks whether to skip the quest of a row.</summary>
    public void qbutoff(int num)
    {
        // Kept in a static field because the answer arrives later, in another click, and SkipQuest
        // then adds it to the group's first quest.
        Popup.questtoskip = num;
        Show(popup.page1Button, popup.page2Button, popup.popuptext2);
        Hide(popup.popupButton[0]);
    }

    private void OfferSkip(int slot)
    {
        for (var other = 0; other < Quests.GroupSize; other++)
            popup.questRows[other].Button.hiddenRecursive = other != slot;
        // The chosen row stays visible beside the question but takes no second click until
        // AnswerSkipQuestion enables it.
        popup.questRows[slot].Button.disabled = true;
        qbutoff(slot);
    }

    private void CreateQuestRows()
    {
        // The container must exist before the rows, since each button is placed under it.
        var list = popup.questMenuItemContainer = AddContainer(popup.popupContainer, "questmenuitemContainer");
        var rows = popup.questRows = [
            Add(1, 14, processQuest1ButtonPress),
            Add(2, -84, processQuest2ButtonPress),
            Add(3, -182, processQuest3ButtonPress),
        ];
        (popup.quest1background, popup.quest1Label, popup.quest1Label2) = rows[0];
        (popup.quest2background, popup.quest2Label, popup.quest2Label2) = rows[1];
        (popup.quest3background, popup.quest3Label, popup.quest3Label2) = rows[2];

        // The label and the status are added to the button, and the record returned here is also
        // split into the single fields, so both routes reach the same controls.
        Popup.QuestRow Add(int number, float y, Action click)
        {
            string[] looks = ["BoxButton_Quest_An.png", "BoxButton_Quest_Ap.png", "BoxButton_Quest_Ac.png"];
            var button = NuiButton
                .Create($"quest{number}background", PanelLayer, new Vector2(0, y), looks, UsualDepth)
                .Under(list)
                .OnPopupClick(click);
            button.upTouchOffset = new(-10);
            return new(
                button,
                AddFlowingText(button, $"quest{number}Label", 0, 38, 560, "", 0.325f).LineSpacing(0.75f),
                AddFlowingText(button, $"quest{number}Label2", 0, 0, 580, "", 0.31f).Tinted(popup.textCol)
            );
        }
    }
}
