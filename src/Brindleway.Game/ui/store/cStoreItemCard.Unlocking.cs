public sealed partial class cStoreItemCard
{
    /// <summary>
    /// The theme for which a social page was opened. It is remembered apart from the bound theme, because a change of
    /// tab binds the card to another, which must not be given away.
    /// </summary>
    private cBaseTheme? m_ThemeAwaitingReturn;

    public void OnPanelPurchaseButtonPressed()
    {
        if (m_LikeButton.Node.Active)
        {
            TryUnlockWithLikes();
        }
        else if (m_VideoButton.Node.Active)
        {
            TryUnlockWithVideos();
        }
        else if (m_CurrencyButton.Node.Active)
        {
            TryUnlockWithCurrency();
        }
    }

    public void TryUnlockWithCurrency()
    {
        int price = m_BaseThemeData.m_iCurrencyPrice;
        if (IsOwned(m_BaseThemeData) || Main.SaveDataPlayer.GetCurrency() < price)
        {
            PlayClick();
            return;
        }

        // The coins and the theme reach the disk together, in the unlock's save.
        Main.PrototypeGameManager.AddCurrencyAndAddToSaveData(-price, bSave: false);
        UnlockItem();
        cCurrencyDisplay.RefreshAll();
    }

    public void TryUnlockWithLikes()
    {
        Settings settings = Device.Current.Settings;
        eUnlockMethod method = m_BaseThemeData.m_eUnlockMethod;
        string? page = method switch
        {
            eUnlockMethod.FacebookLike => settings.FacebookPageUrl,
            eUnlockMethod.InstgramLike => settings.InstagramPageUrl,
            eUnlockMethod.TwitterLike => settings.TwitterPageUrl,
            _ => null,
        };
        if (page is null)
        {
            Log.Error($"Cannot open social media URL, invalid Unlock Method type! Type: {method}");
            PlayClick();
            return;
        }

        Device.Current.Browser.Open(page);
        m_ThemeAwaitingReturn = m_BaseThemeData;
    }

    /// <summary>No video is requested, and only a change of tab frees the buttons: sell no theme this way.</summary>
    public void TryUnlockWithVideos()
    {
        PlayClick();
        Main.StoreScreen.m_sVideoAdID = m_BaseThemeData.m_sID;
        Main.StoreScreen.SetButtonsInteractable(false);
    }

    public void UnlockItem() => Unlock(m_BaseThemeData);

    public void Equip() => Wear(m_BaseThemeData);

    protected override void OnAppFocus(bool focused)
    {
        if (focused && m_ThemeAwaitingReturn is { } theme)
        {
            m_ThemeAwaitingReturn = null;
            Unlock(theme);
        }
    }

    private static void PlayClick() => Main.AudioManager.TryPlaySound(cAudioManager.eSound.BUTTON_PRESS);

    private static void Wear(cBaseTheme theme)
    {
        if (IsWorn(theme))
        {
            Log.Warning("Tyring to equip which already is equipped.");
        }
        else if (theme is cBallTheme)
        {
            Main.ThemeManager.SetCurrentBallTheme(theme.m_iHash);
        }
        else
        {
            Main.ThemeManager.SetCurrentEnvironmentTheme(theme.m_iHash);
        }
    }

    private void Unlock(cBaseTheme theme)
    {
        if (theme is cBallTheme ball)
        {
            Main.SaveDataPlayer.UnlockBallTheme(ball);
        }
        else
        {
            Main.SaveDataPlayer.UnlockEnvironmentTheme((cEnvironmentTheme)theme);
        }

        Main.RateMeManager.GetRateMeRules().SetHasPassedAdditionalConditions(true);
        Main.SaveDataManager.SaveGame();
        Wear(theme);
        Refresh();
    }
}
