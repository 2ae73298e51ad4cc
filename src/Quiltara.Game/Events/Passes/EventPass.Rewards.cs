using static Quiltara.Game.EventPass.rewardtypes;

namespace Quiltara.Game;

// The kinds of reward, and the event pass's cards by level.
public partial class EventPass
{
    /// <summary>What a reward card gives. Frames are the power-up that the player knows as edges.</summary>
    public enum rewardtypes
    {
        PUZZLES,
        PRIZEWHEEL,
        TOKENS,
        COINS,
        BOMBS,
        FRAMES,
        FREEPLAY,
        COACH,
        XPBONUS,
        BACKGROUND,
        PRIZEWHEELPREMIUM,
        NOTHING,
        PREMIUMPRIZE,
    }

    /// <summary>What a prize wheel or the reward overlay gives.</summary>
    public enum PAWARDS
    {
        COINS,
        TOKENS,
        EDGES,
        BOMBS,
        PUZZLES,
        COACH,
        FREEPLAY,
        BACKGROUND,
        PREMIUMPRIZE,
    }

    /// <summary>A reward card.</summary>
    /// <param name="data">The amount; seconds of free play. A puzzle card gives its whole group, whatever this says.</param>
    /// <param name="data2">The group that a puzzle card opens.</param>
    /// <param name="numadverts">The adverts that open a mosaic's premium card without the premium stream.</param>
    /// <param name="tokencost">What that card then costs.</param>
    public sealed record RewardStructure(
        rewardtypes type,
        int data = 0,
        int data2 = 0,
        int numadverts = 0,
        int tokencost = 0
    );

    public static readonly List<RewardStructure> regularrewards = Stream([
        new(BACKGROUND, 1),
        new(PUZZLES, 2, data2: 0),
        new(PRIZEWHEEL, 1),
        new(TOKENS, 10),
        new(BOMBS, 1),
        new(FRAMES, 1),
        new(PUZZLES, 2, data2: 1),
        new(FREEPLAY, 600),
        new(COINS, 300),
        new(COACH, 1),
        new(FRAMES, 2),
        new(BOMBS, 1),
        new(PUZZLES, 4, data2: 2),
        new(TOKENS, 15),
        new(BOMBS, 2),
        new(COACH, 1),
        new(PRIZEWHEEL, 1),
        new(PUZZLES, 4, data2: 3),
        new(TOKENS, 20),
        new(COINS, 500),
        new(FREEPLAY, 900),
        new(FRAMES, 2),
        new(TOKENS, 25),
        new(PRIZEWHEEL, 1),
        new(PUZZLES, 4, data2: 4),
    ]);

    public static readonly List<RewardStructure> premiumrewards = Stream([
        new(TOKENS, 100),
        new(PUZZLES, 12, data2: 5),
        new(PRIZEWHEELPREMIUM, 1),
        new(COINS, 1000),
        new(FRAMES, 2),
        new(BOMBS, 2),
        new(PUZZLES, 12, data2: 6),
        new(FREEPLAY, 900),
        new(COACH, 2),
        new(COINS, 1000),
        new(FRAMES, 3),
        new(TOKENS, 125),
        new(PRIZEWHEELPREMIUM, 1),
        new(BOMBS, 3),
        new(PUZZLES, 16, data2: 7),
        new(COACH, 3),
        new(FRAMES, 3),
        new(PRIZEWHEELPREMIUM, 1),
        new(TOKENS, 150),
        new(PUZZLES, 16, data2: 8),
        new(COINS, 1500),
        new(FREEPLAY, 1200),
        new(TOKENS, 200),
        new(BOMBS, 3),
        new(PUZZLES, 28, data2: 9),
    ]);

    /// <summary>What the overlay gives for a card; null for the wheels and the cards that give nothing.</summary>
    public static PAWARDS? AwardOf(rewardtypes rtype) =>
        Enum.GetValues<PAWARDS>()
            .Cast<PAWARDS?>()
            .FirstOrDefault(award => comp.ConvertPAWARDtorewardtypes(award!.Value) == rtype);

    /// <summary>The kind of card that gives an award.</summary>
    public rewardtypes ConvertPAWARDtorewardtypes(PAWARDS pt) =>
        pt switch
        {
            PAWARDS.COINS => COINS,
            PAWARDS.TOKENS => TOKENS,
            PAWARDS.EDGES => FRAMES,
            PAWARDS.BOMBS => BOMBS,
            PAWARDS.PUZZLES => PUZZLES,
            PAWARDS.COACH => COACH,
            PAWARDS.FREEPLAY => FREEPLAY,
            PAWARDS.BACKGROUND => BACKGROUND,
            PAWARDS.PREMIUMPRIZE => PREMIUMPRIZE,
            _ => NOTHING,
        };
}
