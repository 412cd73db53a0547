/// <summary>Drives the gameplay camera.</summary>
public sealed partial class cCameraManager : Component
{
    public required Camera m_MainCamera;
    public float m_fTargetOrthoSize;
    public float m_fOriginalOrthoSize;

    public void SetPlayerTrackerOrtho(int size) => m_fTargetOrthoSize = m_fOriginalOrthoSize = size;

    public void SetWaterMaterial(bool bCMWater)
    {
    }

    public void SetCMWaterColor(Color color)
    {
    }

    protected override void OnCreate() => Main.CameraManager = this;
}
