/*
 * Pins the numbers that TextDataCreator draws from its two shared static seeds, m_w and m_z; a
 * test either sets the seeds itself or starts from what the engine's first step leaves.
 */
namespace Quiltara.Game.Tests;

public class SeededRandomTests : CatalogueFixture
{
    [Fact]
    public void TheSequenceIsTheSameOnEveryDevice()
    {
        Engine.Step();
        Assert.Equal([820856226u, 2331188998u, 4033440000u], Draw(TextDataCreator.GetUint));

        TextDataCreator.SetSeed(521288629, 362436069);
        Assert.Equal([1, 5, 9], Draw(() => TextDataCreator.GetIntRandomRange(0, 10)));
    }

    [Fact]
    public void AZeroKeepsItsStreamOnlyWhenBothAreSeeded()
    {
        // A pair of seeds skips its zero, so m_w stays 3; the single seed stores the zero and
        // leaves m_z at 7.
        TextDataCreator.SetSeed(3, 4);
        TextDataCreator.SetSeed(0, 7);
        Assert.Equal((3u, 7u), (TextDataCreator.m_w, TextDataCreator.m_z));

        TextDataCreator.SetSeed(0);
        Assert.Equal((0u, 7u), (TextDataCreator.m_w, TextDataCreator.m_z));
    }

    /// <summary>
    /// The two rows are neighbouring draws, so they fix the exact point where the result turns from
    /// 9 to 10.
    /// </summary>
    [Theory]
    [InlineData(65408u, 9)]
    [InlineData(65409u, 10)]
    public void OnlyTheVeryLargestDrawsRoundUpToTheEnd(uint low, int expected)
    {
        // With nothing in its low half, a stream's next value is its high half.
        TextDataCreator.SetSeed(low << 16, 65535u << 16);

        Assert.Equal(expected, TextDataCreator.GetIntRandomRange(0, 10));
    }

    private static T[] Draw<T>(Func<T> next) => [next(), next(), next()];
}
