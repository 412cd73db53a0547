using static cQualityManager;

/// <summary>Makes its node cheaper on a weak device: hidden, plainly shaded or without a shadow.</summary>
public sealed class cDisableOnQuality : Component
{
    public bool m_bDisableOnLow;

    /// <summary>Acts on low quality as well.</summary>
    public bool m_bDisableOnMedium;
    public Shader? m_ShaderToSwap;
    public bool m_bDisableShadowsOnLowEnd;

    protected override void OnCreate()
    {
        eQuality quality = Main.QualityManager.GetQualityLevel();
        (bool isLow, bool isBelowHigh) = (quality == eQuality.LOW, quality != eQuality.HIGH);
        if ((isLow && m_bDisableOnLow) || (isBelowHigh && m_bDisableOnMedium))
        {
            Node.Active = false;
        }

        Renderer? renderer = Node.Find<Renderer>();
        if (isLow && renderer is not null && m_ShaderToSwap is { } plainShader)
        {
            renderer.Material.Shader = plainShader;
            Node.Find<cMaterialTimeProperty>()?.Enabled = false;
        }

        if (isBelowHigh && m_bDisableShadowsOnLowEnd)
        {
            renderer?.ShadowRadius = 0;
        }

        Enabled = false;
    }
}
