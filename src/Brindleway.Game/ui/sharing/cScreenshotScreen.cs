/// <summary>Shows a picture that was taken of the game.</summary>
public sealed class cScreenshotScreen : Component, IAwake
{
    public required UiImage m_ScreenshotImage;

    public void OnAwake() { }

    public void SetRenderTexture(Texture texture) => m_ScreenshotImage.Texture = texture;
}
