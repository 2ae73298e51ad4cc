namespace Quiltara.Game;

public partial class FrontEnd
{
    private const int ArcadeSets = 18;
    private const int ArcadeCardSprites = 210;

    /// <summary>Cards in each set; the sets take consecutive card numbers.</summary>
    public readonly int[] numberofcardsperset =
    [
        22,
        36,
        11,
        46,
        15,
        12,
        25,
        56,
        15,
        28,
        56,
        26,
        56,
        25,
        26,
        56,
        20,
        56,
    ];

    // Screen

    // Sets and their machines
    public readonly float[] CardGachaMachinesAnimDelay = new float[ArcadeSets];
    public readonly int[] CardBackgroundYcos = new int[ArcadeSets];
    public readonly bool[] CardSetIsOnScreen = new bool[ArcadeSets];

    // Card sprites, lent to the cards in view
    public readonly bool[] gachacardspriteused = new bool[ArcadeCardSprites];
    public readonly int[] cardusesthisgachacardsprite = new int[600];

    /// <summary>Seconds into the won card's fly-in; 0 when idle.</summary>
    public float ControlGachaRewardCount;

    // The chosen machine
    public float CardCollectionPopuponcontrol;
    public bool gachapressed;
    public int gachabuttontouchnum;
    public int firstcardinthiscollection;

    /// <summary>One past the set's last card.</summary>
    public int lastcardinthiscollection;

    public float gachacapsuleanimation;

    // Scrolling
    public float yscroll;
    public float yscrollspeed;
    public float yscrollaim;
    public float yscrolllastframe;
    public float yscrolllastframe2;
    public float returnyco;

    // TODO(menu): enter the arcade.
    public void QuiltaraArcadeButtonPressed(float ct) { }

    // TODO(menu): set up its screen.
    public void setupGachaSelection() { }

    // TODO(menu): show the card just won.
    public void SetUpgachacardrewardsprite() { }

    // TODO(menu): have every card drawn anew.
    public void ForceGachaGraphicsUpdate() { }
}
