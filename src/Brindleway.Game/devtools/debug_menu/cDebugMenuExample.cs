/// <summary>Marks the example category of the debug menu. It has no members to list.</summary>
public sealed class cDebugMenuExample : Component;
