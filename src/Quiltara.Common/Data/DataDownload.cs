using System.Text;

namespace Quiltara.Common;

/// <summary>
/// Refreshes the data files at start-up: asks the data server for its version, fetches the bundle when that is newer
/// than the cached one, and falls back to the cache or the shipped files whenever anything fails.
/// </summary>
public sealed class DataDownload : Component
{
    /// <summary>The setting that holds the base address of the data server's live area.</summary>
    public const string LiveUrlSetting = "data-server";

    /// <summary>The setting that holds the base address of the test area; by default that of the live area.</summary>
    public const string TestUrlSetting = "data-test-server";

    private const string VersionFile = "dv";

    private static DataDownload? _instance;

    /// <summary>Base addresses of the server's two areas. With none, nothing is requested.</summary>
    public string testBucketUrl = "",
        liveBucketUrl = "";

    public float versionTimeOutSeconds = 10;
    public float dataTimeOutSeconds = 60;
    public DataAsset? dataAsset = DataAsset.CreateDefault();
    public DevelopmentSettings developmentSettings;

    private Dictionary<string, string>? _cachedWadDic;
    private Dictionary<string, string>? _wadDic;
    private bool _completed;
    private string _wadName = "";
    private string _platform = "";
    private string _cacheFilePath = "";

    /// <summary>The downloader; null before the boot scene has made it.</summary>
    public static DataDownload instance => _instance!;

    /// <summary>Whether a bundle is in force.</summary>
    public bool isValid => _wadDic is not null;

    /// <summary>Starts the download from the live or the test area.</summary>
    public void BeginDownload(bool isLive) => StartTask(Run(isLive));

    /// <summary>A task that ends when the download has, however it went.</summary>
    public IEnumerator WaitUntilCompleted()
    {
        while (!_completed)
            yield return null;
    }

    /// <summary>With a bundle in force, its file of that name or else the shipped one; otherwise null.</summary>
    public string? GetText(string name) =>
        _wadDic is null ? null : _wadDic.GetValueOrDefault(name) ?? DataFile.Shipped(name)?.text;

    /// <summary>The version of the bundle in force once the download has ended, else null.</summary>
    public string? GetVersion() => _completed ? GetVersion(_wadDic) : null;

    /// <summary>The version of the bundle in force once the download has ended, else 0.</summary>
    public long GetVersionAsLong() => ParseVersion(GetVersion());

    /// <summary>The version of a parsed bundle, or null.</summary>
    public static string? GetVersion(Dictionary<string, string>? dic) => dic?.GetValueOrDefault(TextWad.VersionKey);

    /// <summary>The version of a parsed bundle, or 0.</summary>
    public static long GetVersionAsLong(Dictionary<string, string>? dic) => ParseVersion(GetVersion(dic));

    /// <summary>Parses a bundle as the server writes it; null when it is damaged.</summary>
    public static Dictionary<string, string>? ParseWad(string wad) => TextWad.ParseWad(wad);

    /// <summary>The address of the bundle or of its version file. The time in it defeats caches on the way.</summary>
    public string BuildUrl(string platform, string name, bool isLive, bool isWad) =>
        $"{BaseUrl(isLive)}/data/{platform}/{name}/{(isLive ? "live" : "test")}/{(isWad ? name : VersionFile)}.txt?dummy={Clock.Now.Ticks}";

    protected override void OnCreate()
    {
        _instance = this;
        SceneObject.Persistent = true;

        var (list, folder) = dataAsset?.For(BuildPlatform.id) ?? default;
        _wadName = list?.name ?? "";
        _platform = folder ?? "";
        _cacheFilePath = App.DataPath(_wadName);
        if (FileHelper.LoadText(_cacheFilePath) is { } cached && (_cachedWadDic = ParseWad(cached)) is null)
            Log.Error($"The downloaded data in '{_cacheFilePath}' is damaged, so it is not used.");

        liveBucketUrl = FirstAddress(liveBucketUrl, App.Options.Setting(LiveUrlSetting));
        testBucketUrl = FirstAddress(testBucketUrl, App.Options.Setting(TestUrlSetting), liveBucketUrl);
    }

    protected override void OnDestroy() => _instance = null;

    private static string FirstAddress(params string[] candidates) =>
        candidates.Select(url => url.Trim()).FirstOrDefault(url => url.Length > 0, "");

    private static long ParseVersion(string? text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long version) ? version : 0;

    private string BaseUrl(bool isLive) => isLive ? liveBucketUrl : testBucketUrl;

    private IEnumerator Run(bool isLive)
    {
        if (BaseUrl(isLive).Length > 0)
        {
            long serverVersion = 0;
            yield return Fetch(isLive, isWad: false, versionTimeOutSeconds, body => serverVersion = ParseVersion(body));
            if (GetVersionAsLong(_cachedWadDic) < serverVersion)
                yield return Fetch(isLive, isWad: true, dataTimeOutSeconds, AcceptBundle);
            _wadDic ??= _cachedWadDic;
        }

        _cachedWadDic = null;
        _completed = true;
    }

    private IEnumerator Fetch(bool isLive, bool isWad, float timeOut, Action<string> onBody)
    {
        // A request made while another is in flight would be dropped, and the boot would wait for ever.
        while (Download.isDownloading)
            yield return null;

        bool finished = false;
        Download.BeginDownload(
            BuildUrl(_platform, _wadName, isLive, isWad),
            timeOut,
            context: null,
            (success, request, _) =>
            {
                finished = true;
                if (success && request?.GetText() is { Length: > 0 } body)
                    onBody(body);
            }
        );
        while (!finished)
            yield return null;
    }

    private void AcceptBundle(string wad)
    {
        _wadDic = ParseWad(wad);
        if (_wadDic is null)
            return;

        try
        {
            // Written beside the cache and then moved, so that a full disk cannot cost the good copy.
            string temporary = _cacheFilePath + ".new";
            File.WriteAllText(temporary, wad, Encoding.UTF8);
            File.Move(temporary, _cacheFilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FrbsCrashlytics.ReportException(e);
        }
    }

    /// <summary>Switches reserved for trying the failure paths by hand.</summary>
    public record struct DevelopmentSettings(
        bool noCachedData,
        bool versionDownloadFail,
        bool dataDownloadFail,
        bool useLiveBucket
    );
}
