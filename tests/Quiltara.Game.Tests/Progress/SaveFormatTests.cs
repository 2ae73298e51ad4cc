/*
 * Fixes the numbers that saves are made of: packed boards, pack summaries, time stamps and
 * decoration choices. The expected values are written out as literals and not computed with the
 * code under test, so a change to an encoding shows up as a failure.
 */
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game.Tests;

/// <summary>Players' saves hold these encodings, so none of them may change.</summary>
public class SaveFormatTests
{
    /// <summary>
    /// Cells are packed column by column: entry e becomes cell (e % 15) * 15 + e / 15. Two-state
    /// boards use two bits a cell, 16 to a word; colour boards use three bits, 10 to a word. Entry
    /// 10 is cell 150, so word 9, shift 12. In colour, entry 224 is cell 224, so word 22, shift 12,
    /// and 7 &lt;&lt; 12 is 28672.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 0, 1)]
    [InlineData(false, 15, 2, 0, 8)]
    [InlineData(false, 1, 2, 0, int.MinValue)]
    [InlineData(false, 10, 1, 9, 1 << 12)]
    [InlineData(false, 224, 1, 14, 1)]
    [InlineData(true, 0, 3, 0, 3)]
    [InlineData(true, 15, 7, 0, 56)]
    [InlineData(true, 224, 7, 22, 28672)]
    public void ACellHasItsFixedPlaceInThePackedBoard(bool colour, int entry, byte value, int word, int packed)
    {
        var entries = new byte[BoardCodec.CellCount];
        entries[entry] = value;
        var expected = new int[BoardCodec.WordCount(colour)];
        expected[word] = packed;
        // Starts with every bit set, so that a word which Pack fails to overwrite is noticed.
        var words = Enumerable.Repeat(-1, expected.Length).ToArray();
        var unpacked = new byte[BoardCodec.CellCount];

        BoardCodec.Pack(entries, words, colour);
        BoardCodec.Unpack(words, unpacked, colour);

        Assert.Equal(expected, words);
        Assert.Equal(entries, unpacked);
    }

    [Fact]
    public void ADamagedTwoStateCellReadsAsCrossed()
    {
        var entries = new byte[BoardCodec.CellCount];

        // The 3 sets both bits of the first cell, a value that must come back as 2.
        BoardCodec.Unpack([3, .. new int[14]], entries, colour: false);

        Assert.Equal(2, entries[0]);
    }

    /// <summary>
    /// A lock of 0 is open and 1 is locked; a status of 2 is beaten. A single open puzzle with
    /// another status turns AllBeaten into AllOpen.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, new[] { 2, 2 }, PackStatus.AllBeaten)]
    [InlineData(new[] { 0, 0 }, new[] { 2, 3 }, PackStatus.AllOpen)]
    [InlineData(new[] { 1, 1 }, new[] { 0, 0 }, PackStatus.AllLocked)]
    [InlineData(new[] { 0, 1 }, new[] { 2, 0 }, PackStatus.Mixed)]
    public void APackIsSummarised(int[] locks, int[] statuses, PackStatus summary) =>
        Assert.Equal(summary, FindPackStatus(locks, statuses));

    // Saves from before the one clock hold stamps on this scale, which skipped a day as a leap year began.
    [Theory]
    [InlineData("2022-01-01T00:00:00", 86400)]
    [InlineData("2023-12-31T23:59:59", 63158399)]
    [InlineData("2024-01-01T00:00:00", 63244800)]
    [InlineData("2024-12-31T00:00:00", 94780800)]
    [InlineData("2025-01-01T00:00:00", 94780800)]
    [InlineData("2028-02-29T12:30:00", 194617800)]
    public void AnOldStampIsReadBackAsTheLocalTimeThatItStoodFor(string time, int stamp)
    {
        // The old scale is a day ahead during a leap year: 2024-01-01 is 732 days, or 63244800,
        // where real days give 731. It is level again on 2025-01-01, which therefore shares
        // 94780800 with the day before.
        var local = DateTime.Parse(time, CultureInfo.InvariantCulture);
        Assert.Equal(stamp, TimeStamps.Legacy.Of(local));
        // Of the day that the old scale repeats, the later is read.
        Assert.Equal(time == "2024-12-31T00:00:00" ? local.AddDays(1) : local, TimeStamps.Legacy.ToLocal(stamp));
    }

    [Theory]
    [InlineData("2022-01-01T00:00:00", 86400)]
    [InlineData("2024-01-01T00:00:00", 63158400)]
    [InlineData("2025-01-01T00:00:00", 94780800)]
    [InlineData("2028-01-01T00:00:00", 189388800)]
    [InlineData("2021-06-01T00:00:00", -18403200)]
    public void TheOneClockCountsRealSecondsAcrossLeapYears(string time, int stamp) =>
        Assert.Equal(
            stamp,
            TimeStamps.OfUtc(DateTime.SpecifyKind(DateTime.Parse(time, CultureInfo.InvariantCulture), DateTimeKind.Utc))
        );

    // The save and the cloud document alike: a layer beyond the styles takes the last, a whole set beyond them is a mix.
    [Theory]
    [InlineData("backgroundforpack", 40, -1)]
    [InlineData("frameforpack", 200, -1)]
    [InlineData("extraforpack", -3, 0)]
    [InlineData("headerforpack", 2, 2)]
    [InlineData("setforpack", 99, 255)]
    [InlineData("setforpack", 255, 255)]
    public void ADecorationThatNamesNoStyleIsReadAsTheNearestThatExists(string prefix, int stored, int read)
    {
        // The -1 in the rows stands for this index, because an attribute can hold only constants.
        var last = EventPass.StyleNames.Length - 1;
        int[] choices = [stored];

        // Corrects the array in place and answers true only if nothing had to change. For a whole
        // set 255 is itself a sound choice, so it stays.
        var sound = MakeDecorationsSound(prefix, choices);

        Assert.Equal(read == -1 ? last : read, choices[0]);
        Assert.Equal(stored == choices[0], sound);
    }
}
