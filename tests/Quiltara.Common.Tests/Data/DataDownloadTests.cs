/*
 * Checks the download of game data against a loopback server: when a bundle is fetched, when the
 * cache or the shipped files serve instead, and how damage is handled. Publish changes only what
 * the server offers; Boot restarts the engine and runs a download, and the cache in the data
 * directory carries over from one Boot to the next. Most tests therefore publish, boot, spoil
 * something and boot again.
 */
namespace Quiltara.Common.Tests;

public sealed class DataDownloadTests : IDisposable
{
    private const string VersionPath = "/data/android/QuiltaraData/live/dv.txt";
    private const string BundlePath = "/data/android/QuiltaraData/live/QuiltaraData.txt";

    private readonly LoopbackServer server = new();
    private readonly TempFolder assets = new();
    private readonly Dictionary<string, string> settings = [];
    private readonly TestEngine engine;

    public DataDownloadTests()
    {
        Directory.CreateDirectory(assets["data"]);
        File.WriteAllText(assets["data/config.txt"], "shipped");
        File.WriteAllText(assets["data/quests.txt"], "shipped quests");
        settings[DataDownload.LiveUrlSetting] = server.Address;
        engine = new(options => options with { AssetsDirectory = assets.Path, Settings = settings });
    }

    public void Dispose()
    {
        server.Dispose();
        assets.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void WithoutAServerTheShippedDataIsReadyAtOnce()
    {
        settings[DataDownload.LiveUrlSetting] = "";
        var download = new SceneObject().AddComponent<DataDownload>();

        download.BeginDownload(isLive: true);

        // The first MoveNext returns false, so a caller that waits loses no frame.
        Assert.False(download.WaitUntilCompleted().MoveNext());
        Assert.Equal("shipped", Data.GetText("config"));
        Assert.Null(Data.GetText("absent"));
        Assert.Null(Data.GetVersion());
    }

    [Fact]
    public void ABundleIsFetchedOnlyWhenItIsNewer()
    {
        Publish(5, "пятый");
        Assert.Equal("пятый", Boot());
        // The bundle holds only config, so other names still fall back to the shipped files.
        Assert.Equal("shipped quests", Data.GetText("quests"));

        Assert.Equal("пятый", Boot());
        // The first boot asks for version and bundle, the second for the version alone, since 5 is
        // already cached.
        Assert.Equal([VersionPath, BundlePath, VersionPath], server.Requested);

        Publish(6, "sixth");
        Assert.Equal("sixth", Boot());
        Assert.Equal("6", Data.GetVersion());
    }

    /// <summary>
    /// The version is missing, not a number, older than the cached 5, or never answered; the bundle
    /// is missing, empty, or has an entry whose text is "wrong checksum" and whose checksum is
    /// given as 1.
    /// </summary>
    [Theory]
    [InlineData(VersionPath, null)]
    [InlineData(VersionPath, "soon")]
    [InlineData(VersionPath, "4")]
    [InlineData(VersionPath, LoopbackServer.Silence)]
    [InlineData(BundlePath, null)]
    [InlineData(BundlePath, "")]
    [InlineData(BundlePath, "6\n####\n1\n####\nconfig\n####\nwrong checksum\n####\n1\n####\n")]
    public void WhateverGoesWrongTheCacheIsUsedAndKept(string path, string? answer)
    {
        Publish(5, "cached");
        Boot();
        Publish(6, "sixth");
        if (answer is null)
            server.Files.Remove(path, out _);
        else
            server.Files[path] = answer;

        // Only the silent server needs a time limit to end the wait.
        Assert.Equal("cached", Boot(timeOut: answer == LoopbackServer.Silence ? 1 : 0));

        // With nothing left to fetch, the text can come only from the cache, which shows that the
        // failed attempt did not overwrite it.
        server.Files.Clear();
        Assert.Equal("cached", Boot());
    }

    /// <summary>
    /// The first case keeps the layout and breaks only the checksum; the second removes a separator
    /// along with the text.
    /// </summary>
    [Theory]
    [InlineData("cached", "cachet")]
    [InlineData("cached\n####", "")]
    public void ADamagedCacheIsNamedAndFetchedAgain(string part, string damage)
    {
        Publish(5, "cached");
        Boot();
        string cache = Directory.GetFiles(App.Options.DataDirectory, Path.GetFileNameWithoutExtension(BundlePath))[0];
        File.WriteAllText(cache, File.ReadAllText(cache).Replace(part, damage));

        // The server still offers version 5, so the fetch happens only because the damaged cache
        // no longer counts as that version.
        Assert.Equal("cached", Boot());
        Assert.Contains(engine.TakeErrors(), error => error.Contains(cache));

        server.Files.Clear();
        Assert.Equal("cached", Boot());
    }

    [Fact]
    public void ABodyThatCannotBeDecodedIsAFailureAndASecondRequestIsDropped()
    {
        server.Files["/garbled"] = LoopbackServer.Garbled;
        List<(bool, WebResult?)> outcomes = [];

        // No frame is stepped between the two calls, so the second finds the first still running,
        // and only one outcome is recorded.
        for (int i = 0; i < 2; i++)
            Download.BeginDownload(
                server.Address + "/garbled",
                0,
                null,
                (success, request, _) => outcomes.Add((success, request?.Result))
            );
        engine.StepUntil(() => !Download.isDownloading);

        Assert.Equal([(false, WebResult.DataProcessingError)], outcomes);
    }

    private void Publish(int version, string config)
    {
        server.Files[VersionPath] = $"{version}\n";
        server.Files[BundlePath] = string.Join(
            TextWad.DefaultSeparator,
            version,
            1,
            "config",
            config,
            TextWad.DefaultChecksumFunc(config),
            ""
        );
    }

    /// <summary>Starts afresh, runs the download and returns the configuration that is then in force.</summary>
    private string? Boot(float timeOut = 0)
    {
        engine.Restart();
        var download = new SceneObject().AddComponent<DataDownload>();
        download.versionTimeOutSeconds = download.dataTimeOutSeconds = timeOut;
        download.BeginDownload(isLive: true);
        // Each step asks a new iterator, whose first MoveNext returns false once the download is
        // over.
        engine.StepUntil(() => !download.WaitUntilCompleted().MoveNext());
        return Data.GetText("config");
    }
}
