using Microsoft.Data.Sqlite;

namespace Quiltara.Journeys;

public sealed partial class Player
{
    /// <summary>Writes stored values of a closed game as another version or a damaged disk might leave them; null deletes a key.</summary>
    public Player EditSave(params (string Key, int? Value)[] values)
    {
        Assert.True(game is null, "The game is open.");
        using var connection = new SqliteConnection($"Data Source={folder["preferences.db"]};Pooling=False");
        connection.Open();
        foreach (var (key, value) in values)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM preferences WHERE key = $key"
                : "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            if (value is { } number)
                command.Parameters.AddWithValue("$value", number);
            command.ExecuteNonQuery();
        }
        return this;
    }
}
