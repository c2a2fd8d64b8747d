using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Player;
using Lumenfall.UI;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>
/// The real client and server, in scenes that hold only the message popup, so that a test plays the battle's part.
/// </summary>
public abstract class NetTest(bool overLoopback = false) :
    GameTest(new RigOptions { OverLoopback = overLoopback, Prepare = UseBareScenes })
{
    /// <summary>What the callbacks made by <see cref="Note"/> have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected static DesignTables Tables => GameRig.Tables;

    protected static MissionManager Missions => MissionManager.Instance;

    protected static UIManager UI => UIManager.Instance;

    protected static UIMessagePopup? OpenMessage => UI.GetUI<UIMessagePopup>() is { } popup && UI.IsPopupOpened() ? popup : null;

    protected QMNetworkManager Requests => Rig.Requests;

    protected ScriptedLink Link => Rig.Link;

    /// <summary>Logs in, enters the game scene, and forgets the posts that this took.</summary>
    protected void Play(Action<Server.Account>? edit = null)
    {
        if (edit is null) Rig.LogIn();
        else Rig.LogInWith(edit);
        Enter(SceneType.kGame);
        GameManager.Create().CurrentGameState = GameState.Play;
        Link.Posts.Clear();
    }

    protected void Enter(SceneType scene)
    {
        Rig.Connect();
        OrskSceneManager.Instance.ChangeScene(scene);
        AwaitScene(scene);
    }

    protected void AwaitScene(SceneType scene) =>
        Rig.Host.RunUntil(
            () => OrskSceneManager.Instance is { IsSceneLoadedCompletly: true } scenes && scenes.CurrentScene == scene);

    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>Books kills as the battle does.</summary>
    protected void Kill(int monsters)
    {
        var stage = Tables.StageStatusDataStorage.GetStageStatusData(User.UserInfo.LastClearStage);
        Assert.NotNull(stage);
        User.Gold += monsters * stage.normal_monster_gold;
        User.Exp += monsters * stage.normal_monster_exp;
        Battle.MonsterKillCount += monsters;
        for (var i = 0; i < monsters; i++) Missions.AddMissionCount(MissionClearType.EnemyKill, 1);
    }

    /// <summary>Makes a request, waits for it, and returns what its success callback was given.</summary>
    protected T Await<T>(Action<Action<T>> send) where T : class
    {
        T? result = null;
        send(answer => result = answer);
        Rig.Settle();
        Assert.True(result is not null, $"The request failed: {Link.Posts.LastOrDefault()}");
        return result;
    }

    protected void AssertPosted(params MessageType[] types) => Assert.Equal(types, Link.Posts.Select(post => post.Type));

    /// <summary>Compares the two as they stand: here the test decides when kills are reported.</summary>
    protected void AssertNoDrift() => Assert.Equal("", string.Join('\n', Rig.Disagreements()));

    private static void UseBareScenes(World world)
    {
        world.Resources.AddScene(OrskSceneManager.LoadingSceneWithoutTitle, () => []);
        foreach (var scene in (string[])["LoginScene", "GameScene"])
            world.Resources.AddScene(scene, () => [UIRoot.Build(new UIMessagePopup())]);
        world.Resources.AddTemplate(
            OrskSceneManager.TransitionPath(SceneTransitionAnimationType.kBasic), () =>
                new Node("Cut", new SceneTransitionBasic()));
    }
}
