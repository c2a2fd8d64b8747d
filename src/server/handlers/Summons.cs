namespace Lumenfall.Server;

/// <summary>Summons of weapons, shields and runes, and the rewards of the summon levels.</summary>
internal static class Summons
{
    private const int SmallPack = 10;
    private const int LargePack = 35;
    private const int SubgradeTable = 201;
    private const int RuneTable = 301;

    public static GachaResult DrawForGemsOrAdvert(Player player, GachaRequest request)
    {
        var (summon, constants) = (RecordOf(player, request.Type), player.Constants);
        var count = request.AD ? summon.ADSummonCount : PackSize(request.Multi);
        if (request.AD)
        {
            Require(summon.ADViewCount > 0, kTicketNotEnough);
            summon.ADViewCount--;
            summon.ADSummonCount = Math.Min(count + 1, constants.ADSummonCountMax);
            player.Count(MissionClearType.ViewAD);
        }
        else
        {
            player.Spend(ItemType.Cash, request.Multi ? constants.Gacha33Cost : constants.Gacha10Cost);
        }

        var drawn = Draw(player, summon, count);
        return new() { Type = summon.Type, SummonInfo = summon, ResultList = drawn, Cash = player.Balance(ItemType.Cash) };
    }

    public static GachaTicketResult DrawForTickets(Player player, GachaTicketRequest request)
    {
        var summon = RecordOf(player, request.Type);
        var ticket = KindOf(summon.Type).Ticket;
        player.Spend(ticket, PackSize(request.Multi));

        var drawn = Draw(player, summon, PackSize(request.Multi));
        return new() { Type = summon.Type, SummonInfo = summon, ResultList = drawn, Info = player.Stack(ticket) };
    }

    public static SummonLevelRewardResult ClaimLevelReward(Player player, SummonLevelRewardRequest request)
    {
        var summon = RecordOf(player, Found(request.SummonInfo).Type);
        var row = Found(player.Tables.SummonRewardDataStorage.GetTypeLevelData(KindOf(summon.Type).Equipment, request.Level));
        var claimed = summon.ReceiveReward ??= [];
        Require(summon.Level >= request.Level && !claimed.Contains(request.Level), Unavailable);

        claimed.Add(request.Level);
        var type = summon.Type == SummonType.kRune ? RewardType.Rune : RewardType.Equipment;
        var reward = Reward.Of(type, row.rewardid, Math.Max(row.rewardcount, 1));
        return new SummonLevelRewardResult { SummonInfo = summon, Result = player.Grant(reward) };
    }

    public static RewardInfo DrawRune(Player player) => Reward.Of(RewardType.Rune, player.Draw(RuneTable), 1);

    private static int PackSize(bool large) => large ? LargePack : SmallPack;

    private static SummonInfo RecordOf(Player player, SummonType type) =>
        Found(player.Account.Summons.Find(summon => summon.Type == type));

    private static (EquipmentType Equipment, ItemType Ticket) KindOf(SummonType type) => type switch
    {
        SummonType.kWeapon => (EquipmentType.Weapon, ItemType.WeaponGachaTicket),
        SummonType.kShield => (EquipmentType.Shield, ItemType.ShieldGachaTicket),
        _ => (EquipmentType.Rune, ItemType.RuneGachaTicket),
    };

    /// <summary>Draws a pack at the odds on show before it, one entry for each copy, and books it.</summary>
    private static List<RewardInfo> Draw(Player player, SummonInfo summon, int count)
    {
        var drawn = Enumerable.Range(0, count)
            .Select(_ => summon.Type == SummonType.kRune ? DrawRune(player) : DrawEquipment(player, summon)).ToList();

        // The tutorial goes on to have the player wear a better weapon.
        if (summon is { Type: SummonType.kWeapon, Level: 1, Exp: 0 } && drawn.All(item => item.TypeID == Profiles.StarterWeapon))
            drawn[^1].TypeID++;

        player.Grant(drawn);
        player.Count(MissionClearType.EquipGacha, count);
        GainExperience(player.Tables.SummonLevelDataStorage, summon, count);
        return drawn;
    }

    private static RewardInfo DrawEquipment(Player player, SummonInfo summon)
    {
        var level = Found(player.Tables.SummonLevelDataStorage.GetLevelData(summon.Level), kRewardResultGenreateFailed);
        var (grade, subgrade) = (player.Draw(level.randomid) - 1, player.Draw(SubgradeTable) - 1);
        var item = player.Tables.EquipmentDataStorage.GetEquipmentData(KindOf(summon.Type).Equipment, grade, subgrade);
        return Reward.Of(RewardType.Equipment, Found(item, kRewardResultGenreateFailed).id, 1);
    }

    private static void GainExperience(SummonLevelDataStorage levels, SummonInfo summon, int experience)
    {
        summon.Exp += experience;
        while (levels.GetLevelData(summon.Level) is { } level && summon.Exp >= level.nextLevelExp)
        {
            if (levels.IsMaxLevel(summon.Level))
            {
                summon.Exp = (int)level.nextLevelExp;
                return;
            }

            summon.Exp -= (int)level.nextLevelExp;
            summon.Level++;
        }
    }
}
