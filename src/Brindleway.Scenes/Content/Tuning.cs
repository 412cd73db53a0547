/*
 * Turns the text of tuning.json into a gameplay configuration, or throws InvalidDataException when
 * the JSON is wrong. Load only fetches the text; Parse deserializes it with options built for the
 * given layouts, checks the result and rewraps JSON faults. The layouts have to be loaded first,
 * since an island's name is looked up in that list while the JSON is being read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindleway.Scenes;

/// <summary>
/// Reads content/tuning.json. Its keys are the fields of <see cref="cGameplayConfiguration"/>; a field that it leaves
/// out keeps its default. Islands are given by name, and a curve as the points that straight lines join.
/// </summary>
public static class Tuning
{
    /// <exception cref="InvalidDataException">The file is wrong; the message says how.</exception>
    public static cGameplayConfiguration Load(List<cIslandData> layouts) =>
        Parse(Storage.ReadContent("tuning.json", File.ReadAllText), layouts);

    /// <inheritdoc cref="Load"/>
    public static cGameplayConfiguration Parse(string json, List<cIslandData> layouts)
    {
        try
        {
            var tuning = JsonSerializer.Deserialize<cGameplayConfiguration>(json, OptionsFor(layouts));
            // This reads as "not the first pattern, or the second": a null result (from JSON that
            // is just null), a null or empty list, or a null tutorial island all throw.
            if (tuning is not { m_LevelDifficultyPattern: [_, ..], m_EnvironmentThemeBarriers: [_, ..] }
                or { m_TutorialIsland: null })
            {
                throw new JsonException("It needs a difficulty pattern, a cycle of themes and a tutorial island.");
            }

            return JsonOverwrite.FirstUnfitField(tuning) is { } field
                ? throw new JsonException($"{field} is missing or outside its limits.")
                : tuning;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"Bad tuning: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Built anew for each call because the island converter captures the layouts. Unknown keys
    /// throw, so a misspelled field cannot quietly leave its default in force.
    /// </summary>
    private static JsonSerializerOptions OptionsFor(List<cIslandData> layouts) => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new WrittenAs<string, cIslandData>(name => layouts.Find(layout => layout.Name == name)
                ?? throw new JsonException($"There is no island '{name}'.")),
            new WrittenAs<Vector2[], Curve>(points => points is [_, ..]
                ? Curve.Linear([.. points.Select(point => (point.X, point.Y))])
                : throw new JsonException("A curve needs a point.")),
        },
    };

    private sealed class WrittenAs<TWritten, T>(Func<TWritten?, T> convert) : JsonConverter<T>
    {
        /// <summary>
        /// Without this the serializer would answer a JSON null for a class itself and skip Read.
        /// With it, null reaches convert, where the curve's pattern refuses it.
        /// </summary>
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TWritten>(ref reader, options));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The tuning is only read.");
    }
}
