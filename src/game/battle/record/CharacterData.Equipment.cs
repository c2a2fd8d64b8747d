namespace Lumenfall.Battle;

// How worn items, owned items and runes become stat modifiers.
public sealed partial class CharacterData
{
    private const double RoundingError = 1e-12;

    /// <summary>What is worn. The hero's entries are the player state's own records.</summary>
    public Dictionary<EquipmentType, EquipmentInfo> Equipments { get; } = [];

    /// <summary>Wears an item in place of the one of its kind, and tells that kind.</summary>
    public EquipmentType EquipItem(EquipmentInfo item)
    {
        if (RowOf(item) is not { } row) return default;

        if (Equipments.TryGetValue(row.equipmenttype, out var worn)) UnequipItem(row.equipmenttype, worn);
        Wear(item, row);
        TryRetention();
        Screens.Top?.UpdateText();
        return row.equipmenttype;
    }

    public void UnequipItem(EquipmentType slot, EquipmentInfo item)
    {
        Equipments.Remove(slot);
        item.IsEquipped = false;
        RemoveAllModifierFrom(item);
        // A rival's records are its own: clearing the player's flag of the same id would take off the player's item.
        if (isPlayer) User.GetEquipment(item.DataID)?.IsEquipped = false;
    }

    /// <summary>
    /// Renews the bonuses that the player's items give for each copy owned, the worn ones too. Only the hero gets them.
    /// </summary>
    public void TryRetention()
    {
        // An arena rival would otherwise carry the bonuses of everything that the local player owns.
        if (!isPlayer) return;

        // Worn items too, or a summon or merge of the worn item would leave its bonus counting the copies it had when put on.
        foreach (var item in User.UserInfo.EquipmentInfos) RenewModifiers(item, item.IsEquipped);
    }

    /// <summary>How much a stat would change if an item were worn in place of the one of its kind. Nothing changes.</summary>
    public double PreviewEquip(EquipmentInfo item, StatType stat)
    {
        if (RowOf(item) is not { } row) return 0;

        // An owned costume's bonus counts already, worn or not: adding it again would preview a gain that wearing does not give.
        var trial = new CharacterData { Status = { [stat] = GetCurrentStat(stat) } };
        var before = trial.Status[stat].Value;
        if (Equipments.TryGetValue(row.equipmenttype, out var worn)) trial.RenewModifiers(worn, isWorn: false);
        trial.RenewModifiers(item, isWorn: true);

        // The same terms summed in another order differ in their last digits, which is no gain and no loss.
        var gain = trial.Status[stat].Value - before;
        return Math.Abs(gain) <= Math.Abs(before) * RoundingError ? 0 : gain;
    }

    /// <summary>Builds every stat anew from the player state, whose equipment records may have been replaced.</summary>
    public void ResetEquipment()
    {
        Equipments.Clear();
        CreateHeroStats(User.GetUpgradeLevel);
        foreach (var item in User.UserInfo.EquipmentInfos)
        {
            if (item.IsEquipped && RowOf(item) is { } row) Wear(item, row);
        }

        TryRetention();
        foreach (var type in Equipments.Keys.Where(type => type != EquipmentType.Costume)) fsm?.ApplyEquipItemModel(type);
        InitializeRuneData();
        Screens.Top?.UpdateText();
    }

    public void RefreshEquip()
    {
        foreach (var item in User.UserInfo.EquipmentInfos.Where(item => item.IsEquipped)) EquipItem(item);
    }

    public void InitializeRuneData()
    {
        foreach (var rune in User.UserInfo.RuneInfos) ApplyRune(rune);
    }

    /// <summary>Gives one of the player's runes the modifier of its present level. A rune of level 0 gives none.</summary>
    public void ApplyRune(RuneInfo rune)
    {
        RemoveAllModifierFrom(rune);
        if (rune.Level != 0) AddRuneModifier(rune, source: rune);
    }

    private static EquipmentData? RowOf(EquipmentInfo item) => Tables.EquipmentDataStorage.GetEquipmentData(item.DataID);

    private void Wear(EquipmentInfo item, EquipmentData row)
    {
        Equipments[row.equipmenttype] = item;
        item.IsEquipped = true;
        RenewModifiers(item, isWorn: true);
    }

    private void RenewModifiers(EquipmentInfo item, bool isWorn)
    {
        RemoveAllModifierFrom(item);
        if (RowOf(item) is not { } row) return;

        if (isWorn || item.Count > 0) AddOwnershipModifiers(item, row);
        if (!isWorn) return;

        AddModifier(row.stattype1, row.value1, row.calculatetype1, item);
        AddModifier(row.stattype2, row.value2, row.calculatetype2, item);
        AddModifier(row.stattype3, row.value3, row.calculatetype3, item);
        if (item.Level <= 0) return;

        AddModifier(row.stattype1, row.statupgrade * item.Level, StatCalculateType.PercentageAdd, item);
        AddModifier(row.stattype2, row.statupgrade * item.Level, StatCalculateType.PercentageAdd, item);
    }

    private void AddOwnershipModifiers(EquipmentInfo item, EquipmentData row)
    {
        var copies = row.equipmenttype == EquipmentType.Costume ? 1 : item.Count;
        AddModifier(row.ownstattype1, row.ownvalue1 * copies, row.owncalculatetype1, item);
        AddModifier(row.ownstattype2, row.ownvalue2 * copies, row.owncalculatetype2, item);
    }

    private void AddRuneModifier(RuneInfo rune, object source)
    {
        if (Tables.RuneDataStorage.GetRuneData(rune.DataID, rune.Level) is { } row)
            AddModifier(row.StatType1, row.Value1, row.StatCalculateType1, source);
    }
}
