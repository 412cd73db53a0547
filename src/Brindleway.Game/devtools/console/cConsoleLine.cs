/// <summary>One message of the debug console.</summary>
public sealed class cConsoleLine : cDebugLineRow
{
    public override void Setup(int index)
    {
        if (Main.DebugConsole is { m_bDisabled: false } console)
        {
            Show(index, console.GetLog(index), console.GetColor(index));
        }
    }
}
