namespace Quiltara.Common;

/// <summary>The panel that promotes our other games.</summary>
public static class MoreGames
{
    private const string SeenKey = "MoreGames.Seen";

    private static IReadOnlyList<string>? games;
    private static bool isLoading,
        isVisible;
    private static int unseen;

    /// <summary>The list has loaded.</summary>
    public static event Action? onLoadSucceeded;

    /// <summary>The list could not be loaded.</summary>
    public static event Action? onLoadFailed;

    /// <summary>The player closed the panel.</summary>
    public static event Action? onClose;

    public static bool isLoaded => games is not null;

    /// <summary>Starts loading the list, unless it is loading or loaded.</summary>
    public static void Load(Config config)
    {
        if (isLoading || isLoaded)
            return;
        isLoading = true;
        Backends.Get<IMoreGamesService>().Load(config, OnLoaded);
    }

    /// <summary>How many games have joined the list since the player last saw it.</summary>
    public static int GetNotificationCount() => unseen;

    /// <summary>Marks the list as seen.</summary>
    public static void ResetNotificationCount()
    {
        if (games is not null)
            Preferences.SetString(SeenKey, string.Join(',', games));
        unseen = 0;
    }

    /// <summary>Shows the panel. False when there is no list, or it is showing already.</summary>
    public static bool Show()
    {
        if (!isLoaded || isVisible)
            return false;
        isVisible = true;
        Backends.Get<IMoreGamesService>().Show(OnClosed);
        FA.Instance?.LogEvent("MoreGames.Show");
        return true;
    }

    public static bool IsVisible() => isVisible;

    private static void OnLoaded(IReadOnlyList<string>? list)
    {
        (games, isLoading) = (list, false);
        unseen = list?.Except(Preferences.GetString(SeenKey).Split(',')).Count() ?? 0;
        (isLoaded ? onLoadSucceeded : onLoadFailed)?.Invoke();
    }

    private static void OnClosed()
    {
        isVisible = false;
        onClose?.Invoke();
    }

    /// <summary>Which list to load.</summary>
    public sealed class Config
    {
        public string gameId = "";

        /// <summary>A language code; 10 is English.</summary>
        public int language = 10;

        public bool live;
    }
}
