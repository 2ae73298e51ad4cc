/*
 * Looks up a wheel slot's award and its amount through one shared table, so the two come from the
 * same row, and holds the fixed amounts of the premium bonus prize.
 */
namespace Quiltara.Game;

// The prize wheels and the premium bonus prize, which both passes share.
public partial class EventPass
{
    /// <summary>
    /// The index is the slot, 0 to 11: slot 4 gives 150 coins, or 500 on the premium wheel.
    /// </summary>
    private static readonly (PAWARDS Award, int Regular, int Premium)[] WheelSlots =
    [
        (PAWARDS.COINS, 100, 200),
        (PAWARDS.TOKENS, 10, 20),
        (PAWARDS.EDGES, 1, 2),
        (PAWARDS.BOMBS, 1, 2),
        (PAWARDS.COINS, 150, 500),
        (PAWARDS.TOKENS, 15, 30),
        (PAWARDS.EDGES, 2, 3),
        (PAWARDS.BOMBS, 2, 3),
        (PAWARDS.COINS, 200, 1000),
        (PAWARDS.TOKENS, 20, 50),
        (PAWARDS.EDGES, 3, 4),
        (PAWARDS.BOMBS, 3, 4),
    ];

    public PAWARDS GetPrizeWheelAwardAtSlot(int slotnum) => WheelSlot(slotnum).Award;

    /// <summary>The amount on the wheel that the player is about to spin.</summary>
    public int GetPrizeWheelAwardAmountAtSlot(int slotnum) =>
        Popup.comp.IsPrizeWheelPremium == 1 ? WheelSlot(slotnum).Premium : WheelSlot(slotnum).Regular;

    public int GetPremiumPrizeCoins() => 1500;

    public int GetPremiumPrizeTokens() => 200;

    public int GetPremiumPrizeFrames() => 3;

    public int GetPremiumPrizeBombs() => 3;

    public int GetPremiumPrizeCoaches() => 3;

    /// <summary>
    /// The cast turns a negative slot into a huge number, so one comparison rejects both ends: -1
    /// and 12 each give one coin on either wheel.
    /// </summary>
    private static (PAWARDS Award, int Regular, int Premium) WheelSlot(int slot) =>
        (uint)slot < WheelSlots.Length ? WheelSlots[slot] : (PAWARDS.COINS, 1, 1);
}
