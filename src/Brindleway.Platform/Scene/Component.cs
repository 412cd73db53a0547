namespace Brindleway.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="Platform.Node"/>. Nothing is called while the node is outside the world, so a
/// template can fill fields in any order. Components are called back in the order in which they were created.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _started;

    /// <summary>The node that carries this component.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. See <see cref="IsRunning"/> for whether it is called back.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Rank in the order of creation; 0 before creation and after destruction.</summary>
    internal long Rank { get; private set; }

    /// <summary>Runs a routine up to its first wait. It is dropped when the node is deactivated.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => World.Routines.Start(this, routine.GetEnumerator());

    /// <summary>Drops every routine and delayed call of this component.</summary>
    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once, after that much game time.</summary>
    public void After(float seconds, Action action) => StartRoutine(Routines.Delayed(seconds, action));

    /// <summary>Calls <paramref name="action"/> at every interval of game time, first after one interval.</summary>
    public void Every(float seconds, Action action) => StartRoutine(Routines.Repeated(seconds, action));

    /// <summary>Once, when the node joins the world, whether it is active or not.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>
    /// Each time the component begins to run; the first time after all that joined with it are created.
    /// </summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step in which the component runs.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> of game time, before contacts are found.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>A moving collider began to touch this node's collider. Disabled components hear it too.</summary>
    protected internal virtual void OnContact(Node other) { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/> and after the routines.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// The app left or came back to the screen. Every component in the world hears it, running or not.
    /// </summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <inheritdoc cref="OnAppPause"/>
    protected internal virtual void OnAppFocus(bool focused) { }

    /// <summary>The app is closing. Every component in the world hears it, running or not.</summary>
    protected internal virtual void OnAppQuit() { }

    /// <summary>The component was put on its node, or the node under another parent; in the world or not.</summary>
    internal virtual void OnAttached() { }

    internal void Create()
    {
        if (Rank == 0)
        {
            Rank = World.Callbacks.NextRank();
            Guarded.Call(this, static component => component.OnCreate());
        }
    }

    internal void StartOnce()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            Guarded.Call(this, static component => component.OnStart());
        }
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the switches above it.</summary>
    internal void Refresh()
    {
        bool shouldRun = Rank != 0 && _enabled && Node.IsActiveInWorld;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Callbacks.Add(this, needsStart: !_started);
            Guarded.Call(this, static component => component.OnEnable());
        }
        else
        {
            Guarded.Call(this, static component => component.OnDisable());
        }
    }

    internal void Destroy()
    {
        if (Rank != 0)
        {
            Rank = 0;
            Guarded.Call(this, static component => component.OnDestroy());
        }
    }
}
