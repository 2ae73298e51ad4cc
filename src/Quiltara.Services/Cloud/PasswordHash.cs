/*
 * Turns a password into Base64 text of 16 salt bytes and 32 PBKDF2 bytes, and checks one by
 * deriving again with the salt cut from that text.
 */
using System.Security.Cryptography;

namespace Quiltara.Services;

/// <summary>Salted, slow hashes of passwords.</summary>
internal static class PasswordHash
{
    /// <summary>
    /// None of these numbers is stored with the hash, so changing one stops hashes already saved
    /// from matching.
    /// </summary>
    private const int Iterations = 210_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    /// <summary>What is stored in place of a password.</summary>
    public static string Create(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return Convert.ToBase64String([.. salt, .. Derive(password, salt)]);
    }

    public static bool Matches(string password, string? stored)
    {
        var bytes = new byte[SaltBytes + HashBytes];
        // Text that does not decode to exactly 48 bytes, null included, is refused before the slow
        // derivation.
        return Convert.TryFromBase64String(stored ?? "", bytes, out int length)
            && length == bytes.Length
            && CryptographicOperations.FixedTimeEquals(Derive(password, bytes[..SaltBytes]), bytes.AsSpan(SaltBytes));
    }

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA512, HashBytes);
}
