/// <summary>
/// Keeps the blade's collider between the two balls. It must be created after the walker, to move after it.
/// </summary>
public sealed class cPlayerLine : Component
{
    /// <summary>Left unset, it is the walker that the blade hangs under.</summary>
    public cPlayer m_Player = null!;
    public required MovingCollider m_Collider;

    protected override void OnCreate() => m_Player ??= Node.FindInParents<cPlayer>()!;

    protected override void OnPhysicsStep()
    {
        Vector3 ballA = m_Player.m_BallA.m_BallTransform.Position;
        Vector3 ballB = m_Player.m_BallB.m_BallTransform.Position;
        Node.Position = (ballA + ballB) / 2;
        Node.LookAt(ballB);
        m_Collider.Height = Vector3.Distance(ballA, ballB);
    }
}
