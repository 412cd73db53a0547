namespace Brindleway.Platform;

/// <summary>Fades everything on and under its node.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>The product of the groups on and above a node.</summary>
    public static float OpacityOf(Node? node) =>
        node is null ? 1 : (node.Find<UiGroup>()?.Opacity ?? 1) * OpacityOf(node.Parent);
}
