/*
 * Supplies the static steps that button actions are put together from: entering a game state,
 * showing and hiding pages, flipping saved settings and answering popups. Enter, Show and Hide
 * wrap single manager calls, and the larger steps combine them with other managers reached through
 * Main. The class keeps no state for these steps, so their lasting effects lie in the managers,
 * the player's record and Preferences. Order matters where a popup is closed, because HidePopup
 * writes the game state that Enter is then meant to replace.
 */
using static cPage.ePage;
using static cSaveDataComponent_Player;
using eState = cGameManager.eState;

// The steps that the table of actions is written in.
public partial class cButton
{
    private static void Enter(eState state) => Main.GameManager.StartState(state);

    private static void Show(cPage.ePage page) => Main.UIManager.ShowPage(page);

    private static void Hide(cPage.ePage page) => Main.UIManager.HidePage(page);

    private static void Swap(cPage.ePage from, cPage.ePage to)
    {
        Hide(from);
        Show(to);
    }

    private static void EnterAndHide(eState state, cPage.ePage page)
    {
        Enter(state);
        Hide(page);
    }

    /// <summary>
    /// Asks for the page's present state on each press instead of keeping a flag, so it stays right
    /// when the page was opened or closed by another route.
    /// </summary>
    private static void TogglePage(cPage.ePage page)
    {
        if (Main.UIManager.IsPageActive(page))
        {
            Hide(page);
        }
        else
        {
            Show(page);
        }
    }

    private static void RestartRun()
    {
        Main.PrototypeGameManager.GameEnded();
        Hide(Main.ResultsPage);
        Enter(eState.TITLE_SCREEN);
        Main.PrototypeGameManager.Restart();
    }

    private static void ShareResult()
    {
        Main.GetResultsScreen.OnShareButtonPressed();
        TakeScreenshot(eButton.GAME_RESULT_SHARE);
    }

    private static void ShareLevel()
    {
        // The button is switched off before the capture is requested, and nothing in this step
        // switches it on again.
        Main.GetHUD.SetCompleteLevelButtonActive(false);
        TakeScreenshot(eButton.LEVEL_COMPLETE_SHARE);
    }

    private static void TakeScreenshot(eButton type) =>
        Main.UIManager.m_UICamera.Node.Get<cScreenShotHelper>().TakeScreenshot(type);

    private static void LeaveSettings()
    {
        Main.GetSettingsScreen.TryApplyQualityChanges();
        Main.GameManager.StartStateAfterAds("Settings", eState.TITLE_SCREEN);
        Hide(Main.SettingsPage);
    }

    /// <summary>
    /// Flips one of the record's "disabled" flags and tells <paramref name="apply"/> whether it is now on.
    /// </summary>
    private static void Toggle(ePlayerSettings disabledFlag, Action<bool> apply)
    {
        // The record stores "disabled", so the old value is also the new "on" value. With the flag
        // true (sound off), false is stored and apply receives true.
        bool wasDisabled = Main.SaveDataPlayer.GetPlayerSetting(disabledFlag);
        Main.SaveDataPlayer.SetPlayerSetting(disabledFlag, !wasDisabled);
        apply(wasDisabled);
        // Comes after the write, so the screen reads the new setting.
        Main.GetSettingsScreen.Refresh();
    }

    private static void ToggleBatterySaver()
    {
        const string Key = cGlobalData.PREF_KEY_BATTERY_SAVER;
        // Only 0 turns into 1; any other stored number counts as on and goes back to 0. The write
        // precedes the two calls below so that they can pick up the new choice.
        Preferences.SetInt(Key, Preferences.GetInt(Key) == 0 ? 1 : 0);
        Main.QualityManager.UpdateTargetFrameRate();
        Main.GetSettingsScreen.Refresh();
    }

    private static void ToggleScreenRecording()
    {
        const ePlayerSettings Flag = ePlayerSettings.PLAYER_HAS_ENABLED_REPLAYKIT;
        // Without ReplayKit the press does nothing, and the stored flag keeps its value.
        if (!Main.VantApp.IsReplayKitAvailable())
        {
            return;
        }

        bool wasEnabled = Main.SaveDataPlayer.GetPlayerSetting(Flag);
        // A running recording is stopped only when the setting goes from on to off. Switching it
        // on merely stores the flag and starts no recording here.
        if (wasEnabled && Main.VantApp.IsReplayKitRecording())
        {
            Main.VantApp.ReplayKitStopRecording();
        }

        Main.SaveDataPlayer.SetPlayerSetting(Flag, !wasEnabled);
    }

