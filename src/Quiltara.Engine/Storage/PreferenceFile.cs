using Microsoft.Data.Sqlite;

namespace Quiltara.Engine;

/// <summary>Reads and writes one SQLite file with the table <c>preferences(key, value)</c>.</summary>
internal static class PreferenceFile
{
    private const int SqliteGenericError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// Null when the file is missing or damaged. Other failures, which may pass, are thrown. A row whose key or value
    /// the game cannot hold is left out and its key, as text, is added to <paramref name="unreadable"/>: one bad value
    /// costs only itself.
    /// </summary>
    public static Dictionary<string, PreferenceValue>? TryRead(string path, ISet<string>? unreadable = null)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadWrite);
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check(1)";
            if (command.ExecuteScalar() is not "ok")
                return null;

            command.CommandText = "SELECT CAST(key AS TEXT), typeof(key) = 'text', value FROM preferences";
            using var rows = command.ExecuteReader();
            Dictionary<string, PreferenceValue> values = [];
            HashSet<string> bad = [];
            while (rows.Read())
            {
                // A row without a key names nothing that the game keeps, so there is nothing to reset.
                if (rows.IsDBNull(0))
                    continue;
                var key = rows.GetString(0);
                PreferenceValue? value = rows.GetValue(2) switch
                {
                    string text => new(0, text),
                    long number and >= int.MinValue and <= int.MaxValue => new((int)number, null),
                    _ => null,
                };
                if (rows.GetBoolean(1) && value is { } held)
                    values[key] = held;
                else
                    bad.Add(key);
            }
            // A stray row under a key of another kind does not spoil the good row of the same name.
            bad.ExceptWith(values.Keys);
            unreadable?.UnionWith(bad);
            return values;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteGenericError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    /// <summary>Writes a whole new file, which takes the name only once it is complete.</summary>
    public static void Replace(string path, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        File.Delete(JournalOf(draft));
        Apply(draft, values.Select(pair => KeyValuePair.Create(pair.Key, (PreferenceValue?)pair.Value)), create: true);
        File.Delete(JournalOf(path));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Applies changes in one transaction. A null value deletes its key.</summary>
    public static void Apply(
        string path,
        IEnumerable<KeyValuePair<string, PreferenceValue?>> changes,
        bool create = false
    )
    {
        using var connection = Connect(path, create ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite);
        using var transaction = connection.BeginTransaction();
        if (create)
        {
            const string Table = "CREATE TABLE preferences(key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID";
            using var createTable = new SqliteCommand(Table, connection, transaction);
            createTable.ExecuteNonQuery();
        }

        using var put = new SqliteCommand(
            "INSERT OR REPLACE INTO preferences VALUES($key, $value)",
            connection,
            transaction
        );
        using var delete = new SqliteCommand("DELETE FROM preferences WHERE key = $key", connection, transaction);
        foreach (var (key, change) in changes)
        {
            var command = change is null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (change is { } value)
                command.Parameters.AddWithValue("$value", value.Text ?? (object)value.Number);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Renames a damaged file, and its journal, so that nothing overwrites it. Returns the new name.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.damaged-{n}")
            .First(p => !File.Exists(p));
        File.Move(path, aside);
        if (File.Exists(JournalOf(path)))
            File.Move(JournalOf(path), JournalOf(aside), overwrite: true);
        return Path.GetFileName(aside);
    }

    private static string JournalOf(string path) => path + "-journal";

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 2,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
