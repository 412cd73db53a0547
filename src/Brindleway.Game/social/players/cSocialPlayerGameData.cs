/*
 * Holds the highest level in memory and passes it through a dictionary for syncing, where an
 * incoming value goes through the same update rules and can raise the level but not lower it.
 */
using System.Globalization;

namespace Vantrel.VTSocial;

/// <summary>What is known of a player's game beside the scores.</summary>
public sealed class cSocialPlayerGameData
{
    public enum eUpdateDataRules
    {
        ALWAYS,
        ONLY_IF_LARGER,
        ONLY_IF_SMALLER,
    }

    public const string m_HighestLevelKey = "HighestLevel";

    private int m_HighestLevel;

    public int GetHighestLevel() => m_HighestLevel;

    public void ClearData() => m_HighestLevel = 0;

    public void CopyData(cSocialPlayerGameData? other) => m_HighestLevel = other?.m_HighestLevel ?? m_HighestLevel;

    /// <summary>
    /// With 7 held, a 5 leaves 7 under ONLY_IF_LARGER and gives 5 under the other two rules.
    /// </summary>
    public void UpdateHighestLevel(int value, eUpdateDataRules rule) => m_HighestLevel = rule switch
    {
        eUpdateDataRules.ONLY_IF_LARGER => Math.Max(m_HighestLevel, value),
        eUpdateDataRules.ONLY_IF_SMALLER => Math.Min(m_HighestLevel, value),
        _ => value,
    };

    public Dictionary<string, object> GetDataForSync() => new() { [m_HighestLevelKey] = m_HighestLevel };

    public void UpdateDataFromSync(IReadOnlyDictionary<string, object> data)
    {
        if (data.TryGetValue(m_HighestLevelKey, out object? level))
        {
            // Convert turns a null into 0, which the larger-only rule then ignores unless the held
            // level is negative.
            UpdateHighestLevel(Convert.ToInt32(level, CultureInfo.InvariantCulture), eUpdateDataRules.ONLY_IF_LARGER);
        }
    }
}
