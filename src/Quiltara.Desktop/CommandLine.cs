/*
 * Turns the command-line arguments into DesktopOptions and hands them to the program's delegate.
 * Run declares the options, parses the arguments and looks for a problem before anything starts;
 * only a clean parse is invoked, which reaches the action that builds the options and calls the
 * program. The custom parsers report a bad value as a parse error instead of throwing, so it ends
 * as one line on the error stream and exit code 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quiltara.Desktop;

/// <summary>The engine's options, and those that only a window has.</summary>
public sealed record DesktopOptions(LaunchOptions Launch, (int Width, int Height)? WindowSize, DateTime? StartTime);

/// <summary>Reads the launch options.</summary>
public static class CommandLine
{
    private const int BadOption = 2;
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    /// <summary>
    /// Entries must be lower case, because ParseLanguage lowers the player's text before looking it
    /// up here.
    /// </summary>
    private static readonly string[] Languages = ["en", "fr", "de", "it", "es", "pt", "ru"];

    /// <summary>Runs the program with the options in <paramref name="args"/> and returns its exit code.</summary>
    public static int Run(string[] args, Func<DesktopOptions, int> program)
    {
        Option<string> dataDir = new("--data-dir") { Description = "Where the game is saved.", HelpName = "DIR" };
        Option<string> cloudDir = new("--cloud-dir")
        {
            Description = "The cloud save's folder; installs that share it are devices of one player.",
            HelpName = "DIR",
        };
        Option<string> language = new("--language")
        {
            Description = "The language, in place of the system's.",
            HelpName = string.Join('|', Languages),
            CustomParser = ParseLanguage,
        };
        Option<DateTime?> now = new("--now")
        {
            Description = "Starts the clock at this local time.",
            HelpName = "2027-03-01T12:00:00",
            CustomParser = ParseTime,
        };
        Option<(int, int)?> size = new("--size")
        {
            Description = "The window's size.",
            HelpName = "640x960",
            CustomParser = ParseSize,
        };
        Option<string> url = new("--url") { Description = "The link with which the game was opened." };
        Option<bool> offline = new("--offline") { Description = "Plays as if no service could be reached." };
        Option<bool> controlPanel = new("--control-panel") { Description = "Lets F1 open the developer pages." };

        RootCommand command = new("Quiltara, a picture logic game.")
        {
            dataDir,
            cloudDir,
            language,
            now,
            size,
            url,
            offline,
            controlPanel,
        };
        command.SetAction(parsed =>
        {
            // Relative folders are resolved against the working directory here, once, so a later
            // change of directory cannot move the save.
            var launch = new LaunchOptions
            {
                DataDirectory = Path.GetFullPath(parsed.GetValue(dataDir) ?? DefaultDataDirectory()),
                Language = parsed.GetValue(language),
                LaunchUrl = parsed.GetValue(url) ?? "",
                Offline = parsed.GetValue(offline),
                ControlPanel = parsed.GetValue(controlPanel),
            };
            // Without the option, CloudDirectory keeps the value that LaunchOptions gives it.
            if (parsed.GetValue(cloudDir) is { } cloud)
                launch = launch with { CloudDirectory = Path.GetFullPath(cloud) };
            return program(new DesktopOptions(launch, parsed.GetValue(size), parsed.GetValue(now)));
        });

        var result = command.Parse(args);
        // The order matters: values are read only once the parse is known to have no errors. Empty
        // folder names are caught here because Path.GetFullPath throws on an empty string.
        var problem =
            result.Errors is [var error, ..] ? error.Message
            : result.GetValue(dataDir) is "" || result.GetValue(cloudDir) is "" ? "A folder's name cannot be empty."
            : null;
        // Invoke returns what the program returns, or answers --help without running the action.
        if (problem is null)
            return result.Invoke();
        Console.Error.WriteLine($"{App.Name}: {problem} See --help.");
        return BadOption;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the save would land under the working directory.
    /// </summary>
    private static string DefaultDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            App.Name
        );

    private static string? ParseLanguage(ArgumentResult argument)
    {
        var code = argument.Tokens[0].Value.ToLowerInvariant();
        if (!Languages.Contains(code))
            argument.AddError($"--language takes one of {string.Join(", ", Languages)}, not '{code}'.");
        // An unknown code is returned too, but the error added above keeps Run from using it.
        return code;
    }

    private static DateTime? ParseTime(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        string[] forms = ["yyyy-MM-ddTHH:mm:ss", "yyyy-MM-ddTHH:mm", "yyyy-MM-dd"];
        // The text must match one form exactly; a date alone, such as 2027-03-01, means midnight.
        // Years 2 to 9998 pass, which leaves a year of room at both ends of DateTime's range.
        if (
            DateTime.TryParseExact(text, forms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            && time.Year is > 1 and < 9999
        )
            return time;
        argument.AddError($"--now takes a time such as 2027-03-01T12:00:00, not '{text}'.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // Null stands for text that is not a whole number as well as for a side out of range; both
        // limits are themselves allowed.
        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
                ? side
                : null;

        var text = argument.Tokens[0].Value;
        // There must be exactly two parts around a small 'x': 640x960 gives (640, 960), while 640,
        // 640x960x2 and 100x960 are refused, the last because 100 is below 120.
        if (text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return (width, height);
        argument.AddError(
            $"--size takes a size such as 640x960, each side {SmallestSide} to {LargestSide}, not '{text}'."
        );
        return null;
    }
}
