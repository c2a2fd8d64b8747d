/*
 * Works in two passes. The first collects each template path that the code or a table row names
 * and checks that it exists, reporting against the row that names it. The second builds the
 * templates found in the fighter folders and checks their parts, reporting against the template's
 * path, so it also covers templates that no row uses.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Every fighter, costume and item that a row names exists, and is built the way the battle expects.</summary>
public sealed class FighterRule : IContentRule
{
    /// <summary>
    /// This is a fixed number and isn't read from the skill table, so it has to go down if a skill
    /// with a shorter range is added.
    /// </summary>
    private const float ShortestSkillRange = 1;
    private const float HighestJump = 1;

    /// <summary>
    /// These are named by code and not by a table, so they are listed here to be checked along with
    /// the rest.
    /// </summary>
    private static readonly string[] Fixed =
    [
        BattlePaths.Player, BattlePaths.OtherPlayer, BattlePaths.Raptor, BattlePaths.TRex, BattlePaths.Brachio,
        BattlePaths.Tombstone, BattlePaths.Pteranodon, BattlePaths.Mammoth, .. BattlePaths.Minions,
    ];

    public void Check(GameContent content, Findings findings)
    {
        foreach (var (place, path) in Named(content.Tables, findings))
            place.Require(content.Resources.Contains(path), $"there is no template {path}");

        using var host = new HeadlessHost();
        var pooledNames = new HashSet<string>();
        foreach (var (path, node) in FighterTemplates.Build(content))
        {
            var place = findings.In(path);
            // Add returns false for a name already in the set, so the second template with that
            // name is the one reported, even if its folder differs.
            place.Require(pooledNames.Add(node.Name), "another template has this name, and would share its pool");
            if (node.Get<CharacterFSM>() is { } machine) CheckMachine(content, machine, place);
            if (node.Get<CharacterModel>() is not null || node.Get<MinionFSM>() is not null)
            {
                var slots = node.GetAllInChildren<CharacterItemSlot>().Select(slot => slot.SlotType);
                // Only missing hands matter; further slots and their order are ignored.
                place.Require(!CharacterModel.Hands.Except(slots).Any(), "needs both hand slots");
            }
        }
    }

    private static void CheckMachine(GameContent content, CharacterFSM machine, Findings.Place place)
    {
        place.Require(machine.JumpHeightMultiply <= HighestJump, "would jump out of sight");
        // A null projectile means a melee fighter, which passes.
        place.Require(machine.NormalProjectile is not { } missile || content.Resources.Contains(missile),
            "its projectile does not exist");
        if (machine is PlayerFSM or OtherPlayerFSM)
            place.Require(machine.AtkRange <= ShortestSkillRange, "reaches further than a skill, so its swing would never land");

        // A SkillID of 0 means that the minion has no skill, and the block is skipped.
        if (machine is MinionFSM { SkillID: not 0 and var index })
        {
            var row = content.Tables.SkillDataStorage.GetSkillData(index, 1);
            var skill = row is null ? null : Skill.CreateSkill(new CharacterData(), row);
            // A null skill fails the pattern, so an unknown id is reported here too. With a skill
            // range of 2, an attack range of 2 passes and 2.5 fails.
            place.Require(skill is { isTargetingSkill: true } && machine.AtkRange <= skill.skillRange,
                "its skill must be an attack that reaches as far as its swing");
        }
    }

    /// <summary>
    /// Pairs each path with the place to blame for it. A monster named by several stages is checked
    /// once for each, so each faulty row gets its own message. Stages and dungeons add their boss
    /// to the monster list, while tower floors have the list alone.
    /// </summary>
    private static IEnumerable<(Findings.Place Place, string Path)> Named(DesignTables tables, Findings findings) =>
    [
        .. from path in Fixed select (findings.In("Templates"), path),
        .. from item in tables.EquipmentDataStorage.EquipmentDataDict.Values
           let isCostume = item.equipmenttype == EquipmentType.Costume
           select (findings.In(EquipmentDataStorage.FileName, item.id),
               isCostume ? BattlePaths.Costume(item.prefab) : BattlePaths.Equipment(item.prefab)),
        .. from stage in tables.StageStatusDataStorage.StageStatusDataDict.Values
           from name in stage.monster_prefab_list.Append(stage.boss_prefab)
           select (findings.In(StageStatusDataStorage.FileName, stage.id), BattlePaths.Monster(name)),
        .. from dungeon in tables.DungeonStatusDataStorage.DungeonStatusDataDict.Values
           from name in dungeon.monster_prefab_list.Append(dungeon.boss_prefab)
           select (findings.In(DungeonStatusDataStorage.FileName, dungeon.id), BattlePaths.Monster(name)),
        .. from floor in tables.InfiniteStageDataStorage.InfiniteStageDataDict.Values
           from name in floor.monster_prefab_list
           select (findings.In(InfiniteStageDataStorage.FileName, floor.id), BattlePaths.Monster(name)),
    ];
}
