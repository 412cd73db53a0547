namespace Brindleway.Platform;

/// <summary>A rectangle of grid cells, both ends included.</summary>
internal readonly record struct GridArea(int West, int South, int East, int North);

/// <summary>
/// The colliders that stand still, by place. The grid wraps around, so it serves a world of any size with a fixed
/// number of cells; a search tests the bounds of what it finds.
/// </summary>
internal sealed class ColliderGrid
{
    private const int CellsAcross = 64;
    private const float CellSize = 2;

    private readonly List<Collider>?[] _cells = new List<Collider>?[CellsAcross * CellsAcross];
    private readonly List<Collider> _awaitingListing = new(4096);
    private long _lastSearch;

    /// <summary>The collider moved or was switched. It is placed anew before the next search.</summary>
    public void Relist(Collider collider)
    {
        if (!collider.AwaitsListing)
        {
            collider.AwaitsListing = true;
            _awaitingListing.Add(collider);
        }
    }

    /// <summary>Fills <paramref name="found"/> with the running colliders whose bounds meet a box.</summary>
    public void Search((Vector3 Min, Vector3 Max) box, List<Collider> found)
    {
        UpdateListings();
        found.Clear();
        _lastSearch++;
        GridArea area = AreaOf(box);
        for (int z = area.South; z <= area.North; z++)
        {
            for (int x = area.West; x <= area.East; x++)
            {
                if (CellAt(x, z) is { } cell)
                {
                    CollectFrom(cell, box, found);
                }
            }
        }
    }

    private static GridArea AreaOf((Vector3 Min, Vector3 Max) box)
    {
        Vector3 min = Vector3.Round(box.Min / CellSize, MidpointRounding.ToNegativeInfinity);
        Vector3 max = Vector3.Round(box.Max / CellSize, MidpointRounding.ToNegativeInfinity);
        Vector3 span = Vector3.Min(max - min, new Vector3(CellsAcross - 1));
        return new GridArea((int)min.X, (int)min.Z, (int)(min.X + span.X), (int)(min.Z + span.Z));
    }

    private ref List<Collider>? CellAt(int x, int z) =>
        ref _cells[(x & (CellsAcross - 1)) + ((z & (CellsAcross - 1)) * CellsAcross)];

    private void CollectFrom(List<Collider> cell, (Vector3 Min, Vector3 Max) box, List<Collider> found)
    {
        foreach (Collider collider in cell)
        {
            if (collider.LastSearch != _lastSearch)
            {
                collider.LastSearch = _lastSearch;
                (Vector3 min, Vector3 max) = collider.Bounds;
                if (Vector3.LessThanOrEqualAll(min, box.Max) && Vector3.LessThanOrEqualAll(box.Min, max))
                {
                    found.Add(collider);
                }
            }
        }
    }

    private void UpdateListings()
    {
        foreach (Collider collider in _awaitingListing)
        {
            collider.AwaitsListing = false;
            ForEachListedCell(collider, static (cell, leaving) => cell.Remove(leaving));
            collider.Listing = collider.IsRunning ? AreaOf(collider.Bounds) : null;
            ForEachListedCell(collider, static (cell, arriving) => cell.Add(arriving));
        }

        _awaitingListing.Clear();
    }

    private void ForEachListedCell(Collider collider, Action<List<Collider>, Collider> change)
    {
        if (collider.Listing is not { } area)
        {
            return;
        }

        for (int z = area.South; z <= area.North; z++)
        {
            for (int x = area.West; x <= area.East; x++)
            {
                change(CellAt(x, z) ??= new List<Collider>(48), collider);
            }
        }
    }
}
