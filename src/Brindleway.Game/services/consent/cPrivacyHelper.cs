/// <summary>
/// Decides at start-up whether the player must be asked for consent, keeps the answer, and tells the listeners. Its
/// state is static, so a listener may register before the component exists.
/// </summary>
public sealed class cPrivacyHelper : Component
{
    private const string m_PrefsConsentKey = "PREFS_PRIVACY_CONSENT_GIVEN";

    private static readonly List<IPrivacyListener> m_Listeners = [];
    private static bool m_bWaitingForConsent = true;

    /// <summary>Consent is asked for where the time zone's id holds one of these, in any case.</summary>
    public List<string> m_EUZoneStrings = [];

    public static bool GetConsentChoiceMade() => Preferences.Has(m_PrefsConsentKey);

    public static bool GetConsentGiven() => Preferences.GetInt(m_PrefsConsentKey) != 0;

    /// <summary>What start-up decided; an answer given since does not change it.</summary>
    public static bool GetConsentRequired() => m_bWaitingForConsent;

    public static void SetConsentGiven(bool bConsented)
    {
        Preferences.SetInt(m_PrefsConsentKey, bConsented ? 1 : 0);
        TellAllListeners();
    }

    public static void RegisterListener(IPrivacyListener listener)
    {
        if (!m_Listeners.Contains(listener))
        {
            m_Listeners.Add(listener);
            Tell(listener);
        }
    }

    public static void UnregisterPrivacyListener(IPrivacyListener listener) => m_Listeners.Remove(listener);

    public bool IsInConsentZone()
    {
        string zone = Main.VantApp.GetNativeTimeZone();
        return m_EUZoneStrings.Exists(fragment => zone.Contains(fragment, StringComparison.OrdinalIgnoreCase));
    }

    internal static void ResetStatics()
    {
        m_Listeners.Clear();
        m_bWaitingForConsent = true;
    }

    protected override void OnCreate()
    {
        m_bWaitingForConsent = !GetConsentChoiceMade() && IsInConsentZone();
        TellAllListeners();
    }

    // Over a copy, because a listener may come or go when it is told.
    private static void TellAllListeners() => Array.ForEach([.. m_Listeners], Tell);

    private static void Tell(IPrivacyListener listener)
    {
        if (GetConsentChoiceMade())
        {
            listener.OnConsentGiven(GetConsentGiven());
        }
        else if (!m_bWaitingForConsent)
        {
            listener.OnConsentBypassed();
        }
    }
}
