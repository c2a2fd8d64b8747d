/*
 * Hands the arguments to LaunchOptions.Run, whose result becomes the exit code.
 */
using Lumenfall.Desktop;

return LaunchOptions.Run(args, Console.Error, DesktopHost.Play);
