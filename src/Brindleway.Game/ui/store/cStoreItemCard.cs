/// <summary>
/// One card of the store. It shows a theme as locked, owned or worn; the tabs bind it to one after another.
/// </summary>
public sealed partial class cStoreItemCard : Component
{
    public required UiText m_NameText;
    public required UiImage m_FullSizeImage;
    public required UiImage m_IconImage;
    public required UiImage m_IconOutlineImage;
    /// <summary>
    /// A card may have no model, in which case ShowPictures leaves that step out.
    /// </summary>
    public MeshRenderer? m_ModelMeshRenderer;
    public required Node m_LockedIcon;

    /// <summary>Part of the lock mark: a glimpse of what is behind the lock.</summary>
    public required UiImage m_LockedPreview;

    public required UiButton m_PanelPurchaseButton;
    /// <summary>
    /// One button serves all three social methods; ShowWayToUnlock gives it the matching icon.
    /// </summary>
    public required UiButton m_LikeButton;
    public required UiImage m_LikeButtonIcon;
    public required UiButton m_VideoButton;
    public required UiText m_VideoButtonText;
    public required UiButton m_CurrencyButton;
    public required UiText m_CurrencyButtonValueText;
    public required UiButton m_EquipButton;
    public required Node m_ActiveIndicator;
    public required Node m_ActiveBackground;
    public required Node m_ActiveGlowBorder;
    public required Node m_FreeLabel;
    public required Sprite m_FacebookIcon;
    public required Sprite m_InstagramIcon;
    public required Sprite m_TwitterIcon;

    /// <summary>
    /// Null until the first Setup, so Refresh must not run before it. IsCurrentlyEquipped copes
    /// with null and answers false.
    /// </summary>
    public cBaseTheme m_BaseThemeData { get; private set; } = null!;

    public void Setup(cBaseTheme theme)
    {
        m_BaseThemeData = theme;
        Refresh();
    }

    public bool IsCurrentlyEquipped() => IsWorn(m_BaseThemeData);

    public void Refresh()
    {
        cBaseTheme theme = m_BaseThemeData;
        bool isOwned = IsOwned(theme);
        // Requiring ownership keeps a locked card from being marked as worn, even if the manager
        // already names its theme as the current one.
        bool isWorn = isOwned && IsWorn(theme);

        m_NameText.Term = theme.m_sNameTerm;
        ShowPictures(theme, isOwned);
        m_EquipButton.Node.Active = isOwned && !isWorn;
        m_ActiveIndicator.Active = m_ActiveGlowBorder.Active = isWorn;
        // The background stands in for the large picture, so it shows just when that picture is
        // hidden. ShowPictures must have run by now, because it decides whether the picture is
        // active.
        m_ActiveBackground.Active = isWorn && !m_FullSizeImage.Node.Active;
        ShowWayToUnlock(theme, !isOwned);
    }

    /// <summary>
    /// Sets hidden buttons too. Refresh changes which buttons show but not whether they react, so a
    /// button that appears later already has the right state.
    /// </summary>
    public void SetButtonsInteractable(bool interactable)
    {
        m_CurrencyButton.Interactable = m_LikeButton.Interactable = m_VideoButton.Interactable = interactable;
        m_EquipButton.Interactable = m_PanelPurchaseButton.Interactable = interactable;
    }

    protected override void OnCreate()
    {
        // The handler takes the base type, so the same method can listen to both the ball and the
        // environment event.
        cThemeManager.OnBallChanged += OnThemeChanged;
        cThemeManager.OnEnvironmentChanged += OnThemeChanged;
    }

    /// <summary>
    /// Whatever is not a ball is cast to an environment, so a third kind of theme would throw here
    /// until it gets its own case.
    /// </summary>
    private static bool IsOwned(cBaseTheme theme) => theme is cBallTheme ball
        ? Main.ThemeManager.IsBallThememUnlocked(ball)
        : Main.ThemeManager.IsEnvironmentThememUnlocked((cEnvironmentTheme)theme);

    /// <summary>
    /// Compares ids within the theme's own kind, so a ball is never measured against the worn
    /// environment. Null falls to the last case.
    /// </summary>
    private static bool IsWorn(cBaseTheme? theme) => theme switch
    {
        cBallTheme => theme.m_sID == Main.ThemeManager.GetCurrentBallTheme().m_sID,
        cEnvironmentTheme => theme.m_sID == Main.ThemeManager.GetCurrentEnvironmentTheme().m_sID,
        _ => false,
    };

