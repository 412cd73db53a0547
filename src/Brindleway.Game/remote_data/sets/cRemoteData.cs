using System.Xml;

namespace Vantrel.RemoteData;

/// <summary>One named document that the content servers can replace while the game is installed.</summary>
public partial class cRemoteData : Component
{
    public enum eFileType
    {
        XML,
        JSON,
        CRC,
    }

    public string m_CRCName = "";
    public eFileType m_FileType;
    public string m_SaveAsFileName = "vtdl001.dat";
    public XmlDocument? m_DownloadedXml;
    public string m_DownloadedJson = "";
    public bool m_HaveProcessedData;
    public bool m_bDataChanged;
}
