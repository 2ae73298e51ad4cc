/*
 * Collects 'key = value' lines into one sorted set of settings and writes it out twice, once per
 * cohort. Both tables therefore have the same keys in the same order, and differ only where a line
 * gives a second value after '|'. Faulty lines are gathered first, and any of them stops both
 * tables.
 */
namespace Quiltara.Content;

/// <summary>Merges content/config into the tuning tables of the two cohorts.</summary>
public sealed class ConfigTable : IContentSource
{
    private sealed record Setting(string Key, string A, string B, SourceLine Where);

    /// <inheritdoc/>
    public void Declare(Workspace workspace, Declarations declarations)
    {
        var problems = new Problems();
        SortedDictionary<string, Setting> settings = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (line, where) in workspace.Files("config", "*.txt").SelectMany(SourceText.Lines))
            problems.Try(where, () => Add(settings, Parse(line, where)));
        problems.ThrowIfAny();

        DataFile Table(string name, Func<Setting, string> values) =>
            new(name, string.Concat(settings.Values.Select(setting => $"{setting.Key}\t{values(setting)}\n")), default);

        declarations.DataFiles.Add(Table("config", setting => setting.A));
        declarations.DataFiles.Add(Table("config_B", setting => setting.B));
    }

    private static void Add(SortedDictionary<string, Setting> settings, Setting setting)
    {
        if (settings.TryAdd(setting.Key, setting))
            return;
        // Repeating a key, in any letter case, is allowed if both cohorts' values match exactly;
        // the first spelling is kept.
        Setting first = settings[setting.Key];
        if ((first.A, first.B) != (setting.A, setting.B))
            throw new ContentException($"{setting.Key} has another value at {first.Where}");
    }

    private static Setting Parse(string line, SourceLine where)
    {
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, var values])
        {
            // Words become tab-separated cells: 'k = 1 2 | 3' gives cohort A two cells and B one.
            // With a single part, cohorts[0] and cohorts[^1] are the same, so both cohorts share
            // it.
            var cohorts = SourceText
                .Split(values, '|')
                .ConvertAll(part => string.Join('\t', SourceText.Words(part).Select(SourceText.Unquote)));
            if (cohorts.Count <= 2 && !cohorts.Contains(""))
                return new Setting(key, cohorts[0], cohorts[^1], where);
        }
        throw new ContentException("expected 'key = value', or 'key = value | value for cohort B'");
    }
}
