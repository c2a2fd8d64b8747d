namespace Lumenfall.Battle;

// Spawning, summoning and removing the fighters that come from the pools.
public sealed partial class GameManager
{
    private const float HeroDetection = 75;
    private const float TowerDetection = 25;

    public static Template PlayerPrefab => BattlePaths.Require(BattlePaths.Player);

    public static Template OtherPlayerPrefab => BattlePaths.Require(BattlePaths.OtherPlayer);

    public static Template RaptorPrefab => BattlePaths.Require(BattlePaths.Raptor);

    /// <summary>The monsters and followers in play, in order of arrival.</summary>
    public List<CharacterFSM> ActiveCharacters { get; } = [];

    /// <summary>Spawns a monster with the numbers of the dungeon level or the stage that is being played.</summary>
    public MonsterFSM? SpawnMonsterAt(Template? template, Vector3 position, bool isBoss = false)
    {
        if (template is null) return null;

        var row = (CurrentGameMode == GameMode.Dungeon ? CurrentDungeon : (BattleStageData?)CurrentStage)
            ?? throw new InvalidOperationException("The place that is being played has no row.");
        var (atk, hp, exp, gold) = row.MonsterNumbers(isBoss);
        var record = new CharacterData();
        record.InitializeMonster(atk, hp, exp, gold);
        return Spawn(template, position, record, isBoss);
    }

    /// <summary>Spawns a monster of the tower floor that is being played. It sees the hero from afar.</summary>
    public MonsterFSM? SpawnInfinite(Template? template, Vector3 position)
    {
        if (template is null || CurrentFloor is not { } floor) return null;

        var record = new CharacterData();
        record.InitializeMonster(floor.monster_atk, floor.monster_hp, floor.monster_exp, floor.monster_gold);
        var monster = Spawn(template, position, record, isBoss: false);
        monster.SetCollider(TowerDetection);
        return monster;
    }

    /// <summary>
    /// Brings in one of the creatures of a summoning skill. Minions beyond the last template start over at the first.
    /// </summary>
    public void SummonFollower(SkillData skillLogicData, Vector3 position, CharacterFSM leader, int sequence)
    {
        if (leader.characterData is not { } master) return;

        var (atk, record) = (master.Atk * skillLogicData.Value3, new CharacterData());
        switch ((SkillType)skillLogicData.Index)
        {
            case SkillType.SummonPteranodon: Launch(BattlePaths.Pteranodon); break;
            case SkillType.SummonMammoth: Launch(BattlePaths.Mammoth); break;
            case SkillType.SummonRaptor: CallBeast(RaptorPrefab); break;
            case SkillType.SummonTrex: CallBeast(BattlePaths.Require(BattlePaths.TRex)); break;
            case SkillType.SummonBrachio: CallBeast(BattlePaths.Require(BattlePaths.Brachio)); break;
            case SkillType.SummonMinion:
                record.InitializeMinion(atk, master.hp, master.CriPer, master.CriDmg, master.SuperCriPer, master.SuperCriDmg);
                Call(BattlePaths.Require(BattlePaths.Minions[sequence % BattlePaths.Minions.Count]));
                break;
        }

        void Launch(string path) => Pools.GetProjectileInstance(BattlePaths.Require(path))
            .InitializeProjectile(leader, leader.Node.Position, leader.Node.Forward, skillLogicData.Value3, sequence);

        void CallBeast(Template template)
        {
            record.InitializeMonster(atk, master.MaxHp * skillLogicData.Value4, exp: 0, gold: 0);
            Call(template);
        }

        FollowerFSM Call(Template template)
        {
            var follower = Pools.GetFollowerCharacterInstance(template);
            follower.Initialize(record, skillLogicData.Value2, leader);
            follower.Face(leader.Node.Position);
            follower.SetPosition(position);
            follower.Node.SetActive(true);
            Effects.ShowEffect(EffectType.MinionSpawnEffect, follower.Node);
            ActiveCharacters.Add(follower);
            return follower;
        }
    }

    /// <summary>Takes a fighter out of the battle. For the hero and an arena opponent that ends the fight.</summary>
    public void RemoveCharacter(CharacterFSM character)
    {
        if (character is HeroFSM)
        {
            if (CurrentGameMode == GameMode.Arena) EndBout();
            else LoseHero();
            return;
        }

        Pools.ReturnCharacterInstance(character);
        ActiveCharacters.Remove(character);
        foreach (var other in ActiveCharacters) other.NotifyCharacterRemoved(character);
        PlayerCharacter?.NotifyCharacterRemoved(character);
    }

    /// <summary>Removes a fighter in a puff.</summary>
    public void Dismiss(CharacterFSM character)
    {
        Effects.ShowEffect(EffectType.DisappearEffect, character.Node);
        RemoveCharacter(character);
    }

    /// <summary>Clears the field. Spared followers fight on, unregistered, until their time is up.</summary>
    public void RemoveAllCharacter(bool excludeFollower)
    {
        for (var i = ActiveCharacters.Count - 1; i >= 0; i--)
        {
            if (!excludeFollower || ActiveCharacters[i] is not FollowerFSM) Dismiss(ActiveCharacters[i]);
        }

        ActiveCharacters.Clear();
    }

    private MonsterFSM Spawn(Template template, Vector3 position, CharacterData record, bool isBoss)
    {
        var monster = Pools.GetMonsterCharacterInstance(template, position);
        monster.team = TeamType.TeamMonster;
        monster.Initialize(record, isBoss);
        monster.SetPosition(position);
        monster.Node.SetActive(true);
        ActiveCharacters.Add(monster);
        return monster;
    }
}
