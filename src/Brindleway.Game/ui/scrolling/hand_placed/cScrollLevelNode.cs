/// <summary>A numbered stop on a level path.</summary>
public sealed class cScrollLevelNode : cScrollNodeBase
{
    public required UiText m_LevelNumberText;

    /// <summary>
    /// Stays -1 until Setup, which makes the number 0.
    /// </summary>
    public int m_nLevelIndex { get; private set; } = -1;

    public int m_nLevelNumber => m_nLevelIndex + 1;

    /// <summary>
    /// Counts by type, so gates between levels use up no number.
    /// </summary>
    public override void Setup(int generalIndex, int typeIndex)
    {
        m_nLevelIndex = typeIndex;
        m_LevelNumberText.SetNumber(m_nLevelNumber);
    }
}
