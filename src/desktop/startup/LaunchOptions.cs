using System.CommandLine;

namespace Lumenfall.Desktop;

/// <summary>What the player asked for on the command line. A null size fits the monitor.</summary>
public sealed record LaunchOptions(string DataDirectory, PixelSize? Size)
{
    public const int UsageExitCode = 2;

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
        var command = new RootCommand("Lumenfall, an idle action RPG.") { dataDirectory, size };
        command.SetAction(parsed => play(new(parsed.GetRequiredValue(dataDirectory), parsed.GetValue(size))));

        var result = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (result.Errors is [var mistake, ..])
        {
            errors.WriteLine($"{mistake.Message} Try --help.");
            return UsageExitCode;
        }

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
            return size;
        },
    };
}
