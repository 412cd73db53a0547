using System.Globalization;
using System.Text.Json;

namespace Vantrel.RemoteData;

/// <summary>Reads JSON that came from outside into plain values, whose types the caller then tests.</summary>
public static class cRemoteJson
{
    /// <summary>
    /// The text's value, or null when it is not JSON. Objects become dictionaries in document order, arrays lists,
    /// whole numbers longs and other numbers doubles.
    /// </summary>
    public static object? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            return ToValue(document.RootElement);
        }
        // The second is how a string with half a surrogate pair is refused.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The text's object, or null when it holds none.</summary>
    public static OrderedDictionary<string, object?>? ParseObject(string text) =>
        Parse(text) as OrderedDictionary<string, object?>;

    public static bool IsJson(string text) => Parse(text) is not null;

    /// <summary>The member of that name when it is an object.</summary>
    public static OrderedDictionary<string, object?>? Child(
        this OrderedDictionary<string, object?> parent, string name) =>
        parent.GetValueOrDefault(name) as OrderedDictionary<string, object?>;

    /// <summary>The array of that name, with null for each element that is not a string; empty without one.</summary>
    public static List<string?> Strings(this OrderedDictionary<string, object?> parent, string name) =>
        parent.GetValueOrDefault(name) is List<object?> elements ? [.. elements.Select(e => e as string)] : [];

    /// <summary>The integer of that name, written as a number or a string; 0 when it is something else.</summary>
    public static int WholeNumber(this OrderedDictionary<string, object?> parent, string name, int whenAbsent) =>
        parent.TryGetValue(name, out object? value) ? cRemoteData.ToInt(AsText(value)) : whenAbsent;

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
