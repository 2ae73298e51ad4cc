using System.Security.Cryptography;
using System.Text;

namespace Quiltara.Content;

/// <summary>Some assets and the way to make them.</summary>
/// <param name="Outputs">The files it writes, relative to the assets folder.</param>
/// <param name="Inputs">Any text that changes whenever the outputs would.</param>
/// <param name="Make">Returns the contents of the outputs, in their order.</param>
public sealed record BuildJob(string[] Outputs, string Inputs, Func<byte[][]> Make)
{
    /// <summary>A file whose text is already known.</summary>
    public static BuildJob Text(string output, string text) =>
        new([output], text, () => [Encoding.UTF8.GetBytes(text)]);
}

/// <summary>Remembers what each asset was made from, so that only what changed is made again.</summary>
public sealed class BuildCache(Workspace workspace)
{
    // Another tool or other packages can change any asset. The tool is known by its sources rather than its binary,
    // so that Debug and Release builds don't make each other's assets stale.
    private readonly string _version = Hash(
        string.Concat(
            AllFiles(new DirectoryInfo(Path.Combine(workspace.Root, "tools")))
                .Where(file => file.Extension == ".cs")
                .Select(file => file.FullName)
                .Order(StringComparer.Ordinal)
                .Append(Path.Combine(workspace.Content, "package-lock.json"))
                .Select(ReadOrEmpty)
        ) + typeof(SkiaSharp.SKCanvas).Assembly.FullName
    );

    private string StampFile => Path.Combine(workspace.Cache, "stamp");

    /// <summary>A short digest of a text.</summary>
    public static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    /// <summary>Waits until no other build is writing these assets, and keeps them out until disposed.</summary>
    public IDisposable Lock()
    {
        Directory.CreateDirectory(workspace.Cache);
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return File.Open(
                    Path.Combine(workspace.Cache, "lock"),
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None
                );
            }
            catch (IOException) when (attempt < 3000)
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>The names, sizes and dates of all sources, and the build of the tool that reads them.</summary>
    public string SourceStamp()
    {
        var content = new DirectoryInfo(workspace.Content);
        var folders = content.EnumerateDirectories().Where(folder => folder.Name != "node_modules");
        return typeof(BuildCache).Module.ModuleVersionId
            + Stamp(content.EnumerateFiles().Concat(folders.SelectMany(AllFiles)));
    }

    /// <summary>Whether neither sources nor assets were touched since the last good build.</summary>
    public bool IsCurrent(string sourceStamp) => ReadOrEmpty(StampFile) == sourceStamp + AssetStamp();

    /// <summary>Records a good build.</summary>
    public void MarkCurrent(string sourceStamp) => File.WriteAllText(StampFile, sourceStamp + AssetStamp());

    /// <summary>Runs a job unless its outputs are up to date; true if it ran.</summary>
    public bool Run(BuildJob job)
    {
        string[] paths = [.. job.Outputs.Select(output => Path.Combine(workspace.Assets, output))];
        string inputs = Hash(job.Inputs);
        if (Recall(job.Outputs[0], paths) == inputs)
            return false;

        foreach (var (path, bytes) in paths.Zip(job.Make()))
        {
            // A running game must never read half a file.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + ".new", bytes);
            File.Move(path + ".new", path, overwrite: true);
        }
        File.WriteAllText(NoteFile(job.Outputs[0]), Stamp(paths.Select(path => new FileInfo(path))) + inputs);
        return true;
    }

    /// <summary>A digest of a text that also changes with the tool and its packages.</summary>
    public string VersionedHash(string text) => Hash(_version + text);

    /// <summary>The file in which a note of this name is kept.</summary>
    public string NoteFile(string name) => Path.Combine(workspace.Cache, name.Replace('/', '.') + ".note");

    /// <summary>Deletes the assets that no job makes any more.</summary>
    public void RemoveAllBut(IEnumerable<string> outputs)
    {
        var wanted = outputs.Select(output => Path.GetFullPath(Path.Combine(workspace.Assets, output))).ToHashSet();
        foreach (
            FileInfo file in AllFiles(new DirectoryInfo(workspace.Assets))
                .Where(file => !wanted.Contains(file.FullName))
        )
            file.Delete();
    }

    private string? Recall(string name, string[] paths)
    {
        if (!paths.All(File.Exists))
            return null;
        string note = ReadOrEmpty(NoteFile(name)),
            stamp = Stamp(paths.Select(path => new FileInfo(path)));
        return note.StartsWith(stamp, StringComparison.Ordinal) ? note[stamp.Length..] : null;
    }

    private string AssetStamp() => Stamp(AllFiles(new DirectoryInfo(workspace.Assets)));

    private string Stamp(IEnumerable<FileInfo> files) =>
        VersionedHash(
            string.Join(
                '\n',
                files
                    .Select(file =>
                        $"{Path.GetRelativePath(workspace.Root, file.FullName)} {file.Length} {file.LastWriteTimeUtc.Ticks}"
                    )
                    .Order(StringComparer.Ordinal)
            )
        );

    private static FileInfo[] AllFiles(DirectoryInfo folder) =>
        folder.Exists ? folder.GetFiles("*", SearchOption.AllDirectories) : [];

    private static string ReadOrEmpty(string file) => File.Exists(file) ? File.ReadAllText(file) : "";
}
