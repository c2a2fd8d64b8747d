/*
 * Plays the tutorials step by step, starting a new game for each row of Lessons. The account
 * stands just before claiming the row's quest, and each step is shot before the control it points
 * to is tapped, because that tap leads to the next step.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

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
            // Tutorials of earlier quests count as seen: for quest 20 just Rune and GoldDungeon
            // remain.
            var unseen = Lessons.Where(lesson => lesson.Quest >= quest).SelectMany(lesson => lesson.Types);
            var rig = tour.NewRig().Play(SampleAccounts.AboutToClaim(quest, [.. unseen]));
            if (quest > 1)
            {
                rig.ClosePopups();
                rig.Host.Tap("UIMainQuest");
            }

            // Ends after the row's number of steps, or sooner if no tutorial control is left to
            // tap.
            for (var step = 1; step <= steps && rig.NextTutorialControl() is { } control; step++)
            {
                rig.Host.RunFor(0.6);
                tour.Shoot($"{types[0]}-{step}");
                rig.Host.Tap(control);
            }
        }
    }
}