    private static void LeaveFreeGift()
    {
        // Hides before entering the state, the reverse of EnterAndHide, so using that helper here
        // would change the sequence.
        Hide(FREE_GIFT_SCREEN);
        Enter(eState.TITLE_SCREEN);
    }

    private static void LeaveCharacterSelection()
    {
        Hide(CHARACTER_SELECT_SCREEN);
        Main.GameManager.StartStateAfterAds("CharacterSelectLeave", eState.TITLE_SCREEN);
    }

    private static void SignInOrOut()
    {
        if (cNativeSocial.Agent.IsLoggedIn())
        {
            cNativeSocial.Agent.DoLogOutButtonAction();
        }
        else
        {
            cNativeSocial.Agent.DoLogInButtonAction();
        }
    }

    private static void FollowMessage()
    {
        // The link comes from a server, which may send the player to the web and nowhere else.
        string link = Main.RemoteDataManager.GetVTMessageContents().Link;
        // A null, relative or malformed link fails TryCreate, and the "or" belongs to the pattern,
        // so both schemes are tested against the parsed address. A refused link is skipped
        // silently and the message still closes.
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "https" or "http")
        {
            Device.Current.Browser.Open(link);
        }

        CloseMessage();
    }

    private static void CloseMessage() => EnterAndHide(eState.TITLE_SCREEN, VANTREL_MESSAGE_SCREEN);

    private static void AskForRating()
    {
        Main.PopupManager.HidePopup(cPopupManager.ePopup.RATE_ME_SCREEN_TITLE, true);
        Show(RATE_ME_SCREEN);
    }

    private static void AcceptDislike()
    {
        FreeTitleButtons();
        Main.RateMeManager.PlayerResponse_DidNotLike();
        // HidePopup puts back the state from before the popup, so it has to run before Enter; the
        // other way round, that older state would overwrite the title state.
        Main.PopupManager.HidePopup(cPopupManager.ePopup.RATE_ME_SCREEN_TITLE, true);
        Enter(eState.TITLE_SCREEN);
    }

    private static void AnswerRateMe(Action respond)
    {
        // The response runs first, while the rating page is still up and the state has not yet
        // changed.
        respond();
        Enter(eState.TITLE_SCREEN);
        FreeTitleButtons();
        Hide(RATE_ME_SCREEN);
    }

    /// <summary>
    /// Unlocks the title page's buttons directly, without waiting for a transition to do it.
    /// Sliders are not touched, and nothing happens if the page is not found.
    /// </summary>
    private static void FreeTitleButtons() => Main.UIManager.TryGetPage(Main.TitlePage)?.SetButtonsInteractable(true);

    private static void AnswerNotifications(Action respond)
    {
        respond();
        // The page can be answered without being the current popup. HidePopup would then log an
        // error and still write back its remembered state, hence the test.
        if (Main.PopupManager.IsPopupShown(cPopupManager.ePopup.ALLOW_NOTIFICATIONS_SCREEN))
        {
            // Otherwise it would stay the current popup, and no other could ever come up.
            Main.PopupManager.HidePopup(cPopupManager.ePopup.ALLOW_NOTIFICATIONS_SCREEN, true);
        }

        EnterAndHide(eState.TITLE_SCREEN, ALLOW_NOTIFICATIONS_SCREEN);
    }

    private static void AcceptPrivacy()
    {
        cPrivacyHelper.SetConsentGiven(true);
        Hide(PRIVACY_SCREEN);
    }

    private static void KeepAdverts()
    {
        Enter(eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON);
        Main.AnalyticsManager.LogAdvertRemovalScreen(cAnalyticsManager.eAdvertRemoval.Enable);
    }

    private static void WatchVideo(cVideoAdsManager.eAdType type, eState followOn, cPage.ePage page = NOT_SET) =>
        Main.VideoAdsManager.AttemptToWatchVideo(type, followOn, page);
}
