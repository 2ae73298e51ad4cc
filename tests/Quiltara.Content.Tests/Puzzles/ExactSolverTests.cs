/*
 * Compares the solver with brute force on short lines, and checks that it leaves an ambiguous
 * puzzle open. A cell is a set of bits in which bit v says that value v is still possible, with 0
 * for empty and the colours from 1.
 */
namespace Quiltara.Content.Tests;

public sealed class ExactSolverTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 7)]
    public void ALineNarrowsToExactlyWhatItsArrangementsAllow(int colours, int length)
    {
        var random = new Random(colours);
        var values = colours + 1;
        // Reads each code as digits in base values, which yields every possible line: 2^10 = 1024
        // or 3^7 = 2187.
        var lines = Enumerable
            .Range(0, (int)Math.Pow(values, length))
            .Select(code => Enumerable.Range(0, length).Select(i => code / (int)Math.Pow(values, i) % values).ToArray())
            .ToArray();
        Run[] ClueOf(int[] line) => new Answer(length, (x, _) => line[x]).Clues[0];
        var byClue = lines.ToLookup(line => string.Concat(ClueOf(line)));

        foreach (var line in lines)
        {
            // The true value's bit is always set, so at least one arrangement remains.
            var cells = line.Select(value => 1 << value | random.Next(1 << values) | random.Next(1 << values))
                .ToArray();
            var possible = byClue[string.Concat(ClueOf(line))]
                .Where(other => other.Zip(cells).All(cell => (cell.Second >> cell.First & 1) != 0));
            // Must be worked out before Narrow, which changes cells in place.
            int[] expected =
            [
                .. Enumerable.Range(0, length).Select(i => possible.Aggregate(0, (set, other) => set | 1 << other[i])),
            ];

            ExactSolver.Narrow(ClueOf(line), cells);

            Assert.Equal(expected, cells);
        }
    }

    [Fact]
    public void APuzzleWithTwoSolutionsIsLeftOpenUntilItIsNudged()
    {
        var ambiguous = Answer.Parse("#..", ".#.", "...");

        // The filled pair can lie on either diagonal of the top left 2x2 square, which is cells 0,
        // 1, 3 and 4 of the 3x3 grid.
        Assert.Equal([0, 1, 3, 4], ExactSolver.Solve(ambiguous).Open);
        Assert.True(ExactSolver.Solve(Nudger.Rescue(ambiguous, new float[9], maxChanges: 1)!.Value.Answer).Solved);
    }
}
