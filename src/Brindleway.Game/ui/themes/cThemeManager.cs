/// <summary>The ball and environment themes, and which of each is worn. Ownership lives in the player record.</summary>
public sealed class cThemeManager : Component
{
    public required cBallTheme m_DefaultBallTheme;
    public List<cBallTheme> m_BallThemes = [];
    public required cEnvironmentTheme m_DefaultEnvironmentTheme;
    public List<cEnvironmentTheme> m_EnvironmentThemes = [];

    public int GetBallCount() => m_BallThemes.Count;

    public int GetEnvronmentCount() => m_EnvironmentThemes.Count;

    public cBallTheme? GetBallThemeFromIndex(int index) => m_BallThemes.ElementAtOrDefault(index);

    public cEnvironmentTheme? GetEnvironmentThemeFromIndex(int index) => m_EnvironmentThemes.ElementAtOrDefault(index);

    protected override void OnCreate() => Main.ThemeManager = this;
}
