namespace Quiltara.Services;

/// <summary>The files in the cloud folder that every device of a player reads: the pass and tournament schedules.</summary>
internal static class CloudFolder
{
    public static string PathOf(string name) => Path.Combine(App.Options.CloudDirectory, name);

    /// <summary>
    /// Writes so that another device sees the file whole or not at all. A cloud folder that cannot be written is the
    /// cloud save's to report, once and in words; meanwhile each schedule runs on from this device's own copy.
    /// </summary>
    public static void Share(string name, string text)
    {
        var path = PathOf(name);
        var draft = $"{path}.{Device.UniqueId}";
        try
        {
            Directory.CreateDirectory(App.Options.CloudDirectory);
            File.WriteAllText(draft, text);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
