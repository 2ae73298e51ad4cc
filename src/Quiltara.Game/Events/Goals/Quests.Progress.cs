using static Quiltara.Game.Quests.questType;

namespace Quiltara.Game;

// What advances the quests. Only the main pack records progress.
public sealed partial class Quests
{
    private const int SecondsPerStep = 10;
    private const int MapSide = 20;

    /// <summary>Groups that are finished but whose chest no popup has taken on yet, oldest first.</summary>
    public readonly Queue<int> UnpaidGroups = new();

    private static bool IsInMainPack => FrontEnd.comp.whichpuzzlepack == Packs.Main;

    /// <summary>A beginner is left in peace for the first puzzle.</summary>
    private static bool MayAnnounce => IsInMainPack && PlayerProgress.GetNumberOfSectionsCompleted() > 1;

    /// <summary>Advances the quests of the current group that count this event.</summary>
    public void EventHappened(questType code)
    {
        var group = findFirstNonCompleteQuestGroup();
        for (var q = group * GroupSize; IsInGroup(q, group); q++)
        {
            if (!IsBeaten(q))
                Advance(q, code);
        }
    }

    /// <summary>Counts another ten seconds of play.</summary>
    public void QuestTimeProgressed()
    {
        var group = findFirstNonCompleteQuestGroup();
        for (var q = group * GroupSize; IsInGroup(q, group); q++)
        {
            if (!IsBeaten(q) && questdata[q].type == PLAYFORXMOREMINUTES)
                Reach(q, ProgressOf(q) + SecondsPerStep, withBanner: false);
        }
    }

    /// <summary>Recounts a quest of the current group, if it is about an edge of the map.</summary>
    public void checkIfTopBottomOrSideRow(int slot)
    {
        if (!AreAllBeaten && EdgeOf(questdata[QuestIn(slot)].type) is { } edge)
            SetQuestProgressedNoInfo(QuestIn(slot), edge.CountCompleted());
    }

    /// <summary>Records progress, with the banner and its sound.</summary>
    public void SetQuestProgressed(int q, int value)
    {
        if (!MayAnnounce)
            return;

        SetQuestProgressedNoInfo(q, value);
        Popup2.comp.QueueAQuestProgress();
        Sfx.instance.Play("questprogress");
    }

    /// <summary>Records progress silently.</summary>
    public void SetQuestProgressedNoInfo(int q, int value)
    {
        if (!IsInMainPack)
            return;

        PlayerProgress.SetHasBeatenQuest(q, value);
        questprogressinfostring = findNameofValidQuestforSlotNum(q % GroupSize, false, false);
    }

    /// <summary>Marks a quest beaten and queues the popup that says so.</summary>
    public void SetQuestBeaten(int q)
    {
        if (!MayAnnounce)
            return;

        // Named first: beating it may move the current group on.
        var group = findFirstNonCompleteQuestGroup();
        questinfostring = findNameofValidQuestforSlotNum(q % GroupSize, true, false);
        PlayerProgress.SetHasBeatenQuest(q, PlayerProgress.QuestBeaten);
        if (findFirstNonCompleteQuestGroup() != group)
        {
            UnpaidGroups.Enqueue(group);
            PlayerProgress.NoteOwedQuestChest(group);
        }
        Popup.comp.QueueAPopup(Popup.popupid.QUEST_BEATEN, includehelp: false);
    }

    private void Advance(int q, questType code)
    {
        switch (questdata[q].type)
        {
            case (>= OPENTOKENS and <= COMPLETESUPERHARDSECTION) or USEAHINT when code == questdata[q].type:
            case COMPLETEATROPHYSET when code == FINDATROPHY && IsSetOfLastTrophyComplete():
                Reach(q, ProgressOf(q) + 1);
                break;
            case EARNXCOINS when code == EARNXCOINS:
                var coins = ProgressOf(q) + PlayerProgress.lastCoinsReward;
                Reach(q, coins, withBanner: coins % 5 == 0);
                break;
            case var type when code == COMPLETETHEMEDSECTION && EdgeOf(type) is { } edge:
                if (edge.Holds(PlayerProgress.LastThemedPuzzleCompleted))
                    Reach(q, edge.CountCompleted());
                break;
        }
    }

    private void Reach(int q, int progress, bool withBanner = true)
    {
        if (progress >= questdata[q].M1)
            SetQuestBeaten(q);
        else if (withBanner)
            SetQuestProgressed(q, progress);
        else
            SetQuestProgressedNoInfo(q, progress);
    }

    private static bool IsSetOfLastTrophyComplete() => Popup.OwnsWholeSetOf(PlayerProgress.LastTrophyFound);

    private static MapEdge? EdgeOf(questType type) =>
        type switch
        {
            COMPLETETOPROW => new(First: 0, Step: 1),
            COMPLETEBOTTOMROW => new(First: MapSide * (MapSide - 1), Step: 1),
            COMPLETELEFTCOLUMN => new(First: 0, Step: MapSide),
            COMPLETERIGHTCOLUMN => new(First: MapSide - 1, Step: MapSide),
            _ => null,
        };

    /// <summary>The puzzles along one edge of the main map.</summary>
    private readonly record struct MapEdge(int First, int Step)
    {
        private IEnumerable<int> Puzzles => Enumerable.Sequence(First, First + (MapSide - 1) * Step, Step);

        public bool Holds(int puzzle) => Puzzles.Contains(puzzle);

        public int CountCompleted() =>
            Puzzles.Count(puzzle => PuzzleStatus.IsCompleted(PlayerProgress.GetStatusOfThisPuzzle(puzzle)));
    }
}
