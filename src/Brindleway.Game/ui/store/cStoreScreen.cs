/// <summary>
/// The store: one set of cards, which shows the ball themes on one tab and the environments on the other.
/// </summary>
public sealed class cStoreScreen : Component, IAwake
{
    private const float GemsAwardedSeconds = 2.5f;
    /// <summary>
    /// The header colour when the worn environment has no material to take one from.
    /// </summary>
    private static readonly Color s_PlainHeader = new(0.5f, 0.5f, 0.5f);

    public eStoreTab m_eStoreTab;
    public UiImage[] m_TopBackgroundImages = [];
    public cStoreTab[] m_Tabs = [];
    public required Node m_GemsAwardedObject;
    public required Func<Node> m_StoreItemCardTemplate;
    public required Node m_CardContainer;

    /// <summary>
    /// One card for each slot, made once in OnCreate and bound again by FillCards on each change of
    /// tab.
    /// </summary>
    private readonly List<cStoreItemCard> m_StoreItemCards = [];
    private float m_fParticleTimer;

    /// <summary>
    /// The values are also indexes into m_Tabs, so both must keep the same order. Count is the
    /// number of tabs, not a tab.
    /// </summary>
    public enum eStoreTab
    {
        Balls,
        Environments,
        Count,
    }

    /// <summary>The theme whose video unlock was pressed last.</summary>
    public string? m_sVideoAdID { get; set; }

    public List<cBallTheme> m_BallThemeList => Main.ThemeManager.m_BallThemes;

    public List<cEnvironmentTheme> m_EnvironmentThemeList => Main.ThemeManager.m_EnvironmentThemes;

    public int m_iBallThemeCount => m_BallThemeList.Count;

    public int m_iEnvironmentThemeCount => m_EnvironmentThemeList.Count;

    public void OnAwake() => Main.StoreScreen = this;

    public void GoToBallTab() => GoToTab(eStoreTab.Balls);

    public void GoToEnvironmentTab() => GoToTab(eStoreTab.Environments);

    /// <summary>
    /// Switches without asking whether the tab is already chosen; GoToTab does that for presses.
    /// The tab must be stored first, because FillCards and UpdateTabDisplays both read it.
    /// </summary>
    public void ChangeTab(eStoreTab newTab)
    {
        m_eStoreTab = newTab;
        Main.SaveDataPlayer.SeenStoreCTA = true;
        FillCards();
        UpdateTabDisplays();
        SetButtonsInteractable(true);
    }

    public void UpdateTabDisplays()
    {
        for (int i = 0; i < m_Tabs.Length; i++)
        {
            m_Tabs[i].SetSelectedState(i == (int)m_eStoreTab);
        }
    }

    public void SetButtonsInteractable(bool interactable)
    {
        Main.UIManager.TryGetPage(cPage.ePage.STORE_SCREEN)?.SetButtonsInteractable(interactable);
        m_StoreItemCards.ForEach(card => card.SetButtonsInteractable(interactable));
    }

    public void OnEnvironmentChanged(cEnvironmentTheme newTheme)
    {
        foreach (UiImage image in m_TopBackgroundImages)
        {
            image.Color = newTheme.m_StoreFullImageMaterial?.Color ?? s_PlainHeader;
        }
    }

    public bool CanAffordAnyItemWithCurrency()
    {
        // A theme counts if it is sold for coins, is still locked and costs no more than the
        // player has: at a price of 100, 100 coins are enough and 99 are not.
        int coins = Main.SaveDataPlayer.GetCurrency();
        cThemeManager themes = Main.ThemeManager;
        return m_BallThemeList.Exists(theme => theme.IsForSaleAt(coins) && !themes.IsBallThememUnlocked(theme))
            || m_EnvironmentThemeList.Exists(
                theme => theme.IsForSaleAt(coins) && !themes.IsEnvironmentThememUnlocked(theme));
    }

    public void OnRewardVideoWatched(cVideoAdsManager.eAdType adType, int reward) => Main.SaveDataManager.SaveGame();

    protected override void OnCreate()
    {
        // There are enough cards for the longer list. With 12 balls and 8 environments, 12 are
        // made and the environment tab hides the last 4.
        for (int i = 0; i < Math.Max(m_iBallThemeCount, m_iEnvironmentThemeCount); i++)
        {
            Node card = m_CardContainer.AddChild(m_StoreItemCardTemplate());
            cGlobalData.SetLayerRecursively(card, m_CardContainer.Layer);
            m_StoreItemCards.Add(card.Get<cStoreItemCard>());
        }

        // The cards must be locked with the page's own buttons, or a double click on the way in would buy one.
        Node.FindInParents<cPage>()!.SetupAllReferences();
        // Called directly, since GoToTab would ignore a tab that is already the current one and
        // leave the cards unfilled.
        ChangeTab(m_eStoreTab);
        // The event reports later changes alone, so the header gets its first colour by hand.
        OnEnvironmentChanged(Main.ThemeManager.GetCurrentEnvironmentTheme());
        cThemeManager.OnEnvironmentChanged += OnEnvironmentChanged;
    }

    // The cards are made before the player record is loaded, so what they showed at first says nothing.
    protected override void OnEnable() => FillCards();

    protected override void OnFrame()
    {
        // The time is added only while the object can be seen, because the first test cuts off the
        // second. Clearing the timer on hiding gives the next award its full time.
        if (m_GemsAwardedObject.IsActiveInWorld && (m_fParticleTimer += Time.Delta) >= GemsAwardedSeconds)
        {
            m_fParticleTimer = 0;
            m_GemsAwardedObject.Active = false;
        }
    }

    private void GoToTab(eStoreTab tab)
    {
        if (tab != m_eStoreTab)
        {
            Main.AudioManager.TryPlaySound(cAudioManager.eSound.BUTTON_PRESS);
            ChangeTab(tab);
        }
    }

    private void FillCards()
    {
        // A read-only list of a derived type also counts as one of the base type, so either list
        // fits here without a copy.
        IReadOnlyList<cBaseTheme> themes = m_eStoreTab == eStoreTab.Balls ? m_BallThemeList : m_EnvironmentThemeList;
        for (int i = 0; i < m_StoreItemCards.Count; i++)
        {
            if (i < themes.Count)
            {
                // Bound before it is switched on, so a card that was hidden appears with its new
                // theme. Cards past the end of the list keep their old theme but stay hidden.
                m_StoreItemCards[i].Setup(themes[i]);
            }

            m_StoreItemCards[i].Node.Active = i < themes.Count;
        }
    }
}
