/*
 * Adds a command that hosts the game server until its cancellation token fires. Serve loads the
 * design tables, starts the server on the given port and folder, prints how to connect, and waits.
 * It returns 0 after an interruption, and 1 with a message when the tables or the server raise one
 * of the two expected exceptions; others pass through.
 */
using System.CommandLine;
using System.Net;
using Lumenfall.Server;
using RZCore.Logic;

namespace Lumenfall.Tools.Server;

/// <summary>Runs the game server by itself until it is interrupted.</summary>
internal static class ServeCommand
{
    public static Command Create()
    {
        var port = new Option<int>("--port") { Description = "The loopback port; without it the system picks one." };
        // Catches a port such as 70000 before the handler runs. Without the option there are no
        // tokens to check, and its value is 0, which leaves the choice to the system.
        port.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => !ushort.TryParse(token.Value, out _)))
                result.AddError($"The port must be a number from {IPEndPoint.MinPort} to {IPEndPoint.MaxPort}.");
        });
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "The folder of the database.", Required = true };

        var command = new Command("serve", "Run the game server by itself, on loopback.") { port, folder };
        command.SetAction((arguments, stop) =>
            Serve(arguments.GetValue(port), arguments.GetRequiredValue(folder).FullName, stop));
        return command;
    }

    private static async Task<int> Serve(int port, string folder, CancellationToken stop)
    {
        try
        {
            await using var server = await LocalServer.StartAsync(DesignTables.Load(), folder, port);
            Console.WriteLine($"Serving {folder}. Play with: ./play.sh --status-url {server.Host.StatusUrl}");
            // Suppressing the exception lets a cancelled wait go on to return 0, and the server is
            // disposed on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is ServerStartException or DesignDataException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
