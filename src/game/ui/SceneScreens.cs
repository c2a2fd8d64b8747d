using Lumenfall.UI.Hud;
using Lumenfall.UI.LevelUp;
using Lumenfall.UI.Skills;
using Lumenfall.UI.Summon;

namespace Lumenfall.UI;

/// <summary>The interface of each scene. The scene table says which of these screens are registered, and under what type.</summary>
public static class SceneScreens
{
    public static Node Login() => UIRoot.Build(
    [
        // Title and account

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

        // Missions, mail and ranking

        // Shop, passes and events

        // Rewards and buffs
        new Rewards.UIRewardPopup(),

        // Settings and account

        // Shared
        new UIMessagePopup(),
    ]);
}
