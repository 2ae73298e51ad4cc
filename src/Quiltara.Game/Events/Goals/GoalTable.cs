namespace Quiltara.Game;

/// <summary>Reads the data files of the quests and the achievements.</summary>
internal static class GoalTable
{
    /// <summary>The cells of each line that starts with "#". A short line is padded, so that later ones keep their place.</summary>
    public static IEnumerable<string[]> Read(string file, int columns) =>
        TextUtils
            .Lines(Data.GetText(file) ?? "", TextUtils.LineFilter.Requiring("#"))
            .Select(line => TextUtils.Cells(line).Concat(Enumerable.Repeat("", columns)).Take(columns).ToArray());

    /// <summary>A decimal number; anything else is 0.</summary>
    public static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The member of exactly this name; anything else is the first member.</summary>
    public static T Member<T>(string cell)
        where T : struct, Enum => Enum.IsDefined(typeof(T), cell) ? Enum.Parse<T>(cell) : default;
}
