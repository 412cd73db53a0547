namespace Brindleway.Platform;

/// <summary>Squashes under the finger, springs back, and clicks when the finger is lifted on it.</summary>
public sealed class UiButton : UiControl
{
    private const float PressSeconds = 0.05f;
    private const float SpringSeconds = 0.3f;
    private static readonly Vector3 s_squashed = new(0.96f, 0.88f, 1);

    private bool _isHeld;
    private float _sinceChange = SpringSeconds;

    public event Action? Clicked;

    /// <summary>The part that squashes: a child, so that the area which takes the touch keeps its size.</summary>
    public Node? Body { get; set; }

    internal override void OnPress(Vector2 pixel) => (_isHeld, _sinceChange) = (true, 0);

    internal override void OnRelease() => (_isHeld, _sinceChange) = (false, 0);

    internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnDisable()
    {
        (_isHeld, _sinceChange) = (false, SpringSeconds);
        Body?.LocalScale = Vector3.One;
    }

    protected internal override void OnFrame()
    {
        if (_sinceChange < SpringSeconds)
        {
            _sinceChange += Time.UnscaledDelta;
            float squash =
                _isHeld ? Ease.Out(_sinceChange / PressSeconds) : 1 - Ease.OutBack(_sinceChange / SpringSeconds);
            Body?.LocalScale = Vector3.Lerp(Vector3.One, s_squashed, squash);
        }
    }
}
