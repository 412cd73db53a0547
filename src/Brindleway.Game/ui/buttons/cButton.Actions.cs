/*
 * Connects button ids to what they do, and runs the matching action when a button is pressed. One
 * static table serves all buttons, so an action knows the id it was registered under but not which
 * button object was pressed. ButtonPressed first checks for a transition, then gives feedback and
 * clears the input, and looks up the action last. The lambdas read Main's managers and pages at
 * the moment of the press, so building the table does not need them to exist. An id listed twice
 * would raise no error, because the later entry replaces the earlier one.
 */
using static cPage.ePage;
using static cSaveDataComponent_Player;
using eAdType = cVideoAdsManager.eAdType;
using eState = cGameManager.eState;

public partial class cButton
{
    /// <summary>What each button does. An id without an entry gives only the feedback of a press.</summary>
    private static readonly Dictionary<eButton, Action> s_Actions = new()
    {
        // The run
        [eButton.TITLE_SCREEN_PLAY] = () => Enter(eState.PLAYING),
        [eButton.GAMEPLAY_PAUSE] = () => Enter(eState.PAUSED),
        [eButton.PAUSE_CONTINUE] = () => Enter(eState.PLAYING),
        [eButton.PAUSE_QUIT] = () => Main.GameManager.TransitionToState(eState.TITLE_SCREEN),
        [eButton.HUD_COMPLETE_LEVEL] = () => Main.PrototypeGameManager.OnCompleteLevelButton(),
        [eButton.RESULTS_REVIVE] = () => Main.GetResultsScreen.OnReviveButtonPressed(),
        [eButton.RESTART] = RestartRun,

        // Sharing
        [eButton.GAME_RESULT_SHARE] = ShareResult,
        [eButton.LEVEL_COMPLETE_SHARE] = ShareLevel,
        [eButton.SHARE_CHARACTER_SHARE] = () => TakeScreenshot(eButton.SHARE_CHARACTER_SHARE),

        // Settings
        [eButton.SETTINGS_SCREEN_ENTER] = () => Swap(Main.TitlePage, Main.SettingsPage),
        [eButton.SETTINGS_SCREEN_LEAVE] = LeaveSettings,
        [eButton.TOGGLE_MUSIC] =
            () => Toggle(ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO, Main.AudioManager.ToggleMusicGlobal),
        [eButton.TOGGLE_SFX] =
            () => Toggle(ePlayerSettings.PLAYER_HAS_DISBLED_SFX, Main.AudioManager.ToggleSoundsGlobal),
        [eButton.SETTINGS_HAPTICS_TOGGLE] =
            () => Toggle(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED, isOn => Haptics.SetDisabled(!isOn)),
        [eButton.SETTINGS_TOGGLE_BATTERY_SAVER] = ToggleBatterySaver,
        [eButton.TOGGLE_REPLAY_KIT] = ToggleScreenRecording,
        [eButton.CREDITS_SCREEN_ENTER] = () => Show(CREDITS_SCREEN),
        [eButton.CREDITS_SCREEN_LEAVE] = () => Hide(CREDITS_SCREEN),
        [eButton.LANGUAGE_SELECT_ENTER] = () => Show(LANGUAGE_SELECT_SCREEN),
        [eButton.LANGUAGE_SELECT_LEAVE] = () => Hide(LANGUAGE_SELECT_SCREEN),

        // The store, gifts and characters
        [eButton.STORE_ENTER] = () => Enter(eState.STORE),
        [eButton.STORE_LEAVE] = () => Enter(eState.TITLE_SCREEN),
        [eButton.STORE_WATCH_VIDEO_AD] = () => WatchVideo(eAdType.FREE_GEMS, eState.NONE),
        [eButton.FREE_GIFT_ENTER] = () => EnterAndHide(eState.FREE_GIFT_ENTER, Main.TitlePage),
        [eButton.FREE_GIFT_LEAVE] = LeaveFreeGift,
        [eButton.FREE_GIFT_WHEEL_BONUS_SPIN] = () => Main.FreeGiftWheelScreen.OnWatchedBonusSpinAd(),
        [eButton.FREE_GIFT_WHEEL_COLLECT_REWARD] = () => Main.FreeGiftWheelScreen.CollectReward(),
        [eButton.CHARACTER_SELECT_ENTER] = () => EnterAndHide(eState.CHARACTER_SELECT_DISPLAY, Main.TitlePage),
        [eButton.CHARACTER_SELECT_LEAVE] = LeaveCharacterSelection,

        // The game service
        [eButton.NATIVE_SERVICE_LOGIN] = SignInOrOut,
        [eButton.SHOW_LEADERBOARDS] = () => cNativeSocial.Agent.ShowLeaderboard("Main"),
        [eButton.VIEW_ACHIEVEMENTS] = () => cNativeSocial.Agent.ShowAchievements(),

        // Messages and questions
        [eButton.VT_MESSAGE_OK] = FollowMessage,
        [eButton.VT_MESSAGE_CLOSE] = CloseMessage,
        [eButton.RATE_ME_PROMPT_YES] = AskForRating,
        [eButton.RATE_ME_PROMPT_NO] = AcceptDislike,
        [eButton.RATE_ME_SCREEN_OK] = () => AnswerRateMe(Main.RateMeManager.PlayerResponse_DoRateMe),
        [eButton.RATE_ME_SCREEN_LATER] = () => AnswerRateMe(Main.RateMeManager.PlayerResponse_Later),
        [eButton.RATE_ME_SCREEN_DENIED] = () => AnswerRateMe(Main.RateMeManager.PlayerResponse_DontRateMe),
        [eButton.ALLOW_NOTIFICATIONS_OK] =
            () => AnswerNotifications(Main.UserNotificationManager.PlayerResponse_AllowNotifications),
        [eButton.ALLOW_NOTIFICATIONS_LATER] =
            () => AnswerNotifications(Main.UserNotificationManager.PlayerResponse_DenyNotifications),
        [eButton.ACCEPT_PRIVACY] = AcceptPrivacy,
        [eButton.SHOW_PRIVACY_POLICY] = () => Device.Current.Publisher.ShowConsentSettings(),

        // Adverts
        [eButton.ADS_NO_THANKS] = KeepAdverts,
        [eButton.ADS_WATCH_AD] = () => WatchVideo(eAdType.DISABLE_ADS, eState.ADS_FOLLOW_ON_STATE, DISABLE_ADS_SCREEN),
        [eButton.NO_ADS_OK] = () => Main.PopupManager.HidePopup(cPopupManager.ePopup.NO_AD_POPUP, true),
        [eButton.NO_ADS_SKIP] = () => Main.NoAdScreen.AttemptToGiveReward(),
        [eButton.CROSS_PROMO_VIDEO_TAPPED] = () => Main.CrossPromoVideoPlayer.OnButtonPressed(),

        // Developer pages
        [eButton.CM_MENU] = () => Show(C_M_SCREEN),
        [eButton.SHOW_DEBUG_INFO] = () => TogglePage(FRAMERATE_OVERLAY_SCREEN),
        [eButton.SHOW_DEBUG_MENU] = () => TogglePage(DEBUG_MENU_SCREEN),
        [eButton.SHOW_DEBUG_CONSOLE] = () => TogglePage(DEBUG_CONSOLE_SCREEN),
        [eButton.SHOW_DEBUG_HISTORY] = () => TogglePage(DEBUG_USER_HISTORY_SCREEN),
        [eButton.DEBUG_AD_LOCATIONS_ENTER] = () => Swap(FRAMERATE_OVERLAY_SCREEN, AD_LOCATION_SCREEN),
        [eButton.DEBUG_AD_LOCATIONS_LEAVE] = () => Swap(AD_LOCATION_SCREEN, FRAMERATE_OVERLAY_SCREEN),
        [eButton.NATIVE_TEST_SCREEN_ENTER] = () => Swap(Main.SettingsPage, NATIVE_TEST_SCREEN),
        [eButton.NATIVE_TEST_SCREEN_LEAVE] = () => Swap(NATIVE_TEST_SCREEN, Main.SettingsPage),
        [eButton.TEST_ADS_SCREEN_ENTER] = () => Swap(FRAMERATE_OVERLAY_SCREEN, ADVERTS_TEST_SCREEN),
        [eButton.TEST_ADS_SCREEN_LEAVE] = () => Swap(ADVERTS_TEST_SCREEN, FRAMERATE_OVERLAY_SCREEN),
        [eButton.TEST_ADS_SHOW_VIDEO] = () => WatchVideo(eAdType.TEST_VIDEO, Main.GameManager.m_State),
        [eButton.TEST_ADS_SHOW_VIDEO_UNAVAILABLE] =
            () => WatchVideo(eAdType.INVALID_LOCATION, Main.GameManager.m_State),
        [eButton.TEST_ADS_SHOW_VIDEO_UNAVAILABLE_FALLBACK] =
            () => WatchVideo(eAdType.FALLBACK_VIDEO, Main.GameManager.m_State),
    };

