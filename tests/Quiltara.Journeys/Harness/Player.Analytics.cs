using System.Text.Json.Nodes;

namespace Quiltara.Journeys;

/// <summary>An event as the local backend recorded it.</summary>
public sealed record LoggedEvent(string Name, JsonObject Parameters)
{
    public string? this[string parameter] => (string?)Parameters[parameter];
}

public sealed partial class Player
{
    /// <summary>The events that reached the backend's analytics, over all launches, oldest first.</summary>
    public LoggedEvent[] AnalyticsEvents() => EventsIn("analytics.jsonl");

    /// <summary>The events that reached the social network.</summary>
    public LoggedEvent[] AppEvents() => EventsIn("app-events.jsonl");

    private LoggedEvent[] EventsIn(string fileName)
    {
        string path = Path.Combine(DataDirectory, "backend", fileName);
        string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return
        [
            .. lines
                .Select(line => JsonNode.Parse(line)!)
                .Select(e => new LoggedEvent((string)e["event"]!, e["parameters"]!.AsObject())),
        ];
    }
}
