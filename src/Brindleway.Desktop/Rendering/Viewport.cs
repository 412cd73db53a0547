namespace Brindleway.Desktop;

/// <summary>A rectangle of the window in its pixels, from the bottom left.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of a picture's shape that fits in the middle of a window.</summary>
    public static Viewport Letterboxed(Vector2 picture, int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / picture.X, windowHeight / picture.Y);
        int width = Math.Max(1, (int)MathF.Round(picture.X * scale));
        int height = Math.Max(1, (int)MathF.Round(picture.Y * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
