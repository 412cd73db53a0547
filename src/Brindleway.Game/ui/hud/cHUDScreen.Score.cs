// The total score and the pop-ups that add to it.
public sealed partial class cHUDScreen
{
    private const float ScorePop = 1.25f;

    private static readonly Vector2 ms_PopupRoom = new(52, 34);

    public required UiText m_TotalScore;

    /// <summary>The pop-ups live here while they play.</summary>
    public required Node m_ScorePopupHolder;

    /// <summary>How far from its text a pop-up appears, in UI units.</summary>
    public float m_fScorePopupDistance = 150;

    private float m_fTotalScoreScale = 1;
    private cScorePopup? m_LastScorePopup;

    public void SetTotalScore(int total)
    {
        m_TotalScore.SetNumber(total);
        m_fTotalScoreScale = ScorePop;
    }

    public void EnableScore(bool bEnable) => m_TotalScore.Node.Active = bEnable;

    /// <summary>A pop-up that plays in place: under the total, or over the banner of a completed island.</summary>
    public void PlayScorePopup(int total, int score, bool bLevelComplete)
    {
        m_TotalScore.SetNumber(total);
        Vector3 offset = bLevelComplete ? Vector3.UnitY : new Vector3(Rng.Cosmetic.Range(-0.5f, 0.5f), -1, 0);
        UiText origin = bLevelComplete ? m_LevelCompleteText : m_TotalScore;
        Vector3 place = origin.Node.Position + (offset * m_fScorePopupDistance);

        // A blade cuts a hundred tufts a second, whose pop-ups would run into one blot. Bonuses always show.
        bool isForACut = !bLevelComplete && score <= Main.GameplayConfiguration.m_nFeverScoreMultiplier;
        if (!(isForACut && IsCoveredByPopup(place)) && TakePopup() is { } popup)
        {
            popup.Node.Position = place;
            popup.SetScore(score);
        }
    }

    /// <summary>A pop-up that flies from a place in the world to the total, which changes when it lands.</summary>
    public void PlayScorePopup(int total, int score, Vector3 worldPosition)
    {
        m_LastScorePopup = TakePopup();
        if (m_LastScorePopup is null)
        {
            SetTotalScore(total);
            return;
        }

        Vector2 inView = Main.CameraManager.m_MainCamera.WorldToViewport(worldPosition).AsVector2();
        m_LastScorePopup.Node.Position =
            new Vector3(m_UIBounds.PointAt(Vector2.Clamp(inView, Vector2.Zero, Vector2.One)), 0);
        m_LastScorePopup.InitToFlyup(total, score, m_TotalScore.Node.Position.AsVector2());
    }

    public void UpdateLastPopupTotalScore(int total)
    {
        if (m_LastScorePopup is { IsRunning: true })
        {
            m_LastScorePopup.UpdateTotalScore(total);
        }
        else
        {
            SetTotalScore(total);
        }
    }

    /// <summary>
    /// None while the HUD is hidden, where a pop-up would never play and so never go back to its pool.
    /// </summary>
    private cScorePopup? TakePopup()
    {
        if (!m_ScorePopupHolder.IsActiveInWorld)
        {
            return null;
        }

        var popup = (cScorePopup)Main.Pooling.Pop(eObjectType.SCORE_POPUP_UI);
        popup.Node.SetParent(m_ScorePopupHolder);
        return popup;
    }

    private bool IsCoveredByPopup(Vector3 place)
    {
        foreach (Node popup in m_ScorePopupHolder.Children)
        {
            Vector2 apart = Vector2.Abs((popup.Get<cScorePopup>().m_Text.Node.Position - place).AsVector2());
            if (Vector2.LessThanAll(apart, ms_PopupRoom))
            {
                return true;
            }
        }

        return false;
    }

    private void SettleScore()
    {
        if (m_fTotalScoreScale > 1)
        {
            m_fTotalScoreScale = Math.Max(1, m_fTotalScoreScale - Time.Delta);
            m_TotalScore.Node.LocalScale = new Vector3(m_fTotalScoreScale, m_fTotalScoreScale, 1);
        }
    }
}
