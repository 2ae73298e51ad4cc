namespace Quiltara.Content;

/// <summary>The subject lists of themes.txt: one for each pack, by its word, and shared groups named "@...".</summary>
public sealed class Themes
{
    /// <summary>The groups that the main pack's tags stand for, in the order of its file.</summary>
    public static readonly string[] Tags = ["@tag-animal", "@tag-flight", "@tag-transport", "@tag-people", "@tag-food"];

    private readonly Dictionary<string, List<Subject>> _lists = [];

    public Themes(string path, Func<string, SourceLine, Subject> find)
    {
        List<Subject> list = [];
        foreach ((string line, SourceLine where) in SourceText.Lines(path))
        {
            foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (word.EndsWith(':'))
                    _lists.Add(word[..^1], list = []);
                else
                    list.AddRange([.. (word[0] == '@' ? Get(word, where) : [find(word, where)]).Except(list)]);
            }
        }
    }

    /// <summary>The subjects of a pack or group, the most fitting first.</summary>
    public IReadOnlyList<Subject> this[string name] => Get(name, null);

    private List<Subject> Get(string name, SourceLine? where) =>
        _lists.GetValueOrDefault(name) ?? throw new ContentException($"themes.txt has no list '{name}'", where);
}
