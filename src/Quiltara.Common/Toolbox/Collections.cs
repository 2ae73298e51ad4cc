using System.Text;

namespace Quiltara.Common;

/// <summary>Sequences as text.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Appends the elements as [1,2,3] to the builder, or to a new one, and returns all of its text.</summary>
    public static string MakeString<T>(this IEnumerable<T> items, StringBuilder? builder = null) =>
        (builder ?? new()).Append('[').AppendJoin(',', items).Append(']').ToString();
}

/// <summary>Searching lists, and lists as text.</summary>
public static class ListExtensions
{
    /// <summary>The elements as [1,2,3].</summary>
    public static string MakeString<T>(this List<T> list) => list.MakeString(builder: null);

    /// <summary>For each matching element, the position of the first element equal to it.</summary>
    public static List<int> FindIndices<T>(this List<T> list, Func<T, bool> predicate) =>
        [.. list.Where(predicate).Select(item => list.IndexOf(item))];
}

/// <summary>Random picks from the engine's shared generator.</summary>
public static class RandomHelper
{
    /// <summary>One of the <paramref name="count"/> elements from <paramref name="start"/> on.</summary>
    public static T RandomElement<T>(IReadOnlyList<T> items, int start, int count) =>
        items[Rng.Range(start, start + count)];

    /// <summary>One of the first <paramref name="count"/> elements.</summary>
    public static T RandomElement<T>(IReadOnlyList<T> items, int count) => RandomElement(items, 0, count);

    /// <summary>Any element.</summary>
    public static T RandomElement<T>(IReadOnlyList<T> items) => RandomElement(items, 0, items.Count);

    /// <summary>Any of the arguments.</summary>
    public static T RandomValue<T>(params T[] values) => RandomElement(values);

    /// <summary>The toss of a coin.</summary>
    public static bool RandomBool() => Rng.Value < 0.5f;
}
