namespace Quiltara.Game;

/// <summary>The quests, which are open three at a time.</summary>
public sealed partial class Quests : Component
{
    public const int GroupCount = 19;
    public const int GroupSize = 3;

    private const string ReplacementTitle = "extraquestMess";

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

    /// <summary>A quest: what it counts, the key of its text and, in <c>M1</c>, its target.</summary>
    public record struct questData(int slot, int number, questType type, string subtype, string title, int M1, int M2);

    public static Quests m_component = null!;

    public readonly questData[] questdata = new questData[100];

    /// <summary>The text of the quest beaten last.</summary>
    public string questinfostring = "";

    /// <summary>The text of the quest that advanced last.</summary>
    public string questprogressinfostring = "";

    /// <summary>The single instance.</summary>
    public static Quests comp => m_component;

    /// <summary>Whether every group is beaten.</summary>
    public bool AreAllBeaten => findFirstNonCompleteQuestGroup() == GroupCount;

    /// <summary>Reads the table of quests.</summary>
    public void setupQuests()
    {
        var rows = GoalTable.Read("HVQZ_Quests", columns: 8);
        foreach (var (q, cells) in rows.Take(questdata.Length).Index())
        {
            questdata[q] = new(
                slot: GoalTable.Number(cells[1]),
                number: GoalTable.Number(cells[2]),
                type: GoalTable.Member<questType>(cells[3]),
                subtype: cells[4],
                title: cells[5],
                M1: GoalTable.Number(cells[6]),
                M2: GoalTable.Number(cells[7])
            );
        }
    }

    /// <summary>The current group; <see cref="GroupCount"/> when none is left.</summary>
    public int findFirstNonCompleteQuestGroup()
    {
        var quests = PlayerProgress.HasPlayerBeatenQuests.AsSpan(0, GroupCount * GroupSize);
        var firstOpen = quests.IndexOfAnyExcept(PlayerProgress.QuestBeaten);
        return firstOpen < 0 ? GroupCount : firstOpen / GroupSize;
    }

    /// <summary>Whether a quest of the current group has reached its target; true when no group is left.</summary>
    public bool hasPlayerBeatenQuestInSlot(int slot) =>
        AreAllBeaten || ProgressOf(QuestIn(slot)) >= questdata[QuestIn(slot)].M1;

    /// <summary>The title and the progress of a quest of the current group, or of the one before it.</summary>
    public string findNameofValidQuestforSlotNum(int slot, bool forcereportcompleted, bool showlastgroup)
    {
        if (AreAllBeaten)
            return TextHandler.GetString("nomorequestsMess");

        var q = QuestIn(slot);
        if (showlastgroup && q >= GroupSize)
            q -= GroupSize;
        var quest = questdata[q];
        var title = TextHandler.GetString(quest.title ?? "");
        var done = forcereportcompleted ? quest.M1 : Math.Min(ProgressOf(q), quest.M1);
        return quest switch
        {
            { type: questType.PLAYFORXMOREMINUTES } => $"{title} ({getTimeString(done)} / {getTimeString(quest.M1)})",
            { type: questType.INVALIDTYPE } or { M1: 1 } => title,
            _ => $"{title} ({done}/{quest.M1})",
        };
    }

    /// <summary>Minutes and seconds, as 09:50.</summary>
    public string getTimeString(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public string GetQuestInfoString() => questinfostring;

    public string GetQuestProgressInfoString() => questprogressinfostring;

    /// <summary>Replaces each open quest that can no longer be done by one to solve any puzzle.</summary>
    public void ensureCurrentQuestsAreBeatable()
    {
        var group = findFirstNonCompleteQuestGroup();
        for (var q = group * GroupSize; IsInGroup(q, group); q++)
        {
            ref var quest = ref questdata[q];
            if (
                IsBeaten(q) || TextDataCreator.comp.checkValidQuest(quest.type, quest.M1 - ProgressOf(q), quest.subtype)
            )
                continue;

            quest = new(quest.slot, quest.number, questType.COMPLETETHEMEDSECTION, "NULL", ReplacementTitle, 1, 0);
            if (ProgressOf(q) != 0)
                PlayerProgress.SetHasBeatenQuest(q, 0);
        }
    }

    /// <summary>Whether <see cref="ensureCurrentQuestsAreBeatable"/> has replaced a quest.</summary>
    public bool IsReplaced(int q) => questdata[q].title == ReplacementTitle;

    protected override void OnCreate() => m_component = this;

    private static int ProgressOf(int q) => PlayerProgress.GetHasPlayerBeatenQuests(q);

    private static bool IsBeaten(int q) => ProgressOf(q) == PlayerProgress.QuestBeaten;

    private static bool IsInGroup(int q, int group) => group < GroupCount && q / GroupSize == group;

    private int QuestIn(int slot) => findFirstNonCompleteQuestGroup() * GroupSize + slot;
}
