namespace Brindleway.Platform;

/// <summary>A node is on one layer; a mask combines several.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Terrain = 2,
    Player = 4,
    UI = 8,
}
