/// <summary>The counters to which pickups fly. This game has none.</summary>
public enum ePickupDestination
{
    NOT_SET = -1,
    COUNT,
}
