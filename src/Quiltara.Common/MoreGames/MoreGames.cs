namespace Quiltara.Common;

#pragma warning disable CS0067 // TODO(settings): raise the events.

/// <summary>The panel that promotes our other games.</summary>
public static class MoreGames
{
    /// <summary>Which list to load.</summary>
    public sealed class Config
    {
        public string gameId = "";

        /// <summary>A language code; 10 is English.</summary>
        public int language = 10;

        public bool live;
    }

    /// <summary>The list has loaded.</summary>
    public static event Action? onLoadSucceeded;

    /// <summary>The list could not be loaded.</summary>
    public static event Action? onLoadFailed;

    /// <summary>The player closed the panel.</summary>
    public static event Action? onClose;

    // TODO(settings): whether the list has loaded.
    public static bool isLoaded => false;

    // TODO(settings): start loading it.
    public static void Load(Config config) { }

    // TODO(settings): the entries not yet seen.
    public static int GetNotificationCount() => 0;

    // TODO(settings): mark them seen.
    public static void ResetNotificationCount() { }

    // TODO(settings): show the panel.
    public static bool Show() => false;

    // TODO(settings): whether it is showing.
    public static bool IsVisible() => false;
}
