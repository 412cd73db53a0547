/// <summary>The kinds of pickup. This game has none.</summary>
public enum ePickupType
{
    NOT_SET = -1,
    COUNT,
}
