/*
 * Keeps the battle's template paths together and loads templates by them. Constants cover the
 * fixed ones, and the methods put a name behind a folder, so Stage("Environment_Throne") equals
 * Arena. Names go in unchecked, so a wrong one shows only on loading.
 */
namespace Lumenfall.Battle;

/// <summary>Where the battle looks for the templates that it instantiates.</summary>
public static class BattlePaths
{
    public const string Player = "Prefabs/Fighters/Player";
    public const string OtherPlayer = "Prefabs/Fighters/OtherPlayer";
    public const string Raptor = "Prefabs/Fighters/Raptor";
    public const string TRex = "Prefabs/Fighters/TRex";
    public const string Brachio = "Prefabs/Fighters/Brachio";
    public const string Tombstone = "Prefabs/Fighters/Tombstone";
    public const string Pteranodon = "Prefabs/Projectiles/Pteranodon";
    public const string Mammoth = "Prefabs/Projectiles/Mammoth";
    public const string EffectBox = "Prefabs/EffectBox";
    public const string Arena = "Prefabs/Stage/Environment_Throne";

    /// <summary>
    /// Built once and shared by all callers.
    /// </summary>
    public static IReadOnlyList<string> Minions { get; } =
        ["Prefabs/Fighters/Minion1", "Prefabs/Fighters/Minion2", "Prefabs/Fighters/Minion3"];

    public static string Stage(string name) => $"Prefabs/Stage/{name}";

    public static string Monster(string name) => $"Prefabs/EnemyCharacter/{name}";

    public static string Costume(string name) => $"Prefabs/PlayerCharacter/{name}";

    public static string Equipment(string name) => $"Prefabs/Equipments/{name}";

    /// <summary>
    /// Returns null when the manager yields no template, for callers that can do without one.
    /// </summary>
    internal static Template? Load(string path) => ResourceManager.Instance.Load<Template>(path);

    /// <summary>
    /// For templates that the battle can't do without: a null becomes an exception that names the
    /// path.
    /// </summary>
    internal static Template Require(string path) =>
        Load(path) ?? throw new InvalidOperationException($"There is no template at \"{path}\".");
}
