/// <summary>Holds a picture and the camera places for staged screenshots. It has no behaviour.</summary>
public sealed class cScreenshotManager : Component
{
    public Texture? m_R2Tex;
    public List<Vector3> m_CameraWorldPositions = [];
}
