/// <summary>
/// Keeps the last log messages in a ring, each under a category that can be switched off. It ships disabled: its
/// store has no room, and nothing hands it the log.
/// </summary>
public sealed class cDebugConsoleManager : Component
{
    /// <summary>A capacity that suits the page.</summary>
    public const int i_MaxEntries = 300;

    private const string CategoryMarker = "$!$";

    public ColorLookups[] m_ColourLookups = [];

    private readonly OrderedDictionary<int, CategoryData> m_CategoryData = [];
    private readonly HashSet<int> m_DisabledCategories = [];

    /// <summary>The places in the ring of the messages that are shown, oldest first.</summary>
    private readonly List<int> m_iDisplayList = [];
    private MessageData[] m_messageData = [];
    private int m_iMessageAddIndex;
    private int m_iMessageCount;
    private int m_iCategoryIndex;

    /// <summary>Given the number of messages held.</summary>
    public event Action<int>? m_Event_OnMessageAdded;

    public event Action? m_Event_DisplayListChanged;

    public enum LogType
    {
        Error,
        Assert,
        Warning,
        Log,
        Exception,
    }

    public bool m_bDisabled => m_messageData.Length == 0;

    private bool m_bBufferFull => m_iMessageCount == m_messageData.Length;

    /// <summary>The place of the oldest message.</summary>
    private int m_iMessageDisplayIndex => m_bBufferFull ? m_iMessageAddIndex : 0;

    /// <summary>
    /// Empties the store and gives it room for that many messages. Any room at all enables the console.
    /// </summary>
    public void SetCapacity(int iCapacity)
    {
        m_messageData = new MessageData[iCapacity];
        ClearAll();
    }

    /// <summary>Stores a message under the category between its markers, or else under its type's name.</summary>
    public void HandleLog(string message, string stackTrace, LogType type)
    {
        if (m_bDisabled)
        {
            return;
        }

        int start = message.IndexOf(CategoryMarker, StringComparison.Ordinal) + CategoryMarker.Length;
        int end = message.LastIndexOf(CategoryMarker, StringComparison.Ordinal);
        (string category, string text) = end >= start
            ? (message[start..end], message[(end + CategoryMarker.Length)..])
            : (type.ToString(), message);

        m_messageData[m_iMessageAddIndex] = new MessageData(text, GetCategoryNameFromDisplayIndex(category));
        m_iMessageAddIndex = (m_iMessageAddIndex + 1) % m_messageData.Length;
        m_iMessageCount = Math.Min(m_iMessageCount + 1, m_messageData.Length);
        m_Event_OnMessageAdded?.Invoke(m_iMessageCount);
        RebuildDisplayList();
    }

    /// <summary>Forgets all messages and categories. The ids of new categories go on counting.</summary>
    public void ClearAll()
    {
        m_iMessageCount = m_iMessageAddIndex = 0;
        m_DisabledCategories.Clear();
        m_CategoryData.Clear();
        RebuildDisplayList();
    }

    public void RebuildDisplayList()
    {
        m_iDisplayList.Clear();
        for (int age = 0; age < m_iMessageCount; age++)
        {
            int place = (m_iMessageDisplayIndex + age) % m_messageData.Length;
            if (!m_DisabledCategories.Contains(m_messageData[place].m_iCategory))
            {
                m_iDisplayList.Add(place);
            }
        }

        m_Event_DisplayListChanged?.Invoke();
    }

    public int GetMessageCount() => m_iMessageCount;

    public int GetDisplayCount() => m_iDisplayList.Count;

    public int GetCategoryCount() => m_CategoryData.Count;

    public string GetLog(int iDisplayIndex) => ShownAt(iDisplayIndex)?.m_sMessage ?? "Error";

    public int GetMessageCategory(int iDisplayIndex) => ShownAt(iDisplayIndex)?.m_iCategory ?? 0;

    public Color GetColor(int iDisplayIndex) => GetCategoryColor(GetMessageCategory(iDisplayIndex));

    public Color GetCategoryColor(int iCategoryIndex) =>
        m_CategoryData.GetValueOrDefault(iCategoryIndex)?.m_Color ?? DebugColors.Grey;

    public int GetCategoryIDFromDisplayIndex(int iCategoryDisplayIndex) =>
        m_CategoryData.Keys.ElementAtOrDefault(iCategoryDisplayIndex);

    public string? GetCategoryNameFromDisplayIndex(int iIndex) =>
        m_CategoryData.Values.ElementAtOrDefault(iIndex)?.m_sName;

    /// <summary>The id of the category of that name, which is created if there is none.</summary>
    public int GetCategoryNameFromDisplayIndex(string sCategory)
    {
        foreach ((int id, CategoryData category) in m_CategoryData)
        {
            if (category.m_sName == sCategory)
            {
                return id;
            }
        }

        return AddNewCategory(sCategory);
    }

    public int AddNewCategory(string sNewCategory)
    {
        Color? color = Array.FindLast(m_ColourLookups, lookup => lookup.m_sName == sNewCategory)?.m_Color;
        m_CategoryData.Add(m_iCategoryIndex, new CategoryData(sNewCategory, color ?? DebugColors.Grey));
        return m_iCategoryIndex++;
    }

    public bool GetCategoryEnabled(int iDisplayIndex) =>
        !m_DisabledCategories.Contains(GetCategoryIDFromDisplayIndex(iDisplayIndex));

    public Color GetCategoryColorFromDisplayIndex(int iIndex) =>
        GetCategoryColor(GetCategoryIDFromDisplayIndex(iIndex));

    /// <returns>Whether the category is now on.</returns>
    public bool ToggleCategory(int iDisplayIndex)
    {
        int id = GetCategoryIDFromDisplayIndex(iDisplayIndex);
        bool bEnabled = m_DisabledCategories.Remove(id);
        if (!bEnabled)
        {
            m_DisabledCategories.Add(id);
        }

        RebuildDisplayList();
        return bEnabled;
    }

    public void ToggleAllCategories(bool bEnabled)
    {
        m_DisabledCategories.Clear();
        if (!bEnabled)
        {
            m_DisabledCategories.UnionWith(m_CategoryData.Keys);
        }

        RebuildDisplayList();
    }

    protected override void OnCreate() => Main.DebugConsole = this;

    private MessageData? ShownAt(int iDisplayIndex) => iDisplayIndex >= 0 && iDisplayIndex < m_iDisplayList.Count
        ? m_messageData[m_iDisplayList[iDisplayIndex]]
        : null;

    /// <summary>The colour of a category whose name is known beforehand.</summary>
    public sealed record ColorLookups(string m_sName, Color m_Color);

    private sealed record CategoryData(string m_sName, Color m_Color);

    private readonly record struct MessageData(string m_sMessage, int m_iCategory);
}
