namespace Quiltara.Common;

/// <summary>Numbers for people to read.</summary>
public static class NumberHelper
{
    /// <summary>The number with its digits in groups of three: 1,234,567.</summary>
    public static string Format(int number) => number.ToString("#,0", CultureInfo.InvariantCulture);
}

/// <summary>Dates in the British form. The patterns are spelled out because a machine may have no culture data.</summary>
public static class DateTimeExtensions
{
    /// <summary>05/03/2026 07:04:09</summary>
    public static string ToStringEnglishGB(this DateTime value) =>
        value.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>05/03/2026</summary>
    public static string ToShortDateStringEnglishGB(this DateTime value) =>
        value.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>05 March 2026</summary>
    public static string ToLongDateStringEnglishGB(this DateTime value) =>
        value.ToString("dd MMMM yyyy", CultureInfo.InvariantCulture);
}
