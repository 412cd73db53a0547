public sealed partial class cGameManager : IMessageReceiver
{
    /// <summary>The name of the manager's node, to which the device sends a link.</summary>
    public const string ObjectName = "GameManager";

    private const string FreeGiftLink = "FreeGift";

    public bool Receive(string message, string argument)
    {
        if (message != nameof(OnHandleDeepLink))
        {
            return false;
        }

        OnHandleDeepLink(argument);
        return true;
    }

    /// <summary>A link counts only while the title page stands still; it never interrupts a run.</summary>
    public void OnHandleDeepLink(string link)
    {
        if (m_State == eState.TITLE_SCREEN && !Pages.IsTransitioning())
        {
            HandleDeepLink(link);
        }
    }

    /// <returns>Whether the link led to another page.</returns>
    public bool HandleDeepLink(string link)
    {
        if (link == FreeGiftLink)
        {
            Pages.HidePage(Main.TitlePage);
            StartState(eState.FREE_GIFT_ENTER);
            return true;
        }

        if (link.Length > 0)
        {
            Log.Info("Deep Link: " + link);
            Main.VantApp.ShowNativeAlert(VantApp.eNativeMessageType.NATIVE_MESSAGE_STANDARD, "Deep Link", link, "OK");
        }

        return false;
    }
}
