namespace RZProtocol;

/// <summary>A stack of a currency, material or ticket.</summary>
[TypeKey(265)]
public sealed class ItemInfo
{
    [Field(1)] public ItemType ItemID { get; set; }
    [Field(2)] public double Count { get; set; }
}

/// <summary>All held copies of one piece of equipment.</summary>
[TypeKey(253)]
public sealed class EquipmentInfo
{
    [Field(1)] public int DataID { get; set; }
    [Field(2)] public int Level { get; set; }
    [Field(3)] public bool IsEquipped { get; set; }
    [Field(4)] public int Count { get; set; }
}

/// <summary>Which piece to wear in which slot.</summary>
[TypeKey(254)]
public sealed class EquipmentEquipInfo
{
    [Field(1)] public EquipmentType EquipType { get; set; }
    [Field(2)] public int DataID { get; set; }
}

/// <summary>All held copies of one rune.</summary>
[TypeKey(270)]
public sealed class RuneInfo
{
    [Field(1)] public int DataID { get; set; }
    [Field(2)] public int Level { get; set; }
    [Field(3)] public int Count { get; set; }
}

/// <summary>A learnt skill.</summary>
[TypeKey(272)]
public sealed class SkillInfo
{
    [Field(1)] public int DataID { get; set; }
    [Field(2)] public int Level { get; set; }

    /// <summary>The quick slot, counted from 1; 0 when in none.</summary>
    [Field(3)] public int EquipIndex { get; set; }
}

/// <summary>How far one stat has been raised.</summary>
[TypeKey(275)]
public sealed class StatInfo
{
    [Field(1)] public StatType Type { get; set; }
    [Field(2)] public int Level { get; set; }
}

/// <summary>The player's progress in one summon pool.</summary>
[TypeKey(276)]
public sealed class SummonInfo
{
    [Field(1)] public SummonType Type { get; set; }
    [Field(2)] public int Level { get; set; }
    [Field(3)] public int Exp { get; set; }
    [Field(4)] public int LastReceivedReward { get; set; }
    [Field(5)] public int ADViewCount { get; set; }
    [Field(6)] public int ADSummonCount { get; set; }
    [Field(7)] public DateTime DayLastCheck { get; set; }

    /// <summary>The summon levels already claimed.</summary>
    [Field(8)] public List<int>? ReceiveReward { get; set; }
}

/// <summary>A timed buff and how far it has been levelled.</summary>
[TypeKey(234)]
public sealed class BuffInfo
{
    [Field(1)] public BuffType Type { get; set; }
    [Field(2)] public int Level { get; set; }

    /// <summary>Counts the adverts watched for this buff.</summary>
    [Field(3)] public int Exp { get; set; }

    /// <summary>Seconds left.</summary>
    [Field(4)] public float BuffTime { get; set; }

    [Field(5)] public DateTime EndTime { get; set; }
}
