/*
 * Holds the shell's own state and sets it up when the component is created. OnCreate registers the
 * instance with Main, builds the version text from the XML, starts the repeating network check and
 * picks the culture from the device's locale. The network status can change in two ways, by that
 * check and by a message from the Java side; both end in SetOnlineStatus, which stores it and
 * raises OnReachabilityChanged.
 */
using System.Globalization;
using System.Xml.Linq;

/// <summary>
/// The app shell: the build's version, the network, native alerts, sharing and facts about the device.
/// </summary>
public sealed partial class VantApp : Component
{
    /// <summary>The Java side addresses its messages to the object of this name.</summary>
    public const string ObjectName = "VantApp";

    /// <summary>When off, alerts are in English whatever the language.</summary>
    public bool m_UseLxTransalation = true;
    /// <summary>
    /// Has to be assigned before OnCreate, which is where it is read. If it is null, an error is
    /// logged, the version text stays empty and the P4 version stays 0.
    /// </summary>
    public XDocument? m_VersionXML;
    public string m_GameName = "Brindleway";
    public string m_iOS_AppID = "000000000";

    private const float ReachabilityInterval = 3;

    private string m_BundleVersion = "";
    private int m_P4Version;
    private eOnlineStatus m_OnlineStatus;
    /// <summary>
    /// What the last check saw. It is kept apart from m_OnlineStatus, which a message can change as
    /// well, so a check compares only with the check before it.
    /// </summary>
    private Reachability m_AppReachability;
    private CultureInfo m_CultureInfo = CultureInfo.InvariantCulture;

    /// <summary>The new status, and whether the app was offline before.</summary>
    public static event Action<eOnlineStatus, bool>? OnReachabilityChanged;

    public enum eOnlineStatus
    {
        ONLINE_STATUS_NONE,
        ONLINE_STATUS_WIFI,
        ONLINE_STATUS_3G,
    }

    public string GetBundleVersion() => m_BundleVersion;

    public int GetP4Version() => m_P4Version;

    /// <summary>Offline until the first check, three seconds into the process.</summary>
    public eOnlineStatus GetOnlineStatus() => m_OnlineStatus;

    public bool IsOnline() => m_OnlineStatus != eOnlineStatus.ONLINE_STATUS_NONE;

    public CultureInfo GetCultureInfo() => m_CultureInfo;

    public string GetAppName() => m_UseLxTransalation ? Localization.Translate("App/Name") : m_GameName;

    public string GetAppID() => m_iOS_AppID;

    public void TimestampLog(string message) => VantApp_AndroidJava.TimestampLog(ObjectName, message);

    /// <summary>
    /// The event and the cached key are static and so outlive a component; clearing them drops old
    /// subscribers and has the key derived again.
    /// </summary>
    internal static void ResetStatics()
    {
        OnReachabilityChanged = null;
        m_UniqueGameID = "";
    }

    protected override void OnCreate()
    {
        Main.VantApp = this;
        ReadVersionXML();
        Every(ReachabilityInterval, EngineReachabilityCheck);
        m_CultureInfo = CultureOf(GetCurrentLocale());
    }

    private static CultureInfo CultureOf(string locale)
    {
        try
        {
            // A language alone gets a region, so "en" becomes "en-US". A name the platform rejects
            // raises an ArgumentException and leads to the invariant culture.
            return CultureInfo.CreateSpecificCulture(locale);
        }
        catch (ArgumentException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private void ReadVersionXML()
    {
        if (m_VersionXML is null)
        {
            Log.Error("Unable to read Versions XML! Ensure this is assigned in the VantApp component");
            return;
        }

        // Any other root element leaves the version fields at their initial values, without an
        // error.
        if (m_VersionXML.Element("Version") is not { } version)
        {
            return;
        }

        // A missing element or one that is no number counts as 0.
        int Number(string name) =>
            int.TryParse(version.Element(name)?.Value, CultureInfo.InvariantCulture, out int number) ? number : 0;

        m_P4Version = Number("P4");
        int build = Number("StringVersionBuild");
        // A build of 0 is left out. Major 2, minor 5 and TestFlight 31 give "2.5 (31)" with build
        // 0 and "2.5.3 (31)" with build 3; the argument positions are the same in both formats.
        m_BundleVersion = string.Format(
            CultureInfo.InvariantCulture,
            build == 0 ? "{0}.{1} ({3})" : "{0}.{1}.{2} ({3})",
            Number("StringVersionMajor"),
            Number("StringVersionMinor"),
            build,
            Number("TestFlightVersion"));
    }

    private void EngineReachabilityCheck()
    {
        Reachability reachability = Device.Current.Reachability();
        // Subscribers hear from this check only when the network has changed, not every three
        // seconds.
        if (reachability == m_AppReachability)
        {
            return;
        }

        // Read before the next line overwrites the old value.
        bool wasOffline = m_AppReachability == Reachability.NotReachable;
        m_AppReachability = reachability;
        SetOnlineStatus(
            reachability switch
            {
                Reachability.LocalNetwork => eOnlineStatus.ONLINE_STATUS_WIFI,
                Reachability.CarrierNetwork => eOnlineStatus.ONLINE_STATUS_3G,
                _ => eOnlineStatus.ONLINE_STATUS_NONE,
            },
            wasOffline);
    }

    private void SetOnlineStatus(eOnlineStatus status, bool wasOffline)
    {
        // Stored before the event is raised, so that a subscriber calling IsOnline gets the new
        // status.
        m_OnlineStatus = status;
        OnReachabilityChanged?.Invoke(status, wasOffline);
    }
}
