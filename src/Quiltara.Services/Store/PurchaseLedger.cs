using System.Text.Json;

namespace Quiltara.Services;

/// <summary>A payment that the store has taken.</summary>
public sealed record Payment(string OrderId, string ProductId, long PurchaseTime);

/// <summary>The payments whose goods have not been acknowledged. It is a file of its own, as a real store's would be.</summary>
public sealed class PurchaseLedger(string path)
{
    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Payment> Open
    {
        get => field ??= Read();
        private set;
    }

    /// <summary>False, with nothing changed, when the payment could not be written.</summary>
    public bool Add(Payment payment) => Write([.. Open, payment]);

    /// <summary>Forgets a payment, if it is still open.</summary>
    public void Close(string orderId)
    {
        if (Open.Any(payment => payment.OrderId == orderId))
            Write([.. Open.Where(payment => payment.OrderId != orderId)]);
    }

    private Payment[] Read()
    {
        try
        {
            var listed = File.Exists(path) ? JsonSerializer.Deserialize<Payment[]>(File.ReadAllBytes(path)) ?? [] : [];
            var whole = Array.FindAll(listed, payment => payment is { OrderId: not null, ProductId: not null });
            if (whole.Length < listed.Length)
                Log.Error($"The store's ledger '{path}' is damaged; its incomplete entries are left out.");
            return whole;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store's ledger '{path}' is damaged or cannot be read: {exception.Message}");
            return [];
        }
    }

    private bool Write(Payment[] payments)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var draft = path + ".new";
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, payments);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            Open = payments;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's ledger cannot be written: {exception.Message}");
            return false;
        }
    }
}
