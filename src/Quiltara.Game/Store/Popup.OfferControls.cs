namespace Quiltara.Game;

public partial class Popup
{
    // Special offers

    // Buy a pack

    /// <summary>The frame of the pack's picture.</summary>
    public float animcount;

    // Piggy bank
    public float piggybanktimer;
    public bool piggybankrattle;

    /// <summary>The frames of the bank's opening: a jump, then eleven shakes.</summary>
    public readonly int[] piggybackopenanim =
    [
        0,
        1,
        2,
        3,
        4,
        5,
        6,
        6,
        6,
        .. Enumerable.Range(0, 44).Select(i => 7 + i % 4),
    ];

    // Endless treasure
    public readonly string[] endlesstreasurebundleformattedprice = [.. Enumerable.Repeat("", 10)];

    // The three stages of a claim; 0 when idle.
    public float claimendlesstimer;
    public float claimedendlesstimer2;
    public float claimedendlesstimer3;

    // The hint that an earlier level must be claimed first.
    public float tellendlessclaimprevioustimer;
    public float tellendlessclaimpreviousbasey;

    public static bool forceendlessanim;

    /// <summary>The claim now animating grants nothing.</summary>
    public static bool suppressgivingitems;
}
