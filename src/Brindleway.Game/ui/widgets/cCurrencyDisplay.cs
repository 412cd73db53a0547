/// <summary>Shows a coin count in the text on its node.</summary>
public sealed class cCurrencyDisplay : Component
{
    public static void RefreshAll()
    {
    }
}
