public sealed partial class cGameplayConfiguration
{
    /// <summary>
    /// The experiments, past and present. The settings page shows the number, so numbers never change.
    /// </summary>
    public enum eABTestKeys
    {
        /// <summary>
        /// Being zero, this is also what m_CurrentABTest holds before a key is chosen.
        /// </summary>
        NONE = 0,
        /// <summary>
        /// Retired, because LiveABTests does not list it: KeyForCohort turns the cohort "NEW_UI"
        /// into NONE, while "NEW_UI_V2" gives key 42.
        /// </summary>
        NEW_UI = 1,
        ROCKS = 2,
        FEVER_FLOWERS = 3,
        LONGER_WALKER = 4,
        NEW_SPRING_COLOR = 5,
        BARRIERS = 6,
        MID_LEVEL_INTERSTITIAL = 7,
        /// <summary>
        /// For a live key such as this one the name matters as much as the number. KeyForCohort
        /// compares it with the cohort letter by letter, case included, so after a rename the old
        /// cohort name would fall back to NONE.
        /// </summary>
        EVERY_ISLAND_INTERSTITIAL_30 = 8,
        EVERY_ISLAND_INTERSTITIAL_45 = 9,
        TOP_BANNER_AD = 10,
        HIGH_DENSITY_GRASS = 11,
        LEVEL_COMPLETE_FLOWERS = 12,
        CLOSER_FEVER_GEMS = 13,
        NEW_CAMERA_ANGLE = 14,
        EXTENDED_FEVER_MODE = 15,
        THREE_ISLAND_LEVELS = 16,
        RV_ON_EVERY_DEATH = 17,
        SHARING = 18,
        SAVE_ISLAND = 19,
        WATER_GRASS = 20,
        INVERSE_ISLAND_DIFFICULTY = 21,
        FASTER_WALKER = 22,
        CARRY_OVER_FEVER = 23,
        /// <summary>
        /// The numbers skip 24. Closing the gap would shift the keys that follow.
        /// </summary>
        SNOWBALLING = 25,
        INITIAL_ISLAND_ONBOARDING = 26,
        CONTROLS_TUTORIAL = 27,
        OVERHANG_DEATH = 28,
        AUTO_COMPLETE_WHEN_CLOSE = 29,
        BEACH = 30,
        EVERY_ISLAND_INTERSTITIAL_60 = 31,
        FIRST_INTERSTITIAL_DELAY_120 = 32,
        /// <summary>
        /// Under this key cCameraManager.Restart also paints the water of the current theme at
        /// once.
        /// </summary>
        THEME_CHANGE_EVERY_ISLAND = 33,
        IN_WORLD_SCORE_POPUPS = 34,
        SMALLER_ISLANDS = 35,
        BALLOONS = 36,
        MODIFIED_FEVER = 37,
        RUNNER_GAMEPLAY = 38,
        LEVELS_COUNTDOWN = 39,
        SHRINKING_WALKER = 40,
        JOYSTICK_CONTROLS = 41,
        NEW_UI_V2 = 42,
        /// <summary>
        /// The highest number so far, so a new key takes 44. It plays only once it is listed in
        /// LiveABTests too.
        /// </summary>
        MULTI_HIT_ROCKS = 43,
    }

    /// <summary>The experiments that still run. Every other key is retired and plays as <c>NONE</c>.</summary>
    public static IReadOnlyList<eABTestKeys> LiveABTests { get; } =
    [
        eABTestKeys.EVERY_ISLAND_INTERSTITIAL_30,
        eABTestKeys.FASTER_WALKER,
        eABTestKeys.EVERY_ISLAND_INTERSTITIAL_60,
        eABTestKeys.FIRST_INTERSTITIAL_DELAY_120,
        eABTestKeys.THEME_CHANGE_EVERY_ISLAND,
        eABTestKeys.IN_WORLD_SCORE_POPUPS,
        eABTestKeys.LEVELS_COUNTDOWN,
        eABTestKeys.SHRINKING_WALKER,
        eABTestKeys.JOYSTICK_CONTROLS,
        eABTestKeys.NEW_UI_V2,
        eABTestKeys.MULTI_HIT_ROCKS,
    ];

    /// <summary>The live key that is named exactly like the cohort, or else <c>NONE</c>.</summary>
    public static eABTestKeys KeyForCohort(string? cohort) =>
        LiveABTests.FirstOrDefault(key => key.ToString() == cohort, eABTestKeys.NONE);
}
