namespace Vantrel.RemoteData;

// The poll of the servers' index, which lists the CRC of every set: at start, at intervals and on resume.
public sealed partial class cRemoteDataManager
{
    public enum eState
    {
        STATE_NONE,

        /// <summary>Another attempt is wanted on the next frame.</summary>
        STATE_DOWNLOAD_CRC_REQUEST,
        STATE_DOWNLOAD_CRC_REQUESTED,
        STATE_DOWNLOADED_CRC,
    }

    /// <summary>
    /// After this many failed rounds over all roots, a failed attempt waits for the next regular poll.
    /// </summary>
    private const int m_FailureMaxLimit = 1;
    private const int MostAttemptsInAPoll = 11;

    /// <summary>The period of the regular poll; 0 turns it off.</summary>
    public int m_NextRunTimeInSeconds = 600;
    public bool m_ReRunOnAppResume = true;
    public float m_MinTimeBetweenForceRequests = 10;
    public eState m_State;

    private int m_FailureCount;
    private int m_CRCAttempts;
    private float m_Timer;
    private double? m_LastForceTime;

    public void StartCRCDownload()
    {
        if (m_CRCAttempts >= MostAttemptsInAPoll)
        {
            m_State = eState.STATE_NONE;
            return;
        }

        StopRoutines();
        m_State = eState.STATE_DOWNLOAD_CRC_REQUESTED;
        StartRoutine(Poll());
        CrossPromoData?.StartCRCDownload();
    }

    public void StopCRCDownload()
    {
        StopRoutines();
        m_State = eState.STATE_NONE;
    }

    /// <summary>Makes the regular poll due now, unless that was done only a moment ago.</summary>
    public void ForceDownload()
    {
        if (m_LastForceTime is null || Time.Now - m_LastForceTime > m_MinTimeBetweenForceRequests)
        {
            m_LastForceTime = Time.Now;
            m_Timer = m_NextRunTimeInSeconds;
        }
    }

    protected override void OnFrame()
    {
        if (m_NextRunTimeInSeconds > 0)
        {
            m_Timer += Time.Delta;
            if (m_Timer >= m_NextRunTimeInSeconds && m_State is eState.STATE_NONE or eState.STATE_DOWNLOADED_CRC)
            {
                m_CRCAttempts = 0;
                m_Timer = 0;
                StartCRCDownload();
            }
        }

        if (m_State == eState.STATE_DOWNLOAD_CRC_REQUEST)
        {
            StartCRCDownload();
        }
    }

    private IEnumerable<Wait> Poll()
    {
        m_CRCAttempts++;
        var download = new cRemoteDownload(AvoidingCaches(GetCRCPath()), cRemoteDownload.DocumentLimits);
        yield return download.Finished;

        m_Timer = 0;
        if (cRemoteJson.ParseObject(download.Text ?? "") is not { } index)
        {
            if (download.Bytes is not null)
            {
                download.Refuse("is not a JSON object");
            }

            FailAttempt(unreachable: download.Bytes is null);
            yield break;
        }

        m_State = eState.STATE_DOWNLOADED_CRC;
        foreach (Wait wait in UpdateSets(index))
        {
            yield return wait;
        }
    }

    /// <summary>Asks one set at a time. The config goes first, since it may move the rest to other roots.</summary>
    private IEnumerable<Wait> UpdateSets(OrderedDictionary<string, object?> index)
    {
        OrderedDictionary<string, object?> crcs = index.Child("crcs") ?? [];
        List<string> names = [.. crcs.Keys];
        if (crcs.GetValueOrDefault(ConfigSetName) is long)
        {
            names.Insert(0, ConfigSetName);
        }

        HashSet<string> downloaded = [];
        foreach (string name in names.Where(name => !downloaded.Contains(name)))
        {
            if (crcs[name] is not long crc)
            {
                Log.Error($"The CRC of '{name}' in {m_CrcFileName} is not an integer.");
                yield break;
            }

            // A poll that was cut short may have left a download running.
            if (!AreSetsIdle())
            {
                yield return Wait.Until(AreSetsIdle);
            }

            if (GetRemoteDataSetWithName(name)?.RequestDownload(cRemoteJson.AsText(crc)) == true)
            {
                downloaded.Add(name);
                yield return Wait.Until(AreSetsIdle);
            }

            // An unchanged set is handled inside the request, and its handler may have called this poll off.
            if (m_State != eState.STATE_DOWNLOADED_CRC)
            {
                yield break;
            }
        }

        if (!m_AutomaticallyAddConfigAtRunTime && index.Child("misc") is { } misc && StoreVersions(misc))
        {
            ProcessKMinVMin();
        }

        m_FailureCount = 0;
        m_CurrentDownloadRoot = 0;
    }

    private bool AreSetsIdle() => !DataSets.Any(set => set.IsDownloading());

    private void FailAttempt(bool unreachable)
    {
        bool givesUp = m_FailureCount >= m_FailureMaxLimit;
        m_State = givesUp ? eState.STATE_NONE : eState.STATE_DOWNLOAD_CRC_REQUEST;
        if (++m_CurrentDownloadRoot >= m_DownloadRoots.Length)
        {
            m_CurrentDownloadRoot = 0;
            m_FailureCount++;
        }

        if (givesUp && unreachable)
        {
            ProcessKMinVMin();
        }
    }
}
