/*
 * Turns a named event and its parameters into one line of JSON, stamped with the UTC time, and
 * hands it to a BoundedLogFile, whose refusal to write is ignored.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quiltara.Services;

/// <summary>A size-bounded file in the data folder's <c>backend</c> folder, with one JSON object a line.</summary>
internal sealed class EventLog(string fileName)
{
    /// <summary>
    /// Keeps accented letters and the like readable instead of writing them as escapes.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly BoundedLogFile file = new(App.DataPath(Path.Combine("backend", fileName)));

    public void Append(string name, IEnumerable<(string Name, object? Value)> parameters)
    {
        var values = new JsonObject();
        // Values are stored as invariant text, so 0.5 never becomes "0,5" and null becomes an
        // empty text. A repeated name keeps its last value.
        foreach (var (key, value) in parameters)
            values[key] = Convert.ToString(value, CultureInfo.InvariantCulture);

        var line = new JsonObject
        {
            ["time"] = Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture),
            ["event"] = name,
            ["parameters"] = values,
        };
        file.Append(line.ToJsonString(Readable));
    }
}
