/// <summary>The tuning of a run, and the A/B key of this session. Distances are in cells, times in seconds.</summary>
public sealed partial class cGameplayConfiguration
{
    // The walker. Speeds are in degrees a second.
    public float m_fPlayerRadius = 0.5f;
    public float m_fPlayerHoverHeight = 0.15f;
    public float m_fStartSpeed_A = 180;
    public float m_fStartSpeed_B = 240;
    public float m_fBallSpacing = 3.75f;
    public float m_fJoystickBallSpacing = 5.5f;
    public Color m_GoodColor = Color.White;
    public Color m_PerfectColor = Color.White;

    // Fever. The stars fly out when a share of the grass, drawn between the two "percentages" (0..1), is cut.
    public int m_nMinLevelTilesToSpawnFeverStars;
    public float m_fMinPercentageToSpawnFeverStars;
    public float m_fMaxPercentageToSpawnFeverStars;
    public float m_fMinFeverStarBounceDistance = 4;
    public float m_fMaxFeverStarBounceDistance = 6;

    /// <summary>How long the fever flowers stay, by level.</summary>
    public Curve m_FeverFlowerDespawnTimeCurve = Curve.Constant(10);
    public float m_fFeverDuration;
    public float m_fFeverBallSpacing = 6;
    public float m_fJoystickFeverBallSpacing = 9;
    public float m_fFeverBallRadius = 1;
    public float m_fFeverStretchDuration = 1.5f;
    public float m_fFeverFreezeDuration = 2.25f;
    public float m_fFeverQuickStretchDuration = 0.25f;
    public float m_fFeverQuickFreezeDuration = 0.25f;

    /// <summary>One entry for each stage of a level.</summary>
    public List<eLevelDifficulties> m_LevelDifficultyPattern = [];
    public cIslandData m_TutorialIsland = null!;

    /// <summary>The fixed islands of the first levels, in the order of play.</summary>
    public List<cIslandData> m_StartingIslands = [];
    public List<cIslandData> m_StartingIslands_Joystick = [];

    // The shrinking walker, which has to keep cutting to stay alive.
    public float m_fShrinkingWalkerInitialSpacing;
    public float m_fShrinkingWalkerMaxSpacing;
    public float m_fShrinkingWalkerDeathSpacing;
    public float m_fShrinkingWalkerSpacingChangeSpeed;
    public float m_fShrinkingWalkerSpacingIncreaseOnBrindleway;
    public float m_fShrinkingWalkerSpacingDecreasePerSec;

    /// <summary>The theme of each level, repeated without end.</summary>
    public List<eEnvironmentTheme> m_EnvironmentThemeBarriers = [];

    /// <summary>From level X on (counted from 1), an island has its rocks with chance Y. In rising order of X.</summary>
    public List<Vector2> m_RockProbability = [];

    public int m_nScoreForRock = 25;
    public int m_nScoreForLevelComplete = 100;
    public int m_nFeverScoreMultiplier = 2;

    public eABTestKeys m_CurrentABTest;
    public int m_nMaxTimeBetweenInterstitialShow = 30;
    public int m_nDeathsBeforeInterstitialShow = 3;

    public float m_fPlayerDiameter => 2 * m_fPlayerRadius;

    /// <summary>Chosen once, when the run controller starts; <c>NONE</c> until then.</summary>
    public eABTestKeys CurrentABTest
    {
        get => m_CurrentABTest;
        set => m_CurrentABTest = value;
    }
}
