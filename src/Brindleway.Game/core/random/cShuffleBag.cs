/// <summary>Hands out its elements in random order, each once in a pass, and then begins another pass.</summary>
public sealed class cShuffleBag<T>
{
    private readonly List<T> m_Elements = [];
    private readonly Random m_Random = Rng.NewGenerator();

    /// <summary>The last element that is still undrawn in this pass.</summary>
    private int m_Cursor;
    private bool m_bFinished;

    /// <summary>Adds a value and begins a fresh pass over all elements.</summary>
    public void Add(T value, int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            m_Elements.Add(value);
        }

        m_Cursor = m_Elements.Count - 1;
    }

    /// <summary>The next element; the default value when the bag is empty.</summary>
    public T GetNext()
    {
        if (m_Elements.Count == 0)
        {
            return default!;
        }

        if (m_Cursor <= 0)
        {
            m_bFinished = true;
            m_Cursor = m_Elements.Count - 1;
            return m_Elements[0];
        }

        int drawn = m_Random.Next(m_Cursor + 1);
        (m_Elements[drawn], m_Elements[m_Cursor]) = (m_Elements[m_Cursor], m_Elements[drawn]);
        return m_Elements[m_Cursor--];
    }

    /// <summary>
    /// The most times that one element can come up in so many draws in a row. A pass gives each copy once, so the
    /// draws take at most as many copies from a pass as they take draws from it.
    /// </summary>
    public int MostOfOneIn(int draws)
    {
        int passLength = m_Elements.Count;
        int copies = passLength == 0 ? 0 : m_Elements.Max(element => m_Elements.Count(other => Equals(element, other)));
        int most = 0;
        for (int leftOfFirstPass = 1; leftOfFirstPass <= passLength; leftOfFirstPass++)
        {
            int seen = 0;
            for (int left = draws, fromPass = leftOfFirstPass; left > 0; left -= fromPass, fromPass = passLength)
            {
                seen += Math.Min(copies, Math.Min(left, fromPass));
            }

            most = Math.Max(most, seen);
        }

        return most;
    }

    public void Clear()
    {
        m_Elements.Clear();
        m_Cursor = 0;
        m_bFinished = false;
    }

    /// <summary>A pass has been drawn to its end since the bag was last cleared.</summary>
    public bool HasFinished() => m_bFinished;

    public int GetNumberOfElements() => m_Elements.Count;
}
