/*
 * Takes one rig from launch through the title and login into battle, then through an advert, a
 * purchase and two transitions, with a shot at each stop. The steps share the rig's state, so the
 * advert and the purchase are completed after their shots, before the next step begins.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Services;

namespace Lumenfall.Tools.Tours;

/// <summary>The way into the game, the transitions, and the sheets that stand in for adverts and the store.</summary>
internal sealed class FlowShots : IScreenShotList
{
    private const int GemPack = 502;

    public void Take(Tour tour)
    {
        var rig = tour.NewRig();
        rig.Launch();
        rig.Host.RunFor(0.8);
        tour.Shoot(nameof(ApplicationMain));

        rig.WaitForTitle();
        rig.Host.RunFor(1.5);
        tour.Shoot(nameof(LoginSceneMaster));

        rig.Host.Tap(LoginSceneMaster.StartButtonName);
        rig.Host.RunFor(1);
        tour.Shoot(nameof(SceneTransitionFadeInOut));

        // The wait is for the scene and not for a fixed time, as the shot before it falls in the
        // middle of the transition.
        rig.Host.RunUntil(() => rig.IsIn(SceneType.kGame));
        rig.Host.RunFor(3);
        tour.Shoot(nameof(GameSceneMaster));

        rig.Play(SampleAccounts.MidGame).ClosePopups();
        ADManager.Instance.ShowRewardedVideo("tour", _ => { });
        rig.Host.RunFor(1.2);
        tour.Shoot(nameof(AdvertSheet));
        rig.WatchAdvert();

        IAPManager.Instance.IAPReadyRequest(GemPack, null, (_, _) => { });
        rig.Host.RunFor(1);
        tour.Shoot(nameof(StoreSheet));
        rig.ConfirmPurchase();

        Transition(tour, rig, SceneTransitionAnimationType.kBlur, 0.7);
        Transition(tour, rig, SceneTransitionAnimationType.kOverlay, 0.33);
    }

    /// <summary>
    /// Sets a made-up progress, shoots under the name of the transition's own class, and destroys
    /// it so that it does not cover the next shot.
    /// </summary>
    private static void Transition(Tour tour, GameRig rig, SceneTransitionAnimationType kind, double seconds)
    {
        var transition = OrskSceneManager.Instance.GetSceneTransition(kind);
        transition.PlayAnimation();
        transition.SetProgressValue(0.456f, "");
        rig.Host.RunFor(seconds);
        tour.Shoot(transition.GetType().Name);
        transition.DestroyObject();
    }
}
