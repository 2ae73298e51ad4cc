namespace Quiltara.Journeys;

/// <summary>The game's seven languages, for journeys that look at every one.</summary>
public static class Languages
{
    public static TheoryData<string> All => ["en", "fr", "de", "it", "es", "pt", "ru"];
}
