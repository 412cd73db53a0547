namespace Brindleway.Platform;

/// <summary>
/// A window onto a larger child, moved along one axis by dragging, flicking or the wheel. Content that fits rests at
/// the top or the left.
/// </summary>
public sealed class UiScrollView : UiControl
{
    private const float UnitsPerNotch = 90;
    private const float GlideDamping = 4;
    private const float RestingSpeed = 8;

    private bool _isHeld;
    private float _fingerAt;
    private float _offsetLastFrame;
    private float _speed;
    private float _reportedPosition = float.NaN;

    /// <summary>Raised after a frame in which <see cref="Position"/> changed, and at once when code sets it.</summary>
    public event Action? Scrolled;

    /// <summary>A direct child of the view's node.</summary>
    public required UiRect Content { get; init; }

    public UiRect Viewport => Rect;

    public bool IsHorizontal { get; init; }

    /// <summary>
    /// From 0 at the bottom or left end to 1 at the top or right end; as last set while the content fits.
    /// </summary>
    public float Position
    {
        get => Travel <= 0 ? field : Maths.Clamp01(IsHorizontal ? Offset / Travel : 1 - (Offset / Travel));
        set
        {
            field = Maths.Clamp01(value);
            _speed = 0;
            Offset = (IsHorizontal ? value : 1 - value) * Travel;
            ReportChange();
        }
    }

    internal override bool KeepsDrags => true;

    private float Travel => Math.Max(0, IsHorizontal ? Content.Size.X - Rect.Size.X : Content.Size.Y - Rect.Size.Y);

    /// <summary>The way the content moves as the view goes from its start to its end.</summary>
    private Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>How much of the content has passed the top or left edge.</summary>
    private float Offset
    {
        get
        {
            Vector2 corner = Content.Node.LocalPosition.AsVector2() + Content.Area.PointAt(Anchor.TopLeft);
            return Vector2.Dot(corner - Rect.Area.PointAt(Anchor.TopLeft), Onward);
        }
        set => Content.AnchoredPosition += Onward * (Math.Clamp(value, 0, Travel) - Offset);
    }

    internal override void OnAttached() => Rect.ClipsChildren = true;

    internal override void OnPress(Vector2 pixel) =>
        (_isHeld, _fingerAt, _offsetLastFrame, _speed) = (true, Along(pixel), Offset, 0);

    internal override void OnDrag(Vector2 pixel)
    {
        Offset += Along(pixel) - _fingerAt;
        _fingerAt = Along(pixel);
    }

    internal override void OnRelease() => _isHeld = false;

    internal void TurnWheel(float notches)
    {
        if (IsUsable)
        {
            _speed = 0;
            Offset -= notches * UnitsPerNotch;
        }
    }

    protected internal override void OnDisable() => (_isHeld, _speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        float delta = Time.UnscaledDelta;
        if (_isHeld && delta > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _offsetLastFrame) / delta, 0.5f);
        }
        else
        {
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-GlideDamping * delta);
            Offset += _speed * delta;
        }

        _offsetLastFrame = Offset;
        ReportChange();
    }

    private float Along(Vector2 pixel) => Vector2.Dot(Rect.FromScreen(pixel), Onward);

    private void ReportChange()
    {
        if (Position != _reportedPosition)
        {
            _reportedPosition = Position;
            Scrolled?.Invoke();
        }
    }
}
