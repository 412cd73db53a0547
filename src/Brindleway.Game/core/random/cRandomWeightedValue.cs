/// <summary>Picks an index, each as likely as its weight.</summary>
public static class cRandomWeightedValue
{
    /// <summary>
    /// Shared by all callers, so call Reset before adding a new set of weights.
    /// </summary>
    private static readonly List<float> m_Items = [];
    private static float m_fTotalWeighting;

    public static void Reset()
    {
        m_fTotalWeighting = 0;
        m_Items.Clear();
    }

    public static void AddWeighting(float fValue)
    {
        m_Items.Add(fValue);
        m_fTotalWeighting += fValue;
    }

    /// <returns>-1 when there are no weights.</returns>
    public static int GetRandomItem()
    {
        float drawn = m_fTotalWeighting * Rng.Value;
        float sum = 0;
        for (int i = 0; i < m_Items.Count; i++)
        {
            sum += m_Items[i];
            // With weights 1 and 3 and a draw of 2, the sums 1 and 4 pick index 1. The strict test
            // skips zero weights.
            if (sum > drawn)
            {
                return i;
            }
        }

        return m_Items.Count - 1;
    }
}
