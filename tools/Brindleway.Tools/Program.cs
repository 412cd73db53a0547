using System.CommandLine;
using Brindleway.Tools;

RootCommand commands = new("Brindleway's development commands.")
{
    new PlayCommand(),
    new TourCommand(),
    new BenchCommand(),
    new PackCommand(),
};
return commands.Parse(args).Invoke();
