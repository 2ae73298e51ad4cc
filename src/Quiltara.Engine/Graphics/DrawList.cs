/*
 * Turns the scene's renderers into one vertex array and a list of draw commands. Collect gathers
 * and sorts the renderers, then AddTriangles moves each triangle into clip space, drops what can't
 * show and picks its texture. AddToCommands extends the last command or begins another, and
 * AddVertex appends the corners that the command counts. A wish to clear depth travels between
 * these steps in a field, until a triangle is there to carry it.
 */
using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>A vertex in its camera's clip space, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector2 UV, Vector4 Color);

/// <summary>A run of triangles that share a material, a texture and a viewport.</summary>
public record struct DrawCommand(
    Material Material,
    Texture Texture,
    Rect Viewport,
    bool ClearDepth,
    int First,
    int Count
);

/// <summary>
/// Everything that a frame shows, flattened for a graphics API: hidden and off-screen triangles are dropped, and
/// neighbours that show the same picture merge into one draw call.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// Stands in where a material has no texture; multiplying by white leaves the vertex colours as
    /// they are.
    /// </summary>
    private static readonly Texture White = Texture.FromPixels(1, 1, [255, 255, 255, 255]);
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<Entry> entries = [];
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawCommand> commands = [];
    /// <summary>
    /// Set by a renderer that clears depth and held until the next command, which may come from a
    /// later renderer if this one is hidden or wholly off-screen.
    /// </summary>
    private bool clearDepth;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// A view of the list's own storage, like the vertices; fetch it again after each Collect.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Refills the list from the scene as it is now.</summary>
    public void Collect()
    {
        entries.Clear();
        vertices.Clear();
        commands.Clear();
        foreach (var renderer in MeshRenderer.All)
            if (renderer.IsVisible || renderer.ClearDepth)
                entries.Add(new Entry(renderer, renderer.Transform.Position.Z));
        entries.Sort(InDrawOrder);

        clearDepth = false;
        foreach (var (renderer, _) in entries)
        {
            clearDepth |= renderer.ClearDepth;
            if (renderer.IsVisible)
                AddTriangles(renderer);
        }
    }

    private static int InDrawOrder(Entry a, Entry b)
    {
        var (first, second) = (a.Renderer, b.Renderer);
        if (first.DrawOrder != second.DrawOrder)
            return first.DrawOrder.CompareTo(second.DrawOrder);
        // A clearing renderer goes first within its draw order, so that the clear doesn't wipe the
        // depth of its equals.
        if (first.ClearDepth != second.ClearDepth)
            return first.ClearDepth ? -1 : 1;
        // The larger z is farther away and goes first. The serial settles ties, since List.Sort
        // doesn't keep equal items in order.
        return a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : first.Serial.CompareTo(second.Serial);
    }

    private void AddTriangles(MeshRenderer renderer)
    {
        // None of these is null, because Collect only passes renderers that are visible.
        var (mesh, material, camera) = (renderer.Mesh!, renderer.Material!, renderer.Camera!);
        var toClip = renderer.Transform.LocalToWorld * camera.WorldToClip;
        // M43 is the z translation for row vectors. The offset is in world units, so it gets the
        // same scale as the camera gives z: 2 becomes 2/1024.
        toClip.M43 += renderer.DepthOffset / Camera.DepthRange;
        var (triangles, positions) = (mesh.Triangles, mesh.Positions);
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            var (i, j, k) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            // A cheap way out before any transform, for triangles collapsed onto their first
            // corner pair.
            if (positions[i] == positions[j])
                continue;
            var a = Vector3.Transform(positions[i], toClip);
            var b = Vector3.Transform(positions[j], toClip);
            var c = Vector3.Transform(positions[k], toClip);
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            // Compares the bounding box with the clip square, so a triangle that only passes near
            // a corner may be kept. Depth isn't tested here.
            if (max.X < -1 || min.X > 1 || max.Y < -1 || min.Y > 1)
                continue;
            // The average of the three UVs is the triangle's middle, which chooses the picture on
            // a sheet. A middle that lies on no picture gives null, and the triangle is skipped.
            var (texture, covers) = material.Texture is { Patches: { } sheet } whole
                ? sheet.At((mesh.UVs[i] + mesh.UVs[j] + mesh.UVs[k]) / 3, whole.Filter)
                : (material.Texture ?? White, WholeTexture);
            if (texture is null)
                continue;
            // Must come before the vertices are added, as their count is where this triangle
            // starts.
            AddToCommands(new DrawCommand(material, texture, camera.Viewport, clearDepth, vertices.Count, 3));
            AddVertex(mesh, i, a, covers);
            AddVertex(mesh, j, b, covers);
            AddVertex(mesh, k, c, covers);
        }
    }

    private void AddToCommands(DrawCommand next)
    {
        // Merging only looks at the last command, whose vertices end right where the new ones
        // begin, so raising its count from 3 to 6 covers both triangles and the order stays. A
        // pending clear forces a new command, as it has to happen between the two.
        if (
            !clearDepth
            && commands is [.., var last]
            && (last.Material, last.Texture, last.Viewport) == (next.Material, next.Texture, next.Viewport)
        )
            commands[^1] = last with { Count = last.Count + next.Count };
        else
            commands.Add(next);
        clearDepth = false;
    }

    private void AddVertex(Mesh mesh, int index, Vector3 position, Rect covers)
    {
        var color = Vector4.Clamp(mesh.Colors[index].ToVector4(), Vector4.Zero, Vector4.One);
        // From sheet coordinates to the picture's own: with a picture from 0.25 to 0.5, a u of
        // 0.375 becomes 0.5.
        var uv = (mesh.UVs[index] - covers.Min) / covers.Size;
        vertices.Add(new DrawVertex(position, uv, new Vector4(color.AsVector3() * color.W, color.W)));
    }

    private readonly record struct Entry(MeshRenderer Renderer, float Depth);
}
