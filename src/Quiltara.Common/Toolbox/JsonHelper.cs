using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quiltara.Common;

/// <summary>JSON conversion that never throws: a failure is logged, reported and gives null.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions readable = new(compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>The public fields and properties of an object as JSON, or null.</summary>
    public static string? SerializeObject(object? obj, bool indented = false)
    {
        try
        {
            return JsonSerializer.Serialize(obj, indented ? readable : compact);
        }
        catch (Exception e)
        {
            e.Log();
            FrbsCrashlytics.ReportException(e);
            return null;
        }
    }

    /// <summary>A new object read from JSON, or null.</summary>
    public static T? DeserializeJson<T>(string? json)
        where T : class => (T?)DeserializeJson(json, typeof(T));

    /// <summary>A new object of the given type read from JSON, or null.</summary>
    public static object? DeserializeJson(string? json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json!, type, compact);
        }
        catch (Exception e)
        {
            // The text can be a receipt or a token. It stays out of the logs, as does the parser's message, which quotes it.
            var failure = e is JsonException fault
                ? new JsonException(
                    $"Invalid JSON for {type.Name} at line {fault.LineNumber + 1}, byte {fault.BytePositionInLine}."
                )
                : e;
            failure.Log();
            FrbsCrashlytics.ReportException(
                failure,
                $"Could not read {type.Name} from {json?.Length ?? 0} characters of JSON"
            );
            return null;
        }
    }

    /// <summary>Replaces those members of an object that the JSON has. On failure it throws and changes nothing.</summary>
    internal static void Populate(object target, string json)
    {
        var members =
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, compact)
            ?? throw new JsonException("Expected an object.");
        object source = JsonSerializer.Deserialize(json, target.GetType(), compact)!;
        const BindingFlags Stored = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        foreach (string name in members.Keys)
        {
            if (target.GetType().GetField(name, Stored) is { IsInitOnly: false } field)
                field.SetValue(target, field.GetValue(source));
            else if (target.GetType().GetProperty(name, Stored) is { SetMethod.IsPublic: true } property)
                property.SetValue(target, property.GetValue(source));
        }
    }
}
