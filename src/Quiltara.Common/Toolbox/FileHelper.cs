namespace Quiltara.Common;

/// <summary>Whole-file access that never throws: a failure is logged and gives null or false.</summary>
public static class FileHelper
{
    /// <summary>Whether there is a file at the path.</summary>
    public static bool Exists(string path) => File.Exists(path);

    /// <summary>The file's bytes, or null.</summary>
    public static byte[]? LoadBytes(string path) => Load(path, File.ReadAllBytes);

    /// <summary>The file's text, or null.</summary>
    public static string? LoadText(string path) => Load(path, File.ReadAllText);

    /// <summary>The file's lines, or null.</summary>
    public static List<string>? LoadLines(string path) => Load(path, file => File.ReadLines(file).ToList());

    /// <summary>Creates or replaces a file in a folder that exists.</summary>
    public static bool SaveBytes(string path, byte[] bytes) => Attempt(() => File.WriteAllBytes(path, bytes));

    /// <summary>Creates or replaces a UTF-8 file in a folder that exists.</summary>
    public static bool SaveText(string path, string text) => Attempt(() => File.WriteAllText(path, text));

    /// <summary>Deletes a file; true also when there was none.</summary>
    public static bool Delete(string path) => Attempt(() => File.Delete(path));

    private static T? Load<T>(string path, Func<string, T> read)
        where T : class
    {
        T? content = null;
        if (Exists(path))
            Attempt(() => content = read(path));
        return content;
    }

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            e.Log();
            return false;
        }
    }
}
