using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brindleway.Platform;

public enum Adverts
{
    Off,
    Placeholder,
}

/// <summary>Every address and build setting, from content/settings.json.</summary>
public sealed record Settings
{
    private static readonly JsonSerializerOptions s_json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>The package name. The key of encrypted files is derived from it.</summary>
    public required string ApplicationId { get; init; }

    /// <summary>The content servers, each a host with a path prefix, in the order in which they are tried.</summary>
    public required IReadOnlyList<string> DownloadRoots { get; init; }

    /// <summary>The game's folder on the content servers.</summary>
    public required string RemoteGameName { get; init; }

    /// <summary>The code library that save files name as the home of their classes.</summary>
    public required string SaveLibrary { get; init; }

    /// <summary>The 32-byte key of the cipher for stored identifiers, as Base64.</summary>
    public required byte[] TextCipherKey { get; init => field = OfLength(32, value, "textCipherKey"); }

    /// <summary>That cipher's 16-byte vector, as Base64.</summary>
    public required byte[] TextCipherVector { get; init => field = OfLength(16, value, "textCipherVector"); }

    /// <summary>Where the link on the privacy page leads.</summary>
    public required string PrivacyPolicyUrl { get; init; }

    /// <summary>The host of the store's web pages.</summary>
    public required string StoreWebHost { get; init; }

    /// <summary>What the publisher's stand-in shows for interstitials and the banner.</summary>
    public required Adverts Adverts { get; init; }

    /// <summary>
    /// The studio's page on a social network. A visit to each of the three unlocks a theme in the store.
    /// </summary>
    public required string FacebookPageUrl { get; init; }

    /// <inheritdoc cref="FacebookPageUrl"/>
    public required string InstagramPageUrl { get; init; }

    /// <inheritdoc cref="FacebookPageUrl"/>
    public required string TwitterPageUrl { get; init; }

    /// <summary>The packaged settings, with single keys replaced by those of another file when one is given.</summary>
    /// <exception cref="InvalidDataException">A file is missing or wrong; the message says how.</exception>
    public static Settings Load(string? overridesPath = null)
    {
        string path = Storage.ContentPath("settings.json");
        try
        {
            JsonObject settings = ReadObject(path);
            if (overridesPath is not null)
            {
                path = overridesPath;
                foreach ((string key, JsonNode? value) in ReadObject(path))
                {
                    settings[key] = settings.ContainsKey(key)
                        ? value?.DeepClone()
                        : throw new JsonException($"'{key}' is not a setting.");
                }
            }

            return settings.Deserialize<Settings>(s_json)!;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException
            || Storage.IsFileFailure(exception))
        {
            throw new InvalidDataException($"Bad settings file {path}: {exception.Message}", exception);
        }
    }

    private static byte[] OfLength(int length, byte[] bytes, string key) =>
        bytes.Length == length ? bytes : throw new ArgumentException($"'{key}' must hold {length} bytes.");

    private static JsonObject ReadObject(string path) =>
        JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("It must hold a JSON object.");
}
