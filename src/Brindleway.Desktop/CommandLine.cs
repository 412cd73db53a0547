/*
 * Turns the command line into a LaunchOptions and the outcome into an exit code. Run parses the
 * arguments and ends with the first parse error, if there is one; otherwise the library invokes
 * Start, which reads the options and calls the play callback. Start returns only when play does,
 * and the exceptions it names become a line on standard error through Fail.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brindleway.Desktop;

/// <summary>Reads the options, and turns a start that cannot succeed into one clear line and an exit code.</summary>
internal static class CommandLine
{
    /// <summary>
    /// A game that was played to its end gives 0. This code is for a data folder or platform that
    /// will not do; BadUsage is for wrong options and invalid data in a file.
    /// </summary>
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    /// <summary>
    /// Both bounds are inclusive and hold for each side alone, in pixels of --size.
    /// </summary>
    private const int ShortestSide = 120;
    private const int LongestSide = 8192;

    /// <summary>
    /// Leaving the option out gives null, and Start then takes the local application data folder.
    /// An empty text is not null and would slip past that fallback, so the validator refuses it.
    /// </summary>
    private static readonly Option<string> s_dataDir = new("--data-dir")
    {
        Description = "Where the game keeps its Brindleway folder (default: your data folder).",
        HelpName = "DIR",
        Validators = { RefuseEmpty },
    };

    private static readonly Option<string> s_settings = new("--settings")
    {
        Description = "A JSON file that overrides single keys of content/settings.json.",
        HelpName = "FILE",
    };

    private static readonly Option<string> s_cohort = new("--cohort")
    {
        Description = "The A/B cohort, such as MULTI_HIT_ROCKS.",
        HelpName = "NAME",
    };

    /// <summary>
    /// The type is nullable so that a missing option reaches LaunchOptions as null, its sign for
    /// the default size.
    /// </summary>
    private static readonly Option<(int, int)?> s_size = new("--size")
    {
        Description = "The window's size (default: 540x960, or as large as fits).",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Nullable, so that a seed of 0 differs from no seed.
    /// </summary>
    private static readonly Option<int?> s_seed = new("--seed")
    {
        Description = "Fixes all randomness.",
        HelpName = "N",
    };

    private static readonly Option<string> s_link = new("--link")
    {
        Description = "A deep link such as FreeGift, delivered once the title is up.",
        HelpName = "TEXT",
    };

    private static readonly Option<bool> s_dev = new("--dev")
    {
        Description = "Places the developer buttons and passes the keys N and M.",
    };

    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        RootCommand command = new("Brindleway: stride over the islands and mow them. Click or press Space to step.")
        {
            s_dataDir, s_settings, s_cohort, s_size, s_seed, s_link, s_dev,
        };
        command.SetAction(parsed => Start(parsed, play));
        ParseResult result = command.Parse(arguments);
        // Errors are answered here so that one line appears and the code is BadUsage. The null
        // timeout turns off the library's own handling of termination signals, which would compete
        // with the handlers that DesktopApp registers.
        return result.Errors is [ParseError error, ..]
            ? Fail($"{error.Message} Try --help.", BadUsage)
            : result.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Start(ParseResult parsed, Action<LaunchOptions> play)
    {
        try
        {
            // The options are built inside the try, so invalid data met while loading the settings
            // is reported too. DoNotVerify yields the path even when the folder does not exist
            // yet; DataFolderLock creates it.
            play(new LaunchOptions
            {
                DataDir = parsed.GetValue(s_dataDir) ?? Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                Settings = Settings.Load(parsed.GetValue(s_settings)),
                Cohort = parsed.GetValue(s_cohort),
                Size = parsed.GetValue(s_size),
                Seed = parsed.GetValue(s_seed),
                Link = parsed.GetValue(s_link),
                Dev = parsed.GetValue(s_dev),
            });
            return 0;
        }
        catch (InvalidDataException badFile)
        {
            return Fail(badFile.Message, BadUsage);
        }
        catch (Exception exception) when (exception is DataFolderException or PlatformNotSupportedException)
        {
            return Fail(exception.Message, CannotStart);
        }
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= ShortestSide and <= LongestSide
                ? side
                : null;

        // Just two valid sides match: "540x960" gives (540, 960), while "540", "540x960x2" and
        // "540x90" all fall through to the error.
        string size = argument.Tokens[0].Value;
        if (size.Split('x').Select(Side).ToArray() is [int width, int height])
        {
            return (width, height);
        }

        argument.AddError($"'{size}' is not a size like 540x960, with sides of {ShortestSide} to {LongestSide}.");
        return null;
    }

    private static void RefuseEmpty(OptionResult option)
    {
        if (option.Tokens is [{ Value: "" }])
        {
            option.AddError($"{option.Option.Name} must not be empty.");
        }
    }

    private static int Fail(string message, int exitCode)
    {
        // Line breaks inside a message become spaces, which keeps the report to one line.
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
