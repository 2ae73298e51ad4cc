namespace Quiltara.Services;

/// <summary>Support without a support team: a page of help, and a page about the player's data.</summary>
public sealed class LocalSupport : ISupportService
{
    public const string HelpPage = "help";
    public const string ContactPage = "contact";

    private const int Questions = 7;

    /// <summary>A path has no blanks to wrap at, so it is cut into lines of at most this many letters.</summary>
    private const int PathLine = 28;

    private string? userId;

    public bool IsSessionActive => ServiceScreen.Top?.Name is HelpPage or ContactPage;

    public int UnreadMessageCount => 0;

    public void LogIn(string userId) => this.userId = userId;

    /// <summary>Nobody would read it.</summary>
    public void LeaveBreadcrumb(string text) { }

    public void ShowQuestions(SupportContext context) =>
        ServiceScreen.OpenTextPage(
            HelpPage,
            Text("helpTitle"),
            [
                .. Enumerable.Range(1, Questions).SelectMany(n => Section($"helpQuestion{n}", $"helpAnswer{n}")),
                .. DataSections(),
            ]
        );

    public void ShowConversation(SupportContext context) =>
        ServiceScreen.OpenTextPage(ContactPage, Text("helpContactTitle"), [Text("helpContact"), .. DataSections()]);

    private static string Text(string stem) => TextHandler.GetString(stem + "Mess");

    private static string[] Section(string heading, string body) => ["# " + Text(heading), Text(body)];

    private static string[] Detail(string heading, string value) =>
        ["# " + Text(heading), string.Join('\n', value.Chunk(PathLine).Select(line => new string(line)))];

    private string[] DataSections() =>
        [
            .. Section("helpDeleteHeading", "helpDelete"),
            .. Detail("helpDataFolder", Path.GetFullPath(App.Options.DataDirectory)),
            .. Detail("helpCloudFolder", Path.GetFullPath(App.Options.CloudDirectory)),
            .. userId is null ? [] : Detail("helpAccount", userId),
        ];
}
