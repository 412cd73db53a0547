namespace Brindleway.Platform;

/// <summary>The ways a surface can be drawn, in the order in which they are drawn.</summary>
public enum Shader
{
    /// <summary>Glossy, with stripes and a glow.</summary>
    Ball,

    /// <summary>Two-sided blades that sway, from the material's colour at the root to its tip colour.</summary>
    Grass,

    /// <summary>Matt, under the one light: vertex colour times material colour.</summary>
    Lit,

    /// <summary>One flat colour, whatever the light.</summary>
    Flat,

    /// <summary>The sea, with waves, and foam around every <see cref="Footprint"/>.</summary>
    Water,

    /// <summary>Unlit, two-sided and see-through.</summary>
    Translucent,
}

/// <summary>Named values that a shader reads. One that was never set is zero.</summary>
public class ShaderProperties
{
    private readonly Dictionary<string, Vector4> _values = [];
    private Dictionary<string, Texture?>? _textures;

    /// <summary>Read by every shader for a name that neither the renderer nor the material sets.</summary>
    public static ShaderProperties Global { get; internal set; } = new();

    public void SetFloat(string name, float value) => _values[name] = new Vector4(value);

    public float GetFloat(string name) => _values.GetValueOrDefault(name).X;

    public void SetColor(string name, Color color) => _values[name] = color.ToVector();

    public Color GetColor(string name) => Color.From(_values.GetValueOrDefault(name));

    public void SetTexture(string name, Texture? texture) => (_textures ??= [])[name] = texture;

    public Texture? GetTexture(string name) => _textures?.GetValueOrDefault(name);

    public bool TryGet(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    private protected void CopyTo(ShaderProperties other)
    {
        foreach ((string name, Vector4 value) in _values)
        {
            other._values[name] = value;
        }

        other._textures = _textures is null ? null : new(_textures);
    }
}

/// <summary>A shader with its values. Everything that shares a mesh and a material is drawn in one call.</summary>
public sealed class Material : ShaderProperties
{
    public const string MainColor = "_Color";

    public Material(Shader shader, Color color) => (Shader, Color) = (shader, color);

    public Shader Shader { get; set; }

    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    /// <summary>Sets a colour and returns the material, for authoring one in a single expression.</summary>
    public Material With(string name, Color color)
    {
        SetColor(name, color);
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shader, Color);
        CopyTo(copy);
        return copy;
    }
}
