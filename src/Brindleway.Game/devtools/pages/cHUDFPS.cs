/// <summary>Marks the place of a frame-rate readout. It does nothing, and never stores itself in the locator.</summary>
public sealed class cHUDFPS : Component;
