namespace Brindleway.Platform;

/// <summary>
/// A clipped sheet of the <see cref="ImmediateGui"/>. It turns drawing calls into UI nodes, which it keeps from pass to
/// pass. Its own coordinates run right and down from its top left corner.
/// </summary>
internal sealed class ImmediateLayer
{
    private const float LineWidth = 1.5f;

    private readonly UiRect _frame;
    private readonly List<(UiImage Image, UiText Text)> _slots = [];
    private int _used;

    public ImmediateLayer(Node parent)
    {
        _frame = AddRect(parent);
        _frame.ClipsChildren = true;
    }

    /// <summary>What shows of the layer, on the screen.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Where the layer's own origin is on the screen.</summary>
    public Vector2 Origin { get; private set; }

    /// <param name="catchesTouches">The game takes a touch here for one on a button, and leaves it alone.</param>
    public void Open(Rect clip, Vector2 scroll, bool catchesTouches)
    {
        (Clip, Origin) = (clip, clip.Min - scroll);
        Place(_frame, clip);
        (_frame.Node.Find<UiButton>() ?? _frame.Node.Add(new UiButton())).Enabled = catchesTouches;
        _frame.Node.Active = true;
    }

    /// <summary>Hides whatever this pass has not drawn again.</summary>
    public void EndPass()
    {
        _frame.Node.Active = _used > 0;
        for (int i = _used; i < _slots.Count; i++)
        {
            _slots[i].Image.Node.Active = false;
        }

        _used = 0;
    }

    public void Draw(Rect area, Color fill, ImmediateSkin skin, ReadOnlySpan<char> text, Vector2 alignment)
    {
        (UiImage image, UiText label) = Take(area, Quaternion.Identity);
        (image.Color, image.LowerColor, image.CornerRadius) = (fill, null, skin.CornerRadius);
        (label.Color, label.FontSize, label.Alignment) = (skin.Text, skin.FontSize, alignment);
        label.Enabled = !text.IsEmpty;
        if (!text.SequenceEqual(label.Characters))
        {
            label.SetText(text);
        }
    }

    /// <summary>A line is an upright strip, turned so that its top lies on the first point.</summary>
    public void DrawLine(Vector2 from, Vector2 to, Color fromColor, Color toColor)
    {
        Vector2 span = to - from;
        (UiImage image, UiText label) = Take(
            Rect.Around((from + to) / 2, new Vector2(LineWidth, span.Length() + (LineWidth / 2))),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.X, span.Y)));
        (image.Color, image.LowerColor, image.CornerRadius) = (fromColor, fromColor == toColor ? null : toColor, 0);
        label.Enabled = false;
    }

    private static UiRect AddRect(Node parent) =>
        parent.AddChild(new Node("Gui").With(new UiRect { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft }))
            .Get<UiRect>();

    private static void Place(UiRect rect, Rect area) =>
        (rect.SizeDelta, rect.AnchoredPosition) = (area.Size, area.Center * new Vector2(1, -1));

    private (UiImage Image, UiText Text) Take(Rect area, Quaternion rotation)
    {
        if (_used == _slots.Count)
        {
            Node slot = AddRect(_frame.Node).Node;
            var cover = new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight };
            _slots.Add((slot.Add(new UiImage()), slot.AddChild(new Node("Text").With(cover)).Add(new UiText())));
        }

        UiImage image = _slots[_used].Image;
        Place(image.Rect, area.Moved(Origin - Clip.Min));
        image.Node.LocalRotation = rotation;
        image.Node.Active = true;
        return _slots[_used++];
    }
}
