/*
 * Keeps, for each phase, a list of running components in order of rank and calls them through it.
 * Component.Refresh hands a component to Add when it begins to run, which queues its start and
 * offers it to the three phases. Run first drains the start queue, so OnStart comes before the
 * component's first phase call.
 */
using System.Reflection;

namespace Brindleway.Platform;

/// <summary>
/// Who is called in each phase of a frame. A component is listed only for the phases it overrides, so thousands of
/// still objects cost nothing.
/// </summary>
internal sealed class Callbacks
{
    private readonly Queue<Component> _awaitingStart = new(4096);
    private long _lastRank;

    public Phase PhysicsStep { get; } = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());

    public Phase Frame { get; } = new(nameof(Component.OnFrame), static c => c.OnFrame());

    public Phase LateFrame { get; } = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    /// <summary>
    /// The first rank is 1, because Component takes 0 to mean not created.
    /// </summary>
    public long NextRank() => ++_lastRank;

    public void Add(Component component, bool needsStart)
    {
        if (needsStart)
        {
            _awaitingStart.Enqueue(component);
        }

        PhysicsStep.Offer(component);
        Frame.Offer(component);
        LateFrame.Offer(component);
    }

    /// <summary>Starts whatever began to run since the last phase, then runs this one.</summary>
    public void Run(Phase phase)
    {
        StartNewcomers();
        phase.Run();
    }

    public void StartNewcomers()
    {
        // Components that OnStart switches on join this queue and are started in the same drain.
        while (_awaitingStart.TryDequeue(out Component? component))
        {
            component.StartOnce();
        }
    }

    internal sealed class Phase(string methodName, Action<Component> call)
    {
        private readonly Dictionary<Type, bool> _isOverriddenBy = [];
        private readonly List<Component> _members = new(1024);
        /// <summary>
        /// Callbacks can switch components on while _members is being enumerated, so newcomers wait
        /// here until the phase's next run.
        /// </summary>
        private readonly List<Component> _joining = new(4096);

        public void Offer(Component component)
        {
            if (IsOverriddenBy(component.GetType()))
            {
                _joining.Add(component);
            }
        }

        public void Run()
        {
            // Must precede the binary search: destroyed members have rank 0 and would break the
            // sorted order.
            _members.RemoveAll(static member => !member.IsRunning);
            AdmitJoiners();
            foreach (Component member in _members)
            {
                // An earlier callback in this pass may have stopped this member.
                if (member.IsRunning)
                {
                    Guarded.Call(member, call);
                }
            }
        }

        private void AdmitJoiners()
        {
            foreach (Component joiner in _joining)
            {
                // Zero or more means skip: the joiner has stopped, or was switched off and on
                // between runs and is still listed. With ranks 2, 5, 9, a joiner of rank 7 gives
                // ~2, so it goes in at index 2.
                int place = joiner.IsRunning ? _members.BinarySearch(joiner, ByRank.Instance) : 0;
                if (place < 0)
                {
                    _members.Insert(~place, joiner);
                }
            }

            _joining.Clear();
        }

        private bool IsOverriddenBy(Type type)
        {
            if (!_isOverriddenBy.TryGetValue(type, out bool overridden))
            {
                const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
                // Reflection names the most derived class that declares the method; the answer is
                // cached per type.
                overridden = type.GetMethod(methodName, Protected, [])!.DeclaringType != typeof(Component);
                _isOverriddenBy[type] = overridden;
            }

            return overridden;
        }
    }

    private sealed class ByRank : IComparer<Component>
    {
        public static readonly ByRank Instance = new();

        public int Compare(Component? x, Component? y) => x!.Rank.CompareTo(y!.Rank);
    }
}
