namespace Quiltara.Game;

/// <summary>The frames of the sprite pool that a map tile can show. Most come in five difficulties.</summary>
internal static class MapIcon
{
    public const int Completed = 4;
    public const int Selected = 5;
    public const int FirstReveal = 53;
    public const int FirstTimeLocked = 101;
    public const int FirstTimePlay = 102;

    public static int Locked(int difficulty) => 61 + 2 * difficulty;

    public static int InProgress(int difficulty) => 62 + 2 * difficulty;

    public static int QuestionMark(int difficulty) => 71 + 2 * difficulty;

    public static int Present(int difficulty) => 72 + 2 * difficulty;

    public static int Advert(int difficulty) => 81 + 2 * difficulty;

    public static int Open(int difficulty) => 91 + 2 * difficulty;
}
