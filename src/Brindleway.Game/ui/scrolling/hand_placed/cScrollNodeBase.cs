/// <summary>What a <see cref="cScrollNodePooler"/> puts on a holder that is in view.</summary>
public class cScrollNodeBase : Component
{
    public enum eType
    {
        LEVEL,
        GATE,
        UNLOCKABLE,
    }

    public enum eState
    {
        LOCKED,
        UNLOCKING,
        UNLOCKED,
    }

    public eType m_Type { get; init; }

    public eState m_State { get; private set; }

    public virtual void SetState(eState newState)
    {
        if (newState == m_State)
        {
            Log.Warning("[cScrollNodeBase] SetState: Trying to set a state which is already active. ()");
            return;
        }

        if (!Enum.IsDefined(m_State))
        {
            Log.Error($"[cScrollNodeBase] SetState: Unhandled previous state: {m_State}!");
        }

        m_State = newState;
        if (!Enum.IsDefined(newState))
        {
            Log.Error($"[cScrollNodeBase] SetState: Unhandled new state: {newState}!");
        }
    }

    /// <param name="generalIndex">The holder's place among all holders.</param>
    /// <param name="typeIndex">Its place among those of its type.</param>
    public virtual void Setup(int generalIndex, int typeIndex)
    {
    }
}
