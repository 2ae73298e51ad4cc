namespace Quiltara.Common;

/// <summary>The list of our other games, and the panel that shows it. It answers on a later frame.</summary>
public interface IMoreGamesService
{
    /// <summary>Gives the ids of the games on the list, or null when it cannot be had.</summary>
    void Load(MoreGames.Config config, Action<IReadOnlyList<string>?> done);

    void Show(Action closed);
}
