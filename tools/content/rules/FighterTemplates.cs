using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Tools.Content;

/// <summary>The templates of fighters, costumes and projectiles.</summary>
internal static class FighterTemplates
{
    private static readonly string[] Folders =
        ["Prefabs/Fighters/", "Prefabs/Projectiles/", BattlePaths.Monster(""), BattlePaths.Costume("")];

    /// <summary>A sleeping copy of each, in the current world.</summary>
    public static IEnumerable<(string Path, Node Node)> Build(GameContent content) =>
        from path in content.Resources.Paths
        where Folders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal))
        select (path, content.Resources.Require<Template>(path).Build());
}
