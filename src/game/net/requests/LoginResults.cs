/*
 * Builds the UserInfo that QMNetworkManager.SetUserInfo gives to User.SetPlayer at each login.
 * Plain values and lists are copied across first, then the stat and tutorial lists are turned into
 * lookups by type, and last the reward lists of each pass are filled in.
 */
namespace Lumenfall.Net;

/// <summary>Turns a login result into a player record.</summary>
public static class LoginResults
{
    /// <summary>The record takes over the result's lists and entries; what the result leaves out is empty.</summary>
    public static UserInfo ToUserInfo(this UserLoginResultMessage result)
    {
        // Members without a fallback, such as IdleReward and ADRewardInfo, pass through as they
        // came, so a null there reaches the readers of the record.
        var record = new UserInfo
        {
            MainQuest = result.MainQuest,
            Level = result.Level,
            Exp = result.EXP,
            NickName = result.Nickname ?? "",
            LastClearStage = result.LastClearedStage,
            ProfileImage = result.ProfileImage ?? "",
            ProfilePrivate = result.ProfilePrivate,
            OptionInfos = result.OptionInfos ?? [],
            Items = result.ItemInfos ?? [],
            EquipmentInfos = result.EquipmentInfos ?? [],
            SkillInfos = result.SkillInfos ?? [],
            RuneInfos = result.RuneInfos ?? [],
            SummonInfos = result.SummonInfos ?? [],
            MaterialDungeonInfos = result.MaterialDungeonInfos ?? [],
            BuffInfos = result.BuffInfos ?? [],
            InfiniteDungeonInfo = result.InfiniteDungeonInfo,
            IAPCountInfoList = result.IAPCountInfo ?? [],
            ADRewardInfo = result.ADRewardInfo,
            IdleReward = result.IdleReward,
            PassList = result.PassList ?? [],
            PostInfos = result.PostList ?? [],
            LimitedIAPInfo = result.LimitedIAPList ?? [],
            AttendanceInfos = result.AttendanceList ?? [],
            GoldADRewardInfo = result.GoldADRewardInfo,
            SpecialGroupInfos = result.SpecialGroupInfos ?? [],
        };

        // Assigning by key lets a repeated type overwrite the earlier entry instead of throwing:
        // levels 3 and then 5 for one stat leave 5.
        foreach (var stat in result.StatInfos ?? []) record.StatLevel[stat.Type] = stat.Level;
        foreach (var tutorial in result.TutorialList ?? []) record.TutorialDict[(TutorialType)tutorial.Type] = tutorial.Clear;
        foreach (var pass in record.PassList)
        {
            // These are the result's own pass objects, changed in place, so the result sees the
            // new lists too.
            pass.ReceiveFree ??= [];
            pass.ReceiveAD ??= [];
            pass.ReceivePremium1 ??= [];
            pass.ReceivePremium2 ??= [];
        }

        return record;
    }
}
