/// <summary>A theme of the store's ball tab.</summary>
public sealed class cBallTheme : cBaseTheme;
