using System.Reflection;

/// <summary>
/// What a save file may hold. Files are object graphs in the [MS-NRBF] format, made only of these record classes, of
/// booleans, integers, floats and texts, and of arrays and lists.
/// </summary>
internal static class SaveFormat
{
    private static readonly Dictionary<Type, FieldInfo[]> s_Members = new[]
    {
        typeof(cSaveDataComponent_Player.cSaveDataPlayer),
        typeof(cSaveDataComponent_Player.cThemeSaveData),
        typeof(cSaveDataComponent_Stats.cSaveDataStats),
        typeof(cSaveDataComponent_Achievements.cSaveDataAchievements),
    }.ToDictionary(type => type, type => type
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .OrderBy(field => field.MetadataToken)
        .ToArray());

    public static bool IsRecord(Type type) => s_Members.ContainsKey(type);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static Type? FindRecord(string className) =>
        s_Members.Keys.FirstOrDefault(type => type.FullName == className);

    /// <summary>A record's members in the order of their declaration.</summary>
    public static FieldInfo[] MembersOf(Type record) => s_Members[record];
}
