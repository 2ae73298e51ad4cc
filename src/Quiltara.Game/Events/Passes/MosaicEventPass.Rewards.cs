/*
 * Supplies the mosaic pass's two reward streams, which the rest of the class exposes through
 * RegularCards and PremiumCards and indexes by level from 0. A card's position therefore decides
 * the level that gives it, and moving one changes what players receive there. Advert counts and
 * token costs are set only on premium cards, where they are read by the same index.
 */
using static Quiltara.Game.EventPass;
using static Quiltara.Game.EventPass.rewardtypes;

namespace Quiltara.Game;

// The mosaic pass's cards by level.
public partial class MosaicEventPass
{
    /// <summary>
    /// Puzzle groups 0 to 4 are opened here and 5 to 9 by the premium stream, so no group appears
    /// twice; index 6, for example, opens group 1.
    /// </summary>
    public static readonly List<RewardStructure> regularrewards = Stream([
        new(PUZZLES, 3, data2: 0),
        new(TOKENS, 10),
        new(PRIZEWHEEL, 1),
        new(TOKENS, 10),
        new(BOMBS, 1),
        new(FRAMES, 1),
        new(PUZZLES, 6, data2: 1),
        new(FREEPLAY, 600),
        new(COINS, 300),
        new(COACH, 1),
        new(FRAMES, 2),
        new(BOMBS, 1),
        new(PUZZLES, 8, data2: 2),
        new(TOKENS, 10),
        new(BOMBS, 2),
        new(COACH, 1),
        new(PRIZEWHEEL, 1),
        new(PUZZLES, 14, data2: 3),
        new(FRAMES, 2),
        new(COINS, 500),
        new(COACH, 2),
        new(FRAMES, 2),
        new(TOKENS, 15),
        new(PRIZEWHEEL, 1),
        new(PUZZLES, 20, data2: 4),
    ]);

    /// <summary>
    /// AreThereOpenButUnclaimedRewards reads both lists with one level index, so this one must
    /// reach as far as the regular one. CanAdvertsOpen accepts puzzle cards only: index 6 takes 8
    /// adverts and then 40 tokens, while index 7 carries the same figures but is refused.
    /// </summary>
    public static readonly List<RewardStructure> premiumrewards = Stream(
        [
            new(PUZZLES, 24, data2: 5, numadverts: 6, tokencost: 20),
            new(TOKENS, 50, numadverts: 6, tokencost: 20),
            new(PRIZEWHEELPREMIUM, 1, numadverts: 6, tokencost: 20),
            new(COINS, 1000, numadverts: 6, tokencost: 20),
            new(FRAMES, 2, numadverts: 6, tokencost: 20),
            new(BOMBS, 2, numadverts: 6, tokencost: 20),
            new(PUZZLES, 24, data2: 6, numadverts: 8, tokencost: 40),
            new(FREEPLAY, 900, numadverts: 8, tokencost: 40),
            new(COACH, 2, numadverts: 8, tokencost: 40),
            new(COINS, 1000, numadverts: 8, tokencost: 40),
            new(FRAMES, 3, numadverts: 8, tokencost: 40),
            new(TOKENS, 50, numadverts: 8, tokencost: 40),
            new(PRIZEWHEELPREMIUM, 1, numadverts: 8, tokencost: 40),
            new(BOMBS, 3, numadverts: 8, tokencost: 40),
            new(PUZZLES, 36, data2: 7, numadverts: 10, tokencost: 60),
            new(COACH, 3, numadverts: 10, tokencost: 60),
            new(FRAMES, 3, numadverts: 10, tokencost: 60),
            new(PRIZEWHEELPREMIUM, 1, numadverts: 10, tokencost: 60),
            new(TOKENS, 75, numadverts: 10, tokencost: 60),
            new(PUZZLES, 36, data2: 8, numadverts: 14, tokencost: 60),
            new(COINS, 1500, numadverts: 14, tokencost: 60),
            new(FREEPLAY, 1200, numadverts: 14, tokencost: 60),
            new(FRAMES, 3, numadverts: 14, tokencost: 60),
            new(BOMBS, 3, numadverts: 14, tokencost: 60),
            new(PUZZLES, 54, data2: 9, numadverts: 20, tokencost: 75),
        ],
        blankAdverts: 20
    );
}
