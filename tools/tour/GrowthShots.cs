using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.LevelUp;
using Lumenfall.UI.Skills;
using RZProtocol;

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
        Show("StatusButton", "UIStatusScrollViewController-locked", then: () => host.Wheel("UIStatusScrollViewController", -20));
        UIManager.Instance.Open<UILevelUpPopup>();
        Shoot("UILevelUpPopup", 0.9);
        rig.ClosePopups();
        UIManager.Instance.Open<UISkillAcquirePopup>()?.SetPopup(GameRig.Tables.SkillDataStorage.FirstLevels.ElementAt(9));
        Shoot("UISkillAcquirePopup");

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

/// <summary>Every step of the tutorials that the first quests bring.</summary>
internal sealed class TutorialShots : IScreenShotList
{
    private static readonly (int Quest, TutorialType[] Types, int Steps)[] Lessons =
    [
        (1, [TutorialType.First, TutorialType.Status], 5),
        (4, [TutorialType.X2], 2),
        (8, [TutorialType.Skill], 4),
        (11, [TutorialType.Gacha, TutorialType.GachaEnd], 7),
        (20, [TutorialType.Rune], 2),
        (30, [TutorialType.GoldDungeon], 3),
    ];

    public void Take(Tour tour)
    {
        foreach (var (quest, types, steps) in Lessons)
        {
            var unseen = Lessons.Where(lesson => lesson.Quest >= quest).SelectMany(lesson => lesson.Types);
            var rig = tour.NewRig().Play(SampleAccounts.AboutToClaim(quest, [.. unseen]));
            if (quest > 1)
            {
                rig.ClosePopups();
                rig.Host.Tap("UIMainQuest");
            }

            for (var step = 1; step <= steps && rig.NextTutorialControl() is { } control; step++)
            {
                rig.Host.RunFor(0.6);
                tour.Shoot($"{types[0]}-{step}");
                rig.Host.Tap(control);
            }
        }
    }
}
