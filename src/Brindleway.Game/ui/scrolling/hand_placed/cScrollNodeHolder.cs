/// <summary>
/// A hand-placed spot for a node of one type. The first holder to be created numbers all its fellows.
/// </summary>
public sealed class cScrollNodeHolder : Component
{
    public cScrollNodeBase.eType m_Type;

    public static bool IS_SETUP { get; private set; }

    public int m_nGeneralIndex { get; private set; } = -1;

    public int m_nTypeIndex { get; private set; } = -1;

    internal static void ResetStatics() => IS_SETUP = false;

    protected override void OnCreate()
    {
        if (IS_SETUP)
        {
            return;
        }

        IS_SETUP = true;
        int[] seenOfType = new int[Enum.GetValues<cScrollNodeBase.eType>().Length];
        foreach ((int index, cScrollNodeHolder holder) in Node.Parent!.GetAllInTree<cScrollNodeHolder>().Index())
        {
            holder.m_nGeneralIndex = index;
            holder.m_nTypeIndex = seenOfType[(int)holder.m_Type]++;
        }
    }
}
