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

    /// <summary>A monster with its agent off, for the caller to place, which turns it on.</summary>
    public MonsterFSM GetMonsterCharacterInstance(Template template, Vector3 position)
    {
        var monster = TakeFighter<MonsterFSM>(template);
        monster.Node.Position = position;
        return monster;
    }

    /// <summary>A follower with its agent off, for the caller to place, which turns it on.</summary>
    public FollowerFSM GetFollowerCharacterInstance(Template template) => TakeFighter<FollowerFSM>(template);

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

    private T TakeFighter<T>(Template template) where T : CharacterFSM
    {
        var fighter = Take<T>(template);
        fighter.navAgent.Enabled = false;
        return fighter;
    }

    private T Take<T>(Template template) where T : Component => pools.Take(template.Name, template)?.Get<T>()
        ?? throw new InvalidOperationException($"The template \"{template.Name}\" has no {typeof(T).Name}.");
}
