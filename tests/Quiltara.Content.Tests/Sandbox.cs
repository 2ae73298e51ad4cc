/*
 * Runs the content build on small sources that a test writes into a temporary workspace, then
 * reads back the assets it made. Write and Build return the sandbox so that calls can be chained;
 * Frames, Place and Pixel read files from the assets folder, so a build has to come before them.
 * Dispose deletes the whole folder.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Quiltara.Content.Tests;

/// <summary>A repository of its own in a temporary folder, with the real one's font and illustrations.</summary>
internal sealed class Sandbox : IDisposable
{
    private readonly Workspace _workspace = new(
        Directory.CreateTempSubdirectory("quiltara-content").FullName,
        Workspace.Find().NodeModules
    );

    public Sandbox() => Write("fonts.txt", "");

    /// <summary>The assets that the last build made.</summary>
    public List<string> Made { get; } = [];

    public Sandbox Write(string file, string text)
    {
        string path = Path.Combine(_workspace.Content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>Builds, and returns the error messages.</summary>
    public string[] TryBuild()
    {
        Made.Clear();
        void Note(string progress)
        {
            // The lock lets the build report from several threads at once, as List is not safe for
            // concurrent adds.
            lock (Made)
                Made.Add(progress.Split(' ')[0]);
        }
        return
        [
            .. ContentBuild
                .Run(_workspace, [new ArtSource(), new TextTable(), new ConfigTable(), new DataTables()], Note)
                .Messages,
        ];
    }

    public Sandbox Build()
    {
        // Any error message fails the test here, so later reads in the chain see a build without
        // errors.
        Assert.Empty(TryBuild());
        return this;
    }

    public string Asset(string name) => Path.Combine(_workspace.Assets, name);

    public JsonNode Frames(string atlas) =>
        JsonNode.Parse(File.ReadAllText(Asset($"atlases/{atlas}.json")))!["frames"]!;

    public SKRectI Place(string atlas, string name)
    {
        JsonNode frame = Frames(atlas)[name]!["frame"]!;
        return SKRectI.Create((int)frame["x"]!, (int)frame["y"]!, (int)frame["w"]!, (int)frame["h"]!);
    }

    /// <summary>The stored pixel at an offset from a frame's top left corner.</summary>
    public SKColor Pixel(string atlas, string name, int x, int y)
    {
        Texture sheet = Texture.FromFile(Asset($"atlases/{atlas}.sheet"));
        SKRectI place = Place(atlas, name);
        // Four bytes a pixel, row by row: on a sheet 64 wide, offset (1, 3) in a frame at (10, 2)
        // starts at byte (5 * 64 + 11) * 4 = 1324.
        Span<byte> rgba = sheet.ReadPixels().AsSpan(((place.Top + y) * sheet.Width + place.Left + x) * 4);
        return new SKColor(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    public void Dispose() => Directory.Delete(_workspace.Root, recursive: true);
}
