namespace Quiltara.Content;

/// <summary>Where the sources are and where the assets go.</summary>
public sealed class Workspace
{
    /// <summary>The workspace of the repository at <paramref name="root"/>.</summary>
    public Workspace(string root, string? nodeModules = null)
    {
        Root = Path.GetFullPath(root);
        NodeModules = nodeModules ?? Path.Combine(Content, "node_modules");
        Illustrations = new Illustrations(NodeModules);
    }

    /// <summary>The repository.</summary>
    public string Root { get; }

    /// <summary>The sources.</summary>
    public string Content => Path.Combine(Root, "content");

    /// <summary>The installed font and illustrations.</summary>
    public string NodeModules { get; }

    /// <summary>The built assets.</summary>
    public string Assets => Path.Combine(Root, "artifacts", "assets");

    /// <summary>What the tool remembers between builds; safe to delete.</summary>
    public string Cache => Path.Combine(Root, "artifacts", "content-cache");

    /// <summary>The icon sets, loaded as they are used.</summary>
    public Illustrations Illustrations { get; }

    /// <summary>The workspace that holds the running tool.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", "package.json")))
                return new Workspace(folder.FullName);
        }
        throw new ContentException("the content tool must run inside the repository");
    }

    /// <summary>The matching files at any depth under a folder of content/, in the same order on every system.</summary>
    public string[] Files(string folder, string pattern)
    {
        string path = Path.Combine(Content, folder);
        return Directory.Exists(path)
            ?
            [
                .. Directory
                    .EnumerateFiles(path, pattern, SearchOption.AllDirectories)
                    .OrderBy(file => file.Replace('\\', '/'), StringComparer.Ordinal),
            ]
            : [];
    }
}
