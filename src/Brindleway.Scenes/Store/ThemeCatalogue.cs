namespace Brindleway.Scenes;

/// <summary>What the store sells, in the order of its shelves. The first of each kind is owned from the start.</summary>
internal static class ThemeCatalogue
{
    public static cThemeManager NewManager()
    {
        List<cBallTheme> balls =
        [
            new() { m_sID = "ball_classic", m_iCurrencyPrice = 0 },
            new() { m_sID = "ball_beach", m_iCurrencyPrice = 100 },
        ];
        List<cEnvironmentTheme> environments =
        [
            new() { m_sID = "world_spring", m_iCurrencyPrice = 0 },
            new() { m_sID = "world_summer", m_iCurrencyPrice = 120 },
        ];
        return new cThemeManager
        {
            m_BallThemes = balls,
            m_DefaultBallTheme = balls[0],
            m_EnvironmentThemes = environments,
            m_DefaultEnvironmentTheme = environments[0],
        };
    }
}
