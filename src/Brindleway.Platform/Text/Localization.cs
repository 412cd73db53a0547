using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brindleway.Platform;

/// <summary>
/// Texts by term. Each folder of content/languages is a language, named by its code, and each JSON file in it maps
/// terms to texts. The choice is remembered; until there is one, the device's language is used when we have it.
/// </summary>
public static partial class Localization
{
    public const string DefaultLanguage = "en";

    private const string PreferenceKey = "language";

    private static Dictionary<string, Dictionary<string, string>> s_languages = [];
    private static readonly List<Func<string, string?>> s_parameterSources = [];

    /// <summary>Raised after the language has changed.</summary>
    public static event Action? LanguageChanged;

    public static IReadOnlyList<string> LanguageCodes { get; private set; } = [];

    public static string LanguageCode { get; private set; } = DefaultLanguage;

    /// <summary>The current language's name in English, as in "Spanish".</summary>
    public static string LanguageName => NameOf(LanguageCode);

    /// <summary>The name in English of the device's language, or "Unknown".</summary>
    public static string SystemLanguageName => NameOf(SystemLanguageCode);

    private static string SystemLanguageCode => Device.Current.Locale.Split('_')[0];

    /// <summary>The term's text. A term that the language lacks is an error and shows as itself.</summary>
    public static string Translate(string term)
    {
        if (s_languages[LanguageCode].TryGetValue(term, out string? text))
        {
            return ParameterMarkup().Replace(text, static match => ValueOf(match.Groups["name"].Value) ?? match.Value);
        }

        Log.Error($"The language '{LanguageCode}' has no text for '{term}'.");
        return term;
    }

    /// <summary>The term's text with {0}, {1} and so on filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values)
    {
        string text = Translate(term);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Error($"The language '{LanguageCode}' has a text for '{term}' whose braces do not fit.");
            return text;
        }
    }

    /// <summary>
    /// Adds a source for the <c>&lt;param=NAME&gt;</c> in texts. One that no source answers stays as it is.
    /// </summary>
    public static void AddParameterSource(Func<string, string?> source) => s_parameterSources.Add(source);

    public static void SetLanguage(string code)
    {
        LanguageCode = code;
        Preferences.SetString(PreferenceKey, code);
        Preferences.Save();
        LanguageChanged?.Invoke();
    }

    internal static void Load()
    {
        LanguageChanged = null;
        s_parameterSources.Clear();

        // All are read now, so that a damaged one is found at the start and not when a player picks it.
        s_languages = Storage.ReadContent("languages", Directory.GetDirectories)
            .Select(folder => Path.GetFileName(folder))
            .Union([DefaultLanguage])
            .ToDictionary(code => code, ReadTexts);
        LanguageCodes = [.. s_languages.Keys.Order()];
        string[] wanted = [Preferences.GetString(PreferenceKey), SystemLanguageCode];
        LanguageCode = wanted.FirstOrDefault(s_languages.ContainsKey) ?? DefaultLanguage;
    }

    internal static Dictionary<string, string> ReadTexts(string code) =>
        Storage.ContentFiles($"languages/{code}", "*.json").Aggregate(
            new Dictionary<string, string>(),
            (texts, file) => Storage.ReadContent(file, path => AddTexts(texts, path)));

    private static Dictionary<string, string> AddTexts(Dictionary<string, string> texts, string path)
    {
        var added = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path))
            ?? throw new JsonException("It must hold a JSON object.");
        foreach ((string term, string? text) in added)
        {
            if (text is null || !texts.TryAdd(term, text))
            {
                throw new JsonException($"'{term}' must have exactly one text.");
            }
        }

        return texts;
    }

    private static string NameOf(string code)
    {
        try
        {
            return code.Length > 0 ? CultureInfo.GetCultureInfo(code, predefinedOnly: true).EnglishName : "Unknown";
        }
        catch (CultureNotFoundException)
        {
            return "Unknown";
        }
    }

    [GeneratedRegex("<param=(?<name>[^>]*)>")]
    private static partial Regex ParameterMarkup();

    private static string? ValueOf(string parameter) =>
        s_parameterSources.Select(source => source(parameter)).FirstOrDefault(value => value is not null);
}
