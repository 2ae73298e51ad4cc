/*
 * Covers the rules of an event pass: who is admitted at a given second, which level a number of
 * stars gives, and whether the reward cards together open a whole pack.
 */
namespace Quiltara.Game.Tests;

public class PassRuleTests
{
    private const int Start = 1000;
    private const int Length = 20 * 86400;
    private const int Grace = 86400;

    /// <summary>
    /// The start second itself admits nobody. 432000 seconds are five days: a newcomer enters with
    /// exactly that much left but not with 431999, while a regular stays until the last second of
    /// the grace.
    /// </summary>
    [Theory]
    [InlineData(Start, false, false)]
    [InlineData(Start + 1, true, true)]
    [InlineData(Start + Length - 432000, true, true)]
    [InlineData(Start + Length - 431999, false, true)]
    [InlineData(Start + Length + Grace - 1, false, true)]
    [InlineData(Start + Length + Grace, false, false)]
    public void NewcomersNeedFiveDaysLeftAndRegularsStayThroughTheGrace(int now, bool newcomer, bool regular)
    {
        var window = new PassWindow(Start, Length, Grace, now);

        Assert.Equal((newcomer, regular), (window.Admits(admittedBefore: false), window.Admits(admittedBefore: true)));
    }

    /// <summary>
    /// The first two thresholds are 3 and 7. GetLevelAt counts those below the stars and
    /// GetLevelAtWithZero also one that is met exactly, so 7 stars give 1 and 2. Both stop at 24.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(4, 1, 1)]
    [InlineData(7, 1, 2)]
    [InlineData(348, 23, 24)]
    [InlineData(10000, 24, 24)]
    public void ALevelMetExactlyIsStillBeingWorkedOnButCountsAsReached(int stars, int working, int reached)
    {
        var pass = new EventPass();

        Assert.Equal((working, reached), (pass.GetLevelAt(stars), pass.GetLevelAtWithZero(stars)));
    }

    [Fact]
    public void ThePuzzleCardsOpenEveryPuzzleOfEveryPackOnce()
    {
        // Sorted but not made distinct, so a puzzle opened twice fails the comparison just as a
        // missing one does.
        static IEnumerable<int> Opened(UnlockPlan plan, IEnumerable<EventPass.RewardStructure> cards) =>
            cards
                .Where(card => card.type == EventPass.rewardtypes.PUZZLES)
                .SelectMany(card => plan.PuzzlesIn(card.data2))
                .Order();

        Assert.Equal(
            Enumerable.Range(0, 100),
            Opened(UnlockPlan.ForEvents, [.. EventPass.regularrewards, .. EventPass.premiumrewards])
        );
        Assert.All(
            PackTable.Mosaics.Select(pack => UnlockPlan.ForMosaic(pack.Word)),
            plan =>
            {
                // A pack word without a plan of its own would get the result for an unknown word.
                Assert.NotSame(UnlockPlan.ForMosaic("unknown"), plan);
                Assert.Equal(
                    Enumerable.Range(0, 225),
                    Opened(plan, [.. MosaicEventPass.regularrewards, .. MosaicEventPass.premiumrewards])
                );
            }
        );
        // On a board 15 wide, 117 is row 7, column 12, and 132 is the place below it, so the card
        // opens a block of two by two.
        Assert.Equal([117, 118, 132, 133], UnlockPlan.ForMosaic("Castle").PuzzlesIn(0));
    }
}
