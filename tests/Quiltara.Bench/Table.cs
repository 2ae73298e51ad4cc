/*
 * Formats measurements against their goals and picks the percentiles that the other stages report.
 */
namespace Quiltara.Bench;

/// <summary>Prints the results as a Markdown table.</summary>
internal static class Table
{
    public static void Heading() =>
        Console.WriteLine(
            $"| {"Measure", -48} | {"Result", 12} | {"Goal", 10} |\n|{new string('-', 50)}|{new string('-', 13)}:|{new string('-', 11)}:|"
        );

    public static void Row(string measure, double result, string unit, double goal) =>
        Console.WriteLine(
            $"| {measure, -48} | {$"{result:0.##} {unit}", 12} | {$"{goal} {unit}", 10} |{(result > goal ? " missed" : "")}"
        );

    public static double Percentile(this IEnumerable<double> values, double share)
    {
        // Nearest rank, without interpolation: 600 values at 0.99 give 599 * 0.99 = 593.01, so
        // index 593. An empty sequence throws.
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * share)];
    }
}
