/// <summary>Keeps, in the player's record, the number of games after which free coins may be offered.</summary>
public sealed class cFreeCoinsManager : Component, ITweakable
{
    /// <summary>
    /// Marks a player's record in which no threshold has been stored yet; OnStart replaces it.
    /// </summary>
    private const int Unset = -1;

    private int m_FirstThreshold = 8;
    private int m_WatchedOneVideoThreshold = 3;
    private int m_ContinuingThreshold = 8;

    public void RegisterForTweakablesUpdate() => Main.TweakablesManager.RegisterForTweakablesUpdate(this);

    /// <summary>
    /// Copies the tuned values only. A threshold already in the player's record stays until the
    /// next CalculateThreshold.
    /// </summary>
    public void UpdateTweakables()
    {
        m_FirstThreshold = Main.TweakablesManager.m_FreeCoinsFirstThreshold;
        m_WatchedOneVideoThreshold = Main.TweakablesManager.m_FreeCoinsWatchedOneVideoThreshold;
        m_ContinuingThreshold = Main.TweakablesManager.m_FreeCoinsContinuingThreshold;
    }

    public bool CanShowFreeCoins() =>
        Main.SaveDataPlayer.GetFreeCoinsGameCount() >= Main.SaveDataPlayer.GetFreeCoinsThreshold();

    public void CalculateThreshold(bool videoWatched)
    {
        // The stored threshold must be read before it is overwritten, since it tells which offer
        // this was. With the defaults, a video watched at 8 stores 3, and one watched at 3 stores
        // the continuing 8. Without a video it goes back to the first threshold.
        bool wasFirstOffer = Main.SaveDataPlayer.GetFreeCoinsThreshold() == m_FirstThreshold;
        int afterVideo = wasFirstOffer ? m_WatchedOneVideoThreshold : m_ContinuingThreshold;
        Main.SaveDataPlayer.SetFreeCoinsThreshold(videoWatched ? afterVideo : m_FirstThreshold);
    }

    public void WatchedVideo() => CalculateThreshold(videoWatched: true);

    public void LeavePopup()
    {
        CalculateThreshold(videoWatched: false);
        Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
    }

    protected override void OnCreate()
    {
        Main.FreeCoinsManager = this;
        RegisterForTweakablesUpdate();
    }

    protected override void OnStart()
    {
        // A returning player's threshold is kept; only an unset one is filled.
        if (Main.SaveDataPlayer.GetFreeCoinsThreshold() == Unset)
        {
            Main.SaveDataPlayer.SetFreeCoinsThreshold(m_FirstThreshold);
        }
    }
}
