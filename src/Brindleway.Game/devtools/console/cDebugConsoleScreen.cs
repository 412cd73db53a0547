/// <summary>The console page: the messages that are shown, and the categories that choose them.</summary>
public sealed class cDebugConsoleScreen : Component
{
    public required cScrollFixedNodePooler m_ConsolePooler;
    public required cScrollFixedNodePooler m_CategoryPooler;
    public required Node m_DisabledMessage;

    private static cDebugConsoleManager Console => Main.DebugConsole;

    public void SkipToTop() => m_ConsolePooler.ScrollToIndex(0, bInstantly: true);

    public void SkipToBottom() => m_ConsolePooler.ScrollToIndex(m_ConsolePooler.m_iNodeMaxTotal, bInstantly: true);

    public void ToggleAll(bool bEnable)
    {
        if (!Console.m_bDisabled)
        {
            Console.ToggleAllCategories(bEnable);
        }
    }

    public void ClearAll()
    {
        if (!Console.m_bDisabled)
        {
            Console.ClearAll();
        }
    }

    protected override void OnEnable()
    {
        m_DisabledMessage.Active = Console.m_bDisabled;
        UpdateLengths();

        // Every new message also rebuilds the display list, so this one event tells of both.
        Console.m_Event_DisplayListChanged += UpdateLengths;
    }

    protected override void OnDisable() => Console.m_Event_DisplayListChanged -= UpdateLengths;

    private void UpdateLengths()
    {
        m_CategoryPooler.SetNodeMaxTotal(Console.GetCategoryCount());
        m_ConsolePooler.SetNodeMaxTotal(Console.GetDisplayCount());
    }
}
