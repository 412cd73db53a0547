/// <summary>
/// One element of a <see cref="cScrollFixedNodePooler"/>. It shows many entries in the course of its life.
/// </summary>
public abstract class cRepeatingElementBase : Component
{
    /// <summary>The element now stands for that entry.</summary>
    public abstract void Setup(int index);
}
