/// <summary>One category of the user history.</summary>
public sealed class cUserHistoryCategory : cDebugCategoryRow
{
    /// <summary>
    /// A copy of the manager's flag, refreshed by Setup and flipped by Toggle.
    /// </summary>
    private bool m_bEnabled = true;

    private static cUserHistoryManager History => Main.UserHistoryManager;

    public override void Setup(int index)
    {
        m_bEnabled = History.GetIsCategoryEnabled(index);
        Show(index, History.GetCategoryName(index), m_bEnabled, History.GetCategoryColor(index));
    }

    protected override bool Toggle()
    {
        m_bEnabled = !m_bEnabled;
        // The manager also rebuilds its display list here, which raises the event that updates the
        // page's counts.
        History.SetCategoryEnabled(m_iIndex, m_bEnabled);
        return m_bEnabled;
    }
}
