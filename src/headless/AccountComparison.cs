namespace Lumenfall.Headless;

/// <summary>
/// Compares the player state that a client holds with a login result. It leaves out what the two keep apart by design:
/// time stamps, running buff clocks, idle gold, the arena, and the count of logins.
/// </summary>
public static class AccountComparison
{
    /// <summary>The two sum fractional gold and experience in different orders.</summary>
    private const double Tolerance = 1e-6;

    /// <summary>The client counts these as done, without a word to the server, when it starts beyond their quests.</summary>
    private static readonly TutorialType[] SkippedByQuest =
    [
        TutorialType.Status, TutorialType.Status2, TutorialType.Status3, TutorialType.Status4,
        TutorialType.Skill, TutorialType.Rune, TutorialType.Gacha,
    ];

    /// <summary>One line for each value that differs. A value that one side lacks counts as 0.</summary>
    public static List<string> Between(UserInfo held, MissionManager heldMissions, UserLoginResultMessage login)
    {
        var stored = login.ToUserInfo();

        // The client hears of new mail only when it asks.
        stored.PostInfos.RemoveAll(mail => !held.PostInfos.Exists(known => known.UID == mail.UID));
        var ours = Values(held, Enum.GetValues<MissionType>().SelectMany(type => Standing(heldMissions, type)));
        var theirs = Values(stored, login.MissionGroupInfoList?.SelectMany(group => group.MissionList ?? []) ?? []);

        var lines = new List<string>();
        if (held.NickName != stored.NickName) lines.Add($"nickname: client {held.NickName}, server {stored.NickName}");
        foreach (var name in ours.Keys.Union(theirs.Keys))
        {
            var (client, server) = (ours.GetValueOrDefault(name), theirs.GetValueOrDefault(name));
            if (!(Math.Abs(client - server) <= Tolerance * Math.Max(Math.Abs(server), 1)))
                lines.Add(FormattableString.Invariant($"{name}: client {client}, server {server}"));
        }

        return lines;
    }

    private static Ledger Values(UserInfo user, IEnumerable<MissionInfo> missions)
    {
        var values = new Ledger();
        values.Put("account", ("level", user.Level), ("experience", user.Exp), ("stage", user.LastClearStage));
        AddHoldings(values, user);
        AddAllowances(values, user);
        AddGoals(values, user, missions);
        return values;
    }

    private static void AddHoldings(Ledger values, UserInfo user)
    {
        foreach (var item in user.Items) values.Put($"{item.ItemID}", ("count", item.Count));
        foreach (var (stat, level) in user.StatLevel) values.Put($"stat {stat}", ("level", level));
        foreach (var item in user.EquipmentInfos)
        {
            values.Put($"equipment {item.DataID}",
                ("owned", 1), ("count", item.Count), ("level", item.Level), ("worn", Flag(item.IsEquipped)));
        }

        // The server learns of a skill only when it is first used, so one that is merely unlocked must compare as absent.
        foreach (var skill in user.SkillInfos)
            values.Put($"skill {skill.DataID}", ("upgrades", skill.Level - 1), ("slot", skill.EquipIndex));
        foreach (var rune in user.RuneInfos) values.Put($"rune {rune.DataID}", ("count", rune.Count), ("level", rune.Level));
        foreach (var buff in user.BuffInfos) values.Put($"buff {buff.Type}", ("level", buff.Level), ("uses", buff.Exp));
        foreach (var mail in user.PostInfos) values.Put($"mail {mail.UID}", ("waiting", Flag(!mail.IsReceived)));
    }

