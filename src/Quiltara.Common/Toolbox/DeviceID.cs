using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace Quiltara.Common;

/// <summary>Identifiers of this device.</summary>
public static class DeviceID
{
    private static readonly List<string> MacAddresses = [];
    private static int m_currentMacAddress;

    /// <summary>The device's id.</summary>
    public static string? GetID() => Device.UniqueId;

    /// <summary>Lists the hashed hardware addresses afresh and returns the first, or the empty text.</summary>
    public static string GetActiveMACAddresses()
    {
        MacAddresses.Clear();
        MacAddresses.AddRange(
            NetworkInterface
                .GetAllNetworkInterfaces()
                .Select(adapter => adapter.GetPhysicalAddress().GetAddressBytes())
                .Where(address => address.Length > 0)
                .Select(Hash)
        );
        m_currentMacAddress = 0;
        return MacAddresses.FirstOrDefault("");
    }

    /// <summary>The next hashed hardware address, or the empty text.</summary>
    public static string GetNextMacAddress() => MacAddresses.ElementAtOrDefault(++m_currentMacAddress) ?? "";

    private static string Hash(byte[] address) =>
        Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(BitConverter.ToString(address).Replace('-', ':'))));
}
