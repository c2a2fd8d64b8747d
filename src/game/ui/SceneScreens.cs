using Lumenfall.UI.Buffs;
using Lumenfall.UI.Events;
using Lumenfall.UI.Hud;
using Lumenfall.UI.LevelUp;
using Lumenfall.UI.Mail;
using Lumenfall.UI.Missions;
using Lumenfall.UI.Modes;
using Lumenfall.UI.Ranking;
using Lumenfall.UI.Rewards;
using Lumenfall.UI.Settings;
using Lumenfall.UI.Shop;
using Lumenfall.UI.Skills;
using Lumenfall.UI.Summon;

namespace Lumenfall.UI;

/// <summary>The interface of each scene. The scene table says which screens are registered, and under what type.</summary>
public static class SceneScreens
{
    public static Node Login() => UIRoot.Build(
    [
        // Title and account
        new UIRecoverPopup(),

        // Shared
        new UIMessagePopup(),
    ]);

    public static Node Game() => UIRoot.Build(
    [
        // The HUD, back to front
        new UIFullscreenLoading(),
        new UITop(),
        new UIStageInformationBar(),
        new UIArenaInformationBar(),
        new UIQuickSlot(),
        new UIMainQuest(),
        new UIBottom(),

        // Growth and summoning
        new UIGachaResultPopup(),
        new UIGachaProbPopup(),
        new UIGachaRuneProbPopup(),
        new UIGachaADSummonPopup(),
        new UIGachaLevelRewardPopup(),
        new UISkillAcquirePopup(),
        new UILevelUpPopup(),

        // Dungeons, tower and arena
        new UIDungeonPopup(),
        new UIInfiniteDungeonPopup(),
        new UIArenaPopup(),
        new UIArenaOpponentPopup(),

        // Missions, mail and ranking
        new UIRankingPopup(),
        new UIMissionPopup(),
        new UIPostPopup(),

        // Shop, passes and events
        new UIPassPopup(),
        new UILimitProductPopup(),
        new UISpecialEventPopup(),

        // Rewards and buffs
        new UIRewardPopup(),
        new UIIdleRewardPopup(),
        new UIGoldADRewardPopup(),
        new UIADRewardPopup(),
        new UIAttendancePopup(),
        new UIBuffPopup(),
        new UIBuffReactivePopup(),

        // Settings and account
        new UISettingPopup(),
        new UILanguagePopup(),
        new UICouponPopup(),
        new UIUserInfoPopup(),
        new UINicknamePopup(),

        // Shared
        new UIMessagePopup(),
    ]);
}
