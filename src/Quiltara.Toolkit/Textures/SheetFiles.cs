namespace Quiltara.Toolkit;

/// <summary>Finds a sheet's picture and description among the assets. Names carry a folder but no extension.</summary>
internal static class SheetFiles
{
    public static Material? FindMaterial(string? name, bool x2, string? language = null) =>
        Find(name, x2, language, ".sheet", ".png") is { } file ? new Material(Assets.LoadTexture(file)) : null;

    public static string? FindText(string? name, bool x2, string? language = null) =>
        Find(name, x2, language, ".json", ".fnt") is { } file ? Assets.ReadText(file) : null;

    // The most specific variant wins: the language's before the common one, double resolution before single.
    private static string? Find(string? name, bool x2, string? language, params string[] extensions)
    {
        if (name == null)
            return null;
        string[] stems = language == null ? [name] : [$"{name}-{language}", name];
        string[] resolutions = x2 ? ["@2x", ""] : [""];
        var candidates =
            from stem in stems
            from resolution in resolutions
            from extension in extensions
            select stem + resolution + extension;
        return candidates.FirstOrDefault(Assets.Exists);
    }
}
