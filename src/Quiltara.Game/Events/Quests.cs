namespace Quiltara.Game;

/// <summary>The quests, which are open three at a time.</summary>
public sealed partial class Quests : Component
{
    /// <summary>What a quest asks for, and so what can happen to advance one.</summary>
    public enum questType
    {
        INVALIDTYPE,
        OPENTOKENS,
        REPLAYSECTION,
        FINDFLIGHT,
        FINDTRANSPORT,
        FINDPEOPLE,
        FINDANANIMAL,
        FINDFOOD,
        FINDTRANSPORTORFLIGHT,
        FINDATROPHY,
        COMPLETETHEMEDSECTION,
        COMPLETEEASYSECTION,
        COMPLETEMEDIUMSECTION,
        COMPLETEHARDSECTION,
        COMPLETESUPERHARDSECTION,
        COMPLETEATROPHYSET,
        COMPLETETOPROW,
        COMPLETEBOTTOMROW,
        COMPLETELEFTCOLUMN,
        COMPLETERIGHTCOLUMN,
        USEAHINT,
        PLAYFORXMOREMINUTES,
        EARNXCOINS,
    }

    public static Quests m_component = null!;

    /// <summary>The single instance.</summary>
    public static Quests comp => m_component;

    protected override void OnCreate() => m_component = this;

    // TODO(events): read the table.
    public void setupQuests() { }

    // TODO(events): replace the open quests that can no longer be done.
    public void ensureCurrentQuestsAreBeatable() { }

    // TODO(events): advance the matching quests.
    public void EventHappened(questType code) { }

    // TODO(events): advance the play-time quests.
    public void QuestTimeProgressed() { }

    // TODO(events): recount a row or column quest.
    public void checkIfTopBottomOrSideRow(int slot) { }

    // TODO(events): complete a quest.
    public void SetQuestBeaten(int q) { }

    // TODO(events): the current group.
    public int findFirstNonCompleteQuestGroup() => 0;

    // TODO(events): test a quest of that group.
    public bool hasPlayerBeatenQuestInSlot(int slot) => false;

    // TODO(events): a quest's title and progress.
    public string findNameofValidQuestforSlotNum(int slot, bool forcereportcompleted, bool showlastgroup) => "";

    // TODO(events): the quest last beaten.
    public string GetQuestInfoString() => "";

    // TODO(events): the progress last made.
    public string GetQuestProgressInfoString() => "";
}
