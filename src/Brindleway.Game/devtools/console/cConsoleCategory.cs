/// <summary>One category of the debug console.</summary>
public sealed class cConsoleCategory : cDebugCategoryRow
{
    public override void Setup(int index)
    {
        // While the console is disabled, the row keeps what it had.
        if (Main.DebugConsole is { m_bDisabled: false } console)
        {
            Show(
                index,
                console.GetCategoryNameFromDisplayIndex(index),
                console.GetCategoryEnabled(index),
                console.GetCategoryColorFromDisplayIndex(index));
        }
    }

    /// <summary>
    /// Passes the display position that Show stored; the console finds the category's id from it.
    /// </summary>
    protected override bool Toggle() => Main.DebugConsole.ToggleCategory(m_iIndex);
}
