/*
 * Turns a pass's reward cards into what the rewards page draws: an icon frame, a caption, a type
 * and an amount. Lookups by card number index a stream directly, while those by slot first ask the
 * popup which level the slot now shows. Captions and amounts both go through AmountOf, and the
 * puzzle and spin captions need CacheCardTexts to have run first.
 */
using static Quiltara.Game.EventPass;
using static Quiltara.Game.EventPass.rewardtypes;

namespace Quiltara.Game;

// How the reward cards look and read.
public abstract partial class StarPass
{
    /// <summary>
    /// Empty until CacheCardTexts fills them, so a puzzle caption built earlier has its number but
    /// no noun. The singular is used for exactly 1.
    /// </summary>
    public string EVPuzzleMess = "",
        EVPuzzlesMess = "",
        EVSpinMess = "",
        EVSpinsMess = "";

    /// <summary>The caption of a decorations card, which only the event pass has.</summary>
    public string EVDecorationsMess = "";

    /// <summary>The frame of a card's icon.</summary>
    public int GetCardsTextureIndex(rewardtypes rtype) =>
        rtype switch
        {
            TOKENS => 1,
            BOMBS => 2,
            FRAMES => 3,
            FREEPLAY => 4,
            PRIZEWHEEL => 5,
            PUZZLES => 6,
            COACH => 7,
            XPBONUS => 8,
            PRIZEWHEELPREMIUM => 9,
            BACKGROUND => 10,
            NOTHING => 11,
            _ => 0,
        };

    public int GetRegularCardsTextureIndex(int cardnum) => GetCardsTextureIndex(RegularCards[cardnum].type);

    public int GetPremiumCardsTextureIndex(int cardnum) => GetCardsTextureIndex(PremiumCards[cardnum].type);

    /// <summary>A card's caption.</summary>
    public string GetCardsText(rewardtypes rtype, int data) =>
        rtype switch
        {
            TOKENS or COINS or BOMBS or FRAMES or COACH => $"x{data}",
            XPBONUS => $"+{data}",
            PUZZLES => $"+{data} {(data == 1 ? EVPuzzleMess : EVPuzzlesMess)}",
            PRIZEWHEEL or PRIZEWHEELPREMIUM => $"+{data} {(data == 1 ? EVSpinMess : EVSpinsMess)}",
            FREEPLAY => "+" + FrontEnd.comp.Prepareanonabbreviateddayhourminutesecondstring(data),
            BACKGROUND => EVDecorationsMess,
            _ => "",
        };

    public string GetRegularCardsText(int cardnum) => CaptionOf(RegularCards[cardnum]);

    public string GetPremiumCardsText(int cardnum) => CaptionOf(PremiumCards[cardnum]);

    // The rewards page draws the 25 levels through four slots; these take a slot, not a level.
    public rewardtypes WhatRewardTypeOnRegularStreamCardnum(int n) => RegularCards[LevelInSlot(n)].type;

    public rewardtypes WhatRewardTypeOnPremiumStreamCardnum(int n) => PremiumCards[LevelInSlot(n)].type;

    /// <summary>
    /// The unit depends on the type: puzzles for PUZZLES, a length of time for FREEPLAY, which its
    /// caption spells out, and a plain count for TOKENS.
    /// </summary>
    public int WhatRewardAmountOnRegularStreamCardnum(int n) => AmountOf(RegularCards[LevelInSlot(n)]);

    public int WhatRewardAmountOnPremiumStreamCardnum(int n) => AmountOf(PremiumCards[LevelInSlot(n)]);

    /// <summary>A stream's cards, and the blank ones that the strip shows beyond its end.</summary>
    protected static List<RewardStructure> Stream(IEnumerable<RewardStructure> cards, int blankAdverts = 0) =>
        [.. cards, .. Enumerable.Repeat(new RewardStructure(NOTHING, numadverts: blankAdverts), 5)];

    /// <summary>
    /// Leaves EVDecorationsMess alone, so a pass with BACKGROUND cards has to set that one itself.
    /// </summary>
    protected void CacheCardTexts()
    {
        EVPuzzleMess = TextHandler.GetString("QZPuzzleMess");
        EVPuzzlesMess = TextHandler.GetString("QZPuzzlesMess");
        EVSpinMess = TextHandler.GetString("QZSpinMess");
        EVSpinsMess = TextHandler.GetString("QZSpinsMess");
    }

    /// <summary>
    /// Read afresh at each call, since the popup's mapping decides which level a slot stands for.
    /// </summary>
    private static int LevelInSlot(int slot) => Popup.comp.whichcardisthisgraphic[slot];

    /// <summary>
    /// For puzzles, data2 names a group in the plan and the group's size is the amount, so
    /// card.data is ignored. Claim hands this same amount to the overlay, which keeps caption and
    /// claim in step.
    /// </summary>
    private int AmountOf(RewardStructure card) => card.type == PUZZLES ? Plan.SizeOf(card.data2) : card.data;

    private string CaptionOf(RewardStructure card) => GetCardsText(card.type, AmountOf(card));
}
