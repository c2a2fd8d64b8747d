using Lumenfall.Art.Scenes;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

// The whole game from its first scene, entered as a player enters it.
public sealed partial class GameRig
{
    /// <summary>Starts the game at its logo.</summary>
    public void Launch() => World.Scenes.Load(SceneResources.FirstScene);

    /// <summary>
    /// Goes from the logo through the title into the running battle. Afterwards <see cref="Host"/> may be a new one.
    /// </summary>
    /// <param name="account">Changes the stored account first; see <see cref="SampleAccounts"/>.</param>
    public GameRig Play(Action<Account>? account = null)
    {
        if (account is not null)
        {
            LogIn();
            Server.EditAccount(Uid, account);

            // A player who is past the side features' first appearance has seen it on this device.
            if (Server.ReadAccount(Uid)?.MainQuest.MissionID > UITop.SideMenuUnlockID)
                World.Settings.SetInt(UITop.FirstOpenKey, 1);
        }

        if (LogicDataManager.InstanceOrNull is not null) Restart();
        Launch();
        TapToStart();
        return this;
    }

    public void WaitForTitle() => Host.RunUntil(() => IsIn(SceneType.kLogin));

    /// <summary>Waits for the title, taps its button, and waits until the battle is uncovered.</summary>
    public void TapToStart()
    {
        WaitForTitle();
        Host.Tap(LoginSceneMaster.StartButtonName);
        Host.RunUntil(() => IsIn(SceneType.kGame));

        // The popup that greets a returning player opens a frame later.
        Host.Step();
    }

    /// <summary>Whether a scene is shown, with no change under way.</summary>
    public bool IsIn(SceneType scene)
    {
        World.MakeCurrent();
        return OrskSceneManager.InstanceOrNull is { IsSceneLoadedCompletly: true } scenes && scenes.CurrentScene == scene;
    }

    /// <summary>Waits until a control is within reach, such as that of a popup that is still opening, and taps it.</summary>
    public void TapWhenReady(string path, double withinSeconds = 10)
    {
        Host.TryRunUntil(() => Host.CanTap(path), withinSeconds);
        Host.Tap(path);
    }

    /// <summary>Taps a control when it is ready, waits for the replies, and gives the screen time to come to rest.</summary>
    public void TapAndSettle(string path, double restSeconds = 0)
    {
        TapWhenReady(path);
        Settle();
        Host.RunFor(restSeconds);
    }

    /// <summary>Closes whatever popups have opened by themselves, and waits until nothing covers the battle.</summary>
    public void ClosePopups() => Host.RunUntil(() =>
    {
        UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
        return !Host.IsShown(UIRoot.Dimmer) && !Host.IsShown(UIRoot.PopupBlocker) && !UIManager.Instance.IsLoading;
    });

    /// <summary>Sits through the advert that a tap has asked for, and waits for what its reward sends.</summary>
    public void WatchAdvert()
    {
        TapWhenReady("AdvertSheet/Collect");
        Host.RunUntil(() => !NIMBAdvertController.IsShowingAds);
        Settle();
    }

    /// <summary>Confirms the purchase that a tap has asked for, and waits for the server's answer.</summary>
    public void ConfirmPurchase()
    {
        TapWhenReady("StoreSheet/Confirm");
        Host.RunUntil(() => !IAPManager.Instance.iapProcess);
        Settle();
    }
}
