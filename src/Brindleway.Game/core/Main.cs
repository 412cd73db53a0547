/// <summary>
/// The service locator. Every manager and major page stores itself here when it is created, and all other code
/// reaches it from here. The order of the main scene's list guarantees that a field is filled before it is read.
/// </summary>
public static class Main
{
    // Application core
    public static VantApp VantApp { get; set; } = null!;
    /// <summary>
    /// Like its neighbours, this is null until its owner assigns it; null! merely quiets the
    /// compiler. cTimeManager assigns itself in OnCreate, after it has stamped the first session,
    /// so the player's save component has to be in place before that.
    /// </summary>
    public static cTimeManager TimeManager { get; set; } = null!;
    /// <summary>
    /// Assigned at the start of cQualityManager's OnCreate, before the saved quality is applied.
    /// </summary>
    public static cQualityManager QualityManager { get; set; } = null!;
    public static cInputManager InputManager { get; set; } = null!;
    public static cPooling Pooling { get; set; } = null!;
    /// <summary>
    /// cTimeManager.SaveGame calls this last, once the save components have run and the record has
    /// its new time stamp.
    /// </summary>
    public static cSaveDataManager SaveDataManager { get; set; } = null!;
    /// <summary>
    /// SaveDataPlayer reads through this component, so it must be filled before anything asks for
    /// the player's record.
    /// </summary>
    public static cSaveDataComponent_Player SaveDataComponentPlayer { get; set; } = null!;
    public static cSaveDataComponent_Stats SaveDataComponentStats { get; set; } = null!;
    public static cSaveDataComponent_Achievements SaveDataComponentAchievements { get; set; } = null!;
    /// <summary>
    /// The component is asked on every read and no reference is kept here, so callers get whatever
    /// record it holds at that moment. Reading this before the component is assigned throws a
    /// NullReferenceException.
    /// </summary>
    public static cSaveDataComponent_Player.cSaveDataPlayer SaveDataPlayer => SaveDataComponentPlayer.GetSaveData();
    public static cSaveDataComponent_Stats.cSaveDataStats SaveDataStats => SaveDataComponentStats.GetSaveData();
    public static cSaveDataComponent_Achievements.cSaveDataAchievements SaveDataAchievements =>
        SaveDataComponentAchievements.GetSaveData();

    // Gameplay
    public static cGameManager GameManager { get; set; } = null!;
    public static cPrototypeGameManager PrototypeGameManager { get; set; } = null!;
    /// <summary>
    /// ABTest reads the session's key from here, and UsesNewUI, the four page properties and the
    /// HUD and screen getters all depend on that. None of them can be read before this is assigned.
    /// </summary>
    public static cGameplayConfiguration GameplayConfiguration { get; set; } = null!;
    public static cPlayer Player { get; set; } = null!;
    public static cCameraManager CameraManager { get; set; } = null!;
    public static cLevelGenerator LevelGenerator { get; set; } = null!;
    public static cParticleEffectsManager PFXManager { get; set; } = null!;

    /// <summary>The A/B key of this session.</summary>
    public static cGameplayConfiguration.eABTestKeys ABTest => GameplayConfiguration.CurrentABTest;

    /// <summary>The title, HUD, results and settings pages are shown in their second form.</summary>
    public static bool UsesNewUI => ABTest == cGameplayConfiguration.eABTestKeys.NEW_UI_V2;

    /// <summary>
    /// Worked out afresh on each read. The key NEW_UI_V2 gives TITLE_A_B_SCREEN, and any other key
    /// gives TITLE_SCREEN.
    /// </summary>
    public static cPage.ePage TitlePage => UsesNewUI ? cPage.ePage.TITLE_A_B_SCREEN : cPage.ePage.TITLE_SCREEN;
    /// <summary>
    /// Tests the same flag as GetHUD, so the page identifier and the HUD object belong to the same
    /// form. Keep the two in step when changing either.
    /// </summary>
    public static cPage.ePage HUDPage => UsesNewUI ? cPage.ePage.HUD_A_B_SCREEN : cPage.ePage.HUD_SCREEN;
    public static cPage.ePage ResultsPage => UsesNewUI ? cPage.ePage.RESULTS_A_B_SCREEN : cPage.ePage.RESULTS_SCREEN;
    public static cPage.ePage SettingsPage => UsesNewUI ? cPage.ePage.SETTINGS_A_B_SCREEN : cPage.ePage.SETTINGS_SCREEN;

    // Audio and pickups
    public static cAudioManager AudioManager { get; set; } = null!;
    public static cPickupManager PickupManager { get; set; } = null!;