    private static void AddAllowances(Ledger values, UserInfo user)
    {
        foreach (var summon in user.SummonInfos)
        {
            values.Put($"summon {summon.Type}",
                ("level", summon.Level), ("experience", summon.Exp), ("adverts", summon.ADViewCount),
                    ("advert size", summon.ADSummonCount));
            values.PutClaims($"summon {summon.Type} level", summon.ReceiveReward);
        }

        foreach (var dungeon in user.MaterialDungeonInfos)
        {
            values.Put($"dungeon {dungeon.Type}",
                ("level", dungeon.LastClearLevel), ("tickets", dungeon.Ticket), ("advert tickets", dungeon.ADTicket));
        }

        if (user.InfiniteDungeonInfo is { } tower)
            values.Put("tower", ("floor", tower.LastClearedStage), ("tickets", tower.Ticket), ("advert tickets", tower.ADTicket));
        if (user.ADRewardInfo is { } gems) values.Put("gem adverts", ("left", gems.ADViewCount), ("amount", gems.ADRewardAmount));
        if (user.GoldADRewardInfo is { } gold) values.Put("gold adverts", ("left", gold.ADViewCount));
        foreach (var product in user.IAPCountInfoList) values.Put($"product {product.IapID}", ("bought", product.Count));
        foreach (var offer in user.LimitedIAPInfo)
            values.Put($"offer {offer.IapID}", ("open", Flag(offer.ExpireTime > RZCore.Data.TimeUtility.UtcNow)));
    }

    private static void AddGoals(Ledger values, UserInfo user, IEnumerable<MissionInfo> missions)
    {
        if (user.MainQuest is { } quest)
        {
            // Neither side cares how far a count runs past what the claim needs.
            var needed = GameRig.Tables.MainQuestDataStorage.GetMissionData(quest.MissionID)?.amount ?? 0;
            values.Put("main quest", ("id", quest.MissionID), ("count", Math.Min(quest.Count, needed)));
        }

        foreach (var mission in missions)
        {
            var count = mission.ClearType == MissionClearType.LogIn ? 0 : mission.Count;
            values.Put($"mission {mission.MissionID} ({mission.ClearType})", ("count", count),
                ("claimed", Flag(mission.RewardReceived)));
        }

        foreach (var (tutorial, isDone) in user.TutorialDict.Where(entry => !SkippedByQuest.Contains(entry.Key)))
            values.Put($"tutorial {tutorial}", ("done", Flag(isDone)));
        foreach (var pass in user.PassList)
        {
            values.Put($"pass {pass.PassID}", ("gauge", pass.Guage));
            values.PutClaims($"pass {pass.PassID} free tier", pass.ReceiveFree);
            values.PutClaims($"pass {pass.PassID} first premium tier", pass.ReceivePremium1);
            values.PutClaims($"pass {pass.PassID} second premium tier", pass.ReceivePremium2);
        }

        foreach (var calendar in user.AttendanceInfos)
        {
            values.Put($"calendar {calendar.AttendanceID}", ("day", calendar.Day));
            values.PutClaims($"calendar {calendar.AttendanceID} day", calendar.ReceivedRewardList);
        }

        foreach (var group in user.SpecialGroupInfos)
        {
            // A claimed goal stops counting, here and there at different moments.
            foreach (var goal in group.EventInfoList ?? [])
                values.Put($"event {group.ID} goal {goal.ID}", goal.RewardReceived ? ("claimed", 1) : ("count", goal.Count));
        }
    }

    /// <summary>The client's missions as its screens read them, since only a login restarts the records of a past period.</summary>
    private static IEnumerable<MissionInfo> Standing(MissionManager missions, MissionType type)
    {
        var start = MissionPeriod.Start(type);
        return missions.GetMissionGroup(type).Select(mission => new MissionInfo
        {
            MissionID = mission.MissionID,
            ClearType = mission.ClearType,
            Count = MissionPeriod.CountOf(mission, start),
            RewardReceived = MissionPeriod.IsClaimed(mission, start),
        });
    }

    private static double Flag(bool isSet) => isSet ? 1 : 0;

    /// <summary>Numbers by name. A record that is held twice adds up, and so shows.</summary>
    private sealed class Ledger : Dictionary<string, double>
    {
        public void Put(string subject, params ReadOnlySpan<(string Name, double Value)> values)
        {
            foreach (var (name, value) in values) this[$"{subject} {name}"] = this.GetValueOrDefault($"{subject} {name}") + value;
        }

        public void PutClaims(string subject, List<int>? claimed)
        {
            foreach (var rung in claimed?.Distinct() ?? []) Put($"{subject} {rung}", ("claimed", 1));
        }
    }
}
