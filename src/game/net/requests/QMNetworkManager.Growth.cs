namespace Lumenfall.Net;

// Stats, equipment, skills and runes.
public sealed partial class QMNetworkManager
{
    /// <summary>
    /// Reports the level that the stat has when the request leaves; the caller has already raised and paid for it.
    /// </summary>
    public void SendStatLevelUp(StatType type, Action<StatLevelUpResult>? onSuccess = null, Action? onFail = null) =>
        AfterReport(() => Send(
            new StatLevelUpRequest { Info = new StatInfo { Type = type, Level = User.GetUpgradeLevel(type) } },
            onSuccess, onFail, Manner.SetsWaitPacket));

    public void SendEquipmentEquip(
        EquipmentEquipInfo info, Action<EquipmentEquipResult>? onSuccess = null, Action? onFail = null) =>
        Send(new EquipmentEquipReqeust { EquipRequest = info }, onSuccess, onFail, Manner.ReadsNoResult);

    public void SendEquipmentMerge(EquipmentInfo equip, Action<EquipmentMergeResult>? onSuccess = null, Action? onFail = null) =>
        Send(new EquipmentMergeRequest { Info = equip }, onSuccess, onFail);

    public void SendEquipmentMergeAll(
        EquipmentType type, Action<EquipmentMergeAllResult>? onSuccess = null, Action? onFail = null) =>
        Send(new EquipmentMergeAllRequest { Type = type }, onSuccess, onFail);

    /// <summary>Also counts the mission.</summary>
    public void SendEquipmentStrengthen(EquipmentInfo equip, Action<EquipmentInfo>? onSuccess = null, Action? onFail = null)
    {
        AfterReport(() => Send<EquipmentStrengthenResult>(
            new EquipmentStrengthenReqeust { Info = equip },
            result => HandOn(result.Info, Done, onFail), onFail, Manner.SetsWaitPacket));

        void Done(EquipmentInfo strengthened)
        {
            onSuccess?.Invoke(strengthened);
            CountMission(MissionClearType.EquipUpgrade);
        }
    }

    /// <summary>Puts a skill into the slot that it names; naming the slot that it is in takes it off.</summary>
    public void SendSkillEquipRequest(SkillInfo skill, Action<SkillInfo>? onSuccess = null, Action? onFail = null) =>
        Send<SkillEquipResult>(new SkillEquipRequest { Info = skill }, result => HandOn(result.Info, onSuccess, onFail), onFail);

    /// <summary>Also counts the mission.</summary>
    public void SendSkillStrengthen(SkillInfo skill, double cost, Action<SkillInfo>? onSuccess = null, Action? onFail = null)
    {
        AfterReport(() => Send<SkillStrengthenResult>(
            new SkillStrengthenRequest { Info = skill, Cost = cost },
            result => HandOn(result.Info, Done, onFail), onFail, Manner.SetsWaitPacket));

        void Done(SkillInfo strengthened)
        {
            CountMission(MissionClearType.SkillUpgrade);
            onSuccess?.Invoke(strengthened);
        }
    }

    public void SendRuneStrengthen(RuneInfo info, Action<RuneStrengthenResult>? onSuccess = null, Action? onFail = null) =>
        Send(new RuneStrengthenRequest { Info = info }, onSuccess, onFail);
}
