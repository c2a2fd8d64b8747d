namespace Lumenfall.Engine;

/// <summary>A recipe for a scene: a function that builds its top nodes, which wake in the order given.</summary>
public sealed record Scene(Func<IEnumerable<Node>> Build)
{
    public static string PathOf(string name) => $"Scenes/{name}";
}
