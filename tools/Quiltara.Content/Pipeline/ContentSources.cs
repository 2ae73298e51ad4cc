namespace Quiltara.Content;

/// <summary>Everything that declares content.</summary>
public static class ContentSources
{
    /// <summary>The sources of an ordinary build.</summary>
    public static IContentSource[] All() =>
        [
            new ArtSource(),
            new TextTable(),
            new ConfigTable(),
            new DataTables(),
            new PuzzleTexts(),
            new PuzzlePictures(),
            new CarouselPictures(),
        ];
}
