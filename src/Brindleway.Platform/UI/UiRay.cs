namespace Brindleway.Platform;

/// <summary>Finds what lies under a pixel: controls, and graphics that catch touches.</summary>
public static class UiRay
{
    private static readonly List<Node> s_hits = new(16);

    /// <summary>The front-most node that is hit, on the game's canvases or on the device's overlay.</summary>
    public static Node? FrontHit(Vector2 pixel, bool onOverlay = false) =>
        Cast(pixel, onOverlay) is [.., Node front] ? front : null;

    /// <summary>Whether any of the game's buttons lies under the pixel, usable or not and covered or not.</summary>
    public static bool HitsButton(Vector2 pixel) =>
        Cast(pixel, onOverlay: false).Exists(static hit => hit.FindInParents<UiButton>() is not null);

    /// <summary>
    /// A pixel near the middle of the screen at which a tap works no control. There is none under a sheet of the
    /// device, nor while the player is typing.
    /// </summary>
    public static Vector2? FindOpenSpot()
    {
        if (Input.IsTakenByOverlay || UiEventSystem.Current is { IsTyping: true })
        {
            return null;
        }

        foreach (float height in (ReadOnlySpan<float>)[0.5f, 0.6f, 0.4f, 0.7f, 0.3f, 0.8f, 0.2f])
        {
            Vector2 pixel = Screen.Size * new Vector2(0.5f, height);
            if (!Cast(pixel, onOverlay: false).Exists(static hit => hit.FindInParents<UiControl>() is not null))
            {
                return pixel;
            }
        }

        return null;
    }

    private static List<Node> Cast(Vector2 pixel, bool onOverlay)
    {
        s_hits.Clear();
        foreach (UiCanvas canvas in UiCanvas.InDrawOrder)
        {
            if (canvas.IsOverlay == onOverlay)
            {
                Collect(canvas.Node, pixel);
            }
        }

        return s_hits;
    }

    private static void Collect(Node node, Vector2 pixel)
    {
        if (node.Find<UiRect>() is { } rect)
        {
            bool catches = node.Find<UiControl>() is { Enabled: true }
                || node.Find<UiGraphic>() is { Enabled: true, CatchesTouches: true };
            bool isInside = (catches || rect.ClipsChildren) && rect.ContainsScreenPoint(pixel);
            if (catches && isInside)
            {
                s_hits.Add(node);
            }
            else if (rect.ClipsChildren && !isInside)
            {
                return;
            }
        }

        foreach (Node child in node.Children)
        {
            if (child.Active && child.Find<UiCanvas>() is null)
            {
                Collect(child, pixel);
            }
        }
    }
}
