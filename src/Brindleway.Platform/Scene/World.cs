using System.Collections.Concurrent;

namespace Brindleway.Platform;

/// <summary>Builds the top-level nodes of a scene. Their order is the order of creation and of start.</summary>
public delegate IEnumerable<Node> SceneBuilder();

/// <summary>A component that takes messages sent to its node by name, as the Java side does.</summary>
public interface IMessageReceiver
{
    /// <returns>False when the message is not one that this receiver knows.</returns>
    bool Receive(string message, string argument);
}

/// <summary>The tree of all living nodes, and the scenes that are loaded into it.</summary>
public static class World
{
    private static readonly List<SceneLoad> s_loads = [];
    private static IReadOnlyDictionary<string, SceneBuilder> s_builders = new Dictionary<string, SceneBuilder>();
    private static ConcurrentQueue<Action> s_posted = new();

    /// <summary>Its children are the loaded scenes and the nodes that outlive them.</summary>
    public static Node Root { get; private set; } = Node.NewWorldRoot();

    /// <summary>The scene that holds nodes which have left their parent.</summary>
    public static Node ActiveScene { get; private set; } = Root;

    internal static Callbacks Callbacks { get; private set; } = new();

    internal static Routines Routines { get; private set; } = new();

    /// <summary>
    /// Begins to load a scene beside the loaded ones. It joins the world once its activation is allowed.
    /// </summary>
    public static SceneLoad BeginLoad(string sceneName)
    {
        var load = new SceneLoad(sceneName, s_builders[sceneName]);
        s_loads.Add(load);
        return load;
    }

    public static bool IsLoaded(string sceneName) => FindScene(sceneName) is not null;

    public static void SetActiveScene(string sceneName) =>
        ActiveScene = FindScene(sceneName) ?? throw new InvalidOperationException($"'{sceneName}' is not loaded.");

    /// <summary>Destroys a scene at the start of the next frame.</summary>
    public static void BeginUnload(string sceneName) => Post(() => FindScene(sceneName)?.Destroy());

    /// <summary>Takes a node out of its scene, so that unloading the scene leaves it alive.</summary>
    public static void KeepAcrossScenes(Node node) => node.SetParent(Root, keepWorldPose: true);

    /// <summary>The first node of that name. Walks the whole tree: not for every frame.</summary>
    public static Node? FindNode(string name) => Root.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => s_posted.Enqueue(action);

    /// <summary>Delivers a message to the named node on the next frame. Any thread may call this.</summary>
    public static void SendMessage(string nodeName, string message, string argument) => Post(() =>
    {
        IEnumerable<IMessageReceiver> receivers = FindNode(nodeName)?.Components.OfType<IMessageReceiver>() ?? [];
        if (!receivers.Any(receiver => receiver.Receive(message, argument)))
        {
            Log.Error($"No object named '{nodeName}' takes the message '{message}'.");
        }
    });

    internal static void Reset(IReadOnlyDictionary<string, SceneBuilder> builders)
    {
        s_builders = builders;
        s_loads.Clear();
        s_posted = new ConcurrentQueue<Action>();
        ActiveScene = Root = Node.NewWorldRoot();
        Callbacks = new Callbacks();
        Routines = new Routines();
    }

    internal static void LoadNow(string sceneName) =>
        ActiveScene = Root.AddChild(new Node(sceneName).Containing(s_builders[sceneName]()));

    internal static void BeginFrame()
    {
        // What is posted while these run waits for the next frame.
        for (int due = s_posted.Count; due > 0 && s_posted.TryDequeue(out Action? action); due--)
        {
            Guarded.Call(action);
        }

        for (int i = 0; i < s_loads.Count; i++)
        {
            s_loads[i].Advance();
        }

        s_loads.RemoveAll(static load => load.IsDone);
    }

    private static Node? FindScene(string sceneName)
    {
        foreach (Node scene in Root.Children)
        {
            if (scene.Name == sceneName)
            {
                return scene;
            }
        }

        return null;
    }
}
