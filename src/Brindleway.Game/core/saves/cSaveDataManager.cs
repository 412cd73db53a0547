/// <summary>
/// Loads the holders on its own object once, at start, and writes them all whenever a save is asked for.
/// </summary>
public sealed class cSaveDataManager : Component
{
    public string m_SaveFilePrefix = "vtsvg01";
    public string m_FileExtension = "vtg";
    public bool m_SavePreferencesToo = true;

    private const string m_SaveDataVersionKey = "savedata_ver";

    private List<cSaveDataComponent> m_SaveDataComponents = [];
    private int m_SaveDataVersion;

    /// <summary>
    /// Until the keys have passed their check the holders have only defaults, which must not be written.
    /// </summary>
    private bool m_bMaySave;

    public static event Action? OnGameDataLoaded;

    public static event Action? OnGameDataStart;

    public static event Action? OnGameDataSaved;

    /// <summary>The full save. A failure is logged and leaves the files that were not reached as they were.</summary>
    public void SaveGame()
    {
        if (!m_bMaySave || !m_SaveDataComponents.TrueForAll(TrySave))
        {
            return;
        }

        SetSaveDataVersion(m_SaveDataVersion + 1, commit: false);
        if (m_SavePreferencesToo)
        {
            Preferences.Save();
        }

        OnGameDataSaved?.Invoke();
    }

    /// <summary>Writes one holder's file and nothing else.</summary>
    public void SaveGame(cSaveDataComponent? component)
    {
        if (m_bMaySave && component is not null)
        {
            TrySave(component);
        }
    }

    public void SaveGame(string key) => SaveGame(GetSaveDataComponent(key));

    public void LoadSaveGame()
    {
        m_SaveDataComponents.ForEach(LoadSaveGame);
        OnGameDataLoaded?.Invoke();
    }

    public void LoadSaveGame(cSaveDataComponent? component)
    {
        if (component is not null && File.Exists(Storage.DataPath(GetFileName(component))))
        {
            component.LoadFile(GetFileName(component));
        }
    }

    public void LoadSaveGame(string key) => LoadSaveGame(GetSaveDataComponent(key));

    public void DeleteSave() => m_SaveDataComponents.ForEach(component => component.DeleteFile(GetFileName(component)));

    public cSaveDataComponent? GetSaveDataComponent(string key) =>
        m_SaveDataComponents.Find(component => component.SaveKey == key);

    public string GetFileName(cSaveDataComponent component) =>
        $"{m_SaveFilePrefix}_{component.SaveKey}.{m_FileExtension}";

    /// <summary>How many full saves there have been.</summary>
    public int GetSaveDataVersion() => m_SaveDataVersion;

    public void SetSaveDataVersion(int versionNum, bool commit)
    {
        m_SaveDataVersion = versionNum;
        Preferences.SetInt(m_SaveDataVersionKey, versionNum);
        if (commit)
        {
            Preferences.Save();
        }
    }

    internal static void ResetStatics() => OnGameDataLoaded = OnGameDataStart = OnGameDataSaved = null;

    protected override void OnCreate()
    {
        Main.SaveDataManager = this;
        SetSaveDataVersion(Preferences.GetInt(m_SaveDataVersionKey), commit: false);
    }

    protected override void OnStart()
    {
        m_SaveDataComponents = [.. Node.Components.OfType<cSaveDataComponent>()];
        m_bMaySave = CheckForDuplicates();
        if (m_bMaySave)
        {
            LoadSaveGame();
            OnGameDataStart?.Invoke();
        }
    }

    /// <returns>True when every holder has a key of its own.</returns>
    private bool CheckForDuplicates()
    {
        HashSet<string> seen = [];
        foreach (string key in m_SaveDataComponents.Select(component => component.SaveKey))
        {
            if (!seen.Add(key))
            {
                Log.Error($"A duplicate save game component with game key {key} has been found");
                return false;
            }

            if (key.Length == 0)
            {
                Log.Error("Save Data must have a key set");
                return false;
            }
        }

        return true;
    }

    private bool TrySave(cSaveDataComponent component)
    {
        try
        {
            component.SaveFile(GetFileName(component));
            return true;
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Error($"{GetFileName(component)} could not be saved: {exception.Message}");
            return false;
        }
    }
}
