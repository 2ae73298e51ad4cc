/*
 * Checks that names the game looks up at run time lead to something that exists: texts, sound
 * files, configuration values and reveal pictures. Two tests read the C# sources as text and pull
 * quoted names out with the generated patterns at the end of the class. The other two walk the
 * game's own tables inside a running player. The patterns see only names written out in full, so
 * names put together from a stem and a number or word are listed by hand in KeysOf, NumberedKeys
 * and ComposedKeys, and for configuration in the test itself. A new family of composed names has
 * to be added there, or nothing here looks for it.
 */
using System.Text.RegularExpressions;

namespace Quiltara.Journeys;

/// <summary>
/// What the game may ask for on a path that no other journey takes. Pictures need no list here: the controls fetch
/// all of their frames when they are built, so every launch checks them.
/// </summary>
public partial class CompletenessJourneys
{
    /// <summary>
    /// The sources are read when the tests run, so src must lie two levels above the assets folder.
    /// </summary>
    private static readonly string SourceFolder = Path.Combine(Assets.Locate(), "..", "..", "src");

    /// <summary>
    /// A missing text shows as a null token and a missing sound as an absent .wav file.
    /// </summary>
    [Fact]
    public void EveryTextAndSoundNamedInTheCodeExists()
    {
        string code = string.Concat(
            from project in new[] { "Quiltara.Game", "Quiltara.Services" }
            from file in Directory.GetFiles(Path.Combine(SourceFolder, project), "*.cs", SearchOption.AllDirectories)
            select File.ReadAllText(file)
        );
        // Named is the local function below; the array is filled here, before the player starts.
        string[] keys = [.. Named(TextKey())];
        using var player = Player.New();

        // ToArray makes the lookups happen inside Read; a lazy query would run only after Read had
        // returned. The assertion then lists the missing keys.
        Assert.Empty(player.Read(() => keys.Where(key => TextHandler.GetToken(key) is null).ToArray()));
        Assert.All(
            Named(Sound()),
            name => Assert.True(File.Exists(Path.Combine(Assets.Locate(), "sounds", name + ".wav")))
        );

        // Group 0 is the whole match, so it is skipped. The sound pattern has one group for each
        // alternative and only one of them succeeds: for sound = "pop" the first group is
        // empty-handed and the second gives pop.
        IEnumerable<string> Named(Regex pattern) =>
            pattern
                .Matches(code)
                .Select(match => match.Groups.Values.Skip(1).First(group => group.Success).Value)
                .Distinct();
    }

