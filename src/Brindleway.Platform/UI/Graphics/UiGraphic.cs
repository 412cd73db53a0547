namespace Brindleway.Platform;

/// <summary>Something drawn in its node's rectangle. A node carries at most one.</summary>
public abstract class UiGraphic : Component
{
    /// <summary>The colour of a text or a plain shape; the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Touches stop here and do not reach the controls behind. Controls need no graphic to be hit.</summary>
    public bool CatchesTouches { get; set; }

    public UiRect Rect => field ??= Node.Get<UiRect>();
}
