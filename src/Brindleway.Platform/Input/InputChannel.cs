using System.Runtime.InteropServices;

namespace Brindleway.Platform;

/// <summary>The input of this frame, as one listener hears it.</summary>
public sealed class InputChannel
{
    private Events _current = new();

    /// <summary>
    /// Every sample since the last frame, oldest first. A finger that rests gives one stationary sample.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_current.Touches);

    public ReadOnlySpan<Key> Keys => CollectionsMarshal.AsSpan(_current.Keys);

    public string TypedText => _current.Text;

    public float Wheel => _current.Wheel;

    public Vector2 WheelPosition => _current.WheelPosition;

    internal Events Incoming { get; private set; } = new();

    public bool WasPressed(Key key) => _current.Keys.Contains(key);

    /// <summary>The frame's latest sample of a phase; a quick tap both begins and ends within one frame.</summary>
    public Touch? Latest(TouchPhase phase)
    {
        for (int i = Touches.Length - 1; i >= 0; i--)
        {
            if (Touches[i].Phase == phase)
            {
                return Touches[i];
            }
        }

        return null;
    }

    internal void BeginFrame()
    {
        if (Incoming.Touches.Count == 0 && Touches is [.., { IsLift: false } held])
        {
            Incoming.Touches.Add(held with { Phase = TouchPhase.Stationary });
        }

        (_current, Incoming) = (Incoming, _current);
        Incoming.Clear();
    }

    internal sealed class Events
    {
        public List<Touch> Touches { get; } = new(128);

        public List<Key> Keys { get; } = new(8);

        public string Text { get; set; } = "";

        public float Wheel { get; set; }

        public Vector2 WheelPosition { get; set; }

        public void Clear()
        {
            Touches.Clear();
            Keys.Clear();
            Text = "";
            Wheel = 0;
        }
    }
}