    /// <summary>
    /// Gives the feedback of a press and does what the button stands for; nothing behind the transition cover.
    /// </summary>
    public void ButtonPressed()
    {
        // The test comes before everything else, so a press during a transition causes no
        // vibration, sound, input reset or action. It is dropped rather than queued: if a first
        // tap has started a transition, a second tap that arrives before it ends has no effect.
        if (Main.GameManager.IsTransitioning())
        {
            return;
        }

        // Feedback comes before the action, so it is given even for an id without an entry, and a
        // settings button gives it under the old setting. Switching haptics off still asks for
        // this last pulse while they are on; switching them on asks for it while they are still
        // off.
        Haptics.Play(Haptic.Selection);
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.BUTTON_PRESS);

        // So that the press does not also count as a stride.
        Main.InputManager.ResetInput();

        // Reports a button whose id was never assigned, but does not return. The press has already
        // had its feedback, and since the table has no entry for NOT_SET, the lookup below finds
        // nothing to run.
        if (m_Button == eButton.NOT_SET)
        {
            // The node's name is logged because the id cannot tell which button in the scene is
            // meant.
            Log.Error($"Button not set! {Node.Name}");
        }

        // An id missing from the table yields null, and the conditional call then does nothing,
        // where the indexer would throw. The action runs synchronously as the last step, so it may
        // change the game state or hide this button's own page without disturbing anything later
        // in the method. For example, PAUSE_CONTINUE finds its lambda and calls Enter with PLAYING
        // before ButtonPressed returns. An exception in an action reaches the caller, after the
        // feedback and the input reset are done.
        s_Actions.GetValueOrDefault(m_Button)?.Invoke();
    }
}
