/// <summary>Decides when the player may be asked to allow notifications. It sits on the manager's node.</summary>
public abstract class cLocalNotificationManagerRules : Component
{
    public abstract void SetupRules();

    public abstract bool PassRulesForFirstRequest();

    /// <summary>For a player who has said no before.</summary>
    public abstract bool PassRulesForReRequest();
}
