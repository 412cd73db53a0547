/// <summary>Spins its node in the plane of the screen.</summary>
public sealed class cRotate : Component
{
    public Vector3 m_Rotation;

    /// <summary>Degrees a second.</summary>
    public float m_fSpeed = 360;

    protected override void OnFrame()
    {
        m_Rotation.Z = Maths.Wrap(m_Rotation.Z + (Time.Delta * m_fSpeed), 360);
        Node.LocalAngles = m_Rotation;
    }
}
