/// <summary>Holds the one agent of the platform's game service.</summary>
public static class cNativeSocial
{
    /// <summary>
    /// Null once an agent has registered; DoAfterAgentIsSet takes that as the sign to run actions
    /// at once.
    /// </summary>
    private static List<Action>? g_WaitingList = [];
    private static NativeSocialAgent g_Agent = new NoNativeSocialAgent();

    public static NativeSocialAgent Agent => g_Agent;

    /// <summary>A platform's agent has registered.</summary>
    public static bool AgentSet => g_Agent is not NoNativeSocialAgent;

    public static void setAgent(NativeSocialAgent manager)
    {
        if (manager == g_Agent)
        {
            return;
        }

        if (AgentSet)
        {
            throw new InvalidOperationException(
                "More than 1 attempt to register an agent for native social network operations");
        }

        // The agent is stored and the list dropped before the actions run. An action can thus use
        // the new agent, and one that calls DoAfterAgentIsSet runs its own action at once instead
        // of adding to the list being walked, which would throw.
        g_Agent = manager;
        List<Action>? waiting = g_WaitingList;
        g_WaitingList = null;
        waiting?.ForEach(action => action());
    }

    /// <summary>
    /// On a platform where no agent registers, the action stays in the list and does not run.
    /// </summary>
    public static void DoAfterAgentIsSet(Action action)
    {
        if (g_WaitingList is null)
        {
            action();
        }
        else
        {
            g_WaitingList.Add(action);
        }
    }

    internal static void ResetStatics()
    {
        g_WaitingList = [];
        g_Agent = new NoNativeSocialAgent();
    }
}
