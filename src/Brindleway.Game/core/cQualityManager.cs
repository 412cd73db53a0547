/// <summary>Chooses how richly the game is drawn.</summary>
public sealed class cQualityManager : Component
{
    public enum eQuality
    {
        LOW,
        MEDIUM,
        HIGH,
    }
}
