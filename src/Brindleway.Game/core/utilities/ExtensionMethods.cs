/*
 * Helpers that accept null: one empties a text builder, the other caps a text's length.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

/// <summary>Small helpers for texts.</summary>
public static class ExtensionMethods
{
    public static void Clear(StringBuilder? builder) => builder?.Clear();

    /// <summary>
    /// A null length compares as false, so null comes back as null; "abcd" at 3 gives "abc".
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Truncate(this string? text, int maxLen) => text?.Length > maxLen ? text[..maxLen] : text;
}