    private void OnThemeChanged(cBaseTheme newTheme)
    {
        // Two cards matter when a theme is put on: the one that shows the new theme and the one
        // still marked as worn. If B replaces A, card B passes the first test and card A the
        // second, and the rest skip the work.
        if (newTheme == m_BaseThemeData || m_ActiveIndicator.Active)
        {
            Refresh();
        }
    }

    private void ShowPictures(cBaseTheme theme, bool isOwned)
    {
        m_LockedIcon.Active = !isOwned;
        m_LockedPreview.Sprite = theme.m_StoreFullImage ?? theme.m_StoreMediumImage;

        // Without a picture, the large image is a plain panel in the material's colour.
        Material? backing = theme.m_StoreFullImageMaterial;
        m_FullSizeImage.Node.Active = isOwned && (theme.m_StoreFullImage is not null || backing is not null);
        m_FullSizeImage.Sprite = theme.m_StoreFullImage;
        // White is set again whenever there is a picture, because the card may last have shown a
        // theme with a plain coloured panel.
        m_FullSizeImage.Color = theme.m_StoreFullImage is null && backing is not null ? backing.Color : Color.White;

        m_IconImage.Node.Active = m_IconOutlineImage.Node.Active = isOwned && theme.m_StoreMediumImage is not null;
        m_IconImage.Sprite = theme.m_StoreMediumImage;
        m_IconOutlineImage.Sprite = theme.m_StoreMediumOutlineImage;

        if (m_ModelMeshRenderer is { } model)
        {
            model.Node.Active =
                isOwned && (theme.m_StoreModelMesh is not null || theme.m_StoreModelMaterial is not null);
            model.Mesh = theme.m_StoreModelMesh ?? model.Mesh;
            model.Material = theme.m_StoreModelMaterial ?? model.Material;
        }
    }

    /// <summary>
    /// Shows the controls that fit the theme's unlock method. A locked theme for coins gets the
    /// price and panel buttons; a locked one for videos gets the video and panel buttons and the
    /// free label. An owned theme gets none of them, though the switch still fills in its text or
    /// icon.
    /// </summary>
    private void ShowWayToUnlock(cBaseTheme theme, bool isLocked)
    {
        eUnlockMethod method = theme.m_eUnlockMethod;
        m_LikeButton.Node.Active = isLocked && theme.GetIsSocialMediaUnlock();
        m_VideoButton.Node.Active = isLocked && method == eUnlockMethod.VideoWatches;
        m_CurrencyButton.Node.Active = isLocked && method == eUnlockMethod.InGameCurrency;
        // A value outside the enum hides the panel button, and the switch below logs it.
        m_PanelPurchaseButton.Node.Active = isLocked && Enum.IsDefined(method);
        m_FreeLabel.Active = isLocked && method != eUnlockMethod.InGameCurrency;

        switch (method)
        {
            case eUnlockMethod.InGameCurrency:
                m_CurrencyButtonValueText.SetNumber(theme.m_iCurrencyPrice);
                break;
            case eUnlockMethod.FacebookLike:
                m_LikeButtonIcon.Sprite = m_FacebookIcon;
                break;
            case eUnlockMethod.InstgramLike:
                m_LikeButtonIcon.Sprite = m_InstagramIcon;
                break;
            case eUnlockMethod.TwitterLike:
                m_LikeButtonIcon.Sprite = m_TwitterIcon;
                break;
            case eUnlockMethod.VideoWatches:
                ShowVideoProgress(theme);
                break;
            default:
                Log.Error("Invalid Unlock Method!");
                break;
        }
    }

    private void ShowVideoProgress(cBaseTheme theme)
    {
        int watched = theme is cBallTheme
            ? Main.ThemeManager.GetVideosWatchedForBall(theme.m_sID)
            : Main.ThemeManager.GetVideosWatchedForEnvironment(theme.m_sID);
        int required = theme.m_iVideoWatchesRequired;
        // The count is held within the requirement: 7 watched of 5 reads "5/5", 2 reads "2/5". A
        // theme without a record counts as 0. The requirement must not be negative, or Math.Clamp
        // throws.
        m_VideoButtonText.SetText($"{Math.Clamp(watched, 0, required)}/{required}");
    }
}
