/*
 * Runs the subcommand that the arguments name, and turns three expected kinds of failure into a
 * bare message and exit code 1.
 */
using System.CommandLine;
using Brindleway.Desktop;
using Brindleway.Tools;

RootCommand commands = new("Brindleway's development commands.")
{
    new PlayCommand(),
    new TourCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new PackCommand(),
};
try
{
    // With the library's own handler on, an exception would not get as far as the catch below.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception)
    when (exception is DataFolderException or PlatformNotSupportedException or InvalidDataException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
