using System.Text.RegularExpressions;

namespace Quiltara.Journeys;

/// <summary>
/// What the game may ask for on a path that no other journey takes. Pictures need no list here: the controls fetch
/// all of their frames when they are built, so every launch checks them.
/// </summary>
public partial class CompletenessJourneys
{
    private static readonly string SourceFolder = Path.Combine(Assets.Locate(), "..", "..", "src");

    [Fact]
    public void EveryTextAndSoundNamedInTheCodeExists()
    {
        string code = string.Concat(
            from project in new[] { "Quiltara.Game", "Quiltara.Services" }
            from file in Directory.GetFiles(Path.Combine(SourceFolder, project), "*.cs", SearchOption.AllDirectories)
            select File.ReadAllText(file)
        );
        string[] keys = [.. Named(TextKey())];
        using var player = Player.New();

        Assert.Empty(player.Read(() => keys.Where(key => TextHandler.GetToken(key) is null).ToArray()));
        Assert.All(
            Named(Sound()),
            name => Assert.True(File.Exists(Path.Combine(Assets.Locate(), "sounds", name + ".wav")))
        );

        IEnumerable<string> Named(Regex pattern) =>
            pattern.Matches(code).Select(match => match.Groups[1].Value).Distinct();
    }

    [Fact]
    public void EveryPackPuzzleTrophyAndGoalHasItsWords()
    {
        using var player = Player.New();
        player.Do(() =>
        {
            // Each text that is missing logs an error, which fails the journey.
            foreach (string key in PackTable.All.SelectMany(KeysOf).Concat(NumberedKeys()).Where(key => key != ""))
                TextHandler.GetString(key);

            var catalogue = TextDataCreator.comp;
            foreach (var pack in PackTable.All.Where(pack => pack.Kind != PackKind.Arcade))
            {
                for (var puzzle = 0; puzzle < pack.Size; puzzle++)
                    Assert.DoesNotContain("ERROR", catalogue.getPuzzleNameStringFromPack(puzzle, pack.Number));
            }
            foreach (var goal in Achievements.comp.achievements.Where(goal => goal.title is not null))
                Array.ForEach([goal.title, goal.task1, goal.task2], key => TextHandler.GetString(key));
            foreach (var quest in Quests.comp.questdata.Where(quest => quest.title is not null))
                TextHandler.GetString(quest.title);
            for (var trophy = 0; trophy < TextDataCreator.TrophyCount; trophy++)
            {
                catalogue.getTrophyWord(trophy);
                catalogue.GetTrophyCollectionName(trophy);
            }
        });
    }

    private static IEnumerable<string> KeysOf(PackInfo pack) =>
        [
            pack.NameKey,
            pack.UnlockKey,
            pack.LockedKey,
            pack.EventTitleKey,
            pack.Kind is PackKind.Event or PackKind.Mosaic ? $"QZ{pack.Word}Mess" : "",
        ];

    private static IEnumerable<string> NumberedKeys()
    {
        (string Stem, int First, int Last)[] families =
        [
            ("QZstatuslevel", 1, 20),
            ("QZCoachDesc", 2, 5),
            ("todayrewardsday", 1, 5),
            ("tomorrowrewardsday", 1, 5),
            ("QZlocalnotificationsdaytwotoseven", 1, 10),
            ("QZlocalnotificationsdaysevenplus", 1, 3),
        ];
        return families.SelectMany(family =>
            Enumerable.Range(family.First, family.Last - family.First + 1).Select(n => $"{family.Stem}{n}Mess")
        );
    }

    [GeneratedRegex("\"(\\w+[Mm]ess)\"")]
    private static partial Regex TextKey();

    [GeneratedRegex("(?:PlaySound|instance\\.Play)\\(\"(\\w+)\"")]
    private static partial Regex Sound();
}
