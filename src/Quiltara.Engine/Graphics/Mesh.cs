namespace Quiltara.Engine;

/// <summary>Triangles to draw. The arrays are held by reference and read anew each frame.</summary>
public sealed class Mesh
{
    public Vector3[] Positions { get; set; } = [];

    /// <summary>Texture coordinates, with v growing upwards.</summary>
    public Vector2[] UVs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Three vertex indices each. Both faces are drawn; a triangle without area costs next to nothing.</summary>
    public int[] Triangles { get; set; } = [];

    public void Clear() => (Positions, UVs, Colors, Triangles) = ([], [], [], []);
}
