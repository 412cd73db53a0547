using System.Globalization;
using System.Text.Json;

namespace Vantrel.RemoteData;

/// <summary>Reads JSON that came from outside into plain values, whose types the caller then tests.</summary>
public static class cRemoteJson
{
    /// <summary>
    /// The text's object, members in document order, or null when it holds none. Arrays become lists, whole numbers
    /// longs and other numbers doubles.
    /// </summary>
    public static OrderedDictionary<string, object?>? ParseObject(string text) =>
        TryParse(text, out object? value) ? value as OrderedDictionary<string, object?> : null;

    public static bool TryParse(string text, out object? value)
    {
        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            value = ToValue(document.RootElement);
            return true;
        }
        // The second is how a string with half a surrogate pair is refused.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            value = null;
            return false;
        }
    }

    /// <summary>The member of that name when it is an object.</summary>
    public static OrderedDictionary<string, object?>? Child(
        this OrderedDictionary<string, object?> parent, string name) =>
        parent.GetValueOrDefault(name) as OrderedDictionary<string, object?>;

    /// <summary>The array of that name, with null for each element that is not a string; empty without one.</summary>
    public static List<string?> Strings(this OrderedDictionary<string, object?> parent, string name) =>
        parent.GetValueOrDefault(name) is List<object?> elements ? [.. elements.Select(e => e as string)] : [];

    /// <summary>A string as it stands, a number in decimal, and anything else as the empty text.</summary>
    public static string AsText(object? value) =>
        value is string or long or double ? Convert.ToString(value, CultureInfo.InvariantCulture)! : "";

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToObject(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out long whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static OrderedDictionary<string, object?> ToObject(JsonElement element)
    {
        OrderedDictionary<string, object?> members = [];
        foreach (JsonProperty member in element.EnumerateObject())
        {
            members[member.Name] = ToValue(member.Value);
        }

        return members;
    }
}
