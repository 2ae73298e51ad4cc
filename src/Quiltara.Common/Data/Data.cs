namespace Quiltara.Common;

/// <summary>The one source of data files: the downloaded bundle when there is one, else what ships with the game.</summary>
public sealed class Data : Component
{
    private static Data? _instance;

    /// <summary>The built-in data lists.</summary>
    public DataAsset? dataAsset = DataAsset.CreateDefault();

    /// <summary>Ignores the downloaded bundle, for work on the data files.</summary>
    public bool useLocalTextFiles;

    public static Data instance => _instance!;

    /// <summary>The text of a data file, or null. A file that does not ship is asked of the backend. Names are case-sensitive.</summary>
    public static string? GetText(string name)
    {
        if (_instance is not { useLocalTextFiles: true } && DataDownload.instance?.GetText(name) is { } downloaded)
            return downloaded;

        var list = _instance?.dataAsset?.For(BuildPlatform.id).List;
        return (list?.GetTextAsset(name) ?? DataFile.Shipped(name))?.text
            ?? Backends.Find<IDataFileService>()?.GetText(name);
    }

    /// <summary>The version of the downloaded bundle in force, or null.</summary>
    public static string? GetVersion() => DataDownload.instance?.GetVersion();

    /// <summary>Lets go of the built-in data lists.</summary>
    public static void UnloadDataAsset()
    {
        _instance?.dataAsset = null;
        DataDownload.instance?.dataAsset = null;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => _instance = null;
}
