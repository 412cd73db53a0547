using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindleway.Platform;

/// <summary>
/// Sets the fields that a JSON object names on an existing object. The text may come from outside, so only public
/// fields of plain data can be reached: numbers, switches, texts, enums, vectors, colours, and lists of those.
/// A field opts out with <see cref="JsonIgnoreAttribute"/>, and states its limits with validation attributes.
/// </summary>
public static class JsonOverwrite
{
    private static readonly Type[] s_plainTypes =
        [typeof(bool), typeof(int), typeof(float), typeof(string), typeof(Vector2), typeof(Vector3), typeof(Color)];

    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A member that does not fit is skipped with a warning, and its field keeps its value.</summary>
    public static void Apply(string json, object target)
    {
        Type type = target.GetType();
        if (Read(json.TrimStart('\uFEFF'), typeof(Dictionary<string, JsonElement>))
            is not Dictionary<string, JsonElement> members)
        {
            Log.Warning($"The values for {type.Name} are not a JSON object and were ignored.");
            return;
        }

        foreach ((string name, JsonElement element) in members)
        {
            FieldInfo? field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance);
            if (field is not null && IsOpen(field)
                && Read(element.GetRawText(), field.FieldType) is { } value && Fits(field, value))
            {
                field.SetValue(target, value);
            }
            else
            {
                Log.Warning($"{type.Name}.{name} cannot take the value it was given and keeps its own.");
            }
        }
    }

    /// <summary>
    /// The name of a field that holds a value which <see cref="Apply"/> would refuse, if there is one.
    /// </summary>
    public static string? FirstUnfitField(object target) => target.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .FirstOrDefault(field => IsOpen(field) && !Fits(field, field.GetValue(target)))?.Name;

    private static object? Read(string json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type, s_json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsOpen(FieldInfo field) =>
        !field.IsInitOnly && !field.IsDefined(typeof(JsonIgnoreAttribute)) && IsPlain(field.FieldType);

    private static bool IsPlain(Type type) =>
        type.IsEnum
        || s_plainTypes.Contains(type)
        || (type.IsSZArray && IsPlain(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            && IsPlain(type.GenericTypeArguments[0]));

    private static bool Fits(FieldInfo field, object? value) =>
        IsSound(value) && field.GetCustomAttributes<ValidationAttribute>().All(limit => limit.IsValid(value));

    private static bool IsSound(object? value) => value switch
    {
        null => false,
        float number => float.IsFinite(number),
        Vector2 vector => float.IsFinite(vector.Length()),
        Vector3 vector => float.IsFinite(vector.Length()),
        Color color => float.IsFinite(color.ToVector().Length()),
        Enum choice => Enum.IsDefined(choice.GetType(), choice),
        IList list => list.Cast<object?>().All(IsSound),
        _ => true,
    };
}
