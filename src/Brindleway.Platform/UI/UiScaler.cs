namespace Brindleway.Platform;

/// <summary>
/// Makes its node's rectangle cover the screen, at the largest scale that keeps the whole reference area in view.
/// </summary>
public sealed class UiScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = new(640, 1136);

    public float PixelsPerUnit => Math.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    public Vector2 ToScreen(Vector2 worldPoint) => (worldPoint * PixelsPerUnit) + (Screen.Size / 2);

    public Vector2 FromScreen(Vector2 pixel) => (pixel - (Screen.Size / 2)) / PixelsPerUnit;

    internal override void OnAttached() => Node.Get<UiRect>().SizeDelta = Screen.Size / PixelsPerUnit;
}
