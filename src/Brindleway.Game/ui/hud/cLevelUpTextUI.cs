/// <summary>The banner that opens a level, with a cheer.</summary>
public sealed class cLevelUpTextUI : Component
{
    private static readonly string[] s_Cheers = ["Amazing!", "Great Job!", "Well Done!", "Mow-tastic!", "Nice!"];

    public required UiText m_LevelFlavourText;
    public required UiText m_LevelNumberText;
    public required Curve m_ScaleCurve;
    public float m_fScaleDuration = 0.5f;

    private float m_fScaleTimer;

    /// <param name="number">The level, or under the countdown the levels to go.</param>
    public void Trigger(int number)
    {
        // Shows the banner and restarts its scaling, even if it is already up.
        Node.Active = true;
        m_LevelFlavourText.Text = s_Cheers[Rng.Range(0, s_Cheers.Length)];
        m_LevelNumberText.Text = Caption(number);
        m_fScaleTimer = m_fScaleDuration;
        // Poses at once, so that the banner doesn't appear for a frame at the scale it had before.
        Pose(0);
    }

    public void Hide()
    {
        Node.Active = false;
        Pose(1);
    }

    protected override void OnFrame()
    {
        if (m_fScaleTimer > 0)
        {
            // Unscaled time keeps the banner growing while game time is slowed or stopped. With a
            // duration of 0.5 and 0.125 left on the timer, progress is 1 - 0.25 = 0.75.
            m_fScaleTimer = Math.Max(0, m_fScaleTimer - Time.UnscaledDelta);
            Pose(1 - (m_fScaleTimer / m_fScaleDuration));
        }
    }

    private static string Caption(int number)
    {
        if (Main.ABTest != cGameplayConfiguration.eABTestKeys.LEVELS_COUNTDOWN)
        {
            return $"{Localization.Translate("UI/HUD/Level")} {number}";
        }

        // One level to go has its own wording, since the plural phrase wouldn't fit.
        return Localization.Format(number == 1 ? "UI/HUD/Only1LevelToGo" : "UI/HUD/OnlyXLevelsToGo", number);
    }

    private void Pose(float progress) => Node.LocalScale = new Vector3(m_ScaleCurve.Evaluate(progress));
}
