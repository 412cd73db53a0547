namespace Brindleway.Platform;

/// <summary>The colours and sizes of the <see cref="ImmediateGui"/>'s widgets.</summary>
public sealed record ImmediateSkin
{
    public Color Box { get; init; } = new(0, 0, 0, 0.45f);

    public Color Button { get; init; } = new(1, 1, 1, 0.18f);

    /// <summary>Of a button that is held, and of a toolbar's chosen one.</summary>
    public Color Accent { get; init; } = new(1, 1, 1, 0.4f);

    public Color Text { get; init; } = Color.White;

    public float FontSize { get; init; } = 13;

    public float CornerRadius { get; init; } = 8;
}
