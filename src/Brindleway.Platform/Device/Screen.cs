namespace Brindleway.Platform;

/// <summary>
/// The picture that the game fills, in pixels with the origin at the bottom left, and how it is drawn. As on a phone
/// its size never changes; the host scales it to the window.
/// </summary>
public static class Screen
{
    /// <summary>
    /// That of a phone with the default picture, whatever the size. The game measures a swipe as a share of the width
    /// and then scales it by the density, so a density that grew with the picture would count the size twice.
    /// </summary>
    public const float Dpi = 240;

    /// <summary>
    /// Raised after each frame is drawn and before it is shown: the moment for <see cref="Capture"/>.
    /// </summary>
    public static event Action? FrameDrawn;

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static int TargetFrameRate { get; set; }

    /// <summary>The row of the quality table, 0 to 5: low, medium and high, twice over.</summary>
    public static int QualityLevel { get; set; }

    /// <summary>The share of the screen's resolution at which the world is drawn. The UI is always sharp.</summary>
    public static float RenderScale { get; set; }

    /// <summary>Set by a host that draws.</summary>
    public static Func<Texture>? FrameReader { get; set; }

    /// <summary>The frame as last drawn; blank under a host that draws nothing.</summary>
    public static Texture Capture() => FrameReader?.Invoke() ?? new Texture(Width, Height);

    /// <summary>For the host: a frame is complete.</summary>
    public static void ReportFrameDrawn() => Guarded.Call(static () => FrameDrawn?.Invoke());

    internal static void Reset(int width, int height)
    {
        (Width, Height) = (width, height);
        TargetFrameRate = 60;
        QualityLevel = 4;
        RenderScale = 1;
        FrameDrawn = null;
        FrameReader = null;
    }
}
