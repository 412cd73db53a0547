/*
 * Gives the development commands their common options, output and exit code. A derived command
 * passes its name and description up and implements Run; the action set here builds the GameSetup
 * from the parsed options, calls Run and prints its report. Standard output is kept for that JSON,
 * so that another program can read it.
 */
using System.CommandLine;
using System.Text.Json;

namespace Brindleway.Tools;

/// <summary>What a command found: the object that becomes its line of JSON, and whether all was well.</summary>
internal readonly record struct ToolResult(object Report, bool Succeeded);

/// <summary>A development command. It shows progress on standard error and ends with one line of JSON.</summary>
internal abstract class ToolCommand : Command
{
    /// <summary>
    /// Property names change from LaunchMs to launch_ms.
    /// </summary>
    private static readonly JsonSerializerOptions s_json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>
    /// The default is a fixed 1, so runs without the option are repeatable too.
    /// </summary>
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Fixes all randomness.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<string?> _cohort = new("--cohort") { Description = "The A/B cohort's name." };

    private readonly Option<string?> _dataDir = new("--data-dir")
    {
        Description = "Where the game keeps its folder (default: a temporary folder).",
    };

    protected ToolCommand(string name, string description)
        : base(name, description)
    {
        Add(_seed);
        Add(_cohort);
        Add(_dataDir);
        SetAction(arguments =>
        {
            ToolResult result = Run(arguments, new GameSetup
            {
                Seed = arguments.GetValue(_seed),
                Cohort = arguments.GetValue(_cohort),
                DataDir = arguments.GetValue(_dataDir),
            });
            // The report is declared as object, so the serializer goes by its runtime type, and
            // anonymous types work.
            Console.WriteLine(JsonSerializer.Serialize(result.Report, s_json));
            return result.Succeeded ? 0 : 1;
        });
    }

    protected static void Progress(string message) => Console.Error.WriteLine(message);

    /// <summary>
    /// Adds the check to the option it is given and returns that same option. "0" is refused here,
    /// while "abc" is left to the parser's own error, and an omitted option has no token to check.
    /// </summary>
    protected static Option<int> AtLeastOne(Option<int> option)
    {
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var count] && int.TryParse(count.Value, out int number) && number < 1)
            {
                given.AddError($"{option.Name} must be at least 1.");
            }
        });
        return option;
    }

    protected abstract ToolResult Run(ParseResult arguments, GameSetup setup);
}
