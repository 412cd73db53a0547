/*
 * Adds up the items' sizes along one axis, fits the frame to that length and its padding, then
 * sets the items one after another from the leading edge.
 */
namespace Brindleway.Platform;

/// <summary>A column from the top down or a row from left to right, centred in its rectangle.</summary>
public sealed class UiLine : UiLayout
{
    public bool IsRow { get; init; }

    private protected override void Arrange(UiRect frame, List<UiRect> items)
    {
        Vector2 axis = IsRow ? Vector2.UnitX : Vector2.UnitY;
        Vector2 direction = IsRow ? axis : -axis;
        float length = Spacing * Math.Max(0, items.Count - 1);
        foreach (UiRect item in items)
        {
            length += Vector2.Dot(item.Size, axis);
        }

        frame.Size = (frame.Size * (Vector2.One - axis)) + (axis * (new Vector2(length) + (2 * Padding)));

        // Padding is not in the length: items of 40 and 60 with spacing 10 start 55 before the
        // middle.
        Vector2 edge = frame.Area.Center - (direction * length / 2);
        foreach (UiRect item in items)
        {
            Place(item, edge + (direction * item.Size / 2));
            edge += direction * (item.Size + new Vector2(Spacing));
        }
    }
}
