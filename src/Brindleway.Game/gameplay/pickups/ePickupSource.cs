/// <summary>The places from which pickups burst. This game has none.</summary>
public enum ePickupSource
{
    NOT_SET = -1,
    COUNT,
}
