/*
 * Names the themes that m_EnvironmentThemeBarriers assigns to levels.
 */
namespace GameEnums;

public enum eEnvironmentTheme
{
    SPRING,
    SUMMER,
    AUTUMN,
    WINTER,
    BEACH,
}
