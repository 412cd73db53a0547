/// <summary>Shows one popup at a time and parks the app's state while it is up.</summary>
public sealed class cPopupManager : Component
{
    public enum ePopup
    {
        NOT_SHOWN,
        RATE_ME_SCREEN_TITLE,
        ALLOW_NOTIFICATIONS_SCREEN,
        OFFER_WALL_GEMS,
        NO_AD_POPUP,
    }

    /// <summary>
    /// Requests without priority wait here and come up in the order they were made.
    /// </summary>
    private readonly Queue<ePopup> m_PopupQueue = new();
    /// <summary>
    /// Popups that stepped aside for a priority request; the latest returns first, ahead of the
    /// queue.
    /// </summary>
    private readonly Stack<ePopup> m_PopupStack = new();
    private ePopup m_CurrentPopup = ePopup.NOT_SHOWN;
    private cGameManager.eState m_PreviousState = cGameManager.eState.NONE;

    public bool IsAnyPopupShown() => m_CurrentPopup != ePopup.NOT_SHOWN;

    public bool IsPopupShown(ePopup popup) => m_CurrentPopup == popup;

    /// <param name="bQueue">While another popup is up, the request is kept instead of dropped.</param>
    /// <param name="bPriority">A kept request does not wait: the other popup steps aside until it is closed.</param>
    /// <returns>Whether the popup came up now.</returns>
    public bool TryShowPopup(ePopup popup, bool bQueue, bool bPriority)
    {
        if (IsPopupShown(popup) || (IsAnyPopupShown() && !bQueue))
        {
            return false;
        }

        if (IsAnyPopupShown())
        {
            if (!bPriority)
            {
                m_PopupQueue.Enqueue(popup);
                return false;
            }

            m_PopupStack.Push(m_CurrentPopup);
            // The queue is not processed, or the popup just pushed would come straight back.
            // Hiding also restores the state: if A was opened over TITLE_SCREEN, B then remembers
            // TITLE_SCREEN and not SHOWING_POPUP.
            HidePopup(m_CurrentPopup, bProcessQueue: false);
        }

        ShowPopup(popup);
        return true;
    }

    /// <summary>
    /// Expects no popup to be up. Otherwise SHOWING_POPUP would be remembered as the state to
    /// return to; TryShowPopup makes sure of this first.
    /// </summary>
    public void ShowPopup(ePopup popup)
    {
        m_CurrentPopup = popup;
        m_PreviousState = Main.GameManager.m_State;
        if (PageOf(popup) is { } page)
        {
            Main.UIManager.ShowPage(page);
        }

        Main.GameManager.m_State = cGameManager.eState.SHOWING_POPUP;
    }

    public void HidePopup(ePopup popup, bool bProcessQueue)
    {
        if (IsPopupShown(popup))
        {
            m_CurrentPopup = ePopup.NOT_SHOWN;
            // A popup without a page, such as OFFER_WALL_GEMS, passes NOT_SET.
            Main.UIManager.HidePage(PageOf(popup) ?? cPage.ePage.NOT_SET);
        }
        else
        {
            Log.Error($"Trying to hide popup {popup}, but it's not being shown!");
        }

        Main.GameManager.m_State = m_PreviousState;
        // The stack is tried first, and the queue is touched only when the stack is empty. With
        // false, waiting popups stay where they are.
        if (bProcessQueue && (m_PopupStack.TryPop(out ePopup next) || m_PopupQueue.TryDequeue(out next)))
        {
            TryShowPopup(next, bQueue: false, bPriority: false);
        }
    }

    protected override void OnCreate() => Main.PopupManager = this;

    private static cPage.ePage? PageOf(ePopup popup) => popup switch
    {
        ePopup.RATE_ME_SCREEN_TITLE => cPage.ePage.RATE_ME_PROMPT_SCREEN,
        ePopup.ALLOW_NOTIFICATIONS_SCREEN => cPage.ePage.ALLOW_NOTIFICATIONS_SCREEN,
        ePopup.NO_AD_POPUP => cPage.ePage.NO_ADVERTS_SCREEN,
        _ => null,
    };
}
