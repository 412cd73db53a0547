/*
 * Returns what CommandLine.Run gives as the process's exit code, handing it DesktopApp.Play to
 * call.
 */
using Brindleway.Desktop;

return CommandLine.Run(args, DesktopApp.Play);
