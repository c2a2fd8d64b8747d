using Lumenfall.Battle;
using Lumenfall.Services;
using Lumenfall.UI;

namespace Lumenfall.Headless.Chaos;

/// <summary>What a sensible player does to get from wherever the game is to a running battle, short of restarting it.</summary>
public static class WayBack
{
    /// <summary>Room for a queue of posts that time out, a new login, a tutorial and an arena bout.</summary>
    private const double PatienceSeconds = 240;

    /// <summary>Longer than a popup's dimmer lingers, since the back key would then ask to quit.</summary>
    private const double LookSeconds = 0.7;

    extension(GameRig rig)
    {
        /// <summary>Goes on until a fighter falls with nothing over the main screen; false if none ever does.</summary>
        public bool FindWayBack()
        {
            var before = int.MaxValue;
            for (var waited = 0.0; waited < PatienceSeconds; waited += LookSeconds)
            {
                if (rig.IsUncovered())
                {
                    if (Falls(GameManager.Instance) > before) return true;
                    before = Falls(GameManager.Instance);
                }
                else
                {
                    before = int.MaxValue;
                    rig.TakeStepBack();
                }

                rig.Host.RunFor(LookSeconds);
            }

            return false;
        }

        /// <summary>Compares at a moment when the server has been told everything; none if no such moment comes.</summary>
        public List<string>? DisagreementsOnceTold() => rig.Host.TryRunUntil(() => rig.IsIn(SceneType.kGame)
            && GameManager.Instance is { MonsterKillCount: 0, BossKillCount: 0, SkillUserCount: 0, IsFrozen: false }
            && !(rig.User.Exp >= GameRig.Tables.LevelDataStorage.GetLevelData(rig.User.Level)?.nextLevelExp)
            && rig.Requests.IsIdle, withinSeconds: 30) ? rig.Disagreements() : null;

        /// <summary>Where the game stands, for a report.</summary>
        public string Describe()
        {
            var (scenes, battle, ui) = (OrskSceneManager.InstanceOrNull, GameManager.InstanceOrNull, UIManager.InstanceOrNull);
            string[] blockers = [UIRoot.Loading, UIRoot.TouchBlocker, UIRoot.PopupBlocker, UIRoot.Dimmer];
            return $"""
                scene {scenes?.CurrentScene} (loaded: {scenes?.IsSceneLoadedCompletly})
                battle: {battle?.CurrentGameMode} {battle?.CurrentGameState}
                tutorial: {TutorialManager.IsRunning} at {TutorialManager.InstanceOrNull?.Target}
                purchase: {IAPManager.InstanceOrNull?.iapProcess}
                requests idle: {QMNetworkManager.InstanceOrNull?.IsIdle}
                last posts: {string.Join(", ", rig.Link.Posts.TakeLast(6))}
                popups: {string.Join(", ", ui?.OpenPopups.Select(popup => popup.Node.Name) ?? [])} {string.Join(" / ", rig.Host.TextsOf("UIMessagePopup"))}
                blockers: {string.Join(", ", blockers.Where(rig.Host.IsShown))}
                within reach: {string.Join(", ", rig.Host.Tappable().Select(node => node.Name).Distinct())}
                """;
        }

        private bool IsUncovered() => !rig.World.HasQuit && rig.IsIn(SceneType.kGame) && !TutorialManager.IsRunning
            && !UIManager.Instance.IsPopupOpened() && rig.Host.CanTap("SettingButton");

        private void TakeStepBack()
        {
            var host = rig.Host;
            if (rig.World.HasQuit)
            {
                rig.Restart();
                rig.Launch();
            }
            else if (TutorialManager.InstanceOrNull?.Target is { } target && host.CanTap(target)) host.Tap(target);
            else if (host.CanTap(LoginSceneMaster.StartButtonName)) host.Tap(LoginSceneMaster.StartButtonName);
            else if (TutorialManager.IsRunning && rig.CloseOfNewestPopup() is { } close) host.Tap(close);
            else host.Press(Key.Back);
        }

        /// <summary>
        /// A lesson leaves the back key to its own notices only, so over anything else the player taps the popup's close.
        /// </summary>
        private Node? CloseOfNewestPopup()
        {
            if (UIManager.Instance.OpenPopups is not [.., var newest] || newest is UIMessagePopup) return null;

            return rig.Host.FindShown($"{newest.Node.Name}/Close").Find(rig.Host.CanTap);
        }
    }

    private static int Falls(GameManager battle) =>
        battle.MonsterKillCount + battle.BossKillCount + battle.DungeonKillCount + battle.InfiniteKillCount + battle.DeadCount;
}
