/// <summary>
/// This level's number, the next one's, and a bar for each stage between them. It sleeps while at rest.
/// </summary>
public sealed class cHUDLevelMap : Component
{
    public const string ANIM_AB = "AB";
    public const string ANIM_PLAY = "Play";

    private const float FillsPerSecond = 2;
    private const int CountdownStart = 100;

    public required UiText m_CurrentLevelText;
    public required UiText m_NextLevelText;
    public required UiText m_FutureLevelText;
    public required IReadOnlyList<UiImage> m_StageImages;
    public required IReadOnlyList<UiImage> m_StageOuterImages;
    public required Color m_UnhighlightedLevelColor;
    public required Color m_HighlightedLevelColor;
    public required UiRect m_LevelHolder_Next;

    private Animator m_Animator = null!;
    /// <summary>
    /// Zero-based. -1 means that UpdateMapInstant hasn't run yet, and until then UpdateMap ignores
    /// its calls.
    /// </summary>
    private int m_nCurrentDisplayedLevel = -1;
    private int m_nCurrentDisplayedStage = -1;
    private UiImage? m_FillingStageImage;
    private int m_nDrainingStage = -1;
    private float m_fDrainingStageFillSpeed;

    private static bool CountsDown => Main.ABTest == cGameplayConfiguration.eABTestKeys.LEVELS_COUNTDOWN;

    /// <summary>A level's number in the countdown, which runs from 100 down to 1 and back up, over and over.</summary>
    public static int PingPong(int value)
    {
        // Length is 99, so a full cycle takes 198 levels. Value 0 gives 100 - (99 - 99) = 100,
        // value 99 gives 100 - (99 - 0) = 1, value 100 gives 100 - (99 - 1) = 2, and value 198 is
        // back at 100.
        const int Length = CountdownStart - 1;
        return CountdownStart - (Length - Math.Abs((value % (2 * Length)) - Length));
    }

    /// <summary>How many levels are left until the countdown turns round.</summary>
    public int GetLevelsRemainingLevelCountdownCycle()
    {
        // Comparing with the next level's number tells the direction. Going down, level 98 shows 2
        // and the next shows 1, so 1 is left. At level 99 the number is 1 and the next is 2, so
        // the way up has begun and 100 - 1 = 99 are left.
        int number = PingPong(m_nCurrentDisplayedLevel);
        return PingPong(m_nCurrentDisplayedLevel + 1) < number ? number - 1 : CountdownStart - number;
    }

    /// <summary>
    /// Sets the map without animation and drops any filling or draining in progress, which would
    /// otherwise go on changing the bars set here.
    /// </summary>
    public void UpdateMapInstant(int level, int stage)
    {
        (m_nCurrentDisplayedLevel, m_nCurrentDisplayedStage) = (level, stage);
        (m_FillingStageImage, m_nDrainingStage) = (null, -1);
        WriteLevelNumbers();
        for (int i = 0; i < m_StageImages.Count; i++)
        {
            m_StageImages[i].Fill = i < stage ? 1 : 0;
        }

        UpdateOuterImageColors();
    }

    public void UpdateMap(int level, int stage)
    {
        if (m_nCurrentDisplayedLevel == -1)
        {
            return;
        }

        // The cases compare against the old level and stage, so the fields may change only after
        // them. A new level fills the last bar; the numbers stay as they are until
        // OnLevelUpAnimationComplete rewrites them.
        if (level > m_nCurrentDisplayedLevel)
        {
            StartFilling(m_StageImages[^1]);
        }
        else if (stage > m_nCurrentDisplayedStage)
        {
            // Stage counts the bars already earned: moving from stage 1 to stage 2 fills the bar
            // at index 1.
            StartFilling(m_StageImages[stage - 1]);
        }
        else if (stage == 0)
        {
            // No level was gained and the stage is 0, as after a restart: the bars run empty
            // instead of jumping.
            StartDraining();
        }

        (m_nCurrentDisplayedLevel, m_nCurrentDisplayedStage) = (level, stage);
    }

