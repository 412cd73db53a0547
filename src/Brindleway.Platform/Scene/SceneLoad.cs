namespace Brindleway.Platform;

/// <summary>A scene on its way into the world: built in one frame, brought to life in a later one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a built scene waits for <see cref="AllowActivation"/>.</summary>
    public const float AwaitingActivation = 0.9f;

    private readonly string _name;
    private readonly SceneBuilder _build;
    private Node? _scene;

    internal SceneLoad(string name, SceneBuilder build) => (_name, _build) = (name, build);

    public bool AllowActivation { get; set; }

    public bool IsDone => _scene is { IsInWorld: true };

    public float Progress => IsDone ? 1 : _scene is null ? 0 : AwaitingActivation;

    internal void Advance()
    {
        if (_scene is null)
        {
            _scene = new Node(_name).Containing(_build());
        }
        else if (AllowActivation)
        {
            World.Root.AddChild(_scene);
        }
    }
}
