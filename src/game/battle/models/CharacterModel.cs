namespace Lumenfall.Battle;

/// <summary>The attachment points of a model.</summary>
public enum ModelSlotType
{
    None,
    RWeapon,
    LWeapon,
    LShield,
    LBow,
    RCrossbow,
    Head,
    ProjectileLauncher,
}

/// <summary>Marks an attachment point. What it holds is its first child.</summary>
public sealed class CharacterItemSlot(ModelSlotType slotType) : Component
{
    public ModelSlotType SlotType => slotType;
}

/// <summary>The root of a fighter's look, which knows the attachment points below it.</summary>
public sealed class CharacterModel : Component
{
    /// <summary>The slots that hold equipment.</summary>
    public static IReadOnlyList<ModelSlotType> Hands { get; } = [ModelSlotType.RWeapon, ModelSlotType.LShield];

    public Dictionary<ModelSlotType, CharacterItemSlot> ItemSlotParents { get; } = [];

    public IEnumerable<CharacterItemSlot> ItemSlots => Node.GetAllInChildren<CharacterItemSlot>(includeHidden: true);

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized) return;

        IsInitialized = true;
        foreach (var slot in ItemSlots) ItemSlotParents[slot.SlotType] = slot;
    }

    public Node? HeldIn(ModelSlotType type) =>
        ItemSlotParents.GetValueOrDefault(type)?.Node.Children is [var item, ..] ? item : null;

    /// <summary>Puts a new copy of a piece of equipment into a slot, in place of what it held.</summary>
    public Node? Hold(ModelSlotType type, string itemName)
    {
        if (!ItemSlotParents.TryGetValue(type, out var slot)) return null;

        HeldIn(type)?.Destroy();
        return BattlePaths.Load(BattlePaths.Equipment(itemName))?.Instantiate(slot.Node);
    }

    public void ResetEquipment()
    {
        foreach (var slot in ItemSlotParents.Values) slot.Node.DestroyChildren();
    }

    public Vector3 GetProjectileLauncher() =>
        (ItemSlotParents.GetValueOrDefault(ModelSlotType.ProjectileLauncher)?.Node ?? Node).Position;
}
