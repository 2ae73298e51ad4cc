namespace Quiltara.Services;

/// <summary>The files in the cloud folder that every device of a player reads: the pass and tournament schedules.</summary>
internal static class CloudFolder
{
    public static string PathOf(string name) => Path.Combine(App.Options.CloudDirectory, name);

    /// <summary>
    /// Writes so that another device sees the file whole or not at all. A cloud folder that cannot be written is the
    /// cloud save's to report, once and in words; meanwhile each schedule runs on from this device's own copy.
    /// What the file held before is kept beside it: a device whose clock ran ahead shares a period that nobody else
    /// is in, and the others must still find the one that runs. A text that names the same period as the one held
    /// (<paramref name="isSamePeriod"/>; by default, the same text) only takes its place.
    /// </summary>
    public static void Share(string name, string text, Func<string, bool>? isSamePeriod = null)
    {
        var path = PathOf(name);
        var draft = $"{path}.{Device.UniqueId}";
        try
        {
            Directory.CreateDirectory(App.Options.CloudDirectory);
            if (File.Exists(path) && File.ReadAllText(path) is var held && !(isSamePeriod ?? text.Equals)(held))
            {
                File.WriteAllText(draft, held);
                File.Move(draft, path + Before, overwrite: true);
            }
            File.WriteAllText(draft, text);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>What the folder holds under a name, and what it held before the last share, newest first.</summary>
    public static string[] Shared(string name)
    {
        var path = PathOf(name);
        return [.. new[] { path, path + Before }.Where(File.Exists).Select(FileHelper.LoadText).OfType<string>()];
    }

    private const string Before = ".before";
}
