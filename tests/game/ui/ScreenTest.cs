using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using Lumenfall.UI.Missions;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>A mid-game player in the whole game, driven by taps against the real server, from a Wednesday at noon.</summary>
public abstract class ScreenTest : GameTest
{
    /// <summary>Longer than any popup takes to open or close.</summary>
    private const double RestSeconds = 0.4;

    /// <summary>The daily mission that asks for two adverts.</summary>
    private const int DailyAdvertsMission = 1008;

    protected DateTime Now => Rig.Clock.GetUtcNow().UtcDateTime;

    protected static bool IsOpen<T>() where T : UIPopup => UIManager.Instance.OpenPopups.OfType<T>().Any();

    protected void Play(Action<Account>? change = null, bool closesGreeting = true)
    {
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);

            // Far from the next level, whose popup and gems would get in the way.
            account.Exp = 0;
            change?.Invoke(account);
        });
        if (closesGreeting) Rig.ClosePopups();
        else Host.RunFor(RestSeconds);
    }

    /// <summary>Quits, stays away, and launches again. The greeting is left open.</summary>
    protected void ComeBackAfter(TimeSpan absence)
    {
        Rig.Restart();
        Rig.Clock.Advance(absence);
        Rig.Play();
        Host.RunFor(1);
    }

    /// <summary>Taps each control in turn, letting replies arrive and popups come to rest.</summary>
    protected void Tap(params string[] controls)
    {
        foreach (var control in controls) Rig.TapAndSettle(control, RestSeconds);
    }

    protected void WatchAdvertFrom(string button)
    {
        Rig.TapWhenReady(button);
        Rig.WatchAdvert();
    }

    protected void WaitForFight(GameMode mode) =>
        Host.RunUntil(() => Battle.CurrentMap?.MapGameMode == mode && Battle.CurrentGameState == GameState.Play);

    protected bool IsAvailable(string button) => Host.FindShown(button)[0].Require<Button>().Interactable;

    protected int Sent(MessageType type) => Rig.Link.Posts.Count(post => post.Type == type);

    protected void AssertToast(string key) => Assert.Equal([Texts.Get(key)], Host.TextsOf(nameof(UIToastMessage)));

    /// <summary>Leaves a dungeon, the tower or a menu's panel for the stages, where the main screen's buttons answer.</summary>
    protected void BackToStages()
    {
        if (Host.IsShown("DungeonQuitButton"))
        {
            Host.Tap("DungeonQuitButton");
            Rig.TapWhenReady("UIMessagePopup/OK");
        }

        Host.RunUntil(() =>
        {
            UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
            Screens.Bottom?.OnClickCloseBottomUI();
            return Battle.CurrentGameMode == GameMode.Normal && Host.CanTap("MissionButton");
        }, 60);
        Rig.Settle();
    }

    /// <summary>How the daily mission for adverts reads in the mission popup: its count, and " Claim" while it offers it.</summary>
    protected string AdvertMissionRow()
    {
        BackToStages();
        Tap("MissionButton");
        var data = GameRig.Tables.MissionDataStorage.GetMissionData(DailyAdvertsMission)!;
        var row = Host.FindShown(nameof(UIMissionPopupItem)).Single(row =>
            row.GetAllInChildren<Label>().Any(label => label.Text == Texts.Format(data.desc, data.clearamount)));
        var count = row.GetAllInChildren<Label>()
            .Single(label => label.Text.EndsWith($"/{data.clearamount}", StringComparison.Ordinal));
        return count.Text + (row.FindDeep("Get") is { IsActive: true } ? " Claim" : "");
    }
}
