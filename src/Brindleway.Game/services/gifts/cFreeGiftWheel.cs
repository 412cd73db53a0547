/// <summary>
/// One ring of the prize wheel. Its prize is chosen before it moves: a swipe only decides how many turns it makes on
/// the way. It turns anticlockwise, and its segments run clockwise from the bottom.
/// </summary>
public sealed class cFreeGiftWheel : Component, IAwake
{
    /// <summary>Added to a segment's middle angle, this is the rotation that brings the segment to the top.</summary>
    private const float m_fAngleOffset = 180;
    private const int MostSwipeRevolutions = 10;
    private const float PixelsPerRevolution = 10;

    public required cFreeGiftData m_GiftsData;
    public required ShaderProperties m_WheelMaterial;
    public required UiRect m_WheelRectTransform;

    /// <summary>Makes a segment's label. Its distance from the middle of the ring is that of every label.</summary>
    public required Func<Node> m_TemplateTextLabel;
    public required Curve m_SpinCurve;
    public bool m_bKeepSegmentTextUpsided;
    public bool m_bIsBonusWheel;
    public float m_fSpinDuration = 3;
    public float m_fIntroSpinAngle = 180;
    public float m_fIntroSpinDuration = 1;

    private UiText[] m_TextLabels = [];
    private float m_fSpinTimer;
    private float m_fSpinFromAngle;
    private float m_fSpinToAngle;
    private int m_iSpinToIndex;
    private int m_iMinSpinRevolutions;
    private bool m_bIsIntroSpin;

    public bool IsBonusWheel => m_bIsBonusWheel;

    private float Rotation
    {
        get => m_WheelRectTransform.Node.LocalAngles.Z;
        set => m_WheelRectTransform.Node.LocalAngles = new Vector3(0, 0, value);
    }

    public void OnAwake()
    {
        m_GiftsData.Initialize();
        InitializeTextLabels();
        UpdateShader();
    }

    public void InitializeTextLabels() =>
        m_TextLabels = [.. Enumerable.Range(0, m_GiftsData.m_iSectionCount).Select(NewLabel)];

    public void UpdateShader() => m_GiftsData.ApplyToWheelMaterial(m_WheelMaterial);

    public void TickTextRotation()
    {
        if (m_bKeepSegmentTextUpsided)
        {
            Array.ForEach(m_TextLabels, static label => label.Node.Rotation = Quaternion.Identity);
        }
    }

    /// <summary>Swings the ring into a random resting place. It wins nothing.</summary>
    public void StartIntroSpin()
    {
        m_fSpinToAngle = RestingAngle(Rng.Range(0, m_GiftsData.m_iSectionCount));
        m_fSpinFromAngle = m_fSpinToAngle - m_fIntroSpinAngle;
        m_fSpinTimer = m_fIntroSpinDuration;
        m_bIsIntroSpin = true;
        Rotation = m_fSpinFromAngle;
        TickTextRotation();
    }

    /// <summary>Spins for the prize, with the turns of the last swipe.</summary>
    public void SpinTheWheel()
    {
        m_bIsIntroSpin = false;
        DeterminePrize();
        m_fSpinTimer = m_fSpinDuration;
    }

    /// <param name="delta">By how many pixels the swipe passed its least length.</param>
    public void SetSwipeDelta(float delta) =>
        m_iMinSpinRevolutions = Math.Clamp((int)MathF.Ceiling(delta / PixelsPerRevolution), 1, MostSwipeRevolutions);

    public void DeterminePrize()
    {
        cFreeGiftWheelScreen page = Main.FreeGiftWheelScreen;
        m_iSpinToIndex = ScriptedSegment() ?? (IsBonusWheel ? page.m_iOuterRewardIndex : page.m_iInnerRewardIndex);
        m_fSpinFromAngle = Rotation;
        m_fSpinToAngle = RestingAngle(m_iSpinToIndex) + (m_iMinSpinRevolutions * 360);
    }

    protected override void OnEnable() => StartIntroSpin();

    protected override void OnFrame()
    {
        if (m_fSpinTimer <= 0)
        {
            return;
        }

        m_fSpinTimer = Math.Max(0, m_fSpinTimer - Time.Delta);
        float progress = 1 - (m_fSpinTimer / (m_bIsIntroSpin ? m_fIntroSpinDuration : m_fSpinDuration));
        Rotation = Maths.Lerp(m_fSpinFromAngle, m_fSpinToAngle, m_SpinCurve.Evaluate(progress));
        if (m_fSpinTimer == 0 && !m_bIsIntroSpin)
        {
            Main.FreeGiftWheelScreen.OnSpinningComplete(m_GiftsData.GetItem(m_iSpinToIndex));
        }

        TickTextRotation();
    }

    private float RestingAngle(int segment) =>
        Maths.Wrap(m_GiftsData.GetSectionMiddelAngle(segment) + m_fAngleOffset, 360);

    /// <summary>
    /// A player's first spins land on the values that the configuration lists, where the ring has them.
    /// </summary>
    private int? ScriptedSegment()
    {
        (int spins, int[] script) = IsBonusWheel
            ? (Main.SaveDataPlayer.GetNumberOfFreeGiftMultiplierSpins(),
                Main.GameplayConfiguration.m_iRequiredScoresOnMultiplierWheel)
            : (Main.SaveDataPlayer.GetNumberOfFreeGiftWheelSpins(),
                Main.GameplayConfiguration.m_iRequiredScoresOnInnerWheel);
        int segment = spins >= 0 && spins < script.Length ? m_GiftsData.GetItemIndexFromValue(script[spins]) : -1;
        return segment >= 0 ? segment : null;
    }

    private UiText NewLabel(int segment)
    {
        UiText label = m_WheelRectTransform.Node.AddChild(m_TemplateTextLabel()).Get<UiText>();
        float fromTop = RestingAngle(segment);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(fromTop));
        label.SetText(m_GiftsData.GetItemDisplayName(segment));
        label.Rect.AnchoredPosition = label.Rect.AnchoredPosition.Length() * new Vector2(sin, cos);
        label.Node.LocalAngles = new Vector3(0, 0, -fromTop);
        return label;
    }
}
