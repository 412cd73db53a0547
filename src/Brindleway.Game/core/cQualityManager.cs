/// <summary>
/// Chooses how finely and how often the game is drawn. It opens with the loading scene and outlives it.
/// </summary>
public sealed class cQualityManager : Component
{
    public const string QualityKey = "prefs_key_quality_level";
    public const string BatterySaverKey = "prefs_key_battery_saver";

    /// <summary>Seconds that the loading page allows, by quality.</summary>
    public float m_DefaultLowTimer = 30;
    public float m_DefaultMediumTimer = 18;
    public float m_DefaultHighTimer = 14;
    public float m_CurrentDefaultTimer = 14;

    private const int FullFrameRate = 60;
    private const int BatterySaverFrameRate = 30;

    /// <summary>
    /// Holds a value before OnCreate runs, but OnCreate replaces it with the saved quality, or
    /// MEDIUM when none is saved.
    /// </summary>
    private eQuality m_CurrentQuality = eQuality.HIGH;
    private (int Width, int Height) m_OriginalResolution;

    /// <summary>
    /// These numbers are stored in the preferences and added to ANDROID_LOW, so reordering them
    /// would change the meaning of saved settings.
    /// </summary>
    public enum eQuality
    {
        LOW,
        MEDIUM,
        HIGH,
    }

    /// <summary>The rows of the platform's quality table.</summary>
    public enum eQualitySettings
    {
        IOS_LOW,
        IOS_MEDIUM,
        IOS_HIGH,
        ANDROID_LOW,
        ANDROID_MEDIUM,
        ANDROID_HIGH,
    }

    public eQuality GetQualityLevel() => m_CurrentQuality;

    /// <summary>Applies a quality and remembers it.</summary>
    public void SetQualityLevel(eQuality quality)
    {
        m_CurrentQuality = quality;
        // Both enums run from low to high, which lets an offset find the row: MEDIUM is 1 and
        // ANDROID_LOW is 3, giving 4, ANDROID_MEDIUM.
        Screen.QualityLevel = (int)eQualitySettings.ANDROID_LOW + (int)quality;
        ChangeResolutionBasedOnQuality();
        UpdateTargetFrameRate();
        Preferences.SetInt(QualityKey, (int)quality);
        Preferences.Save();
        // The UI manager may not exist yet when OnCreate applies the saved quality, hence the null
        // check.
        Main.UIManager?.RecalculateUIBorders();
    }

    public void SetupDefaultQuality() => SetQualityLevel(eQuality.MEDIUM);

    public void AdjustQualityBasedOnDeviceScore(float score)
    {
        cTweakablesManager tweakables = Main.TweakablesManager;
        // Both comparisons are strict, so a score equal to either limit gives MEDIUM.
        eQuality quality = score < tweakables.m_fAndroidLowDeviceScore ? eQuality.LOW
            : score > tweakables.m_fAndroidHighDeviceScore ? eQuality.HIGH
            : eQuality.MEDIUM;
        SetQualityLevel(quality);
        Log.Info(FormattableString.Invariant($"AdjustedQuality based on score: {score} Quality {quality}"));
        Log.Info(FormattableString.Invariant($"Device rating score {score}"));
    }

    public void UpdateTargetFrameRate()
    {
        DebugExtensions.LogQuality($"Start framerate: {Screen.TargetFrameRate}");
        if (!Preferences.Has(BatterySaverKey))
        {
            // Writes the default out, so the key exists from the first call on.
            Preferences.SetInt(BatterySaverKey, 0);
        }

        Screen.TargetFrameRate = Preferences.GetInt(BatterySaverKey) != 0 ? BatterySaverFrameRate : FullFrameRate;
        DebugExtensions.LogQuality($"Target framerate: {Screen.TargetFrameRate}");
    }

    public float GetQualityDefaultTimer(eQuality quality) => quality switch
    {
        eQuality.LOW => m_DefaultLowTimer,
        eQuality.MEDIUM => m_DefaultMediumTimer,
        _ => m_DefaultHighTimer,
    };

    public float GetDefaultLoadingTimer() => m_CurrentDefaultTimer;

    public void SetDynamicRenderScale(float scale) => Screen.RenderScale = scale;

    protected override void OnCreate()
    {
        Main.QualityManager = this;
        World.KeepAcrossScenes(Node);
        Rng.Seed(Time.LocalNow.Millisecond);
        // Must come before SetQualityLevel, which divides by this height when it works out the
        // render scale.
        m_OriginalResolution = (Screen.Width, Screen.Height);
        int saved = Preferences.GetInt(QualityKey, (int)eQuality.MEDIUM);
        // A stored number outside the enum is pulled to the nearest end; 7 becomes HIGH.
        SetQualityLevel((eQuality)Math.Clamp(saved, (int)eQuality.LOW, (int)eQuality.HIGH));
    }

    /// <summary>
    /// Large screens and lower qualities each ask for fewer pixels; the render scale goes half of the way.
    /// </summary>
    private void ChangeResolutionBasedOnQuality()
    {
        // A width of exactly 1080 still keeps the full size.
        float forScreen = m_OriginalResolution.Width switch
        {
            >= 2160 => 0.5f,
            > 1080 => 0.75f,
            _ => 1,
        };
        float forQuality = m_CurrentQuality switch
        {
            eQuality.LOW => 0.5f,
            eQuality.MEDIUM => 0.75f,
            _ => 1,
        };
        int height = (int)((int)(m_OriginalResolution.Height * forScreen) * forQuality);
        // For 1440 by 2560 at MEDIUM, the height goes to 1920 and then to 1440. That is 0.5625 of
        // the original, and halfway back to 1 gives a scale of 0.78125.
        Screen.RenderScale = (((float)height / m_OriginalResolution.Height) + 1) * 0.5f;
    }
}
