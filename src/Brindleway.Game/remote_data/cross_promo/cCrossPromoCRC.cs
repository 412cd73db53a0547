namespace Vantrel.RemoteData;

/// <summary>The index of the cross-promotion files, which lie outside the game's own folder on the servers.</summary>
public class cCrossPromoCRC : Component
{
    public enum eDownloadStatus
    {
        IDLE,
        DOWNLOADING,
    }

    /// <summary>Where the files and their index lie under each root.</summary>
    public const string ServerFolder = "res/CrossPromo/live";

    public eDownloadStatus m_DownloadStatus;
    public string m_SaveAsFileName = "CrossPromo001.dat";
    public string m_DownloadedCRCJson = "";

    /// <summary>The address of the folder from which the index last came.</summary>
    protected string IndexFolderUrl { get; private set; } = "";

    public virtual void Init()
    {
        string saved = DownloadedPath(m_SaveAsFileName);
        m_DownloadedCRCJson = File.Exists(saved) ? cRemoteFiles.ReadLengthPrefixed(saved) ?? "" : ReadPackagedIndex();
    }

    public void StartCRCDownload() => StartRoutine(DownloadIndex());

    public virtual void DataHasChanged() => m_DownloadStatus = eDownloadStatus.IDLE;

    public virtual void DataHasNotChanged() => m_DownloadStatus = eDownloadStatus.IDLE;

    public virtual void RemoteDataFailed() => m_DownloadStatus = eDownloadStatus.IDLE;

    protected static string DownloadedPath(string key) => Storage.DataPath("_crossPromo_" + key);

    protected string ReadPackagedIndex() => cRemoteFiles.ReadPackaged(cRemoteFiles.PackagedPrefix + m_SaveAsFileName);

    private IEnumerable<Wait> DownloadIndex()
    {
        m_DownloadStatus = eDownloadStatus.DOWNLOADING;
        string folderUrl = $"https://{Main.RemoteDataManager.GetDownloadRoot()}/{ServerFolder}/";
        string url = Main.RemoteDataManager.AvoidingCaches(folderUrl + cRemoteDataManager.m_CrcFileName);
        var download = new cRemoteDownload(url, cRemoteDownload.DocumentLimits);
        yield return download.Finished;

        // No CRC vouches for the index, and a hotel's log-in page must not cost us the files we hold.
        if (download.Text is not { } text || !cRemoteJson.IsJson(text))
        {
            if (download.Text is not null)
            {
                download.Refuse("is not JSON");
            }

            RemoteDataFailed();
            yield break;
        }

        m_DownloadedCRCJson = text;
        IndexFolderUrl = folderUrl;
        cRemoteFiles.TryWrite(DownloadedPath(m_SaveAsFileName), cRemoteFiles.LengthPrefixed(text));
        DataHasChanged();
    }
}
