namespace Quiltara.Journeys;

public sealed partial class Player
{
    /// <summary>Hands the open game to a monkey for some frames. What goes wrong is in the result, and is not thrown.</summary>
    public Romp Romp(int seed, int frames, bool endOnMenu = true) =>
        Read(() => new Monkey(seed).Play(frames, endOnMenu));
}
