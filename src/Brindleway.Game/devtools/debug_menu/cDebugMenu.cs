/// <summary>The script of the debug-menu page, and the registry of the classes that it would list.</summary>
public sealed class cDebugMenu : Component
{
    /// <summary>
    /// Offers an object's annotated members to the menu. This build has no menu builder to take them.
    /// </summary>
    public static void AddDebugClass(Type type, object obj, bool all)
    {
    }
}
