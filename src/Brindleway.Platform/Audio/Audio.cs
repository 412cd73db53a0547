namespace Brindleway.Platform;

/// <summary>The sound of the running engine: the clips that can be loaded, and the mixer that plays them.</summary>
public static class Audio
{
    public static Mixer Mixer { get; private set; } = new();

    /// <summary>Every clip by its resource path. Whoever authors the scenes fills it in.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Library { get; set; } = new Dictionary<string, AudioClip>();

    /// <summary>The clip at a resource path, if there is one. It costs nothing until it is first heard.</summary>
    public static AudioClip? Load(string path) => Library.GetValueOrDefault(path);

    /// <summary>
    /// Makes every clip ahead of its first use: one at a time, which leaves the other cores to the game.
    /// </summary>
    public static async Task PrepareLibrary()
    {
        foreach (AudioClip clip in Library.Values)
        {
            await clip.Prepare().ConfigureAwait(false);
        }
    }

    internal static void Reset() => Mixer = new Mixer();
}
