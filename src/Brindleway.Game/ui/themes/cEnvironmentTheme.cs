/// <summary>A theme of the store's environment tab.</summary>
public sealed class cEnvironmentTheme : cBaseTheme;
