/// <summary>A "+N" on the HUD that either plays where it is put or flies to the total score.</summary>
public sealed class cScorePopup : Component, iPooledObject
{
    private const float InPlaceSeconds = 0.5f;

    public required UiText m_Text;
    public required Curve m_PositionCurve;
    public required Curve m_ScaleCurve;
    public required Curve m_TransparencyCurve;
    public required Curve m_FlyupPositionCurve;
    public float m_fFlyupDuration = 1;

    /// <summary>The lettering and the outline of the second form of the HUD.</summary>
    public FontStyle m_NewUIV2_Font;
    public Color m_NewUIV2_Material;

    /// <summary>
    /// Pop-ups are pooled and used again, so the style is looked at once per object and not on
    /// every use.
    /// </summary>
    private bool m_bFontChecked;
    private bool m_bFlyup;
    private float m_fAge;
    private Vector2 m_FlyupStartPosition;
    private Vector2 m_FlyupTargetPosition;
    private int m_nTotalScore;

    public static Color BonusColor { get; } = Color.Hex(0xFFE93B);

    public eObjectType GetObjectType() => eObjectType.SCORE_POPUP_UI;

    public Node GetSceneObject() => Node;

    public void SetScore(int score) => Begin(score, bFlyup: false);

    /// <summary>
    /// The flight starts from wherever the node is now, so the caller must place it before calling
    /// this. The total is only stored, and shown on landing.
    /// </summary>
    public void InitToFlyup(int total, int score, Vector2 target)
    {
        (m_FlyupStartPosition, m_FlyupTargetPosition, m_nTotalScore) = (Node.Position.AsVector2(), target, total);
        Begin(score, bFlyup: true);
    }

    /// <summary>
    /// Lets points scored during the flight be included in the total that is shown on landing.
    /// </summary>
    public void UpdateTotalScore(int total) => m_nTotalScore = total;

    public void CheckFont()
    {
        if (!m_bFontChecked && Main.UsesNewUI)
        {
            (m_Text.Style, m_Text.Outline) = (m_NewUIV2_Font, m_NewUIV2_Material);
        }

        m_bFontChecked = true;
    }

    protected override void OnFrame()
    {
        m_fAge += Time.Delta;
        // Clamped to 1, so a long last frame still ends on the curves' final values.
        float progress = Maths.Clamp01(m_fAge / (m_bFlyup ? m_fFlyupDuration : InPlaceSeconds));
        Pose(progress);
        if (progress < 1)
        {
            return;
        }

        if (m_bFlyup)
        {
            // The total is passed on before the pop-up returns to the pool, after which another
            // use may overwrite it.
            Main.GetHUD.SetTotalScore(m_nTotalScore);
        }

        Main.Pooling.Push(this);
    }

    private void Begin(int score, bool bFlyup)
    {
        CheckFont();
        (m_bFlyup, m_fAge) = (bFlyup, 0);
        m_Text.SetNumber(score, prefix: "+");
        // A single point is white and anything else takes the bonus colour. Alpha 0 and the zero
        // scale below keep the pop-up unseen until its first frame poses it.
        m_Text.Color = (score == 1 ? Color.White : BonusColor) with { A = 0 };
        // An earlier use in place leaves the text raised above its node. A flight never sets this
        // offset, so it has to be cleared here.
        m_Text.Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.Zero;
    }

    private void Pose(float progress)
    {
        Node.LocalScale = new Vector3(m_ScaleCurve.Evaluate(progress));
        m_Text.Alpha = m_TransparencyCurve.Evaluate(progress);
        // In flight the whole node travels, ending at z = 0. In place the node stays put and only
        // the text rises within it, so the two kinds of motion never mix.
        if (m_bFlyup)
        {
            float flown = m_FlyupPositionCurve.Evaluate(progress);
            Node.Position = new Vector3(Vector2.Lerp(m_FlyupStartPosition, m_FlyupTargetPosition, flown), 0);
        }
        else
        {
            m_Text.Node.LocalPosition = Vector3.UnitY * m_PositionCurve.Evaluate(progress);
        }
    }
}
