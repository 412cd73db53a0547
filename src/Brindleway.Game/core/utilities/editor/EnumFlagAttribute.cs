/// <summary>Asks a scene editor to show a field of flags as switches, in so many columns.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(int columnCount) : Attribute
{
    public int columnCount { get; } = columnCount;
}
