/*
 * Sets the frame's height from the number of rows and leaves its width alone, then moves the
 * middle of each item to its cell without resizing the item.
 */
namespace Brindleway.Platform;

/// <summary>Rows of equal cells from the top down, centred between the sides.</summary>
public sealed class UiGrid : UiLayout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    private protected override void Arrange(UiRect frame, List<UiRect> items)
    {
        Vector2 pitch = CellSize + new Vector2(Spacing);
        // Rounds up, so 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (items.Count + Columns - 1) / Columns;
        frame.Size = frame.Size with { Y = Math.Max(0, (rows * pitch.Y) - Spacing) + (2 * Padding.Y) };

        // Read after the resize above, which moves the frame's edges.
        var first = new Vector2(
            frame.Area.Center.X - ((Columns - 1) * pitch.X / 2),
            frame.Area.Max.Y - Padding.Y - (CellSize.Y / 2));
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            Place(items[i], first + (new Vector2(column, -row) * pitch));
        }
    }
}
