/*
 * Holds the SQL for accounts and their linked identities, as extensions of CloudTransaction. The
 * caller strings several of them together in one CloudDatabase.Run, as in CreateAccount, Link and
 * LoadUser for a new user. Commit comes only after all that work, so a BackendException thrown by
 * any step also undoes the steps before it. Rules on duplicates rest on the UNIQUE constraints in
 * the database's schema.
 */
using System.Security.Cryptography;

namespace Quiltara.Services;

/// <summary>Who a credential says someone is. A password is yet to be checked; a provider's token has been.</summary>
internal sealed class Claim(ProviderEntry identity, string? password = null)
{
    public ProviderEntry Identity => identity;

    public string? Password => password;
}

/// <summary>The accounts in the cloud database, and the identities that are linked to them.</summary>
internal static class AccountTables
{
    private const int IdLength = 20;

    public static string CreateAccount(this CloudTransaction sql)
    {
        // The id is random, not counted, so installs need not agree on a next number. The primary
        // key makes the insert fail if an id should repeat.
        string id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        sql.Execute("INSERT INTO accounts VALUES($1)", id);
        return id;
    }

    public static void RequireAccount(this CloudTransaction sql, string id)
    {
        // LocalAccounts.As looks for this NotSignedIn error to sign the device out, so another
        // error code here would leave it with a user that no longer exists.
        if (sql.Text("SELECT id FROM accounts WHERE id = $1", id) is null)
            throw new BackendException(BackendError.NotSignedIn, "This cloud does not know the account.");
    }

    /// <summary>
    /// An unknown id gives a user without providers, not an error, so callers that need the account
    /// to exist call RequireAccount first. The order by rowid lists identities as they were linked.
    /// </summary>
    public static AccountUser LoadUser(this CloudTransaction sql, string id) =>
        new()
        {
            UserId = id,
            ProviderData = sql.Rows(
                    "SELECT provider, subject, name, email FROM identities WHERE account = $1 ORDER BY rowid",
                    id
                )
                .ConvertAll(row => new ProviderEntry(row[0]!, row[1]!, row[2], row[3])),
        };

    /// <summary>The account that a claim opens. Null when a provider's identity has none yet.</summary>
    public static string? Authenticate(this CloudTransaction sql, Claim claim)
    {
        // At most one row can match, since the schema makes provider and subject unique together.
        var row = sql.Rows(
                "SELECT account, password_hash FROM identities WHERE provider = $1 AND subject = $2",
                claim.Identity.ProviderId,
                claim.Identity.UserId
            )
            .FirstOrDefault();
        // Only an e-mail claim brings a password to compare. A provider's claim skips this,
        // because LocalProfiles.Identify has already matched its token.
        if (claim.Password is not null && !PasswordHash.Matches(claim.Password, row?[1]))
            throw new BackendException(BackendError.BadCredential, "The address or the password is wrong.");
        return row?[0];
    }

    /// <summary>Gives back the account's id.</summary>
    public static string Link(this CloudTransaction sql, string id, Claim claim)
    {
        var (provider, subject, name, email) = claim.Identity;
        string? hash = claim.Password is null ? null : PasswordHash.Create(claim.Password);
        const string Insert = "INSERT OR IGNORE INTO identities VALUES($1, $2, $3, $4, $5, $6)";
        // The insert is ignored, and changes 0 rows, in two cases: the identity already belongs to
        // some account, or this account already has an identity from the same provider. The values
        // go in by position, so their order must follow the columns of the schema.
        if (sql.Execute(Insert, provider, subject, id, name, email, hash) == 0)
            throw new BackendException(BackendError.AlreadyInUse, "That sign-in is already linked to an account.");
        return id;
    }

    public static void Unlink(this CloudTransaction sql, string id, string providerId)
    {
        // An account has at most one identity for each provider, so this removes one row or none.
        // The account itself stays, even without any identity left.
        if (sql.Execute("DELETE FROM identities WHERE account = $1 AND provider = $2", id, providerId) == 0)
            throw new BackendException(BackendError.Refused, "That provider is not linked.");
    }

    /// <summary>Removes an account with its identities and its saved progress, which nobody could reach again.</summary>
    public static void DeleteAccount(this CloudTransaction sql, string id) =>
        sql.Execute(
            """
            DELETE FROM identities WHERE account = $1;
            DELETE FROM documents WHERE collection = $2 AND id = $1;
            DELETE FROM accounts WHERE id = $1;
            """,
            id,
            LocalDocuments.SaveCollection
        );

    /// <summary>
    /// The address is compared exactly, so it must come in the normalised form in which it was
    /// stored. An unknown address gives an empty list, which LocalAccounts.Mail turns into a
    /// refusal.
    /// </summary>
    public static IReadOnlyList<string> ProvidersOf(this CloudTransaction sql, string email) =>
        sql.Rows("SELECT provider FROM identities WHERE email = $1 ORDER BY rowid", email).ConvertAll(row => row[0]!);
}
