/// <summary>
/// A developer's record of what the player did. This build records nothing: the history holds what the scene gives it.
/// </summary>
public sealed class cUserHistoryManager : Component
{
    public ColorLookups[] m_ColourLookups = [];
    public bool m_bShowTimeStamps = true;
    public cDebugActionSaveData m_Data = new();
    public Action? m_Event_OnMessageAdded;

    /// <summary>A category's id is its place here.</summary>
    private readonly List<cCategories> m_Categories = [];
    private readonly List<int> m_DisplayList = [];

    public event Action? m_Event_OnDisplayListRebuilt;

    /// <summary>The id of the category of that name, which is created if there is none.</summary>
    public int GetCategory(string sID) =>
        m_Categories.FindIndex(category => category.m_sCategoryName == sID) is >= 0 and int id ? id : AddCategory(sID);

    public int AddCategory(string sID)
    {
        Color? color = Array.Find(m_ColourLookups, lookup => lookup.m_sCategoryName == sID)?.m_Color;
        m_Categories.Add(new cCategories(sID, color ?? DebugColors.Grey));
        return m_Categories.Count - 1;
    }

    public int GetCategoryCount() => m_Categories.Count;

    public string GetCategoryName(int iCategoryID) => CategoryWith(iCategoryID)?.m_sCategoryName ?? "UNKNOWN";

    public bool GetIsCategoryEnabled(int iCategoryID) => CategoryWith(iCategoryID)?.m_bEnabled ?? true;

    public Color GetCategoryColor(int iCategoryID) => CategoryWith(iCategoryID)?.m_CategoryColor ?? DebugColors.Grey;

    public void SetCategoryEnabled(int iCategoryID, bool bEnabled)
    {
        CategoryWith(iCategoryID)?.m_bEnabled = bEnabled;
        RebuildDisplayList();
    }

    public void SetAllCategoriedEnabled(bool bEnabled)
    {
        m_Categories.ForEach(category => category.m_bEnabled = bEnabled);
        RebuildDisplayList();
    }

    public void RebuildDisplayList()
    {
        m_DisplayList.Clear();
        m_DisplayList.AddRange(Enumerable.Range(0, m_Data.list.Count)
            .Where(position => GetIsCategoryEnabled(m_Data.list[position].m_iCategoryID)));
        m_Event_OnDisplayListRebuilt?.Invoke();
    }

    public int GetHistoryCount() => m_DisplayList.Count;

    /// <returns>The entry's position, or -1 when nothing is shown there.</returns>
    public int GetIDFromDisplayIndex(int iIndex) =>
        iIndex >= 0 && iIndex < m_DisplayList.Count ? m_DisplayList[iIndex] : -1;

    public string GetHistoryLine(int iDisplayIndex) => ShownAt(iDisplayIndex) switch
    {
        null => "",
        var entry when m_bShowTimeStamps => $"{entry.m_sTimeStamp}:  > {entry.m_sContents}",
        var entry => $"{entry.m_sCategory}: {entry.m_sContents}",
    };

    public Color GetHistoryLineColor(int iDisplayIndex) =>
        GetCategoryColor(ShownAt(iDisplayIndex)?.m_iCategoryID ?? -1);

    public string GetDataPath() => Storage.DataPath("debugactions.json");

    /// <summary>Recording is left out of this build.</summary>
    public void LogMenu(string sAction)
    {
    }

    /// <inheritdoc cref="LogMenu"/>
    public void LogCurrency(string sAction)
    {
    }

    /// <inheritdoc cref="LogMenu"/>
    public void LogCustom(string sCategory, string sAction)
    {
    }

    protected override void OnCreate() => Main.UserHistoryManager = this;

    private cCategories? CategoryWith(int iCategoryID) => m_Categories.ElementAtOrDefault(iCategoryID);

    private cHistoryEntry? ShownAt(int iDisplayIndex) =>
        m_Data.list.ElementAtOrDefault(GetIDFromDisplayIndex(iDisplayIndex));

    /// <summary>The colour of a category whose name is known beforehand.</summary>
    public sealed record ColorLookups(string m_sCategoryName, Color m_Color);

    public sealed record cHistoryEntry(string m_sTimeStamp, string m_sCategory, string m_sContents, int m_iCategoryID);

    public sealed class cDebugActionSaveData
    {
        public List<cHistoryEntry> list = [];
    }

    private sealed record cCategories(string m_sCategoryName, Color m_CategoryColor)
    {
        public bool m_bEnabled { get; set; } = true;
    }
}
