namespace Brindleway.Scenes;

/// <summary>
/// Moves and scales its node in step with the fading of the nearest group, which is usually its page.
/// </summary>
internal sealed class Entrance : Component
{
    private UiGroup? _group;
    private float _away;

    public float HiddenScale { get; init; } = 1;

    public Vector2 HiddenOffset { get; init; }

    protected override void OnEnable()
    {
        _group = Node.FindInParents<UiGroup>();
        OnLateFrame();
    }

    // Only the change is applied, which leaves the node's own place and scale to whoever else sets them.
    protected override void OnLateFrame()
    {
        float shown = _group?.Opacity ?? 1;
        float away = 1 - Ease.OutBack(shown);
        if (away != _away)
        {
            Node.LocalScale *= float.Lerp(1, HiddenScale, away) / float.Lerp(1, HiddenScale, _away);
            Node.LocalPosition += new Vector3(HiddenOffset * (away - _away), 0);
            _away = away;
        }
    }
}
