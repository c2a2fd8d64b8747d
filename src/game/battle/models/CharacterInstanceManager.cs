namespace Lumenfall.Battle;

/// <summary>
/// Pools monsters, followers and projectiles by template. Instances come out hidden, for the caller to place and show.
/// </summary>
public sealed class CharacterInstanceManager : TMonoSingleton<CharacterInstanceManager>
{
    private readonly NodePools<string> pools;

    public CharacterInstanceManager() => pools = new(this);

    /// <summary>A costume's model, still detached; none for an unknown costume.</summary>
    public static CharacterModel? CreateCharacterModel(int costumeID) =>
        LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(costumeID) is { } row
            ? CreateCharacterModel(row.prefab)
            : null;

    public static CharacterModel? CreateCharacterModel(string modelName) =>
        BattlePaths.Load(BattlePaths.Costume(modelName))?.Build().GetOrAdd<CharacterModel>();

    public MonsterFSM GetMonsterCharacterInstance(Template template, Vector3 position)
    {
        var monster = Take<MonsterFSM>(template);
        monster.Node.Position = position;
        return monster;
    }

    public FollowerFSM GetFollowerCharacterInstance(Template template) => Take<FollowerFSM>(template);

    public Projectile GetProjectileInstance(Template template) => Take<Projectile>(template);

    public void ReturnCharacterInstance(CharacterFSM character)
    {
        pools.Return(character.Node.Name, character.Node);
        character.Reset();
    }

    public void ReturnProjectileInstance(Projectile projectile) => pools.Return(projectile.Node.Name, projectile.Node);

    /// <summary>Destroys every instance, in use or not.</summary>
    public void ResetAll()
    {
        foreach (var instance in pools.Instances.ToList())
        {
            instance.Get<CharacterFSM>()?.Reset();
            instance.Destroy();
        }
    }

    protected override void Initialize()
    {
    }

    private T Take<T>(Template template) where T : Component => pools.Take(template.Name, template)?.Get<T>()
        ?? throw new InvalidOperationException($"The template \"{template.Name}\" has no {typeof(T).Name}.");
}
