using static DebugExtensions;

/// <summary>What the servers say of this game's video panels: which games suit it, and how each panel plays.</summary>
public sealed class cCrossPromoVideoLocations : Component
{
    public const int LoopWithoutEnd = -1;

    public readonly List<cXProLocationInfo> m_Locations = [];

    /// <summary>A game of the catalogue is shown when it carries one of these.</summary>
    public readonly List<string?> m_RemoteTags = [];

    public string m_RemoteDataName = "xpro";

    protected override void OnStart()
    {
        if (Main.RemoteDataManager?.GetRemoteDataSetWithName(m_RemoteDataName) is { } set)
        {
            cRemoteDataManager.RegisterComponent(OnRemoteDataProcessed, m_RemoteDataName);
            OnRemoteDataProcessed(set, m_RemoteDataName);
        }
    }

    protected override void OnDestroy() => cRemoteDataManager.UnregisterComponent(OnRemoteDataProcessed);

    private void OnRemoteDataProcessed(cRemoteData set, string name)
    {
        if (name != m_RemoteDataName)
        {
            return;
        }

        LogCrossPromo("locations remotedata processed started");
        if (set.GetJsonString().Length == 0 || (!set.m_bDataChanged && m_Locations.Count > 0))
        {
            return;
        }

        m_RemoteTags.Clear();
        m_Locations.Clear();
        if (set.ParseJsonString()?.Child("crosspromo") is not { } crossPromo)
        {
            return;
        }

        m_RemoteTags.AddRange(crossPromo.Strings("tags"));
        foreach ((string location, object? value) in crossPromo.Child("locations") ?? [])
        {
            if (value is OrderedDictionary<string, object?> rules)
            {
                m_Locations.Add(new cXProLocationInfo(
                    rules.WholeNumber("videoloops", LoopWithoutEnd), rules.WholeNumber("gamesplayed", 0), location));
            }
        }

        Main.CrossPromoVideoPlayer.UpdateCatalog();
    }

    /// <param name="m_NumberOfLoops">How many times each video plays before the next.</param>
    /// <param name="m_NumberOfGames">How many runs a player completes before the panel is shown.</param>
    public sealed record cXProLocationInfo(int m_NumberOfLoops, int m_NumberOfGames, string name);
}
