using System.Text;
using System.Xml;

namespace Vantrel.RemoteData;

/// <summary>
/// One named document that the content servers can replace while the game is installed. Until a download succeeds it
/// serves its saved copy, or else the copy packaged with the app.
/// </summary>
public partial class cRemoteData : Component
{
    public enum eDownloadStatus
    {
        IDLE,
        DOWNLOADING,
    }

    public enum eFileType
    {
        XML,
        JSON,

        /// <summary>JSON that lies in a folder of its own on the server.</summary>
        CRC,
    }

    private const int MostXmlDepth = 64;

    private static readonly XmlReaderSettings s_SafeXml =
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public eDownloadStatus m_DownloadStatus;

    /// <summary>The set's name: that of its file on the server, and the one under which it is announced.</summary>
    public string m_CRCName = "";
    public eFileType m_FileType;
    public string m_CRCFileExtension = ".xml";
    public bool m_SaveDownloadedFile = true;
    public string m_SaveAsFileName = "vtdl001.dat";
    public XmlDocument? m_DownloadedXml;
    public string m_DownloadedJson = "";
    public string m_ExpectedCRCValue = "";

    /// <summary>The set has been announced at least once in this run.</summary>
    public bool m_HaveProcessedData;

    /// <summary>The latest announcement was of new content.</summary>
    public bool m_bDataChanged;

    private bool KeepsCopy => m_SaveDownloadedFile && m_SaveAsFileName.Length > 0;

    private bool HasContent =>
        m_FileType == eFileType.XML ? m_DownloadedXml?.DocumentElement is not null : m_DownloadedJson.Length > 0;

    private string CrcKey => "m_Prefs_" + m_CRCName;

    /// <summary>Loads the local copy. Nobody is told.</summary>
    public virtual void Init()
    {
        m_HaveProcessedData = false;
        m_CRCFileExtension = m_FileType switch
        {
            eFileType.XML => ".xml",
            eFileType.JSON => ".json",
            _ => ".crc",
        };
        if (m_FileType == eFileType.XML)
        {
            m_DownloadedXml ??= new XmlDocument();
        }

        if (!KeepsCopy)
        {
            return;
        }

        if (File.Exists(GetFileName()))
        {
            LoadSavedCopy();
        }
        else
        {
            LoadPackagedCopy();
        }
    }

    /// <returns>True when a download has begun; false when the set is up to date and has already said so.</returns>
    public bool RequestDownload(string expectedCrc)
    {
        if (HasContent && expectedCrc == GetSavedCRCValue())
        {
            DataHasNotChanged();
            return false;
        }

        m_ExpectedCRCValue = expectedCrc;
        StartRoutine(Download());
        return true;
    }

    public bool IsDownloading() => m_DownloadStatus == eDownloadStatus.DOWNLOADING;

    public string GetSavedCRCValue() => Preferences.GetString(CrcKey);

    public void SetCRCValue(string crc)
    {
        Log.Info("Setting CRC value to: " + crc);
        Preferences.SetString(CrcKey, crc);
    }

    public string GetDownloadPath()
    {
        string folder = m_FileType == eFileType.CRC ? m_CRCName + "/" : "";
        return Main.RemoteDataManager.GetComponentPath() + folder + m_CRCName + m_CRCFileExtension;
    }

    public string GetFileName() => Storage.DataPath(m_SaveAsFileName);

    /// <returns>False when the text does not parse; the earlier content then stays.</returns>
    public bool SetData(string text)
    {
        if (m_FileType == eFileType.XML && ParseXml(text) is { } document)
        {
            m_DownloadedXml = document;
            return true;
        }

        if (m_FileType != eFileType.XML && cRemoteJson.IsJson(text))
        {
            m_DownloadedJson = text;
            return true;
        }

        return false;
    }

    public virtual void DataHasChanged() => Conclude(changed: true);

    public virtual void DataHasNotChanged() => Conclude(changed: false);

    public virtual void RemoteDataFailed() => Conclude(changed: false);

    public void NotifyRemoteDataProcessed()
    {
        m_DownloadStatus = eDownloadStatus.IDLE;
        Main.RemoteDataManager.NotifyRemoteDataProcessed(this, m_CRCName);

        // Only now, so that whoever subscribes from inside the notification is not called back for it as well.
        m_HaveProcessedData = true;
    }

    /// <summary>The document of a text from outside, or null when it is malformed or has a DTD.</summary>
    public static XmlDocument? ParseXml(string text)
    {
        XmlReader Open() => XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), s_SafeXml);

        try
        {
            // A document is written out by recursion, so deep nesting would overflow the stack.
            using XmlReader probe = Open();
            while (probe.Read())
            {
                if (probe.Depth > MostXmlDepth)
                {
                    return null;
                }
            }

            using XmlReader reader = Open();
            var document = new XmlDocument();
            document.Load(reader);
            return document;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private void Conclude(bool changed)
    {
        m_bDataChanged = changed;
        NotifyRemoteDataProcessed();
    }

    private void LoadSavedCopy()
    {
        string? text = cRemoteFiles.ReadLengthPrefixed(GetFileName());
        if (text is null || (text.Length > 0 && !SetData(text)))
        {
            Log.Error("Error trying to load saved downloaded file");
            SetCRCValue("");
        }
    }

    private void LoadPackagedCopy()
    {
        string text = cRemoteFiles.ReadPackaged(cRemoteFiles.PackagedPrefix + m_SaveAsFileName);
        SetCRCValue(SetData(text) ? cRemoteDownload.CrcText(Encoding.UTF8.GetBytes(text)) : "");
    }

    private IEnumerable<Wait> Download()
    {
        m_DownloadStatus = eDownloadStatus.DOWNLOADING;
        string url = Main.RemoteDataManager.AvoidingCaches(GetDownloadPath());
        var download = new cRemoteDownload(url, cRemoteDownload.DocumentLimits, m_ExpectedCRCValue);
        yield return download.Finished;

        // Idle from here, so that a consumer that throws cannot leave the poll waiting for ever.
        m_DownloadStatus = eDownloadStatus.IDLE;
        if (download.Text is not { } text)
        {
            RemoteDataFailed();
        }
        else if (SetData(text))
        {
            bool saved = SaveAsFile();
            DataHasChanged();
            if (saved)
            {
                SetCRCValue(m_ExpectedCRCValue);
            }

            Preferences.Save();
        }
        else
        {
            Log.Warning($"The server's {m_CRCName}{m_CRCFileExtension} does not parse and was ignored.");
        }
    }

    private bool SaveAsFile()
    {
        string text = m_FileType == eFileType.XML ? m_DownloadedXml!.OuterXml : m_DownloadedJson;
        if (!KeepsCopy || cRemoteFiles.TryWrite(GetFileName(), cRemoteFiles.LengthPrefixed(text)))
        {
            return true;
        }

        Log.Error("Error trying to save downloaded file");
        SetCRCValue("");
        return false;
    }
}
