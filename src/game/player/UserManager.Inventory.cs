namespace Lumenfall.Player;

// Equipment, runes and skills. An entry stays in its list when its count falls to 0.
public sealed partial class UserManager
{
    private static CharacterData? Hero => GameManager.InstanceOrNull?.PlayerCharacterData;

    public EquipmentInfo? GetEquipment(int id) => UserInfo.EquipmentInfos.Find(item => item.DataID == id);

    public List<EquipmentInfo> GetAllEquipments(EquipmentType itemType) =>
        UserInfo.EquipmentInfos.FindAll(item => item.Row?.equipmenttype == itemType);

    public EquipmentInfo? GetCurrentEquipment(EquipmentType type) =>
        UserInfo.EquipmentInfos.Find(item => item.IsEquipped && item.Row?.equipmenttype == type);

    public void AddEquipmentCount(int id, int count)
    {
        if (GetEquipment(id) is { } owned)
        {
            owned.Count += count;
        }
        else
        {
            UserInfo.EquipmentInfos.Add(new EquipmentInfo { DataID = id, Count = count });
            GameManager.InstanceOrNull?.CheckCostumeSkill(id);
        }

        SortEquipment();
        RefreshHoldings();
    }

    /// <summary>Adds a summon's draws, each of which stands for one copy. A first copy becomes the entry itself.</summary>
    public void AddEquipments(IEnumerable<EquipmentInfo> gachaResult)
    {
        foreach (var drawn in gachaResult)
        {
            if (GetEquipment(drawn.DataID) is { } owned) owned.Count++;
            else UserInfo.EquipmentInfos.Add(drawn);
        }

        SortEquipment();
        RefreshHoldings();
    }

    public void DecreaseEquipmentsCount(int id, int count)
    {
        GetEquipment(id)?.Count -= count;
        SortEquipment();
        RefreshHoldings();
    }

    public void SetEquipmentCount(int id, int count)
    {
        var item = GetEquipment(id) ?? Append(UserInfo.EquipmentInfos, new EquipmentInfo { DataID = id });
        item.Count = count;
        RefreshHoldings();
    }

    /// <summary>Sets an item's upgrade level, and with it the hero's stats if the item is worn.</summary>
    public void SetEquipmentLevel(int id, int level)
    {
        if (GetEquipment(id) is not { Row: not null } item) return;

        item.Level = level;
        RefreshHoldings();
        UIManager.InstanceOrNull?.UpdateTopCanvas();
        UserCharacter.ChangeEquipment();
    }

    public RuneInfo? FindRune(int index) => UserInfo.RuneInfos.Find(rune => rune.DataID == index);

    public int GetRuneCount(int index) => FindRune(index)?.Count ?? 0;

    public void AddNewRune(int index, int count)
    {
        var rune = FindRune(index) ?? Append(UserInfo.RuneInfos, new RuneInfo { DataID = index });
        rune.Count += count;
        UserCharacter.ChangeRune();
        RefreshHoldings();
    }

    /// <summary>Takes copies of a rune and returns its entry; with too few, takes nothing and returns none.</summary>
    public RuneInfo? DecreaseRuneCount(int index, int count)
    {
        if (FindRune(index) is not { } rune || rune.Count < count) return null;

        rune.Count -= count;
        RefreshHoldings();
        return rune;
    }

    public SkillInfo? FindSkillInfo(int skillIndex) => UserInfo.SkillInfos.Find(skill => skill.DataID == skillIndex);

    /// <summary>Records the level and slot of one of the hero's skills, and rebuilds the snapshot's skills.</summary>
    public void UpdateSkillInfo(Skill skill)
    {
        UpdateSkillInfo(
            new SkillInfo { DataID = skill.logicData.Index, Level = skill.skillLevel, EquipIndex = skill.equipIndex });
        UserCharacter.ChangeSkill();
    }

    public void UpdateSkillInfo(SkillInfo info)
    {
        var skill = FindSkillInfo(info.DataID) ?? Append(UserInfo.SkillInfos, new SkillInfo { DataID = info.DataID });
        (skill.Level, skill.EquipIndex) = (info.Level, info.EquipIndex);
    }

    /// <summary>Adds a granted bundle to the holdings.</summary>
    public void AddReward(RewardResultInfo? info, bool effect)
    {
        foreach (var item in info?.ItemInfos ?? []) AddCurrency(item.ItemID, item.Count, effect);
        foreach (var item in info?.EquipmentInfos ?? []) AddEquipmentCount(item.DataID, item.Count);
        foreach (var rune in info?.RuneInfos ?? []) AddNewRune(rune.DataID, rune.Count);
        Screens.Bottom?.SetRedDot();
    }

    /// <summary>A bundle as the rows of the reward popup. The holdings stay as they are.</summary>
    public List<RewardInfo> SetListReward(RewardResultInfo? info)
    {
        return
        [
            .. info?.ItemInfos?.Select(item => Row(RewardType.Item, (int)item.ItemID, item.Count)) ?? [],
            .. info?.EquipmentInfos?.Select(item => Row(RewardType.Equipment, item.DataID, item.Count)) ?? [],
            .. info?.RuneInfos?.Select(rune => Row(RewardType.Rune, rune.DataID, rune.Count)) ?? [],
        ];

        static RewardInfo Row(RewardType type, int id, double amount) =>
            new() { RewardType = type, TypeID = id, Amount = amount };
    }

    /// <summary>Brings the hero's bonuses for owning things, and the menu's badges, level with the inventory.</summary>
    private static void RefreshHoldings()
    {
        Hero?.TryRetention();
        Screens.Bottom?.SetRedDot();
    }

    private void SortEquipment() => UserInfo.EquipmentInfos.Sort((a, b) => a.DataID.CompareTo(b.DataID));
}
