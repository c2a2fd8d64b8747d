namespace Lumenfall.Desktop;

/// <summary>Prints each fault that the game survives, but only once: most would otherwise repeat on every frame.</summary>
internal sealed class ErrorLog(TextWriter output)
{
    private readonly HashSet<(Type, string?)> seen = [];

    public void Report(Exception error)
    {
        if (seen.Add((error.GetType(), error.StackTrace))) output.WriteLine(error);
    }
}
