namespace Quiltara.Game;

// What each popup id does. Every feature registers its own ids from its own folder.
public partial class Popup
{
    private readonly Behaviour[] behaviours = new Behaviour[Enum.GetValues<popupid>().Length];

    private readonly record struct Behaviour(Action? Start, Action? Page, Action? Tick, Func<bool>? MayLeave);

    private void RegisterPopups()
    {
        RegisterPauseMenu();
        RegisterPuzzlePopups();
        RegisterTrophyPopups();
        RegisterChests();
        RegisterNotices();
        RegisterGiftPopups();
        RegisterPowerUpPopups();
        RegisterSettingsPopups();
        RegisterStorePopups();
        RegisterAdvertPopups();
        RegisterCloudPopups();
        RegisterEventPopups();
    }

    /// <param name="id">The popup or page.</param>
    /// <param name="start">Draws it as a popup of its own. Without one, its page is drawn instead.</param>
    /// <param name="page">Draws it when it comes to the top of the stack; runs each frame until <see cref="EndPage"/>.</param>
    /// <param name="tick">Runs each frame while it waits for the player.</param>
    /// <param name="mayLeave">Asked before closing it or going back from it; false keeps it on screen.</param>
    private void Register(
        popupid id,
        Action? start = null,
        Action? page = null,
        Action? tick = null,
        Func<bool>? mayLeave = null
    ) => behaviours[(int)id] = new(start, page, tick, mayLeave);

    private void Register(
        ReadOnlySpan<popupid> ids,
        Action? start = null,
        Action? page = null,
        Action? tick = null,
        Func<bool>? mayLeave = null
    )
    {
        foreach (var id in ids)
            Register(id, start, page, tick, mayLeave);
    }

    private Behaviour BehaviourOf(popupid id) => (uint)id < behaviours.Length ? behaviours[(int)id] : default;
}
