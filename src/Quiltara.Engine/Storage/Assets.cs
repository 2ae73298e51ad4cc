namespace Quiltara.Engine;

/// <summary>The built assets, by paths relative to their folder, such as <c>data/config.txt</c>.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(App.Options.AssetsDirectory, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The text, or null when there is no such asset.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public static Texture LoadTexture(string name, TextureFilter filter = TextureFilter.Linear) =>
        Texture.FromFile(PathOf(name), filter);

    public static AudioClip LoadClip(string name) => new(PathOf(name));

    /// <summary>The assets in a folder, in ordinal order, each as <c>folder/file</c>.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder), pattern)
                    .Select(file => $"{folder}/{Path.GetFileName(file)}")
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>Finds the assets beside a published program, or in the build folder above a development one.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "assets")))
                return Path.Combine(folder.FullName, "assets");
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
