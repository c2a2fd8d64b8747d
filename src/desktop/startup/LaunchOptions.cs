/*
 * Turns the command line into a LaunchOptions record and passes it to the caller's play function.
 * Run declares the options, parses the arguments and either prints the first mistake or invokes
 * the command, whose action builds the record and calls play. The options with a special form,
 * size and status address, have their own parsers, which report errors through the parser instead
 * of throwing.
 */
using System.CommandLine;
using Lumenfall.Net;

namespace Lumenfall.Desktop;

/// <summary>What the player asked for on the command line. A null size fits the monitor.</summary>
public sealed record LaunchOptions(string DataDirectory, PixelSize? Size)
{
    /// <summary>
    /// It differs from the 1 that DesktopHost.Play returns, so a script can tell a mistyped command
    /// from a failed start.
    /// </summary>
    public const int UsageExitCode = 2;

    /// <summary>The folder of another server's status files, with its closing slash; none for the built-in server.</summary>
    public Uri? StatusUrl { get; init; }

    public bool ResetsAccount { get; init; }

    public bool OpensDeveloperBattle { get; init; }

    public bool PrintsMilestones { get; init; }

    /// <summary>Runs <paramref name="play"/> with the options, or answers --help, or reports a mistake in one line.</summary>
    public static int Run(string[] arguments, TextWriter errors, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Where settings and progress are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.StandardPath,
        };
        var size = SizeOption("The window's size in pixels; it fits the monitor otherwise.");
        var statusUrl = StatusUrlOption();
        var reset =
            new Option<bool>("--reset-account") { Description = "Forget the stored account and settings, and start anew." };
        var milestones =
            new Option<bool>("--milestones") { Description = "Print when each stage of the launch is reached.", Hidden = true };
        var devBattle =
            new Option<bool>("--dev-battle") { Description = "Open the developer's battle scene, which needs no login." };
        var command =
            new RootCommand("Lumenfall, an idle action RPG.") { dataDirectory, size, statusUrl, reset, devBattle, milestones };
        // This is merely stored here and runs on Invoke at the end; the number that play returns
        // becomes the result of Run.
        command.SetAction(parsed => play(new(parsed.GetRequiredValue(dataDirectory), parsed.GetValue(size))
        {
            StatusUrl = parsed.GetValue(statusUrl),
            ResetsAccount = parsed.GetValue(reset),
            OpensDeveloperBattle = parsed.GetValue(devBattle),
            PrintsMilestones = parsed.GetValue(milestones),
        }));

        // Without a replacer, an argument that begins with @ is taken as it stands and not read as
        // the name of a file with more arguments.
        var result = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // Further mistakes are dropped to keep the report to one line, and play is not called.
        if (result.Errors is [var mistake, ..])
        {
            errors.WriteLine($"{mistake.Message} Try --help.");
            return UsageExitCode;
        }

        // Exceptions from play reach the caller instead of being printed by the library, and
        // without a timeout the library does not step in when the process is told to end, as with
        // Ctrl+C.
        return result.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>The --size option, which the development tools share.</summary>
    public static Option<PixelSize?> SizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = argument =>
        {
            var size = PixelSize.Parse(argument.Tokens[0].Value);
            if (size is null)
                argument.AddError($"--size takes WxH, each side from {PixelSize.SmallestSide} to {PixelSize.LargestSide}.");
            // Null would also mean "fit the monitor", but the error added above makes Run stop
            // before play could take it that way.
            return size;
        },
    };

    private static Option<Uri?> StatusUrlOption() => new("--status-url")
    {
        Description = "Play on the server whose status files are here, instead of the built-in one.",
        HelpName = "URL",
        CustomParser = argument =>
        {
            // The address ends in exactly one slash, however many were typed: "status" and
            // "status//" both become "status/". Without it, a relative address would replace the
            // last folder instead of going below it.
            string address = argument.Tokens[0].Value.TrimEnd('/') + '/';
            // The check comes before the Uri is built, so text that is no address gives the error
            // below and not an exception.
            if (ClientSettings.IsSecure(address)) return new Uri(address);

            argument.AddError("--status-url takes an https address, or an http one on this machine.");
            return null;
        },
    };
}
