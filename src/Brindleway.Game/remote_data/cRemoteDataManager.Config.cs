namespace Vantrel.RemoteData;

// The "config" set, through which the servers move the game to other roots and ask players to update.
public sealed partial class cRemoteDataManager
{
    public const string ConfigSetName = "config";

    private const string m_config_v_key = "crc_config_v_key";
    private const string m_config_vmin_key = "crc_config_vmin_key";
    private const string m_config_kmin_key = "crc_config_kmin_key";

    /// <summary>The suggestion to update is repeated at every check, rather than made once a run.</summary>
    public bool m_ShowVMinMessageWhenResuming;

    private bool m_HasShownVMinMessage;

    /// <summary>
    /// The version gate: demands or suggests an update when this build is older than the servers say.
    /// </summary>
    public void ProcessKMinVMin()
    {
        int build = Main.VantApp?.GetP4Version() ?? 0;
        bool IsOlderThan(string key) => build != 0 && Preferences.GetInt(key) is not 0 and int other && build < other;

        if (IsOlderThan(m_config_kmin_key))
        {
            Main.VantApp!.ShowVersionForceUpdate();
        }
        else if (IsOlderThan(m_config_v_key) && (m_ShowVMinMessageWhenResuming || !m_HasShownVMinMessage))
        {
            m_HasShownVMinMessage = true;
            Main.VantApp!.ShowVersionUpdate();
        }
    }

    public void ProcessConfigJson(cRemoteData set, string name)
    {
        if (name != ConfigSetName || set.ParseJsonString() is not { } holder)
        {
            return;
        }

        if (holder.ContainsKey("config"))
        {
            if (holder.Child("config") is not { } config || RootsNamedBy(config) is not { } roots)
            {
                Log.Warning("The server's config does not name its roots properly and was ignored.");
                return;
            }

            MoveTo(roots.Length > 0 ? roots : m_InitialDownloadRoots);
            holder = config;
        }

        if (holder.Child("misc") is { } misc)
        {
            ParseConfigJson(misc);
        }
    }

    public void ParseConfigJson(OrderedDictionary<string, object?> misc)
    {
        StoreVersions(misc);
        ProcessKMinVMin();
    }

    public void SetupKminVminParams()
    {
        WriteWhenAbsent(m_config_v_key, 0);
        WriteWhenAbsent(m_config_vmin_key, 0);
        WriteWhenAbsent(m_config_kmin_key, 0);
    }

    /// <summary>Builds below this one are asked to update; 0 for none.</summary>
    public void SetConfigParameter_V(int build) => Preferences.SetInt(m_config_v_key, build);

    public void SetConfigParameter_VMin(int build) => Preferences.SetInt(m_config_vmin_key, build);

    /// <summary>Builds below this one are told to update; 0 for none.</summary>
    public void SetConfigParameter_KMin(int build) => Preferences.SetInt(m_config_kmin_key, build);

    /// <returns>No roots when the config names none, and null when it is malformed.</returns>
    private static string[]? RootsNamedBy(OrderedDictionary<string, object?> config)
    {
        if (config.TryGetValue("cdn", out object? cdn))
        {
            return cdn is List<object?> roots ? AsRoots(roots) : null;
        }

        if (config.Child("urls") is not { } urls)
        {
            return config.ContainsKey("urls") ? null : [];
        }

        return urls.TryGetValue("root", out object? root) ? AsRoots([root]) : [];
    }

    private void AddConfigSet()
    {
        Node.Add(new cRemoteData
        {
            m_CRCName = ConfigSetName,
            m_FileType = cRemoteData.eFileType.JSON,
            m_SaveAsFileName = "vtconf01.dat",
        });
        OnRemoteDataProcessed += ProcessConfigJson;
    }

    private void MoveTo(string[] roots)
    {
        if (SetDownloadRoot(roots))
        {
            StopCRCDownload();
            m_State = eState.STATE_DOWNLOAD_CRC_REQUEST;
        }
    }

    /// <returns>Whether there was any number to store.</returns>
    private bool StoreVersions(OrderedDictionary<string, object?> misc)
    {
        bool Store(string name, Action<int> store)
        {
            double number = misc.GetValueOrDefault(name) switch
            {
                long whole => whole,
                double fractional => Math.Round(fractional, MidpointRounding.ToEven),
                _ => double.NaN,
            };
            bool fits = number is >= int.MinValue and <= int.MaxValue;
            if (fits)
            {
                store((int)number);
            }

            return fits;
        }

        return Store("v", SetConfigParameter_V)
            | Store("vmin", SetConfigParameter_VMin)
            | Store("kmin", SetConfigParameter_KMin);
    }
}
