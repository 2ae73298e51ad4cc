namespace Quiltara.Game;

/// <summary>An arcade machine's frames: four runs of twelve, then the locked still. A complete set's machine is gold.</summary>
internal static class MachineFrames
{
    public const int RunLength = 12;
    public const int Rest = 0;
    public const int Dispensing = 12;
    public const int GoldRest = 24;
    public const int GoldDispensing = 36;
    public const int Locked = 48;

    public static IReadOnlyList<string> Names { get; } =
    [
        .. Run("Idle", RunLength),
        .. Run("Pressed", RunLength),
        "Animated Gacha Machine Gold Idle 12.png",
        .. Run("Gold Idle", RunLength - 1),
        .. Run("Gold Pressed", RunLength),
        "Animated Gacha Machine Locked.png",
    ];

    private static IEnumerable<string> Run(string name, int frames) =>
        NumberedFrames($"Animated Gacha Machine {name}", frames);
}
