namespace Brindleway.Scenes;

// A node takes one motion of its own; wrap it in a box to give it another.
public static partial class Kit
{
    /// <summary>Springs to its size as its page appears, and shrinks as the page goes.</summary>
    public static Node PopsIn(this Node node) => node.With(new Entrance { HiddenScale = 0.7f });

    /// <summary>Comes from this far away as its page appears, and goes back there.</summary>
    public static Node SlidesIn(this Node node, float x, float y) =>
        node.With(new Entrance { HiddenOffset = new(x, y) });

    /// <summary>Fades in each time it is made active, and brings in what pops or slides under it.</summary>
    public static Node FadesIn(this Node node, float seconds = 0.25f)
    {
        UiGroup group = node.Add(new UiGroup());
        return node.Playing(seconds, loops: false, t => group.Opacity = t);
    }

    /// <summary>Springs up from nothing each time it is made active.</summary>
    public static Node Springing(this Node node, float seconds = 0.35f) =>
        node.Playing(seconds, loops: false, t => node.LocalScale = new Vector3(Ease.OutBack(t)));

    public static Node Pulsing(this Node node, float amount = 0.05f, float seconds = 1.2f) =>
        node.Playing(seconds, loops: true, t => node.LocalScale = new Vector3(1 + (amount * Wave(t))));

    public static Node Rocking(this Node node, float degrees = 6, float seconds = 1.6f) =>
        node.Playing(seconds, loops: true, t => node.Tilted(degrees * Wave(t)));

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static Node Spinning(this Node node, float seconds) =>
        node.Playing(seconds, loops: true, t => node.Tilted(-360 * t));

    /// <summary>
    /// Calls <paramref name="pose"/> with 0 to 1 over so many real seconds, from whenever the node is shown.
    /// </summary>
    public static Node Playing(this Node node, float seconds, bool loops, Action<float> pose) =>
        node.With(new UiAnimation { Duration = seconds, Loops = loops, Pose = pose });

    /// <summary>
    /// One whole swing, from 0 up to 1, down to -1 and back, as <paramref name="t"/> goes from 0 to 1.
    /// </summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
