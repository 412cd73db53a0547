/// <summary>The label of the sign-in button. Its texts are also their own terms in the language files.</summary>
public sealed class cNativeSocialLoginStatusDisplay : Component
{
    /// <summary>Seconds between two looks at the agent.</summary>
    public float m_CheckFrequency = 0.5f;
    public string m_NotLoggedInText = "Log In";
    public string m_LoggedInText = "Open";
    public UiText? m_EngineLoginTextComponent;
    public UiText? m_TxmroLoginTextComponent;

    private float m_Timer;
    /// <summary>
    /// The state the label shows, not necessarily the agent's latest answer.
    /// </summary>
    private bool m_IsLoggedIn;

    public void SetText(string text)
    {
        m_EngineLoginTextComponent?.Term = text;
        m_TxmroLoginTextComponent?.Term = text;
    }

    public void SetupDefault() => Show(loggedIn: false);

    public void ForceImmediateRefresh()
    {
        // A full timer makes DoUpdate look at the agent in this call.
        m_Timer = m_CheckFrequency;
        DoUpdate();
    }

    public void DoUpdate()
    {
        m_Timer += Time.Delta;
        if (m_Timer < m_CheckFrequency)
        {
            return;
        }

        m_Timer = 0;
        if (cNativeSocial.Agent.IsLoggedIn() != m_IsLoggedIn)
        {
            // The two states differ here, so the opposite of the shown one is the agent's answer.
            Show(!m_IsLoggedIn);
        }
    }

    protected override void OnStart()
    {
        if (m_EngineLoginTextComponent is null && m_TxmroLoginTextComponent is null)
        {
            Log.Error("No Text connected to GameCenter Login Component");
            return;
        }

        // The default label has to be written first: ForceImmediateRefresh writes only on a
        // change, and a signed-out agent matches the initial m_IsLoggedIn, so the label would
        // otherwise stay unset.
        SetupDefault();
        ForceImmediateRefresh();
    }

    protected override void OnFrame() => DoUpdate();

    private void Show(bool loggedIn)
    {
        m_IsLoggedIn = loggedIn;
        SetText(loggedIn ? m_LoggedInText : m_NotLoggedInText);
    }
}
