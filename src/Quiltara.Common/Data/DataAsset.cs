namespace Quiltara.Common;

/// <summary>A named data text.</summary>
public sealed record DataFile(string name, string text)
{
    /// <summary>Reads a data file that ships with the game; null when there is none of that name.</summary>
    public static DataFile? Shipped(string name) =>
        Assets.ReadText($"data/{name}.txt") is { } text ? new(name, text) : null;
}

/// <summary>The data files of one platform that take the place of the shipped ones. Its name is the bundle's name.</summary>
public sealed class DataListAsset(string name)
{
    public readonly string name = name;
    public DataFile?[]? textAssets;

    /// <summary>The first file of that name, or null.</summary>
    public DataFile? GetTextAsset(string name) => textAssets?.FirstOrDefault(file => file?.name == name);
}

/// <summary>The data list of each platform.</summary>
public sealed class DataAsset
{
    public DataListAsset? iOS;
    public DataListAsset? android;
    public DataListAsset? osx;
    public DataListAsset? win;
    public DataListAsset? wp8;
    public DataListAsset? w8Store;

    /// <summary>The game's own lists. They name the bundle but hold no files, so that each is read only when asked for.</summary>
    public static DataAsset CreateDefault() => new() { android = new("QuiltaraData") };

    /// <summary>A platform's list and its folder on the data server.</summary>
    public (DataListAsset? List, string? Folder) For(BuildPlatform.Id platform) =>
        platform switch
        {
            BuildPlatform.Id.ANDROID => (android, "android"),
            BuildPlatform.Id.WP8 => (wp8, "wp8"),
            BuildPlatform.Id.METRO => (w8Store, "w8"),
            BuildPlatform.Id.STANDALONE_OSX when osx is not null => (osx, "osx"),
            BuildPlatform.Id.STANDALONE_WIN when win is not null => (win, "win"),
            BuildPlatform.Id.UNKNOWN => (null, null),
            _ => (iOS, "ios"),
        };
}
