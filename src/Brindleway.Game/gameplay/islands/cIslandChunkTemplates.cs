/// <summary>
/// A chunk of each shape; only their meshes are used. Unturned, corners are rounded clockwise from the north-east:
/// one is NE, adjacent are NE and SE, opposite are NE and SW, three are all but NW. The concave piece fills the SW.
/// </summary>
public sealed class cIslandChunkTemplates
{
    public required cIslandChunk NotRounded;
    public required cIslandChunk OneRoundedCorner;
    public required cIslandChunk AdjacentCornersRounded;
    public required cIslandChunk OppositeCornersRounded;
    public required cIslandChunk ThreeRoundedCorners;
    public required cIslandChunk FullyRounded;
    public required cIslandChunk ConcaveQuadrant;
}
