namespace Brindleway.Platform;

/// <summary>Something that shows in the world while it runs.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> s_running = new(8192);

    private int _place;

    /// <summary>One for each part of the mesh; a part without one is not drawn.</summary>
    public Material[] Materials { get; set; } = new Material[1];

    /// <summary>The first material. It is shared: whoever changes it changes all that wear it.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Values for this renderer alone, which hold over its materials'.</summary>
    public ShaderProperties? Overrides { get; set; }

    /// <summary>The radius, at scale 1, of the round shadow on the ground straight below; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    internal static List<Renderer> Running => s_running;

    internal abstract void Draw(DrawList list);

    protected internal override void OnEnable()
    {
        _place = s_running.Count;
        s_running.Add(this);
    }

    protected internal override void OnDisable()
    {
        Renderer last = s_running[^1];
        s_running[_place] = last;
        last._place = _place;
        s_running.RemoveAt(s_running.Count - 1);
    }
}
