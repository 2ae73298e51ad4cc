namespace Quiltara.Game;

/// <summary>The stored status of one puzzle. Plain integers, because preferences and cloud documents hold them.</summary>
public static class PuzzleStatus
{
    public const int NotStarted = 0;
    public const int InProgress = 1;
    public const int Completed = 2;

    /// <summary>Completed once and opened again for a replay.</summary>
    public const int Reopened = 3;

    /// <summary>A replayed puzzle still counts as completed.</summary>
    public static bool IsCompleted(int status) => status > InProgress;

    /// <summary>Whether the puzzle has a board that the player will come back to.</summary>
    public static bool IsBeingPlayed(int status) => status is InProgress or Reopened;
}
