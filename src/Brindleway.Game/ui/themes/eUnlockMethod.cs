/// <summary>How the store lets a player come to own a theme.</summary>
public enum eUnlockMethod
{
    InGameCurrency,
    FacebookLike,
    InstgramLike,
    TwitterLike,
    VideoWatches,
}
