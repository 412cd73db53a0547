/*
 * Runs a tour of the game as a table of named chapters that share one Tour object. The command
 * picks the chapter names, calls each chapter's delegate in turn, and lets the Tour collect
 * pictures and errors. A chapter that times out or hits an invalid state costs only its own
 * remaining pictures. The error list decides the result at the end.
 */
using System.CommandLine;

namespace Brindleway.Tools;

/// <summary>Plays through the game in a real window and saves a picture of every page, theme and moment.</summary>
internal sealed class TourCommand : ToolCommand
{
    private static readonly Dictionary<string, Action<Tour>> s_chapters = new()
    {
        ["kit"] = KitChapter.Walk,
        ["hud"] = HudChapter.Walk,
        ["world"] = WorldChapter.Walk,
        ["pages"] = PagesChapter.Walk,
        ["pages-tall"] = PagesChapter.WalkTall,
        ["pages-wide"] = PagesChapter.WalkWide,
        ["developer"] = DeveloperChapter.Walk,
        ["gifts"] = ServicesChapter.WalkGifts,
        ["prompts"] = ServicesChapter.WalkPrompts,
        ["social"] = SocialChapter.Walk,
        ["publisher"] = PublisherChapter.Walk,
        ["sheets"] = SheetsChapter.Walk,
        ["remote"] = RemoteChapter.Walk,
    };

    private readonly Option<string> _out =
        new("--out") { Description = "The folder for the pictures.", Required = true };

    private readonly Option<string[]> _only =
        new("--only") { Description = "Take only this chapter; may be repeated." };

    public TourCommand()
        : base("tour", "Saves a picture of every page, theme and moment.")
    {
        Add(_out);
        // The allowed names come from the table itself, so the lookup in Run finds each name the
        // parser lets through.
        Add(_only.AcceptOnlyFromAmong([.. s_chapters.Keys]));
    }

    protected override ToolResult Run(ParseResult arguments, GameSetup setup)
    {
        string folder = Directory.CreateDirectory(arguments.GetRequiredValue(_out)).FullName;
        using var tour = new Tour(setup, folder);
        // Chosen chapters run in the order given, and a name given twice runs twice. A missing or
        // empty option means the whole table.
        IEnumerable<string> chapters = arguments.GetValue(_only) is { Length: > 0 } chosen ? chosen : s_chapters.Keys;
        foreach (string chapter in chapters)
        {
            Progress($"Touring {chapter}");
            try
            {
                s_chapters[chapter](tour);
            }
            catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
            {
                tour.Errors.Add($"The chapter '{chapter}' stopped: {exception}");
            }
        }

        // Ends the game before the errors are printed and counted, so anything this adds to the
        // list still reaches the result.
        tour.EndGame();
        tour.Errors.ForEach(Progress);
        Progress($"The pictures are in {folder}");
        return new ToolResult(
            new { Pictures = tour.Pictures.Count, Errors = tour.Errors.Count }, tour.Errors.Count == 0);
    }
}
