using static cButton.eButton;

namespace Brindleway.Tools;

/// <summary>A player's ways to the game service.</summary>
public static class SocialVerbs
{
    /// <summary>From the title: signs in on the settings page, and stays there.</summary>
    public static void SignIn(this GameDriver game)
    {
        game.Press(SETTINGS_SCREEN_ENTER);
        game.Press(NATIVE_SERVICE_LOGIN);
        game.AcceptSignIn();
    }

    public static void AcceptSignIn(this GameDriver game)
    {
        game.PressSheetButton(Localization.Translate("GameService/SignIn/Accept"));
        game.WaitUntil(cNativeSocial.Agent.IsLoggedIn);
    }

    /// <summary>From the title, in developer mode.</summary>
    public static void OpenNativeTestPage(this GameDriver game)
    {
        game.Press(SETTINGS_SCREEN_ENTER);
        game.Press(NATIVE_TEST_SCREEN_ENTER);
        game.WaitForPage(cPage.ePage.NATIVE_TEST_SCREEN);
    }
}
