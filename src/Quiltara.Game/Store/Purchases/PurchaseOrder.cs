using static Quiltara.Game.Exchange.exchangeType;

namespace Quiltara.Game;

/// <summary>
/// What the player was promised on pressing buy. The store only knows the product, and by the time it delivers, perhaps
/// in another run, the sale may be over and another pack or event may be current.
/// </summary>
/// <param name="Number">The product's number within its kind.</param>
public sealed record PurchaseOrder(string ProductId, Exchange.exchangeType Kind, int Number)
{
    /// <summary>The coins or tokens, with any bonus.</summary>
    public int Amount { get; init; }

    /// <summary>The puzzle pack, the event or the endless-treasure level.</summary>
    public int Target { get; init; }

    /// <summary>The event is a mosaic event.</summary>
    public bool IsMosaic { get; init; }

    /// <summary>What the product would grant if it were bought now.</summary>
    public static PurchaseOrder Quote(Exchange.exchangeType kind, int n)
    {
        var exchange = Exchange.comp;
        var order = new PurchaseOrder(exchange.Product(kind, n).itemID, kind, n);
        return kind switch
        {
            Buy_Tokens => order with { Amount = exchange.GetTokensForItemNumber(n) },
            Buy_Coins => order with { Amount = exchange.GetCoinsForItemNumber(n) },
            Buy_PiggyBank => order with { Amount = PlayerProgress.TokensInPiggyBank },
            Buy_Pack => order with { Target = FrontEnd.comp.whichpuzzlepack },
            Buy_Bundle => order with { Target = PlayerProgress.EndlessTreasureTopLevel },
            Buy_Event when MosaicEventPass.comp.IsAMosaicEventActive() => order with
            {
                Target = MosaicEventPass.comp.WhichPackIsActive(),
                IsMosaic = true,
            },
            Buy_Event => order with { Target = EventPass.comp.WhichPackIsActive() },
            _ => order,
        };
    }
}
