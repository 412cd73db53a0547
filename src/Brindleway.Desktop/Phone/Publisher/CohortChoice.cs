namespace Brindleway.Desktop;

/// <summary>
/// The player's cohort: the one that the game was launched with, or else the one last picked in the menu.
/// </summary>
internal sealed class CohortChoice(string? launchedWith)
{
    private const string PreferenceKey = "publisher.cohort";
    private const string NoCohort = "None";

    // Read late, because the preferences are loaded after the device is put together.
    private readonly Lazy<string?> _current = new(() => launchedWith ?? Picked);

    public string? Current => _current.Value;

    private static string? Picked => Preferences.GetString(PreferenceKey) is { Length: > 0 } name ? name : null;

    public Sheet Menu() => new("Cohort")
    {
        Body = $"Now: {Current ?? NoCohort}",
        Rows = [Choice(null), .. cGameplayConfiguration.LiveABTests.Select(key => Choice(key.ToString()))],
        Note = "Your pick holds from the next start, unless the game is started with --cohort.",
        Buttons = [new("Close")],
    };

    private static SheetRow Choice(string? cohort) =>
        new(cohort ?? NoCohort, cohort == Picked ? "picked" : "", () => Pick(cohort));

    private static void Pick(string? cohort)
    {
        Preferences.SetString(PreferenceKey, cohort ?? "");
        Preferences.Save();
    }
}
