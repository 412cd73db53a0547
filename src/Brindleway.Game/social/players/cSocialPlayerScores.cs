namespace Vantrel.VTSocial;

/// <summary>One score slot of a player.</summary>
public sealed class cSocialPlayerScores
{
    /// <summary>No additional data, or no rank reported.</summary>
    public const int None = -1;

    public int Score { get; set; }

    public int AdditionalData { get; set; } = None;

    /// <summary>The rank that the game service reported; 1 is the best.</summary>
    public int NativeRank { get; set; } = None;

    internal void Set(int score, int additionalData, int nativeRank) =>
        (Score, AdditionalData, NativeRank) = (score, additionalData, nativeRank);

    internal void Clear() => Set(0, None, None);

    internal bool IsBetterRank(int rank) => rank != None && (NativeRank == None || rank < NativeRank);
}
