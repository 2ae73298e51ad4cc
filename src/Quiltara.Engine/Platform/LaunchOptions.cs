namespace Quiltara.Engine;

/// <summary>How this run was started.</summary>
public sealed record LaunchOptions
{
    /// <summary>Holds the preferences, the log and whatever else belongs to this install.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Two installs that share this folder are two devices of one backend.</summary>
    public string CloudDirectory
    {
        get => field ?? Path.Combine(DataDirectory, "cloud");
        init;
    }

    public string AssetsDirectory { get; init; } = Assets.Locate();

    /// <summary>The player's language as a two-letter code.</summary>
    public string? Language { get; init; }

    /// <summary>The link with which the game was opened; empty when there was none.</summary>
    public string LaunchUrl { get; init; } = "";

    public bool Offline { get; init; }

    public bool ControlPanel { get; init; }

    /// <summary>Settings that override both the environment and the shipped ones.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// A build setting such as an address or a key. "data-server" is looked for in <see cref="Settings"/>, in the
    /// variable QUILTARA_DATA_SERVER, then in the shipped table <c>data/settings.txt</c>; it is empty when unset.
    /// </summary>
    public string Setting(string name) =>
        Settings.GetValueOrDefault(name)
        ?? Environment.GetEnvironmentVariable("QUILTARA_" + name.Replace('-', '_').ToUpperInvariant())
        ?? ShippedSetting(name)
        ?? "";

    private string? ShippedSetting(string name)
    {
        var path = Path.Combine(AssetsDirectory, "data", "settings.txt");
        return File.Exists(path)
            ? File.ReadLines(path)
                .Select(line => line.Split('\t'))
                .FirstOrDefault(cells => cells[0] == name)
                ?.ElementAtOrDefault(1)
            : null;
    }
}

/// <summary>The game cannot start; the message is one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
