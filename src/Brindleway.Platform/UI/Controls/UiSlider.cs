namespace Brindleway.Platform;

/// <summary>A value picked along the width of a rectangle; without interaction, a progress bar.</summary>
public sealed class UiSlider : UiControl
{
    private float _value;

    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>
    /// Both its anchors follow the value. Its parent's rectangle is the range over which the finger picks.
    /// </summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            float before = Value;
            _value = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
            {
                ShowValue();
                ValueChanged?.Invoke(Value);
            }
        }
    }

    internal override bool KeepsDrags => true;

    internal override void OnAttached() => ShowValue();

    internal override void OnPress(Vector2 pixel) => OnDrag(pixel);

    internal override void OnDrag(Vector2 pixel)
    {
        UiRect range = Handle?.Node.Parent?.Find<UiRect>() ?? Rect;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(range.Area.Min.X, range.Area.Max.X, range.FromScreen(pixel).X));
    }

    private void ShowValue()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
