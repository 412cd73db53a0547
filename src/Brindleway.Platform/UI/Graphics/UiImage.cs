namespace Brindleway.Platform;

public enum FillMode
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock. A plain shape is then drawn as a disc or a ring.</summary>
    Radial,
}

/// <summary>A texture if it has one, else a sprite if it has one, else a plain rounded shape.</summary>
public class UiImage : UiGraphic
{
    /// <summary>A corner radius that makes a disc or a pill of any size.</summary>
    public const float FullyRound = float.MaxValue;

    /// <summary>Drawn as large as fits, in its own proportions.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Stretched over the rectangle.</summary>
    public Texture? Texture { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above 0, a plain shape is only an outline this wide, inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>A plain shape shades from its colour at the top to this one at the bottom.</summary>
    public Color? LowerColor { get; set; }

    /// <summary>The share of the image that is drawn.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }
}
