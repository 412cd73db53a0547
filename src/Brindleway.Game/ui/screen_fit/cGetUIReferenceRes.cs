/// <summary>Tells anyone the size for which the pages are laid out.</summary>
public sealed class cGetUIReferenceRes : Component
{
    private static UiScaler? m_CanvasScaler;

    /// <summary>
    /// The result is zero until OnStart has found a scaler, so check it before dividing by it.
    /// </summary>
    public static void GetReferenceResolution(out Vector2 resolution) =>
        resolution = m_CanvasScaler?.ReferenceResolution ?? Vector2.Zero;

    /// <summary>
    /// Forgets the scaler, so callers get zero again until another instance starts.
    /// </summary>
    internal static void ResetStatics() => m_CanvasScaler = null;

    protected override void OnStart()
    {
        m_CanvasScaler = Node.Find<UiScaler>();
        if (m_CanvasScaler is null)
        {
            Log.Error("Attach this script to the 'UI' object in Main Scene");
        }
    }
}
