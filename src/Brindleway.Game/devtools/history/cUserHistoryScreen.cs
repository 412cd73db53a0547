/// <summary>The history page: the entries that are shown, and the categories that choose them.</summary>
public sealed class cUserHistoryScreen : Component
{
    public required cScrollFixedNodePooler m_HistoryPooler;
    public required cScrollFixedNodePooler m_CategoryPooler;

    private static cUserHistoryManager History => Main.UserHistoryManager;

    public void ToggleAllOn() => History.SetAllCategoriedEnabled(true);

    public void ToggleAllOff() => History.SetAllCategoriedEnabled(false);

    public void ToggleTimeStamps()
    {
        History.m_bShowTimeStamps = !History.m_bShowTimeStamps;
        // The choice of entries does not change, but the rebuild raises the event through which
        // the page refreshes its pooler totals.
        History.RebuildDisplayList();
    }

    public void UpdateHistoryCount()
    {
        m_HistoryPooler.SetNodeMaxTotal(History.GetHistoryCount());
        // Disabled categories are counted too, so that they can be switched on again, whereas the
        // history count covers only the entries shown.
        m_CategoryPooler.SetNodeMaxTotal(History.GetCategoryCount());
    }

    protected override void OnEnable() => UpdateHistoryCount();

    protected override void OnStart()
    {
        History.m_Event_OnMessageAdded += UpdateHistoryCount;
        History.m_Event_OnDisplayListRebuilt += UpdateHistoryCount;
    }
}
