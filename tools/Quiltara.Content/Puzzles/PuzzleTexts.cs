/*
 * Adds rows to the text table for the names and lock messages of packs and for the names of
 * puzzles, trophies and trophy sets. Declare reads one library and passes it to PackTexts, which
 * fills sentence patterns with pack names, and to PuzzleNames, which looks subjects up in a table
 * that SubjectNames builds first. A subject without a name of its own in some language borrows the
 * Unicode label from the emoji data. Arrays of texts hold one entry per language, matched by
 * position alone.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>The names of puzzles, trophies and packs for the text table.</summary>
public sealed partial class PuzzleTexts : IContentSource
{
    /// <summary>
    /// The order is shared by the pattern arrays below, by the names of subjects and packs and by
    /// the labels, so a new language needs an entry at the same place in them all. English must
    /// stay first, because SubjectNames treats index 0 as English.
    /// </summary>
    private static readonly string[] Languages = ["en", "fr", "de", "it", "es", "pt", "ru"];

    // csharpier-ignore
    private static readonly string[] Locked =
    [
        "Complete \"{0}\" to unlock this pack", "Terminez « {0} » pour débloquer ce pack", "Schließe \"{0}\" ab, um dieses Paket zu öffnen",
        "Completa «{0}» per sbloccare il pacchetto", "Completa «{0}» para abrir este paquete",
        "Conclua \"{0}\" para abrir este pacote", "Пройдите набор «{0}», чтобы открыть этот",
    ];

    // csharpier-ignore
    private static readonly string[] Unlock =
    [
        "Unlock \"{0}\"", "Débloquer « {0} »", "\"{0}\" freischalten", "Sblocca «{0}»", "Desbloquear «{0}»", "Liberar \"{0}\"", "Открыть набор «{0}»",
    ];

    private static readonly string[] Volume = ["Volume", "Tome", "Band", "Volume", "Tomo", "Volume", "Том"];

    public void Declare(Workspace workspace, Declarations declarations)
    {
        var library = new PuzzleLibrary(workspace);
        // Some packs share a text: the Museum and its mosaic, and the two that follow On the Beach.
        declarations.Texts.AddRange(PackTexts(library).DistinctBy(row => row.Key, StringComparer.OrdinalIgnoreCase));
        declarations.Texts.AddRange(PuzzleNames(library));
    }

    private static IEnumerable<TextRow> PackTexts(PuzzleLibrary library)
    {
        foreach (PackInfo pack in PackTable.Standard.Where(pack => pack.Kind != PackKind.FirstTime))
        {
            PackLook look = library.Look(pack);
            yield return new(pack.NameKey, look.Names, look.Where);
            if (pack.UnlockKey.StartsWith("QZunlock", StringComparison.Ordinal))
                yield return new(pack.UnlockKey, Fill(Unlock, look.Names), look.Where);
            // The message names the pack to be completed first, so the names are the
            // predecessor's, while the source line stays this pack's. Packs that follow none, or
            // only the first-time pack, get no such row.
            if (pack.Predecessor is not (Packs.None or Packs.FirstTime))
                yield return new(
                    pack.LockedKey,
                    Fill(Locked, library.Look(PackTable.Get(pack.Predecessor)).Names),
                    look.Where
                );
        }

        foreach ((int index, PackInfo volume) in PackTable.Volumes.Index())
        {
            // Numbers count from 1 but letters are looked up from 0: the German name at index 1 is
            // "Band 2" with Letters[1] in brackets. Letters needs an entry for each volume.
            string[] names = [.. Volume.Select(word => $"{word} {index + 1} ({Encyclopedia.Letters[index]})")];
            yield return new(volume.NameKey, names, library.Look(volume).Where);
        }

        foreach (PackInfo pack in PackTable.Events.Concat(PackTable.Mosaics))
        {
            PackLook look = library.Look(pack);
            // The three keys get the same names; where keys coincide, Declare keeps the first row.
            foreach (string key in (string[])[pack.NameKey, pack.EventTitleKey, $"QZ{pack.Word}Mess"])
                yield return new(key, look.Names, look.Where);
        }
    }

    private static IEnumerable<TextRow> PuzzleNames(PuzzleLibrary library)
    {
        Dictionary<Subject, string[]> names = SubjectNames(library);
        foreach (PackInfo pack in PuzzleLibrary.SubjectPacks)
        {
            // Puzzles with the same subject share its array of names, and the source line is the
            // subject's, where the name would be changed.
            foreach ((int puzzle, Tile tile) in PackRecord.Read(library, pack).Index())
                yield return new(PuzzleFile.NameKey(pack, puzzle), names[tile.Subject], tile.Subject.Where);
        }
        foreach ((int trophy, Subject subject) in library.Trophies.Index())
            yield return new(PuzzleFile.TrophyWordKey(trophy), names[subject], subject.Where);
        foreach ((int number, TrophySet set) in library.TrophySets.Index())
            yield return new(PuzzleFile.TrophySetKey(number), set.Names, set.Where);
    }

    private static Dictionary<Subject, string[]> SubjectNames(PuzzleLibrary library)
    {
        // AsOrdered keeps labels[i] in the language of Languages[i]; without it the parallel
        // results could come back in any order.
        Dictionary<string, string>[] labels =
        [
            .. Languages.AsParallel().AsOrdered().Select(language => Labels(library, language)),
        ];
        // Finds the code point for an English label in slug form. Labels with the same slug are
        // reduced to the first, since ToDictionary throws on a repeated key.
        var codes = labels[0]
            .DistinctBy(label => Slug(label.Value))
            .ToDictionary(label => Slug(label.Value), label => label.Key);

        // Takes the subject's own name if it has one, otherwise the Unicode label for its first
        // drawing name. If that is no known slug either, the content is rejected at the subject's
        // line.
        string Name(Subject subject, int language)
        {
            if (language == 0 || subject.Names[language] != "")
                return language == 0 ? subject.English : subject.Names[language];
            if (!codes.TryGetValue(subject.DrawingNames[0], out string? code))
                throw new ContentException($"'{subject.Id}' needs a name in '{Languages[language]}'", subject.Where);
            string label = labels[language][code];
            // Raises just the first letter, as in "pomme rouge" to "Pomme rouge".
            return char.ToUpperInvariant(label[0]) + label[1..];
        }

        // Names the whole library at once, so a missing name stops the run even if no puzzle uses
        // the subject.
        return library.Subjects.Values.ToDictionary(
            subject => subject,
            subject => Languages.Select((_, language) => Name(subject, language)).ToArray()
        );
    }

    // The Unicode names in one language, by code point.
    private static Dictionary<string, string> Labels(PuzzleLibrary library, string language)
    {
        string path = Path.Combine(library.Workspace.NodeModules, "emojibase-data", language, "compact.json");
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        // The dictionary is filled before the document is disposed; a lazy query returned from
        // here would read it too late. A repeated code throws.
        return json
            .RootElement.EnumerateArray()
            .ToDictionary(
                emoji => emoji.GetProperty("hexcode").GetString()!,
                emoji => emoji.GetProperty("label").GetString()!
            );
    }

    // A Unicode name as the illustration sets spell it.
    private static string Slug(string label) =>
        Separators().Replace(label.ToLowerInvariant().Replace("’", "").Replace('ñ', 'n'), "-").Trim('-');

    /// <summary>
    /// Zip stops at the shorter array, so a missing pattern or name would shorten the row without
    /// an error.
    /// </summary>
    private static string[] Fill(string[] patterns, string[] names) =>
        [.. patterns.Zip(names, (pattern, name) => pattern.Replace("{0}", name))];

    /// <summary>
    /// A run of other characters becomes one hyphen: "Red &amp; White" is lowercased first and
    /// gives "red-white". Accented letters count as such characters too, which is why Slug replaces
    /// ñ beforehand.
    /// </summary>
    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex Separators();
}
