/*
 * Grades the stages of a level in m_LevelDifficultyPattern.
 */
namespace GameEnums;

public enum eLevelDifficulties
{
    EASY,
    MEDIUM,
    HARD,
}
