/*
 * Gathers a frame's rectangles and characters into two meshes, which a camera of its own draws
 * with one unit to a pixel. Gui empties both with Clear as a frame begins, then each Fill or Write
 * appends clipped quads through Layer.Add. OnCreate must have run first, since it makes the camera
 * and layers that these calls use.
 */
namespace Quiltara.Engine;

/// <summary>Shows the GUI's quads over everything else: all solid ones, then all text. It counts pixels from the top left.</summary>
internal sealed class GuiCanvas : Component
{
    private Camera camera = null!;
    private Layer solids = null!;
    private Layer glyphs = null!;

    public void Clear()
    {
        camera.OrthographicSize = Screen.Height / 2f;
        camera.Aspect = (float)Screen.Width / Screen.Height;
        solids.Clear();
        glyphs.Clear();
    }

    public void Fill(Rect box, Color color, Rect clip) => solids.Add(box, default, color, clip);

    public void Write(ReadOnlySpan<char> line, Vector2 pen, GuiFont font, float size, Color color, Rect clip)
    {
        // The glyph layer has one material, so the last font written in a frame textures all of
        // that frame's text.
        glyphs.Material.Texture = font.Texture;
        float scale = font.Scale(size);
        foreach (char c in line)
        {
            var glyph = font.Glyph(c);
            glyphs.Add(new Rect(pen + glyph.Box.Min * scale, glyph.Box.Size * scale), glyph.UV, color, clip);
            pen.X += glyph.Advance * scale;
        }
    }

    /// <summary>What two rectangles share; it has no area when they are apart.</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // The outer Max stops a negative size: spans 0 to 10 and 20 to 30 give 20 to 20.
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    protected override void OnCreate()
    {
        camera = SceneObject.AddComponent<Camera>();
        solids = AddLayer(int.MaxValue - 1);
        glyphs = AddLayer(int.MaxValue);
        Clear();
    }

    private Layer AddLayer(int drawOrder)
    {
        var layer = new Layer();
        var renderer = SceneObject.AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.Material, renderer.Camera, renderer.DrawOrder) = (
            layer.Mesh,
            layer.Material,
            camera,
            drawOrder
        );
        return layer;
    }

    private sealed class Layer
    {
        private int vertexCount;

        public Mesh Mesh { get; } = new();

        public Material Material { get; } = new() { DepthTest = false, DepthWrite = false };

        private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

        public void Clear()
        {
            // The triangles stay, so old quads are collapsed to a single point, where they cover
            // nothing.
            Array.Clear(Mesh.Positions, 0, vertexCount);
            vertexCount = 0;
        }

        public void Add(Rect box, Rect uv, Color color, Rect clip)
        {
            var shown = Intersect(box, clip);
            // This also turns away boxes without area, such as the blank font's glyphs, before the
            // division by box.Size.
            if (shown.Width <= 0 || shown.Height <= 0)
                return;
            if (vertexCount == Mesh.Positions.Length)
                Grow();

            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [shown.Min, new(shown.MaxX, shown.Y), shown.Max, new(shown.X, shown.MaxY)]
            )
            {
                // A quad cut by the clip keeps the matching part of its picture: cut 5 pixels into
                // a width of 10, it starts halfway through the UVs.
                var within = (corner - box.Min) / box.Size;
                // On an 800 by 600 screen, the top left corner (0, 0) becomes (-400, 300).
                Mesh.Positions[vertexCount] = new(corner.X - Screen.Width / 2f, Screen.Height / 2f - corner.Y, 0);
                Mesh.UVs[vertexCount] = new(uv.X + within.X * uv.Width, uv.MaxY - within.Y * uv.Height);
                Mesh.Colors[vertexCount++] = color;
            }
        }

        private void Grow()
        {
            // Room goes from 0 to 1024, then doubles; it stays a multiple of four, so a quad
            // always fits whole.
            int added = Math.Max(1024, vertexCount);
            Mesh.Positions = [.. Mesh.Positions, .. new Vector3[added]];
            Mesh.UVs = [.. Mesh.UVs, .. new Vector2[added]];
            Mesh.Colors = [.. Mesh.Colors, .. new Color[added]];
            Mesh.Triangles = new int[Mesh.Positions.Length / 4 * 6];
            // Index 7 belongs to the second quad: 4 + QuadCorners[1] = 5.
            for (int i = 0; i < Mesh.Triangles.Length; i++)
                Mesh.Triangles[i] = i / 6 * 4 + QuadCorners[i % 6];
        }
    }
}