    // Page framework and HUD
    public static cUIManager UIManager { get; set; } = null!;
    public static cPopupManager PopupManager { get; set; } = null!;
    public static cUIBackButtonManager BackButtonManager { get; set; } = null!;
    public static cHUDScreen HUD { get; set; } = null!;
    /// <summary>
    /// The second form has its own slot because both forms share one class. Code that should follow
    /// the session's test reads GetHUD instead of naming a slot.
    /// </summary>
    public static cHUDScreen HUD_AB { get; set; } = null!;
    public static cHUDScreen GetHUD => UsesNewUI ? HUD_AB : HUD;

    // Pages, themes and the store
    public static cThemeManager ThemeManager { get; set; } = null!;
    public static cCMScreen CM { get; set; } = null!;
    public static cStoreScreen StoreScreen { get; set; } = null!;
    public static cFTUEScreen FTUEScreen { get; set; } = null!;
    public static cLxGlobalParametersManager LxGlobalParameters { get; set; } = null!;
    public static cTitleScreen TitleScreen { get; set; } = null!;
    public static cTitleScreen TitleScreen_AB { get; set; } = null!;
    public static cResultsScreen ResultsScreen { get; set; } = null!;
    public static cResultsScreen ResultsScreen_AB { get; set; } = null!;
    public static cSettingsScreen SettingsScreen { get; set; } = null!;
    public static cSettingsScreen SettingsScreen_AB { get; set; } = null!;

    /// <summary>
    /// Picks the slot that matches TitlePage. The result is null if the slot for the current form
    /// has not been filled, even when the other one has.
    /// </summary>
    public static cTitleScreen GetTitleScreen => UsesNewUI ? TitleScreen_AB : TitleScreen;
    public static cResultsScreen GetResultsScreen => UsesNewUI ? ResultsScreen_AB : ResultsScreen;
    public static cSettingsScreen GetSettingsScreen => UsesNewUI ? SettingsScreen_AB : SettingsScreen;

    // Remote data
    public static cRemoteDataManager RemoteDataManager { get; set; } = null!;
    public static cRemoteDataObjectManager RemoteDataObjectManager { get; set; } = null!;
    /// <summary>
    /// cQualityManager takes its device score limits from here, so this must be assigned before a
    /// score is applied.
    /// </summary>
    public static cTweakablesManager TweakablesManager { get; set; } = null!;
    public static cCrossPromoVideoPlayer CrossPromoVideoPlayer { get; set; } = null!;

    // Services
    public static AdFrameworkManager AdFrameworkManager { get; set; } = null!;
    public static cVideoAdsManager VideoAdsManager { get; set; } = null!;
    public static cNoAdScreen NoAdScreen { get; set; } = null!;
    public static cAnalyticsManager AnalyticsManager { get; set; } = null!;
    public static cRateMeManager RateMeManager { get; set; } = null!;
    public static cUserNotificationManager UserNotificationManager { get; set; } = null!;
    public static cPrivacyScreen PrivacyScreen { get; set; } = null!;
    public static cFreeCoinsManager FreeCoinsManager { get; set; } = null!;
    public static cFreeGiftManager FreeGiftManager { get; set; } = null!;
    public static cFreeGiftWheelScreen FreeGiftWheelScreen { get; set; } = null!;

    // Social
    public static cSocialPlayerManager SocialPlayerManager { get; set; } = null!;
    public static cGoogleServicesManager GoogleServicesManager { get; set; } = null!;
    public static cGameCenterManager GameCenterManager { get; set; } = null!;
    public static cGameCircleManager GameCircleManager { get; set; } = null!;

    // Developer tools
    public static cCharacterManager CharacterManager { get; set; } = null!;
    public static cDebugConsoleManager DebugConsole { get; set; } = null!;
    public static cUserHistoryManager UserHistoryManager { get; set; } = null!;
    public static cDebugAdLocationScreen AdLocationsScreen { get; set; } = null!;

    /// <summary>Never filled.</summary>
    public static cHUDFPS? HUDFPS { get; set; }

    /// <summary>
    /// Part of StaticState.Reset, which calls it first. Afterwards the computed properties that go
    /// through a manager throw until the managers have been created again.
    /// </summary>
    internal static void ResetStatics()
    {
        // Reflection finds the public properties, so a new one with a setter is cleared without
        // being listed here. The CanWrite test leaves out computed ones such as TitlePage, which
        // have no setter and would make SetValue throw; it does not run their getters.
        foreach (var property in typeof(Main).GetProperties().Where(property => property.CanWrite))
        {
            // The first null stands for the missing instance of a static property, the second is
            // the new value.
            property.SetValue(null, null);
        }

        // The millisecond part runs from 0 to 999, so the seed is one of a thousand values.
        // cQualityManager seeds again when it is created.
        Rng.Seed(Time.LocalNow.Millisecond);
    }
}
