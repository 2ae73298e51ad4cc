namespace Quiltara.Engine;

/// <summary>How a material's pixels combine with what is already drawn.</summary>
public enum Shader
{
    /// <summary>Texture times vertex colour, blended by alpha.</summary>
    Blend,

    /// <summary>Texture times vertex colour, replacing what is there.</summary>
    Solid,
}

/// <summary>A texture and the way to draw it.</summary>
public sealed class Material(Texture? texture = null, Shader shader = Shader.Blend)
{
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>Without one, the vertex colours are drawn as they are.</summary>
    public Texture? Texture { get; set; } = texture;

    public Shader Shader { get; set; } = shader;

    /// <summary>Whether a pixel is dropped when something nearer has been drawn there. Equal depth passes.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Fully transparent pixels write their depth too: that is how masks clip the lists behind them.</summary>
    public bool DepthWrite { get; set; } = true;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);
}
