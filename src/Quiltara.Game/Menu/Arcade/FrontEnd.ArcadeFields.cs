namespace Quiltara.Game;

public partial class FrontEnd
{
    private const int ArcadeSets = 18;
    private const int ArcadeCardSprites = 210;

    /// <summary>Cards in each set; the sets take consecutive card numbers.</summary>
    public readonly int[] numberofcardsperset = [.. ArcadeSet.All.Select(set => set.Cards.Count)];

    /// <summary>How far above its panel's centre each set's top row lies.</summary>
    public readonly float[] cardsettopyco = [.. ArcadeSet.All.Select(set => set.TopRowY)];

    // Screen
    public NuiContainer CardCollectionContainer = null!;
    public NuiPicture BackgroundCardCollection = null!;
    public NuiTouchArea gachatouch = null!;

    // Sets and their machines
    public readonly NuiMultiPicture[] CardBackgrounds = new NuiMultiPicture[ArcadeSets];
    public readonly NuiMultiPicture[] CardGachaMachines = new NuiMultiPicture[ArcadeSets];
    public readonly NuiMultiPicture[] CardTokensCost10s = new NuiMultiPicture[ArcadeSets];
    public readonly NuiMultiPicture[] CardTokensCost1s = new NuiMultiPicture[ArcadeSets];
    public readonly NuiText[] CardTitlesText = new NuiText[ArcadeSets];
    public readonly NuiText[] CardTitlesShadowText = new NuiText[ArcadeSets];
    public readonly NuiPicture[] CardTokens = new NuiPicture[ArcadeSets];
    public readonly float[] CardGachaMachinesAnimDelay = new float[ArcadeSets];
    public readonly int[] CardBackgroundYcos = [.. ArcadeSet.All.Select(set => set.Y)];
    public readonly bool[] CardSetIsOnScreen = new bool[ArcadeSets];

    // Card sprites, lent to the cards in view
    public readonly KvSprite[] gachacardsprites = new KvSprite[ArcadeCardSprites];
    public readonly bool[] gachacardspriteused = new bool[ArcadeCardSprites];
    public readonly int[] cardusesthisgachacardsprite = new int[600];
    public KvSprite gachacardrewardsprite = null!;

    /// <summary>Seconds into the won card's fly-in; 0 when idle.</summary>
    public float ControlGachaRewardCount;

    // The chosen machine
    public NuiPicture CardCollectionPopup = null!;
    public NuiFlowingText CardCollectionPopupText = null!;
    public NuiButton CardCollectionPopupBackButton = null!;
    public NuiButton CardCollectionPopupOKButton = null!;
    public NuiText CardCollectionPopupOkButtonText = null!;
    public float CardCollectionPopuponcontrol;
    public bool gachapressed;
    public int gachabuttontouchnum;
    public int firstcardinthiscollection;

    /// <summary>One past the set's last card.</summary>
    public int lastcardinthiscollection;

    public NuiMultiPicture animatedcapsule = null!;
    public float gachacapsuleanimation;

    // Scrolling
    public float yscroll;
    public float yscrollspeed;
    public float yscrollaim;
    public float returnyco;
}
