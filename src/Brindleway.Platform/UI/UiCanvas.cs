using System.Runtime.InteropServices;

namespace Brindleway.Platform;

/// <summary>
/// A sheet of UI: what lies under its node is drawn in tree order, apart from further canvases, which take their own
/// place in the order. It needs a <see cref="UiScaler"/> on or above its node.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> s_running = new(32);

    /// <summary>The running canvases from back to front.</summary>
    public static ReadOnlySpan<UiCanvas> InDrawOrder => CollectionsMarshal.AsSpan(s_running);

    /// <summary>Higher is drawn later; among equals, the one created later.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (s_running.Remove(this))
            {
                TakePlace();
            }
        }
    }

    /// <summary>The canvas belongs to the device and not to the game; see <see cref="UiOverlay"/>.</summary>
    public bool IsOverlay => Node.FindInParents<UiOverlay>() is not null;

    internal static void Reset() => s_running.Clear();

    protected internal override void OnEnable() => TakePlace();

    protected internal override void OnDisable() => s_running.Remove(this);

    private void TakePlace()
    {
        int place = s_running.Count;
        while (place > 0
            && (s_running[place - 1].SortingOrder, s_running[place - 1].Rank).CompareTo((SortingOrder, Rank)) > 0)
        {
            place--;
        }

        s_running.Insert(place, this);
    }
}
