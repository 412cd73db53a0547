// The sea travels with the camera, and blends to the colours of each new theme.
public sealed partial class cCameraManager
{
    // The three colours of a water material.
    public const string EDGE_ID = "_Edge_Colour";
    public const string WATER_ID = "Color_A29CF8D6";
    public const string TOP_ID = "Color_75539DDE";

    private const float SeaLevel = -0.5f;
    /// <summary>
    /// Any value that is not above zero keeps StepWaterColor idle.
    /// </summary>
    private const float NoBlend = -1;

    /// <summary>
    /// The index of an ID here is also the index of its colour pair in m_WaterBlend.
    /// </summary>
    private static readonly string[] ms_WaterColorIds = [EDGE_ID, WATER_ID, TOP_ID];

    public Node? m_WaterPlane;

    /// <summary>The sea's own material, which is written to. It is none of the themes'.</summary>
    public required Material m_WaterMaterial;
    /// <summary>
    /// In seconds. Zero or less makes every colour change instant, which also keeps StepWaterColor
    /// from dividing by zero.
    /// </summary>
    public required float m_fWaterColorChangeDuration;

    /// <summary>The flat sea of the capture page.</summary>
    public required Material m_CMWaterMaterial;
    public required MeshRenderer m_WaterRenderer;

    private readonly (Color Start, Color Target)[] m_WaterBlend = new (Color, Color)[ms_WaterColorIds.Length];
    private float m_fWaterColorChangeTimer = NoBlend;

    private static Material ThemeWater => Main.LevelGenerator.m_CurrentEnvironmentThemeData.m_WaterMaterial;

    /// <summary>
    /// Follows the camera's target rather than its eased position, and replaces the height with
    /// SeaLevel.
    /// </summary>
    public void UpdateWaterPosition() => m_WaterPlane?.Position = m_TargetPosition with { Y = SeaLevel };

    public void SetWaterColor(Material target, bool bInstant)
    {
        for (int i = 0; i < m_WaterBlend.Length; i++)
        {
            // The start is whatever the sea shows now, so a theme that changes in mid-blend
            // carries on from the mixed colour without a jump.
            m_WaterBlend[i] = (m_WaterMaterial.GetColor(ms_WaterColorIds[i]), target.GetColor(ms_WaterColorIds[i]));
        }

        bool blends = !bInstant && m_fWaterColorChangeDuration > 0;
        m_fWaterColorChangeTimer = blends ? m_fWaterColorChangeDuration : NoBlend;
        // Progress 0 leaves the starting colours on the material; 1 puts the target colours there
        // at once.
        PaintWater(blends ? 0 : 1);
    }

    public void SetWaterMaterial(bool bCMWater) =>
        m_WaterRenderer.Material = bCMWater ? m_CMWaterMaterial : m_WaterMaterial;

    public void SetCMWaterColor(Color color) => m_CMWaterMaterial.Color = color;

    private void StepWaterColor()
    {
        if (m_fWaterColorChangeTimer > 0)
        {
            m_fWaterColorChangeTimer -= Time.PhysicsStep;
            // With a duration of 2 and 0.5 seconds left, progress is 0.75. The last step takes the
            // timer to zero or below, so progress reaches at least 1 before the blend stops.
            PaintWater(1 - (m_fWaterColorChangeTimer / m_fWaterColorChangeDuration));
        }
    }

    private void PaintWater(float progress)
    {
        for (int i = 0; i < m_WaterBlend.Length; i++)
        {
            (Color start, Color target) = m_WaterBlend[i];
            m_WaterMaterial.SetColor(ms_WaterColorIds[i], Color.Lerp(start, target, progress));
        }
    }
}
