namespace Vantrel.RemoteData;

/// <summary>
/// The one component that polls the content servers. It keeps the data sets on its node up to date, and tells the
/// game whenever one has been processed.
/// </summary>
public sealed partial class cRemoteDataManager : Component
{
    public bool m_AutomaticallyAddConfigAtRunTime = true;
    public bool m_AutomaticallyAddVTMessageAtRunTime = true;

    private readonly OrderedDictionary<string, cRemoteData> m_RemoteDataSources = [];
    private cRemoteCrossPromoData? m_CrossPromoData;

    /// <summary>
    /// Raised for every outcome of every set, with the set and its name. Subscribers pick by the name.
    /// </summary>
    public static event Action<cRemoteData, string> OnRemoteDataProcessed = delegate { };

    /// <summary>The registered sets, in the order of registration.</summary>
    public IEnumerable<cRemoteData> DataSets => m_RemoteDataSources.Values;

    public cRemoteCrossPromoData? CrossPromoData => m_CrossPromoData ??= Node.Find<cRemoteCrossPromoData>();

    /// <summary>Subscribes to all sets, and calls back at once when the named one has already been processed.</summary>
    public static void RegisterComponent(Action<cRemoteData, string> callback, string setName)
    {
        OnRemoteDataProcessed += callback;
        if (Main.RemoteDataManager?.GetRemoteDataSetWithName(setName) is { m_HaveProcessedData: true } set)
        {
            callback(set, setName);
        }
    }

    public static void UnregisterComponent(Action<cRemoteData, string> callback) => OnRemoteDataProcessed -= callback;

    public cRemoteData? GetRemoteDataSetWithName(string name) => m_RemoteDataSources.GetValueOrDefault(name);

    public void NotifyRemoteDataProcessed(cRemoteData set, string name) => OnRemoteDataProcessed(set, name);

    internal static void ResetStatics() => OnRemoteDataProcessed = delegate { };

    protected override void OnCreate()
    {
        Main.RemoteDataManager = this;
        LoadDownloadRoots();
    }

    protected override void OnStart()
    {
        if (m_AutomaticallyAddConfigAtRunTime)
        {
            AddConfigSet();
        }

        if (m_AutomaticallyAddVTMessageAtRunTime)
        {
            AddMessageSet();
        }

        SetupKminVminParams();
        foreach (cRemoteData set in Node.Components.OfType<cRemoteData>())
        {
            Register(set);
        }

        foreach (cRemoteData set in DataSets)
        {
            set.Init();
        }

        CrossPromoData?.Init();
        StartCRCDownload();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        ProcessKMinVMin();
        if (m_ReRunOnAppResume)
        {
            ForceDownload();
        }
    }

    private static void WriteWhenAbsent(string key, int value)
    {
        if (!Preferences.Has(key))
        {
            Preferences.SetInt(key, value);
        }
    }

    private void Register(cRemoteData set)
    {
        if (set.m_CRCName.Length == 0)
        {
            Log.Error("Remote Data Name can not be empty");
        }
        else if (m_RemoteDataSources.ContainsKey(set.m_CRCName))
        {
            Log.Error($"Remote Data Names must be unique. At least two occurances of {set.m_CRCName} have been found");
        }
        else if (DataSets.Any(other => other.m_SaveAsFileName == set.m_SaveAsFileName))
        {
            Log.Error("Remote Data Save Names must be unique. "
                + $"At least two occurances of {set.m_SaveAsFileName} have been found");
        }
        else
        {
            m_RemoteDataSources[set.m_CRCName] = set;
        }
    }
}
