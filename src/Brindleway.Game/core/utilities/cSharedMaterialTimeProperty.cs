/// <summary>Runs the clocks that shaders animate by: one for each listed material, and one for all.</summary>
public sealed class cSharedMaterialTimeProperty : Component
{
    public bool m_UseGlobalValue;
    public string m_GlobalPropertyName = "_MaterialTime";
    public float m_GlobalTimeMultiplier = 1;
    public float m_GlobalMaxTime = 1;
    public List<cMaterialSetup> m_SharedMaterials = [];

    private float m_GlobalTime;

    protected override void OnFrame()
    {
        // The materials' clocks run whether or not the global one is switched on.
        foreach (cMaterialSetup setup in m_SharedMaterials)
        {
            setup.Advance(Time.Delta);
        }

        if (m_UseGlobalValue)
        {
            m_GlobalTime = Wrapped(m_GlobalTime + (Time.Delta * m_GlobalTimeMultiplier), m_GlobalMaxTime);
            ShaderProperties.Global.SetFloat(m_GlobalPropertyName, m_GlobalTime);
        }
    }

    /// <summary>
    /// Keeps the overshoot, so a loop doesn't lose time at its end: 1.05 with a max of 1 becomes
    /// 0.05.
    /// </summary>
    private static float Wrapped(float time, float max) => time > max ? time - max : time;

    /// <summary>
    /// A material's clock. It loops, or with an interval it rests at its end for that long between runs.
    /// </summary>
    public sealed class cMaterialSetup
    {
        public required Material m_SharedMaterial;
        public string m_PropertyName = "_MaterialTime";
        public float m_TimeMax = 1;
        public float m_CurrentTime;
        public float m_TimeMultiplier = 1;
        public float m_TimeInterval;

        /// <summary>
        /// Seconds of rest left. While it is above 0, m_CurrentTime stands still at its end.
        /// </summary>
        private float m_IntervalTimer;

        internal void Advance(float seconds)
        {
            if (m_TimeInterval <= 0)
            {
                m_CurrentTime = Wrapped(m_CurrentTime + (seconds * m_TimeMultiplier), m_TimeMax);
            }
            else if (m_IntervalTimer > 0)
            {
                m_IntervalTimer = MathF.Max(0, m_IntervalTimer - seconds);
                // The frame that ends the rest puts the clock back to 0; the next run starts
                // moving on the frame after.
                m_CurrentTime = m_IntervalTimer > 0 ? m_CurrentTime : 0;
            }
            else
            {
                // Clamped rather than wrapped, so that the rest is spent exactly at m_TimeMax.
                m_CurrentTime = MathF.Min(m_CurrentTime + (seconds * m_TimeMultiplier), m_TimeMax);
                // Reaching the end starts the rest. With a max of 1, an interval of 2 and a
                // multiplier of 1, the clock climbs for one second and then holds 1 for two.
                m_IntervalTimer = m_CurrentTime < m_TimeMax ? 0 : m_TimeInterval;
            }

            m_SharedMaterial.SetFloat(m_PropertyName, m_CurrentTime);
        }
    }
}
