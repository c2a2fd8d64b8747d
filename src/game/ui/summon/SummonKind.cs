namespace Lumenfall.UI.Summon;

/// <summary>How one of the three summons is named and looks.</summary>
public sealed record SummonKind(EquipmentType Type, string TitleKey, string TabKey, string TabIcon, string Chest, Color Color)
{
    /// <summary>In the order of the tabs.</summary>
    public static IReadOnlyList<SummonKind> All { get; } =
    [
        new(EquipmentType.Weapon, "ui.summon.weapon", "ui.gear.weapon", "sword", "chest_gold", Theme.Danger),
        new(EquipmentType.Shield, "ui.summon.shield", "ui.gear.shield", "shield", "chest_blue", Theme.Secondary),
        new(EquipmentType.Rune, "ui.summon.rune", "ui.gear.rune", "runes", "chest_epic", Theme.Special),
    ];

    public Sprite? Ticket => SpriteManager.Instance.GetTicketIconSprite(Type);

    /// <summary>Any type that is not summoned counts as the weapon.</summary>
    public static SummonKind Of(EquipmentType type) => All.FirstOrDefault(kind => kind.Type == type) ?? All[0];
}
