/// <summary>
/// The service locator. Every manager and major page stores itself here when it is created, and all other code
/// reaches it from here. The order of the main scene's list guarantees that a field is filled before it is read.
/// </summary>
public static class Main
{
    // Application core

    // Gameplay

    // Audio and pickups

    // Page framework and HUD

    // Pages, themes and the store
    public static cThemeManager ThemeManager { get; set; } = null!;
    public static cCMScreen CM { get; set; } = null!;

    // Remote data

    // Services

    // Social

    // Developer tools

    internal static void ResetStatics()
    {
        foreach (var property in typeof(Main).GetProperties().Where(property => property.CanWrite))
        {
            property.SetValue(null, null);
        }
    }
}
