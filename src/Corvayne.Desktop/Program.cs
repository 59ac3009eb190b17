/*
 * Runs the command line's request and returns its exit code.
 */
using Corvayne.Desktop;

return LaunchOptions.Run(args, Launcher.Play);
