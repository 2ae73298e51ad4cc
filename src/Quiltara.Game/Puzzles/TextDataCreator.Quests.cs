namespace Quiltara.Game;

// What only the main pack has: tags, trophies and quests.
public sealed partial class TextDataCreator
{
    public const int TrophyCount = 45;
    public const int TrophiesPerSet = 3;

    private const int QuestGroups = 20;
    private const int MainWidth = 20;

    private readonly trophyData[] trophydata = new trophyData[TrophyCount];
    private readonly int[] questRewards = new int[QuestGroups];

    /// <summary>A trophy: its set, the main-pack puzzle that holds it and the text key of its word.</summary>
    public readonly record struct trophyData(
        int collectionnum,
        string collectionname,
        int trophynum,
        int puzzlenum,
        int rownum,
        string word
    );

    /// <summary>Whether a puzzle of the current pack is a main-pack animal.</summary>
    public bool getIsItAnAnimal(int puzzle) => HasTag(puzzle, PuzzleTags.Animal);

    /// <summary>Whether a puzzle of the current pack is something that flies, in the main pack.</summary>
    public bool getIsItFlight(int puzzle) => HasTag(puzzle, PuzzleTags.Flight);

    /// <summary>Whether a puzzle of the current pack is a main-pack vehicle.</summary>
    public bool getIsItTransport(int puzzle) => HasTag(puzzle, PuzzleTags.Transport);

    /// <summary>Whether a puzzle of the current pack is a main-pack person.</summary>
    public bool getIsItPeople(int puzzle) => HasTag(puzzle, PuzzleTags.People);

    /// <summary>Whether a puzzle of the current pack is main-pack food.</summary>
    public bool getIsItFood(int puzzle) => HasTag(puzzle, PuzzleTags.Food);

    /// <summary>The localised word of a trophy.</summary>
    public string getTrophyWord(int wordNum) => TextHandler.GetString(trophydata[wordNum].word ?? "");

    /// <summary>The trophy that a puzzle of the current pack holds, or -1.</summary>
    public int IsSquareaTrophySquare(int place)
    {
        if (IsPlayingArcade || CurrentPack != Packs.Main)
            return -1;

        for (var trophy = 0; trophy < TrophyCount; trophy++)
        {
            if (trophydata[trophy].word is not null && trophydata[trophy].puzzlenum == place)
                return trophy;
        }
        return -1;
    }

    /// <summary>The localised name of the set that a trophy belongs to.</summary>
    public string GetTrophyCollectionName(int tNum) =>
        TextHandler.GetString($"QZtrophyset{tNum / TrophiesPerSet + 1}Mess");

    /// <summary>The reward for completing a group of quests.</summary>
    public int getQuestReward(int questGroup) =>
        CurrentPack == Packs.Main ? ExpandReward(questRewards[questGroup]) : DefaultReward;

    /// <summary>Whether enough of the current pack is left for a quest to be met.</summary>
    public bool checkValidQuest(Quests.questType qt, int required, string subtype) =>
        qt switch
        {
            (>= Quests.questType.FINDFLIGHT and <= Quests.questType.FINDFOOD)
            or (>= Quests.questType.COMPLETETHEMEDSECTION and <= Quests.questType.COMPLETESUPERHARDSECTION) =>
                main.Length - PlayerProgress.GetNumberOfSectionsCompleted() >= required,
            Quests.questType.FINDATROPHY => TrophyCount - PlayerProgress.GetNumberOfTrophiesOwned() >= required,
            Quests.questType.COMPLETEATROPHYSET => CountUnfinishedTrophySets() >= required,
            Quests.questType.COMPLETETOPROW => IsEdgeUnfinished(first: 0, step: 1),
            Quests.questType.COMPLETEBOTTOMROW => IsEdgeUnfinished(first: main.Length - MainWidth, step: 1),
            Quests.questType.COMPLETELEFTCOLUMN => IsEdgeUnfinished(first: 0, step: MainWidth),
            Quests.questType.COMPLETERIGHTCOLUMN => IsEdgeUnfinished(first: MainWidth - 1, step: MainWidth),
            _ => true,
        };

    private bool HasTag(int puzzle, PuzzleTags tag) =>
        CurrentPack == Packs.Main && Entry(puzzle, Packs.Main) is { } entry && (entry.Tags & tag) != 0;

    private static int CountUnfinishedTrophySets()
    {
        var unfinished = 0;
        for (var first = 0; first < TrophyCount; first += TrophiesPerSet)
        {
            if (!Owns(first) || !Owns(first + 1) || !Owns(first + 2))
                unfinished++;
        }
        return unfinished;

        static bool Owns(int trophy) => PlayerProgress.GetDoesPlayerOwnTrophy(trophy) == 1;
    }

    private static bool IsEdgeUnfinished(int first, int step)
    {
        for (var i = 0; i < MainWidth; i++)
        {
            if (!PuzzleStatus.IsCompleted(PlayerProgress.GetStatusOfThisPuzzle(first + i * step)))
                return true;
        }
        return false;
    }
}
