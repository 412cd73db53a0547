/// <summary>One entry of the user history.</summary>
public sealed class cUserHistoryLine : cDebugLineRow
{
    public override void Setup(int index)
    {
        if (Main.UserHistoryManager is { } history)
        {
            Show(index, history.GetHistoryLine(index), history.GetHistoryLineColor(index));
        }
    }
}
