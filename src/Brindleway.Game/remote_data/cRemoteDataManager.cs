namespace Vantrel.RemoteData;

/// <summary>Keeps the remote data sets on its node, and tells the game whenever one has been processed.</summary>
public sealed partial class cRemoteDataManager : Component
{
    private readonly OrderedDictionary<string, cRemoteData> m_RemoteDataSources = [];

    /// <summary>Raised for every outcome of every set, with the set and its name. Subscribers pick by the name.</summary>
    public static event Action<cRemoteData, string> OnRemoteDataProcessed = delegate { };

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

    protected override void OnCreate() => Main.RemoteDataManager = this;
}
