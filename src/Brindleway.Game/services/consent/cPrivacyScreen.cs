/// <summary>The privacy page's script: it scales the page, which is drawn for 640 by 1136, to the canvas.</summary>
public sealed class cPrivacyScreen : Component, IAwake
{
    public Vector2 m_InitialResScale = new(640, 1136);

    public void OnAwake() => Main.PrivacyScreen = this;

    protected override void OnStart()
    {
        if (Node.FindInParents<UiScaler>() is not { } scaler)
        {
            Log.Error("No canvas scaler found!");
            return;
        }

        Vector2 ratio = scaler.ReferenceResolution / m_InitialResScale;
        float scale = Math.Min(ratio.X, ratio.Y);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
