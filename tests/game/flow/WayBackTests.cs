using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Settings;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The fault modes' search for a way back to a running battle, which a player would find.</summary>
public sealed class WayBackTests
{
    /// <summary>
    /// The settings opened while a lesson's start travels hold its first step back. The back key leaves a lesson alone, so a
    /// player taps Close, and the step shows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALessonHeldBehindTheSettingsLeadsBackThroughItsClose(bool isCloseLost)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        rig.Play(SampleAccounts.AboutToClaim(8, TutorialType.Skill)).ClosePopups();
        rig.Link.Script = post => post.Type == MessageType.kTutorialStartRequest ? Fate.Delayed(1) : null;
        rig.Host.Tap("UIMainQuest");
        rig.TapWhenReady("UIMessagePopup/OK");
        rig.TapWhenReady("SettingButton");
        rig.Settle();
        Assert.True(TutorialManager.IsRunning && UIManager.Instance.OpenPopups is [UISettingPopup], "The step waits behind the settings.");

        // A popup that cannot be closed over a lesson, which the back key leaves alone, is a dead end.
        if (isCloseLost) rig.Host.FindShown("UISettingPopup/Close").ForEach(close => close.SetActive(false));

        Assert.Equal(!isCloseLost, trial.CheckWayBack(rig));
        Assert.Equal(isCloseLost, trial.Problems is [var problem] && problem.StartsWith("There is no way back"));
    }

    /// <summary>
    /// A purchase begun as the hero leaps holds the leap until the store's sheet is answered. The back key cancels the sheet and
    /// then closes the shop; a sheet that can only be confirmed is a dead end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoreSheetOverAHeldLeapLeadsBackThroughTheBackKey(bool isCancelLost)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        // Strong enough to walk a stage with a stream on it.
        rig.Play(account =>
        {
            SampleAccounts.MidGame(account);
            account.Stage = 30;
        }).ClosePopups();
        var hero = GameManager.Instance.PlayerCharacter!;
        rig.Host.RunUntil(() => hero.IsOnOffMesh, withinSeconds: 120);
        rig.Host.Tap("ShopButton");
        rig.TapWhenReady("Package_502/Purchase");
        rig.Host.RunUntil(() => rig.Host.CanTap("StoreSheet/Cancel"));
        Assert.True(hero.IsOnOffMesh && IAPManager.Instance.iapProcess, "The purchase holds the hero mid-leap.");

        if (isCancelLost)
        {
            rig.Host.FindShown("StoreSheet/Cancel").ForEach(cancel => cancel.SetActive(false));
            rig.World.Scenes.FindAll<StoreSheet>().ForEach(sheet => sheet.Enabled = false);
        }

        Assert.Equal(!isCancelLost, trial.CheckWayBack(rig));
        Assert.Equal(isCancelLost, trial.Problems is [var problem] && problem.StartsWith("There is no way back"));

        // Nothing on the way back buys: the one order is the player's own.
        Assert.Single(rig.Link.Posts, post => post.Type == MessageType.kIAPReadyRequest);
    }
}
