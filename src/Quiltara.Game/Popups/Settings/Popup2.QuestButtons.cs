namespace Quiltara.Game;

public partial class Popup2
{
    // TODO(settings): queue the quests' progress text for the banner.
    public void QueueAQuestProgress() { }

    // TODO(settings): offer to skip the first quest.
    public void processQuest1ButtonPress() { }

    // TODO(settings): offer to skip the second quest.
    public void processQuest2ButtonPress() { }

    // TODO(settings): offer to skip the third quest.
    public void processQuest3ButtonPress() { }

    // TODO(settings): ask whether to skip that quest.
    public void qbutoff(int num) { }

    // TODO(settings): open a trophy set.
    public void gotoThisTrophySet(int num) { }

    // TODO(settings): offer one of its trophies.
    public void CircleAction(int num) { }
}