    public void PlayLevelUpAnimation()
    {
        // The last bar is left full during the animation; OnLevelUpAnimationComplete empties it
        // when the numbers change.
        for (int i = 0; i < m_StageImages.Count - 1; i++)
        {
            m_StageImages[i].Fill = 0;
        }

        // The same number that WriteLevelNumbers later puts in m_NextLevelText, so the swap at the
        // end of the animation doesn't show.
        m_FutureLevelText.SetNumber(NumberOf(m_nCurrentDisplayedLevel + 1));
        m_Animator.SetTrigger(ANIM_PLAY);
    }

    /// <summary>The next level's badge has crossed to the other end: it goes back, and the numbers move on.</summary>
    public void OnLevelUpAnimationComplete()
    {
        WriteLevelNumbers();
        m_StageImages[^1].Fill = 0;
        m_LevelHolder_Next.AnchoredPosition *= new Vector2(-1, 1);
    }

    public void UpdateOuterImageColors()
    {
        // Lights the outline of the stage being played; with a stage beyond the last outline, none
        // is lit.
        for (int i = 0; i < m_StageOuterImages.Count; i++)
        {
            m_StageOuterImages[i].Color =
                i == m_nCurrentDisplayedStage ? m_HighlightedLevelColor : m_UnhighlightedLevelColor;
        }
    }

    protected override void OnCreate() => m_Animator = Node.Get<Animator>();

    protected override void OnStart() => m_Animator.SetBool(ANIM_AB, Main.UsesNewUI);

    protected override void OnFrame()
    {
        if (m_FillingStageImage is { } image)
        {
            // At 2 fills per second a bar takes half a second. Clearing the reference once it is
            // full lets a later frame reach the branch that puts the component to sleep.
            image.Fill = Math.Min(1, image.Fill + (FillsPerSecond * Time.Delta));
            m_FillingStageImage = image.Fill < 1 ? image : null;
        }
        else if (m_nDrainingStage >= 0)
        {
            Drain(m_StageImages[m_nDrainingStage]);
        }
        else
        {
            Enabled = false;
        }
    }

    /// <summary>
    /// Levels count from 0, so level 0 reads as 1, or as 100 in the countdown.
    /// </summary>
    private static int NumberOf(int level) => CountsDown ? PingPong(level) : level + 1;

    private void WriteLevelNumbers()
    {
        m_CurrentLevelText.SetNumber(NumberOf(m_nCurrentDisplayedLevel));
        m_NextLevelText.SetNumber(NumberOf(m_nCurrentDisplayedLevel + 1));
    }

    private void StartFilling(UiImage image)
    {
        image.Fill = 0;
        m_FillingStageImage = image;
        Enabled = true;
    }

    /// <summary>
    /// The more stages are filled the faster each drains, so that it always takes as long as one filling.
    /// </summary>
    private void StartDraining()
    {
        m_FillingStageImage = null;
        m_nDrainingStage = m_StageImages.Count - 1;
        // Skips empty bars from the end. If all are empty the index ends at -1, and the next frame
        // just goes back to sleep.
        while (m_nDrainingStage >= 0 && m_StageImages[m_nDrainingStage].Fill <= 0)
        {
            m_nDrainingStage--;
        }

        // With three full bars the index is 2 and the speed 3: each bar loses 3 * 2 = 6 per
        // second, so the three together take half a second.
        m_fDrainingStageFillSpeed = m_nDrainingStage + 1;
        Enabled = true;
    }

    private void Drain(UiImage image)
    {
        image.Fill = Math.Max(0, image.Fill - (m_fDrainingStageFillSpeed * FillsPerSecond * Time.Delta));
        // Math.Max clamps to exactly 0, so the equality test is reliable. The bar before it is
        // next; after the first one the index is -1, and only then does the highlight move to the
        // current stage.
        if (image.Fill == 0 && --m_nDrainingStage < 0)
        {
            UpdateOuterImageColors();
        }
    }
}
