/// <summary>Reads "id,user name,avatar", which some services send with an under-age field before the avatar.</summary>
internal static class PlayerMessage
{
    /// <returns>The record that the player registry takes; null when the id or a field is missing.</returns>
    public static Dictionary<string, string>? Parse(string argument, bool hasUnderageField)
    {
        // The user name may hold commas, so the fields after it are counted from the end.
        string[] fields = argument.Split(',');
        int fieldsAfterName = hasUnderageField ? 2 : 1;
        if (fields.Length < 2 + fieldsAfterName || fields[0].Length == 0)
        {
            return null;
        }

        return new Dictionary<string, string>
        {
            ["id"] = fields[0],
            ["username"] = string.Join(',', fields[1..^fieldsAfterName]),
            ["underage"] = hasUnderageField ? fields[^2] : "FALSE",
            ["avatar"] = fields[^1],
        };
    }
}
