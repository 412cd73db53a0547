/// <summary>A UI element from which pickups can burst.</summary>
public sealed class cPickupSource : Component
{
    public ePickupSource m_PickupSource = ePickupSource.NOT_SET;

    protected override void OnCreate() => Main.PickupManager.RegisterPickupSource(this);
}
