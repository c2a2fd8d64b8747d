using Lumenfall.Art.Scenes;
using RZCore.Logic;

namespace Lumenfall.Desktop;

/// <summary>Prints each fault that the game survives, but only once: most would otherwise repeat on every frame.</summary>
internal sealed class ErrorLog(World world, TextWriter output)
{
    private readonly HashSet<(Type, string?)> seen = [];
    private Exception? fatal;

    public void Report(Exception error)
    {
        // Without its tables the game would wait at the logo for ever.
        if (error is DesignDataException && world.Scenes.CurrentName == SceneResources.FirstScene)
        {
            fatal ??= error;
            world.Post(world.Quit);
        }
        else if (fatal is null && seen.Add((error.GetType(), error.StackTrace)))
        {
            output.WriteLine(error);
        }
    }

    /// <exception cref="StartupException">A fault ended the game before it had started.</exception>
    public void ThrowIfFatal()
    {
        if (fatal is not null) throw new StartupException(fatal.Message, fatal);
    }
}
