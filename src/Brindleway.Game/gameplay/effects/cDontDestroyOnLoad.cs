/// <summary>Its node outlives the scene that it came with.</summary>
public sealed class cDontDestroyOnLoad : Component
{
    protected override void OnCreate() => World.KeepAcrossScenes(Node);
}
