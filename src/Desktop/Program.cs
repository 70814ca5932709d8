/*
 * Runs the command line and returns its exit code.
 */
using Skyneck.Desktop;

return PlayCommand.Run(args, Console.Error, Launcher.Play);
