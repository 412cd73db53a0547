using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

/// <summary>
/// The tuning of a run, and the A/B key of this session. Distances are in cells, times in seconds. The content servers
/// may overwrite a field, within the limits written before it.
/// </summary>
public sealed partial class cGameplayConfiguration : IDataAsset
{
    // The walker. Speeds are in degrees a second.
    [Range(0.1, 2)] public float m_fPlayerRadius = 0.5f;
    [Range(0.0, 1)] public float m_fPlayerHoverHeight = 0.15f;
    [Range(10.0, 1080)] public float m_fStartSpeed_A = 180;
    [Range(10.0, 1080)] public float m_fStartSpeed_B = 240;
    [Range(1.0, 15)] public float m_fBallSpacing = 3.75f;
    [Range(1.0, 15)] public float m_fJoystickBallSpacing = 5.5f;
    public Color m_GoodColor = Color.White;
    public Color m_PerfectColor = Color.White;

    // Fever. The stars fly out when a share of the grass, drawn between the two "percentages" (0..1), is cut.
    public int m_nMinLevelTilesToSpawnFeverStars;
    [Range(0.0, 1)] public float m_fMinPercentageToSpawnFeverStars;
    [Range(0.0, 1)] public float m_fMaxPercentageToSpawnFeverStars;
    [Range(0.0, 30)] public float m_fMinFeverStarBounceDistance = 4;
    [Range(0.0, 30)] public float m_fMaxFeverStarBounceDistance = 6;

    /// <summary>How long the fever flowers stay, by level.</summary>
    public Curve m_FeverFlowerDespawnTimeCurve = Curve.Constant(10);
    [Range(1.0, 120)] public float m_fFeverDuration;
    [Range(1.0, 15)] public float m_fFeverBallSpacing = 6;
    [Range(1.0, 15)] public float m_fJoystickFeverBallSpacing = 9;
    [Range(0.1, 2)] public float m_fFeverBallRadius = 1;
    [Range(0.1, 10)] public float m_fFeverStretchDuration = 1.5f;
    [Range(0.1, 10)] public float m_fFeverFreezeDuration = 2.25f;
    [Range(0.1, 10)] public float m_fFeverQuickStretchDuration = 0.25f;
    [Range(0.1, 10)] public float m_fFeverQuickFreezeDuration = 0.25f;

    /// <summary>One entry for each stage of a level.</summary>
    [Length(5, 5)] public List<eLevelDifficulties> m_LevelDifficultyPattern = [];
    public cIslandData m_TutorialIsland = null!;

    /// <summary>The fixed islands of the first levels, in the order of play.</summary>
    public List<cIslandData> m_StartingIslands = [];
    public List<cIslandData> m_StartingIslands_Joystick = [];

    // The shrinking walker, which has to keep cutting to stay alive.
    [Range(1.0, 15)] public float m_fShrinkingWalkerInitialSpacing;
    [Range(1.0, 15)] public float m_fShrinkingWalkerMaxSpacing;
    [Range(0.1, 15)] public float m_fShrinkingWalkerDeathSpacing;
    [Range(0.1, 60)] public float m_fShrinkingWalkerSpacingChangeSpeed;
    [Range(0.0, 15)] public float m_fShrinkingWalkerSpacingIncreaseOnBrindleway;
    [Range(0.0, 15)] public float m_fShrinkingWalkerSpacingDecreasePerSec;

    /// <summary>The theme of each level, repeated without end.</summary>
    [MinLength(1)] public List<eEnvironmentTheme> m_EnvironmentThemeBarriers = [];

    /// <summary>
    /// From level X on (counted from 1), an island has its rocks with chance Y. In rising order of X.
    /// </summary>
    public List<Vector2> m_RockProbability = [];

    // The values on which a player's first spins of the gift wheel land.
    public int[] m_iRequiredScoresOnInnerWheel = [0];
    public int[] m_iRequiredScoresOnMultiplierWheel = [0];

    [Range(0, 10_000)] public int m_nScoreForRock = 25;
    [Range(0, 10_000)] public int m_nScoreForLevelComplete = 100;
    [Range(1, 100)] public int m_nFeverScoreMultiplier = 2;

    [JsonIgnore] public eABTestKeys m_CurrentABTest;
    [Range(0, 86_400)] public int m_nMaxTimeBetweenInterstitialShow = 30;
    [Range(0, 1000)] public int m_nDeathsBeforeInterstitialShow = 3;

    public string Name => "GameplayConfiguration";

    public float m_fPlayerDiameter => 2 * m_fPlayerRadius;

    /// <summary>Chosen once, when the run controller starts; <c>NONE</c> until then.</summary>
    public eABTestKeys CurrentABTest
    {
        get => m_CurrentABTest;
        set => m_CurrentABTest = value;
    }
}
