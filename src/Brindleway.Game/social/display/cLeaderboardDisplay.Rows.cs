// The pool of rows, which only ever grows, where the rows go, and the invitations to sign in among them.
public partial class cLeaderboardDisplay
{
    /// <summary>The parent of the rows; this component's own node when null.</summary>
    public Node? m_AddItemsToObject;

    /// <summary>Makes a row, which carries a <see cref="cAvatarDisplay"/>.</summary>
    public Func<Node>? m_ItemTemplate;

    /// <summary>A layout on the rows' parent places them, and the sizes below are not used.</summary>
    public bool m_UseAutoLayout;
    public float m_ItemHeight = 100;
    public float m_ItemWidth = 100;
    public float m_FirstItemPos;
    public int m_InitialPoolSize = 20;

    /// <summary>A child of the rows' parent, shown after as many rows as its position says.</summary>
    public Node? m_FacebookLoginIncentiveDisplay;
    public int m_FacebookLoginIncentivePosition = 1;

    /// <summary>The same for the platform's game service, whichever that is.</summary>
    public Node? m_GameCenterLoginIncentiveDisplay;
    public int m_GameCenterLoginIncentivePosition = 1;

    private UiRect? m_RectTransform;

    protected List<cAvatarDisplay> m_LeaderboardItems { get; } = [];

    protected int m_NumActiveItems { get; set; }

    public Node GetItemParent() => m_AddItemsToObject ?? Node;

    public int GetNumberOfActiveChildren() => ActiveChildren().Count();

    public void AddNewAvatarItem()
    {
        if (m_ItemTemplate is null)
        {
            Log.Error("Item Template is null. You must have an avatar item template");
            return;
        }

        Node item = GetItemParent().AddChild(m_ItemTemplate().Named($"leaderboard_item_{m_LeaderboardItems.Count}"));
        item.Scaled(1).PlacedAt(0, 0, 0);
        if (item.Find<cAvatarDisplay>() is { } row)
        {
            m_LeaderboardItems.Add(row);
            row.SetVisible(false);
        }
    }

    public void ResetLeaderboardItems()
    {
        foreach (cAvatarDisplay row in m_LeaderboardItems)
        {
            row.SetVisible(false);
            row.ResetToDefault();
        }
    }

    public void SetRectTransform()
    {
        m_RectTransform ??= GetItemParent().Find<UiRect>();
        if (m_RectTransform is null)
        {
            Log.Error($"Can not find Rect Transform on {GetItemParent().Name}");
        }
    }

    public virtual void PositionLeaderboardItems()
    {
        if (m_UseAutoLayout)
        {
            return;
        }

        SetRectTransform();
        if (m_RectTransform is not { } frame)
        {
            return;
        }

        if (IsVertical)
        {
            frame.Size = frame.Size with { Y = (m_ItemHeight * m_NumActiveItems) + (2 * m_FirstItemPos) };
            float stretch = MathF.Abs(frame.AnchorMax.Y - frame.AnchorMin.Y);
            float firstY = m_FirstItemPos - ((1 - stretch) * m_ItemHeight / 2);
            LineUpChildren(new Vector3(0, firstY, 0), new Vector3(0, -m_ItemHeight, 0));
        }
        else
        {
            frame.Size = frame.Size with { X = (m_ItemWidth * m_NumActiveItems) + m_FirstItemPos };
            LineUpChildren(Vector3.Zero, new Vector3(m_ItemWidth, 0, 0));
        }
    }

    public void ShowFacebookLoginIncentive(bool show) => ShowLoginIncentive(
        m_FacebookLoginIncentiveDisplay, m_FacebookLoginIncentivePosition, eSocialType.SOCIAL_FACEBOOK, show);

    public void ShowGameCenterLoginIncentive(bool show) => ShowLoginIncentive(
        m_GameCenterLoginIncentiveDisplay, m_GameCenterLoginIncentivePosition, eSocialType.SOCIAL_NATIVE, show);

    protected void FillRows(int count)
    {
        GrowPool(count);
        ResetLeaderboardItems();
        PopulateLeaderboard(count);
        PositionLeaderboardItems();
    }

    protected void ShowRow(
        cAvatarDisplay row, cSocialPlayer player, eSocialType network, int rank, string board, int historyIndex)
    {
        row.SetVisible(true);
        row.ChangeSocialPlayer(player, network, rank, m_DisplayType, board, historyIndex);
        m_NumActiveItems++;
    }

    // Counted, because a missing or wrong template adds nothing to the pool.
    private void GrowPool(int size)
    {
        for (int missing = size - m_LeaderboardItems.Count; missing > 0; missing--)
        {
            AddNewAvatarItem();
        }
    }

    private void LineUpChildren(Vector3 position, Vector3 pitch)
    {
        foreach (Node child in GetItemParent().Children)
        {
            child.Scaled(1).LocalPosition = position;
            position += pitch;
        }
    }

    private void ShowLoginIncentives(bool show)
    {
        ShowFacebookLoginIncentive(show);
        ShowGameCenterLoginIncentive(show);
    }

    private void ShowLoginIncentive(Node? invitation, int position, eSocialType network, bool show)
    {
        if (invitation is null || (show && Main.SocialPlayerManager.IsConnectedToSocialService(network)))
        {
            return;
        }

        invitation.Active = show;
        if (!show)
        {
            return;
        }

        // It goes to the end first, so that it never counts itself; there it stays when there are too few rows.
        invitation.SiblingIndex = position == 0 ? 0 : int.MaxValue;
        if (ActiveChildren().ElementAtOrDefault(position - 1) is { } before)
        {
            invitation.SiblingIndex = before.SiblingIndex + 1;
        }
    }

    private IEnumerable<Node> ActiveChildren() => GetItemParent().Children.ToArray().Where(child => child.Active);
}
