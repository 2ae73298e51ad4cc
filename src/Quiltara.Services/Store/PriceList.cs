/*
 * Joins two catalogue texts and turns their rows into products lazily, so nothing is read until
 * LocalStore enumerates the result as it starts.
 */
namespace Quiltara.Services;

/// <summary>What the local store sells: every product of the catalogues, at a cent less than its tier in dollars.</summary>
internal static class PriceList
{
    private const string TierPrefix = "TIER";

    /// <summary>The products, in the player's language.</summary>
    public static IEnumerable<StoreProduct> Read(IReadOnlyDictionary<string, ProductKind> registered)
    {
        var text = $"{Data.GetText("HVQZ_Exchange")}\n{Data.GetText("HVQZ_Exchange_B")}";
        // Ids already yielded, across both texts: the first usable row for an id wins.
        var listed = new HashSet<string>();
        foreach (var line in TextUtils.Lines(text, TextUtils.LineFilter.Requiring("#")))
        {
            // Adding the id comes last because it has a side effect: a row rejected for its tier
            // or registration must not block a later good row.
            if (
                TextUtils.Cells(line) is [_, _, var tier, _, var id, _, _, var name, var description, ..]
                && tier.StartsWith(TierPrefix, StringComparison.Ordinal)
                && int.TryParse(tier.AsSpan(TierPrefix.Length), CultureInfo.InvariantCulture, out var dollars)
                && registered.TryGetValue(id, out var kind)
                && listed.Add(id)
            )
            {
                // Decimal keeps the cents exact: "TIER5" parses to 5, giving 4.99 and the text
                // "$4.99" in any culture.
                var price = dollars - 0.01m;
                var priceText = "$" + price.ToString("0.00", CultureInfo.InvariantCulture);
                yield return new(
                    id,
                    kind,
                    TextHandler.GetString(name),
                    TextHandler.GetString(description),
                    price,
                    priceText,
                    "USD"
                );
            }
        }
    }
}
