namespace Quiltara.Journeys;

/// <summary>The game's seven languages, for journeys that look at every one.</summary>
public static class Languages
{
    public static readonly string[] Names = ["en", "fr", "de", "it", "es", "pt", "ru"];

    public static TheoryData<string> All => [.. Names];
}
