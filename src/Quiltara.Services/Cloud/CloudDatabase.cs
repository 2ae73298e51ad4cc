using Microsoft.Data.Sqlite;

namespace Quiltara.Services;

/// <summary>
/// The cloud: one SQLite file in the cloud folder, which several running games can share. Each request is one
/// transaction, made in the background and in the order of asking.
/// </summary>
public sealed class CloudDatabase(string folder)
{
    public const string FileName = "cloud.db";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SecondsToWaitForAnotherGame = 5;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts(id TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS identities(
            provider TEXT NOT NULL, subject TEXT NOT NULL, account TEXT NOT NULL, name TEXT, email TEXT,
            password_hash TEXT, UNIQUE(provider, subject), UNIQUE(account, provider));
        CREATE TABLE IF NOT EXISTS documents(
            collection TEXT NOT NULL, id TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY(collection, id));
        """;

    private readonly string path = Path.Combine(folder, FileName);
    private string? lastComplaint;

    /// <summary>Tests make the cloud fail, or answer late, through this.</summary>
    public ServiceLine Line { get; } = new();

    /// <summary>Runs the work in a transaction. It must touch nothing of the game: it runs on another thread.</summary>
    internal async Task<T> Run<T>(Func<CloudTransaction, T> work)
    {
        if (!Line.IsUp)
        {
            await Task.Yield();
            throw new BackendException(BackendError.Unavailable, "The cloud cannot be reached.");
        }

        T result;
        try
        {
            result = await Background.Run(() => Transact(work));
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            throw new BackendException(BackendError.Unavailable, "The cloud is busy.");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Complain(e.Message);
            throw new BackendException(BackendError.Unavailable, "The cloud cannot be used.");
        }

        if (Line.Delay > 0)
            await ServiceLine.Pause(Line.Delay);
        return result;
    }

    private T Transact<T>(Func<CloudTransaction, T> work)
    {
        Directory.CreateDirectory(folder);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForAnotherGame,
        };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var transaction = connection.BeginTransaction();
        var sql = new CloudTransaction(transaction);
        sql.Execute(Schema);
        var result = work(sql);
        transaction.Commit();
        return result;
    }

    // The file is never replaced on our own: it may hold other players' only copies.
    private void Complain(string reason)
    {
        if (reason == lastComplaint)
            return;
        lastComplaint = reason;
        Log.Error(
            $"The cloud database '{path}' is damaged or cannot be opened, so cloud save is paused. Progress on this "
                + $"device is safe. Restore the file, or move it away to start an empty cloud. {reason}"
        );
    }
}

/// <summary>SQL within one transaction. Values are only ever bound, as $1, $2 and so on.</summary>
internal sealed class CloudTransaction(SqliteTransaction transaction)
{
    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>Every row, with its columns as texts.</summary>
    public List<string?[]> Rows(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<string?[]> rows = [];
        while (reader.Read())
            rows.Add([
                .. Enumerable.Range(0, reader.FieldCount).Select(i => reader.IsDBNull(i) ? null : reader.GetString(i)),
            ]);
        return rows;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public string? Text(string sql, params object?[] values) => Rows(sql, values).FirstOrDefault()?[0];

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, transaction.Connection, transaction);
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
