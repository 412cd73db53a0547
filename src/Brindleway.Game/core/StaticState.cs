/// <summary>
/// The one place where the game's static state is forgotten, so that a process can boot the game again.
/// </summary>
public static class StaticState
{
    public static void Reset()
    {
        // Application core
        Main.ResetStatics();
        VantApp.ResetStatics();
        VantApp_AndroidJava.ResetStatics();
        VantAppTrunkInterface.ResetStatics();
        cSaveDataManager.ResetStatics();
        cRandomWeightedValue.Reset();
        SubFrameInput.ResetStatics();

        // User interface
        cUIManager.ResetStatics();
        cUIBackButtonManager.ResetStatics();
        cGetUIReferenceRes.ResetStatics();
        cThemeManager.ResetStatics();
        cCurrencyDisplay.ResetStatics();
        cScrollNodeHolder.ResetStatics();

        // Remote data
        cRemoteData.ResetStatics();
        cRemoteDataManager.ResetStatics();
        cRemoteAssetData.ResetStatics();
        cRemoteCrossPromoData.ResetStatics();
        cCrossPromoVideoPlayer.ResetStatics();

        // Services
        AdFrameworkManager.ResetStatics();
        cPrivacyHelper.ResetStatics();
        Vantrel.LocalNotificationAgent.ResetStatics();

        // Social
        cNativeSocial.ResetStatics();
        cNativeSocialManager.ResetStatics();
        cGameCenterManager.ResetStatics();
    }
}
