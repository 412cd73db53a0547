/// <summary>The effects that <see cref="cEffectManager"/> knows. This game has none.</summary>
public enum eEffectTypes
{
    NONE = -1,
    COUNT,
}
