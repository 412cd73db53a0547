namespace Brindleway.Platform;

/// <summary>What a routine waits for before it goes on. It always waits at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime, Func<bool>? condition) => (_gameTime, _condition) = (gameTime, condition);

    internal bool IsOver => Time.Now >= _gameTime && (_condition?.Invoke() ?? true);

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}

/// <summary>The routines that are under way: iterators that resume across frames.</summary>
internal sealed class Routines
{
    private readonly List<Routine> _running = [];

    public static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public static IEnumerable<Wait> Repeated(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            Guarded.Call(action);
        }
    }

    public void Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _running.Add(routine);
        Guarded.Call(routine, static started => started.Advance());
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in _running)
        {
            routine.IsOver |= routine.Owner == owner;
        }
    }

    public void Resume()
    {
        for (int i = 0; i < _running.Count; i++)
        {
            Guarded.Call(_running[i], static routine => routine.ResumeIfDue());
        }

        _running.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private long _lastFrame;

        public Component Owner => owner;

        public bool IsOver { get; set; }

        public void ResumeIfDue()
        {
            IsOver |= !owner.Node.IsActiveInWorld;
            if (!IsOver && _lastFrame != Time.FrameCount && steps.Current.IsOver)
            {
                Advance();
            }
        }

        // An iterator that has thrown answers false from then on, which ends the routine.
        public void Advance()
        {
            _lastFrame = Time.FrameCount;
            if (!steps.MoveNext())
            {
                IsOver = true;
            }
        }
    }
}
