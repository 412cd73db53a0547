/// <summary>The signal colours of the developer pages.</summary>
public static class DebugColors
{
    public static Color Red => new(1, 0, 0);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Green => new(0, 1, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Of(bool bGood) => bGood ? Green : Red;
}
