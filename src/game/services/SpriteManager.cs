/*
 * Turns ids, types and icon names into resource paths, which end in Load. The overloads lead into
 * one another: a skill or equipment id first finds its data row, whose icon name makes the path,
 * while item and ticket types become reward icon ids. Button and grade backgrounds are instead
 * taken from the skin when the object is made and picked by position, so the order of each list
 * must match the numbers that callers pass.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Library;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Services;

/// <summary>Where every screen gets the picture of a reward, skill, stat, rune or item. A missing picture is none.</summary>
public sealed class SpriteManager : TMonoSingleton<SpriteManager>
{
    /// <summary>A summon ticket's item id is this plus the type of equipment that it summons.</summary>
    private const int SummonTicketBase = 400;

    /// <summary>
    /// Each value is a position in ButtonSprites, so the two must keep the same order.
    /// </summary>
    public enum ButtonIndex
    {
        Gray,
        Blue,
        Purple,
    }

    public Sprite? Rank1Sprite => Load("UI/rank_1");

    public Sprite? Rank2Sprite => Load("UI/rank_2");

    public Sprite? Rank3Sprite => Load("UI/rank_3");

    public Sprite? InfiniteDungeonTicketSprite => GetRewardIconSprite(ItemType.InfiniteDungeonTicket);

    public Sprite? ArenaTicketSprite => GetRewardIconSprite(ItemType.ArenaTicket);

    public IReadOnlyList<Sprite> ButtonSprites { get; } =
        [Skins.Button(ButtonStyle.Disabled), Skins.Button(ButtonStyle.Secondary), Skins.Button(ButtonStyle.Special)];

    /// <summary>
    /// Loaded at the first read and then kept, with null for a picture that was not found.
    /// GetBuffIcon relies on this order.
    /// </summary>
    public IReadOnlyList<Sprite?> BuffIcons =>
        field ??= [Load("UI/buff_gold"), Load("UI/buff_attack"), Load("UI/buff_cooldown"), Load("UI/buff_speed")];

    public IReadOnlyList<Sprite> EquipmentBGList { get; } = [.. Enumerable.Range(0, Theme.GradeCount).Select(Skins.Grade)];

    public IReadOnlyList<Sprite> EquipmentShopBGList => EquipmentBGList;

    /// <summary>Gives a minion's copies of its leader's weapon and shield a spectral blue.</summary>
    public Material MinionItemMaterial { get; } = Material.Lit with { Tint = new Color(0.6f, 0.85f, 1, 1) };

    public Sprite? GetRewardIconSprite(int id) => Load(FormattableString.Invariant($"RewardIcons/{id}"));

    public Sprite? GetRewardIconSprite(ItemType type) => GetRewardIconSprite((int)type);

    public Sprite? GetTicketIconSprite(EquipmentType type) =>
        type is EquipmentType.Weapon or EquipmentType.Shield or EquipmentType.Rune
            ? GetRewardIconSprite(SummonTicketBase + (int)type)
            : null;

    public Sprite? GetTicketIconSprite(ItemType type) => type switch
    {
        ItemType.InfiniteDungeonTicket => InfiniteDungeonTicketSprite,
        ItemType.ArenaTicket => ArenaTicketSprite,
        _ => null,
    };

    public Sprite? GetSkillIconSprite(int index, int skillLevel) =>
        GetSkillIconSprite(LogicDataManager.Instance.SkillDataStorage.GetSkillData(index, skillLevel));

    public Sprite? GetSkillIconSprite(SkillData? skillData) => skillData is null ? null : Load($"SkillIcons/{skillData.Icon}");

    /// <summary>
    /// The enum member's name is part of the path, so renaming a member without its picture loses
    /// the icon.
    /// </summary>
    public Sprite? GetStatIconSprite(StatType statType) => Load($"StatIcons/{statType}");

    public Sprite? GetRuneIconSprite(string icon) => Load($"RuneIcons/{icon}");

    /// <summary>
    /// The names skip 003, so they can't be worked out from the index: 200 gives 002, but 300 gives
    /// 004. An index not listed, 100 included, gets 001.
    /// </summary>
    public Sprite? GetRuneIconSprite(int index) => GetRuneIconSprite(index switch
    {
        200 => "icon_rune_002",
        300 => "icon_rune_004",
        400 => "icon_rune_005",
        500 => "icon_rune_006",
        600 => "icon_rune_007",
        700 => "icon_rune_008",
        _ => "icon_rune_001",
    });

    public Sprite? GetEquipmentIconSprite(int id) =>
        LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(id) is { } row ? GetEquipmentIconSprite(row.icon) : null;

    public Sprite? GetEquipmentIconSprite(string icon) => Load($"EquipmentIcons/{icon}");

    /// <summary>
    /// The grade is a position from 0 to Theme.GradeCount - 1; anything else throws.
    /// </summary>
    public Sprite GetEquipmentGradeBGSprite(int grade) => EquipmentBGList[grade];

    public Sprite GetShopEquipmentGradeBGSprite(int grade) => EquipmentShopBGList[grade];

    /// <summary>
    /// Any rank other than 1 and 2, so 0 or 50 as well, gets the third picture.
    /// </summary>
    public Sprite? GetRankIconSprite(int rank) => rank switch
    {
        1 => Rank1Sprite,
        2 => Rank2Sprite,
        _ => Rank3Sprite,
    };

    public Sprite GetButtonBG(ButtonIndex index) => ButtonSprites[(int)index];

    /// <summary>
    /// A type not named here gets the speed picture at position 3.
    /// </summary>
    public Sprite? GetBuffIcon(BuffType buffType) => BuffIcons[buffType switch
    {
        BuffType.kGold => 0,
        BuffType.kAttack => 1,
        BuffType.kCoolTime => 2,
        _ => 3,
    }];

    protected override void Initialize()
    {
    }

    private Sprite? Load(string path) => World.Resources.Load<Sprite>(path);
}
