namespace Lumenfall.Server;

internal sealed partial class Player
{
    private const int FirstAdvertDraws = 10;

    /// <summary>Gives the account a record for every row that the client expects one for, new rows included.</summary>
    public void AddMissingRecords()
    {
        foreach (var stat in StatGoals.Stats) Account.Stats.TryAdd(stat, 1);

        Complete(Account.Summons, summon => summon.Type, Enum.GetValues<SummonType>(), type =>
            new SummonInfo { Type = type, Level = 1, ADSummonCount = Math.Min(FirstAdvertDraws, Constants.ADSummonCountMax) });
        Complete(Account.Buffs, buff => buff.Type, Enum.GetValues<BuffType>().Where(type => type != BuffType.INVALID), type =>
            new BuffInfo { Type = type, Level = 1 });

        // The dungeon's card opens on its last cleared level, and difficulties start at 1.
        Complete(Account.Dungeons, dungeon => dungeon.Type, Enum.GetValues<DungeonType>(), type =>
            new MaterialDungeonInfo { Type = type, LastClearLevel = 1 });

        var missions = Tables.MissionDataStorage.MissionDataDick;
        Complete(Account.Missions, mission => mission.MissionID, missions.Keys, id =>
            new MissionInfo { MissionID = id, ClearType = (MissionClearType)missions[id].cleartype });

        var passes = Tables.PassDataStorage.PassGroupDataDict;
        Complete(Account.Passes, pass => pass.PassID, passes.Keys, id =>
            new PassInfo { PassID = id, PassGuageType = (int)passes[id].passGaugeType });

        var calendars = Tables.AttendanceDataStorage.AttendanceDataDict;
        Complete(Account.Attendance, record => record.AttendanceID, calendars.Keys, id =>
            new AttendanceInfo { AttendanceID = id });

        // Buying a pass leaves the client's copy of the expiry alone, so it must lie ahead from the start.
        var products = Tables.ShopDataStorage.IAPDataDict;
        Complete(Account.Purchases, record => record.IapID, products.Keys, id =>
            new IAPCountInfo { IapID = id, ExpireDate = DateTime.MaxValue });
        foreach (var record in Account.Purchases) record.MaxCount = Math.Max(products[record.IapID].buy_count, 1);

        if (RunningPeriod is { } period) AddEventRecords(period);
    }

    private void AddEventRecords(SpecialEventGroupData period)
    {
        if (RunningEvent is not { } group) Account.Events.Add(group = new SpecialEventGroupInfo { ID = period.id });
        group.ExpireTime = period.EndTime;
        var goals = Tables.SpecialEventStorage.GetGroupList(period.id).Select(row => row.id);
        Complete(group.EventInfoList ??= [], goal => goal.ID, goals, id => new SpecialEventInfo { ID = id });
    }

    /// <summary>Leaves one record for each key, in the keys' order, keeping those that exist.</summary>
    private static void Complete<TRecord, TKey>(
        List<TRecord> records, Func<TRecord, TKey> keyOf, IEnumerable<TKey> keys, Func<TKey, TRecord> create) where TKey : notnull
    {
        var existing = records.ToDictionary(keyOf);
        records.Clear();
        records.AddRange(keys.Distinct().Select(key => existing.TryGetValue(key, out var record) ? record : create(key)));
    }
}
