/*
 * Answers the clicks on the top bar and the side buttons. Plain popups go through OpenPopup and
 * OnStages, which drop the click if RefusedOutsideStages refuses it. Mail, ranking and the tower
 * ask the server first and open their popup from the reply. The dungeon and tower buttons also
 * check their unlock and move a running tutorial on.
 */
using Lumenfall.UI.Events;
using Lumenfall.UI.Modes;
using Lumenfall.UI.Ranking;

namespace Lumenfall.UI.Hud;

public sealed partial class UITop
{
    public void OnClickSettingPopup() => OpenPopup(UIType.kSettingPopup);

    public void OnClickPass() => OpenPopup(UIType.kPassPopup);

    public void OnClickAchievement() => OpenPopup(UIType.kMissionPopup);

    public void OnClickBuff() => OpenPopup(UIType.kBuffPopup);

    public void OnClickADReward() => OpenPopup(UIType.kADRewardPopup);

    public void OnClickNickname() => OpenPopup(UIType.kNicknamePopup);

    /// <summary>No arena screen opens from here.</summary>
    public void OnClickArena() => RefusedOutsideStages();

    public void OnClickEvent() => OnStages(() => ShowToastMessage("message.cooltime"));

    public void OnClickMail() => OnStages(() => FetchMail(then: () => Manager.Open(UIType.kPostPopup)));

    public void OnClickNoAds() => OnStages(() => Screens.Bottom?.OpenTab(BottomTab.Shop));

    public void OnClickAttendance() => OnStages(() => Screens.Find<UIAttendancePopup>()?.SetPopup(AttendanceID, false));

    /// <summary>
    /// The period is looked up again at the click, as it may have ended since the button was shown;
    /// then nothing opens.
    /// </summary>
    public void OnClickSpecialEvent() => OnStages(() =>
    {
        if (Tables.SpecialEventStorage.GetAbleGroupData() is { } period) Screens.Find<UISpecialEventPopup>()?.SetPopup(period.id);
    });

    /// <summary>
    /// The popup is filled before it opens, and a missing list of players becomes an empty one.
    /// </summary>
    public void OnClickRanking() => OnStages(() => QMNetworkManager.Instance.SendRankingListRequest(result =>
    {
        Screens.Find<UIRankingPopup>()?.SetRanking(result.MyRankingInfo, result.PlayerRankingInfos ?? []);
        Manager.Open(UIType.kRankingPopup);
    }));

    public void OnClickDungeon()
    {
        // Both checks come before the tutorial call, so a refused click does not advance the
        // lesson.
        if (RefusedOutsideStages() || RefusedAsLocked(Constants.GoldDungeonUnlockID)) return;

        if (TutorialManager.IsRunning) Tutorial.ButtonClick();
        Manager.Open(UIType.kDungeonPopup);
    }

    public void OnClickInfiniteTower()
    {
        if (RefusedOutsideStages() || RefusedAsLocked(Constants.InfiniteUnlockID)) return;

        // Runs at the click and not in the reply, so the lesson does not wait for the server.
        if (TutorialManager.IsRunning) Tutorial.ClickAndEnd();
        QMNetworkManager.Instance.SendInfiniteDungeonUserListRequest(result =>
        {
            Screens.Find<UIInfiniteDungeonPopup>()?.SetRanking(result.PlayerRankingInfos ?? [], result.MyRankingInfo);
            Manager.Open(UIType.kInfiniteDungeonPopup);
        });
    }

    private static void OpenPopup(UIType popup) => OnStages(() => Manager.Open(popup));

    private static void OnStages(Action action)
    {
        if (!RefusedOutsideStages()) action();
    }
}
