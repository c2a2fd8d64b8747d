/*
 * Shoots the stat, skill and rune tabs of a mid-game account, then lowers the level of the running
 * game to show locked stats and the level popups. Show taps a control and then calls Shoot, which
 * waits before its picture. The lowered level comes after the tabs that need the veteran's
 * progress, and must stay there.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.LevelUp;
using Lumenfall.UI.Skills;

namespace Lumenfall.Tools.Tours;

/// <summary>The stat, skill and rune tabs, and the popups that come with a new level.</summary>
internal sealed class GrowthShots : IScreenShotList
{
    public void Take(Tour tour)
    {
        var rig = tour.NewRig().Play(SampleAccounts.MidGame);
        rig.ClosePopups();
        var host = rig.Host;

        Show("StatusButton", "UIStatusScrollViewController");
        Show("SkillButton", "UISkillPanel");
        Show("Slot_1", "UISkillConfirmPanel");
        Show("UISkillConfirmPanel/UpgradeButton", "UISkillConfirmPanel-upgraded", 0.2);
        host.Tap("UISkillConfirmPanel/Close");
        // The last item in the list is the one expected to be locked.
        host.Tap(host.FindShown(nameof(UISkillScrollViewItem))[^1]);
        Shoot("UISkillConfirmPanel-locked");
        host.Tap("UISkillConfirmPanel/Close");
        Shoot("UISkillPanel-locked");
        Show("RuneButton", "UIRunePanel");
        host.Tap(host.FindShown("UIRunePanel/UpgradeButton")[1]);
        Shoot("UIRunePanel-rolled", 0.25);

        rig.ClosePopups();
        (rig.User.UserInfo.Level, rig.User.Exp) = (10, 0);
        GameManager.Instance.Hero.Enabled = false;
        // The extra action runs between two waits of 0.6 s, so the list has opened before it is
        // scrolled and has settled before the shot.
        Show("StatusButton", "UIStatusScrollViewController-locked", then: () => host.Wheel("UIStatusScrollViewController", -20));
        UIManager.Instance.Open<UILevelUpPopup>();
        Shoot("UILevelUpPopup", 0.9);
        rig.ClosePopups();
        // Counts from zero, so this is the tenth entry.
        UIManager.Instance.Open<UISkillAcquirePopup>()?.SetPopup(GameRig.Tables.SkillDataStorage.FirstLevels.ElementAt(9));
        Shoot("UISkillAcquirePopup");

        // Waits for the control to be ready, which spares callers from timing the screen before
        // it.
        void Show(string control, string name, double seconds = 0.6, Action? then = null)
        {
            rig.TapWhenReady(control);
            if (then is not null)
            {
                host.RunFor(seconds);
                then();
            }

            Shoot(name, seconds);
        }

        void Shoot(string name, double seconds = 0.6)
        {
            host.RunFor(seconds);
            tour.Shoot(name);
        }
    }
}
