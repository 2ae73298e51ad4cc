/*
 * Names a fixed list of games and draws them as cards on a tall panel, one below the other, with a
 * closing note beneath.
 */
namespace Quiltara.Services;

/// <summary>A shelf of games that we have only dreamt up, and which says so.</summary>
public sealed class LocalMoreGames : IMoreGamesService
{
    public const string Name = "MoreGames";

    private const float FirstCard = 254;
    private const float CardHeight = 196;

    /// <summary>
    /// Each name is part of two text keys and a picture name: "Pond" needs gamePondNameMess,
    /// gamePondAboutMess and "Game Pond.png".
    /// </summary>
    private static readonly string[] Games = ["Bobbin", "Pond", "Tea"];

    /// <summary>
    /// Offline the answer is null, not an empty list.
    /// </summary>
    public void Load(MoreGames.Config config, Action<IReadOnlyList<string>?> done) =>
        MainThread.Post(() => done(App.IsOnline ? Games : null));

    public void Show(Action closed)
    {
        string title = TextHandler.GetString("moregamesMess");
        var canvas = ServiceScreen.OpenPanel(Name, PanelSize.Tall, title, () => MainThread.Post(closed)).Canvas;
        foreach (var (index, game) in Games.Index())
        {
            // The three cards stand at 254, 58 and -138; a fourth, at -334, would run past the
            // note at -272.
            float y = FirstCard - index * CardHeight;
            canvas.Picture("Game Card.png", 0, y);
            canvas.Picture($"Game {game}.png", -178, y);
            canvas.Line(TextHandler.GetString($"game{game}NameMess"), 76, y + 44, 0.44f, ServiceCanvas.Teal, 330);
            canvas.Body(TextHandler.GetString($"game{game}AboutMess"), y + 16, 0.31f, width: 340, x: 76);
        }
        canvas.Body(TextHandler.GetString("gamesDreamtUpMess"), -272, 0.32f);
    }
}
