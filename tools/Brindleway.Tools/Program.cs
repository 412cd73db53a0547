using System.CommandLine;

RootCommand commands = new("Brindleway's development commands.")
{
};
return commands.Parse(args).Invoke();
