using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>A vertex in its camera's clip space, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector2 UV, Vector4 Color);

/// <summary>A run of triangles that share a material and a viewport.</summary>
public record struct DrawCommand(Material Material, Rect Viewport, bool ClearDepth, int First, int Count);

/// <summary>
/// Everything that a frame shows, flattened for a graphics API: hidden and off-screen triangles are dropped, and
/// neighbours that share a material merge, so the hundreds of stand-alone sprites cost a few draw calls.
/// </summary>
public sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawCommand> commands = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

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

        var clearDepth = false;
        foreach (var (renderer, _) in entries)
        {
            clearDepth |= renderer.ClearDepth;
            if (renderer.IsVisible && Add(renderer, clearDepth))
                clearDepth = false;
        }
    }

    private static int InDrawOrder(Entry a, Entry b)
    {
        var (first, second) = (a.Renderer, b.Renderer);
        if (first.DrawOrder != second.DrawOrder)
            return first.DrawOrder.CompareTo(second.DrawOrder);
        if (first.ClearDepth != second.ClearDepth)
            return first.ClearDepth ? -1 : 1;
        return a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : first.Serial.CompareTo(second.Serial);
    }

    private bool Add(MeshRenderer renderer, bool clearDepth)
    {
        var first = vertices.Count;
        var toWorld = renderer.Transform.LocalToWorld;
        toWorld.M43 += renderer.DepthOffset;
        AddTriangles(renderer.Mesh!, toWorld * renderer.Camera!.WorldToClip);
        var command = new DrawCommand(
            renderer.Material!,
            renderer.Camera.Viewport,
            clearDepth,
            first,
            vertices.Count - first
        );
        if (command.Count == 0)
            return false;

        if (
            !clearDepth
            && commands is [.., var last]
            && last.Material == command.Material
            && last.Viewport == command.Viewport
        )
            commands[^1] = last with { Count = last.Count + command.Count };
        else
            commands.Add(command);
        return true;
    }

    private void AddTriangles(Mesh mesh, in Matrix4x4 toClip)
    {
        var (triangles, positions) = (mesh.Triangles, mesh.Positions);
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            var (i, j, k) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            if (positions[i] == positions[j])
                continue;
            var a = Vector3.Transform(positions[i], toClip);
            var b = Vector3.Transform(positions[j], toClip);
            var c = Vector3.Transform(positions[k], toClip);
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (max.X < -1 || min.X > 1 || max.Y < -1 || min.Y > 1)
                continue;
            AddVertex(mesh, i, a);
            AddVertex(mesh, j, b);
            AddVertex(mesh, k, c);
        }
    }

    private void AddVertex(Mesh mesh, int index, Vector3 position)
    {
        var color = Vector4.Clamp(mesh.Colors[index].ToVector4(), Vector4.Zero, Vector4.One);
        vertices.Add(new DrawVertex(position, mesh.UVs[index], new Vector4(color.AsVector3() * color.W, color.W)));
    }

    private readonly record struct Entry(MeshRenderer Renderer, float Depth);
}
