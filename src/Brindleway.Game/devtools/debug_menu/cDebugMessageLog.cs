/// <summary>Marks the place of the debug menu's message log. Nothing in this build writes to it.</summary>
public sealed class cDebugMessageLog : Component;
