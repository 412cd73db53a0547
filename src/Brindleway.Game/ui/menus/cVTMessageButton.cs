/// <summary>Marks a button of the developer's message.</summary>
public sealed class cVTMessageButton : Component;