    [Fact]
    public void EveryConfigurationKeyReadByTheCodeIsSetForBothCohorts()
    {
        // This takes in all of src, not just the two projects that are searched for texts and
        // sounds.
        string code = string.Concat(
            from file in Directory.GetFiles(SourceFolder, "*.cs", SearchOption.AllDirectories)
            select File.ReadAllText(file)
        );
        using var player = Player.New();
        // The lengths of the game's own arrays say how many numbered keys to expect, so a longer
        // array asks for more rows without a change here.
        var (intervals, machines) = player.Read(() =>
            (PlayerProgress.TimeToNewToken.Length, PlayerProgress.gachaprices.Length)
        );
        // A key that is missing reads as 0, which would silently switch a feature off or make something free.
        string[] keys =
        [
            .. ConfigKey().Matches(code).Select(match => match.Groups[1].Value),
            .. Enumerable.Range(1, intervals).Select(n => $"TimeToNewToken{n}"),
            .. Enumerable.Range(1, machines).Select(n => $"gachaprice{n}"),
            .. Enumerable
                .Range(1, Example.DailyRewardDays)
                .SelectMany(day => (string[])[$"day{day}tokenrewards", $"day{day}coinsrewards"]),
        ];
        // If the pattern stopped matching, the list would shrink and the check below could pass on
        // almost nothing. Repeated keys count towards the 100, as duplicates are dropped only in
        // the report.
        Assert.True(keys.Length > 100);
        foreach (var table in new[] { "config", "config_B" })
        {
            // The key is the text before the first tab, compared without regard to case.
            var rows = File.ReadLines(Path.Combine(Assets.Locate(), "data", table + ".txt"))
                .Select(line => line.Split('\t')[0])
                .ToHashSet(StringComparer.OrdinalIgnoreCase);
            // The table's name goes into the message, because a key may be missing for one cohort
            // only.
            Assert.Empty(keys.Where(key => !rows.Contains(key)).Select(key => $"{table}: {key}").Distinct());
        }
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

            // A puzzle without a name is recognised by ERROR in the returned text, so the result
            // has to be looked at here, unlike the texts fetched above.
            var catalogue = TextDataCreator.comp;
            foreach (var pack in PackTable.All.Where(pack => pack.Kind != PackKind.Arcade))
            {
                for (var puzzle = 0; puzzle < pack.Size; puzzle++)
                    Assert.DoesNotContain("ERROR", catalogue.getPuzzleNameStringFromPack(puzzle, pack.Number));
            }
            // Entries without a title are passed over, here and in the quests below.
            foreach (var goal in Achievements.comp.achievements.Where(goal => goal.title is not null))
                Array.ForEach([goal.title, goal.task1, goal.task2], key => TextHandler.GetString(key));
            foreach (var quest in Quests.comp.questdata.Where(quest => quest.title is not null))
                TextHandler.GetString(quest.title);
            for (var trophy = 0; trophy < TextDataCreator.TrophyCount; trophy++)
            {
                // The results are dropped on purpose: the lookup itself logs the error that fails
                // the journey.
                catalogue.getTrophyWord(trophy);
                catalogue.GetTrophyCollectionName(trophy);
            }
        });
    }

    [Fact]
    public void EveryRevealPictureIsInTheAtlasThatShowsIt()
    {
        using var player = Player.New();
        string[] missing = player.Read(() =>
        {
            Example game = Example.comp;
            // The order matters: PictureSet counts from 1, so set 1 is the first renderer and set
            // 4 the last.
            NuiControlRenderer[] sets =
            [
                game.vimomosaicBlendRenderer,
                game.vimomosaic2BlendRenderer,
                game.vimomosaic3BlendRenderer,
                game.vimomosaic4BlendRenderer,
            ];
            // The title box and the solved board look the picture up in the atlas of the pack on show, even where a
            // volume borrows its pages from another pack; the arcade's cards always come from the first set.
            var pages =
                from pack in PackTable.All
                where pack.Kind != PackKind.Arcade
                from puzzle in Enumerable.Range(0, pack.Size)
                select (
                    Atlas: sets[pack.PictureSet - 1],
                    Name: NameOf(pack.Number, puzzle),
                    Where: $"{pack.Word} {puzzle}"
                );
            var cards = ArcadeSet.Deck.Select(card => (Atlas: sets[0], Name: card.Picture, Where: "arcade"));
            // The query is lazy and NameOf changes the running game as it goes, so ToArray has to
            // finish the work inside Read.
            return pages
                .Concat(cards)
                .Where(page => page.Atlas.textureAtlas.FindSubTexture(page.Name) is null)
                .Select(page => $"{page.Where}: {page.Name}")
                .ToArray();
        });
        Assert.Empty(missing);

        static string NameOf(int pack, int puzzle)
        {
            // The pack is current only until the method returns. The return value is worked out
            // before that, with both the pack and the puzzle in place.
            using var _ = FrontEnd.comp.WithCurrentPack(pack);
            Grid.comp.validGrids[0] = puzzle;
            return Titles.comp.GetRevealImageString();
        }
    }

    /// <summary>
    /// An empty string stands for no key, and the caller filters it out.
    /// </summary>
    private static IEnumerable<string> KeysOf(PackInfo pack) =>
        [
            pack.NameKey,
            pack.UnlockKey,
            pack.LockedKey,
            pack.EventTitleKey,
            pack.Kind is PackKind.Event or PackKind.Mosaic ? $"QZ{pack.Word}Mess" : "",
        ];

    /// <summary>
    /// Both bounds are inclusive: QZCoachDesc from 2 to 5 gives four keys, QZCoachDesc2Mess to
    /// QZCoachDesc5Mess.
    /// </summary>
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
        var numbered = families.SelectMany(family =>
            Enumerable.Range(family.First, family.Last - family.First + 1).Select(n => $"{family.Stem}{n}Mess")
        );
        return numbered.Concat(ComposedKeys());
    }

    // Keys that the game and the local services put together from a name or a count.
    private static IEnumerable<string> ComposedKeys()
    {
        (string Stem, int Count)[] counted =
        [
            ("QZhelp", 5),
            ("day", Example.DailyRewardDays),
            ("playonday", Example.DailyRewardDays),
            ("advertTip", 8),
            ("advertHint", 6),
            ("surveyQuestion", 6),
            ("surveyAnswer", 3),
            ("termsHeading", 4),
            ("termsBody", 4),
            ("privacyHeading", 5),
            ("privacyBody", 5),
        ];
        (string Format, string[] Names)[] named =
        [
            ("QZ{0}Mess", ["Bomb", "Frame", "Coach", "AudioAd", "AutoComplete"]),
            ("QZ{0}DescMess", ["Bomb", "Frame", "Coach", "AudioAd", "AutoComplete"]),
            ("QZ{0}spackMess", ["explorer", "puzzler", "professional", "artist"]),
            ("offer{0}Mess", ["Tip", "Pack", "Quiz"]),
            ("game{0}NameMess", ["Bobbin", "Pond", "Tea"]),
            ("game{0}AboutMess", ["Bobbin", "Pond", "Tea"]),
            ("{0}TitleMess", ["terms", "privacy"]),
        ];
        // Counted families start at 1, while a tutorial step of value 0 becomes QZtut1Mess. In the
        // named families each name fills the format, so Bomb in QZ{0}DescMess gives
        // QZBombDescMess.
        return counted
            .SelectMany(family => Enumerable.Range(1, family.Count).Select(n => $"{family.Stem}{n}Mess"))
            .Concat(named.SelectMany(family => family.Names.Select(name => string.Format(family.Format, name))))
            .Concat(Enum.GetValues<TutorialStep>().Select(step => $"QZtut{(int)step + 1}Mess"))
            // A locked volume that does not open a set names the volume before it.
            .Concat(
                PackTable
                    .Volumes.Where(volume => volume.ReleaseSet == 0 && volume.Number > Packs.FirstVolume)
                    .Select(volume => $"QZcompenc{volume.Number - Packs.FirstVolume}Mess")
            );
    }

    /// <summary>
    /// The white space allows for a call broken after its bracket. An interpolated key does not
    /// match, because of the $ before its quote, which is why the numbered keys are added by hand.
    /// </summary>
    [GeneratedRegex("ConfigHandler\\.GetInt\\(\\s*\"(\\w+)\"")]
    private static partial Regex ConfigKey();

    /// <summary>
    /// Any quoted word that ends in Mess or mess is taken for a text key, whatever it is used for.
    /// </summary>
    [GeneratedRegex("\"(\\w+[Mm]ess)\"")]
    private static partial Regex TextKey();

    /// <summary>
    /// A sound is found as a literal first argument of these calls or as a literal assigned to
    /// sound; a name that reaches a call in any other way is not seen.
    /// </summary>
    [GeneratedRegex("(?:PlaySound|instance\\.Play|PlayWithPitchAndVolume)\\(\"(\\w+)\"|\\bsound = \"(\\w+)\"")]
    private static partial Regex Sound();
}
