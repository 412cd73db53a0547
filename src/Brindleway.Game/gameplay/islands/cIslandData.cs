using System.Text;

/// <summary>
/// The layout of an island: a grid of cells with x east and z north, baked from a picture of one pixel a cell. Flag
/// lists have an entry for every cell and position lists one for every cell of their kind, both row by row.
/// </summary>
public sealed class cIslandData(string name)
{
    // The colour code of the picture. Any other colour is open water.
    public static readonly Color WaterColor = new(0, 0, 0);
    public static readonly Color WaterChunkColor = new(0, 1, 1);
    public static readonly Color LandColor = new(0, 0, 1);
    public static readonly Color EntranceColor = new(0, 1, 0);
    public static readonly Color HazardColor = new(1, 1, 0);
    public static readonly Color ChunkEndColor = new(1, 0, 1);
    public static readonly Color DetailColor = new(1, 0, 0);

    /// <summary>Stands for the layout in the player's record of recent islands.</summary>
    public int m_nHash;
    public Texture? m_ChunkTexture;
    public int m_iDimentionX = 10;
    public int m_iDimentionZ = 10;
    public eLevelDifficulties m_Difficulty;
    public bool m_bJoystickCompatible;
    public (int X, int Z) m_ActualSize;
    public List<Vector3> m_WaterPositions = [];
    public List<Vector3> m_IslandChunkPositions = [];
    public List<bool> m_IslandChunkFlags = [];
    public List<Vector3> m_WaterChunkPositions = [];
    public List<bool> m_WaterChunkFlags = [];
    public List<Vector3> m_HazardPositions = [];
    public List<bool> m_HazardFlags = [];
    public List<Vector3> m_IslandChunkEndPositions = [];
    public List<bool> m_IslandChunkEndFlags = [];
    public List<Vector3> m_DetailPositions = [];
    public (int X, int Z) m_Entrance;

    /// <summary>The land cells along the shore, where flowers spring up when the island is finished.</summary>
    public List<Vector3> m_FlowerPositions = [];

    public string Name => name;

    public int m_iIslandChunkCount => m_IslandChunkPositions.Count;

    public int m_iWaterChunkCount => m_WaterChunkPositions.Count;

    public int m_iHazardCount => m_HazardPositions.Count;

    public int m_iIslandChunkEndCount => m_IslandChunkEndPositions.Count;

    public int XZIndexToIndex(int x, int z) => x + (z * m_iDimentionX);

    public int IndexToXIndex(int index) => index % m_iDimentionX;

    public int IndexToZIndex(int index) => index / m_iDimentionX;

    public bool Contains(int x, int z) => x >= 0 && x < m_iDimentionX && z >= 0 && z < m_iDimentionZ;

    /// <summary>Whether a cell can be stood on. Nothing outside the grid can.</summary>
    public bool IsLand(int x, int z) => Contains(x, z) && m_IslandChunkFlags[XZIndexToIndex(x, z)];

    public Vector3 GetEntranceOffset() => new(m_Entrance.X, 0, m_Entrance.Z);

    /// <summary>Islands have no exits: the walker leaves by air.</summary>
    public void GetRandomExitOffset(ref bool bFound, ref Vector3 offset) => offset = Vector3.Zero;

    /// <summary>Bakes <see cref="m_ChunkTexture"/> into the lists.</summary>
    public void UpdateScriptInformation()
    {
        if (m_ChunkTexture is not { } picture)
        {
            return;
        }

        m_nHash = StableHash(name);
        m_ActualSize = (m_iDimentionX, m_iDimentionZ) = (picture.Width, picture.Height);
        List<(Vector3 Position, Color Code)> cells =
        [
            .. from z in Enumerable.Range(0, picture.Height)
               from x in Enumerable.Range(0, picture.Width)
               select (new Vector3(x, 0, z), CodeOf(picture[x, z])),
        ];

        List<bool> Flags(params Color[] codes) => [.. cells.Select(cell => codes.Contains(cell.Code))];
        List<Vector3> Positions(params Color[] codes) =>
            [.. cells.Where(cell => codes.Contains(cell.Code)).Select(cell => cell.Position)];

        m_WaterPositions = Positions(WaterColor, WaterChunkColor);
        m_IslandChunkPositions = Positions(LandColor, EntranceColor);
        m_IslandChunkFlags = Flags(LandColor, EntranceColor);
        m_WaterChunkPositions = Positions(WaterChunkColor);
        m_WaterChunkFlags = Flags(WaterChunkColor);
        m_HazardPositions = Positions(HazardColor);
        m_HazardFlags = Flags(HazardColor);
        m_IslandChunkEndPositions = Positions(ChunkEndColor);
        m_IslandChunkEndFlags = Flags(ChunkEndColor);
        m_DetailPositions = Positions(DetailColor);
        m_FlowerPositions = m_IslandChunkPositions.FindAll(cell => IsOnShore((int)cell.X, (int)cell.Z));
        if (Positions(EntranceColor) is [.., var entrance])
        {
            m_Entrance = ((int)entrance.X, (int)entrance.Z);
        }
    }

    public override string ToString() => name;

    private static Color CodeOf(Color pixel)
    {
        static float Snap(float channel) => channel <= 0.1f ? 0 : channel >= 0.9f ? 1 : channel;
        return new Color(Snap(pixel.R), Snap(pixel.G), Snap(pixel.B));
    }

    // Hashes are saved, so this may never change.
    private static int StableHash(string text) =>
        Encoding.UTF8.GetBytes(text).Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter));

    private bool IsOnShore(int x, int z) =>
        Enumerable.Range(0, 9).Any(around => !IsLand(x + (around % 3) - 1, z + (around / 3) - 1));
}
