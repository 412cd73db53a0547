/// <summary>An effect that <see cref="cEffectManager"/> keeps copies of.</summary>
public sealed class cGameEffect
{
    /// <summary>Makes a node with a <see cref="cEffectType"/>.</summary>
    public required Func<Node> m_Effect;
    public int m_Copies;

    /// <summary>The effect appears at its template's height, wherever it is spawned.</summary>
    public bool m_RetainHeight;
    public float m_fOriginalHeight;
}
