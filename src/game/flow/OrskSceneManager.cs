namespace Lumenfall.Flow;

/// <summary>Changes between the logo, login and game scenes, under a transition and by way of a loading scene.</summary>
public sealed class OrskSceneManager : TMonoSingleton<OrskSceneManager>
{
    public const string LoadingScene = "LoadingScene";
    public const string LoadingSceneWithoutTitle = "LoadingSceneWithoutTitle";

    private Change? running;
    private Change? waiting;
    private Action? loadedCallback;

    public event Action<SceneType>? OnSceneLoaded;

    /// <summary>The scene that is shown, or the one that is loading.</summary>
    public SceneType CurrentScene { get; private set; }

    public SceneType PreScene { get; private set; }

    /// <summary>The scene that a change under way goes to, until it has loaded; otherwise <see cref="SceneType.kInvalid"/>.</summary>
    public SceneType NextScene { get; private set; }

    /// <summary>True from one frame after the scene's screens have been registered.</summary>
    public bool IsSceneLoaded { get; private set; }

    /// <summary>True once the start-up steps have run and the transition has gone.</summary>
    public bool IsSceneLoadedCompletly { get; private set; }

    public static string TransitionPath(SceneTransitionAnimationType type) => $"SceneTransition/UISceneTransition_{type}";

    /// <summary>
    /// Starts a change and returns at once. A request for the scene that a change is on its way to, before that scene has loaded,
    /// is ignored; any other follows the running change, once, and its callback replaces any earlier one. Forcing makes no
    /// difference.
    /// </summary>
    public void ChangeScene(
        SceneType scene,
        Action? loadedCallback = null,
        bool isForce = false,
        SceneTransitionAnimationType animationType = SceneTransitionAnimationType.kBasic,
        bool withTitle = false)
    {
        // Once its scene is up, a request for the same scene starts it afresh: a title whose start a refusal has hidden
        // during its closing half second is otherwise left with nothing to tap.
        if (NextScene == scene || waiting?.Scene == scene) return;

        this.loadedCallback = loadedCallback;
        var change = new Change(scene, animationType, withTitle);

        // Started at once, a later change puts up a second overlay that may stay, and its callback can beat its scene.
        if (running is null) StartRoutine(Run(change));
        else waiting = change;
    }

    /// <summary>Goes back to where start-up begins, at once and with no transition.</summary>
    public void LoadFirstScene()
    {
        World.Time.Scale = 1;
        World.KeepScreenAwake = false;
        UIManager.InstanceOrNull?.DisposeUIs();
        (PreScene, CurrentScene) = (CurrentScene, SceneType.kLogo);
        World.Scenes.Load(LogicDataManager.Instance.SceneDataStorage.SceneDataDict[CurrentScene].sceneName);
    }

    public SceneTransition GetSceneTransition(SceneTransitionAnimationType type) =>
        World.Resources.Require<Template>(TransitionPath(type)).Instantiate<SceneTransition>();

    protected override void Initialize() => CurrentScene = SceneType.kLogo;

    private IEnumerable<Wait> Run(Change change)
    {
        (running, NextScene) = (change, change.Scene);
        IsSceneLoaded = IsSceneLoadedCompletly = false;
        PreScene = CurrentScene;
        World.Time.Scale = 1;
        UIManager.InstanceOrNull?.DisposeUIs();

        var transition = GetSceneTransition(change.Animation);
        transition.PlayAnimation();
        while (transition.isAnimating) yield return Wait.Frame;

        World.Scenes.Load(change.WithTitle ? LoadingScene : LoadingSceneWithoutTitle);
        yield return Wait.Frame;

        // Nothing moves on screen now, so this is the cheapest moment to be rid of the old scene and of what only it used.
        World.Resources.UnloadUnused();
        yield return Wait.For(Proceed(change, transition));
    }

    private IEnumerable<Wait> Proceed(Change change, SceneTransition transition)
    {
        var entry = LogicDataManager.Instance.SceneDataStorage.SceneDataDict[change.Scene];
        var load = World.Scenes.LoadLater(entry.sceneName);
        CurrentScene = change.Scene;
        while (!load.IsDone)
        {
            transition.SetProgressValue(load.Progress * SceneTransition.LoadShare, "");
            yield return Wait.Frame;
        }

        NextScene = SceneType.kInvalid;
        UIManager.InstanceOrNull?.InitUI(CurrentScene);
        OnSceneLoaded?.Invoke(CurrentScene);
        yield return Wait.Frame;

        IsSceneLoaded = true;
        transition.StartTransition(entry.initializeMethods, () => transition.EndAnimation(() => Finish(transition)));
    }

    private void Finish(SceneTransition transition)
    {
        transition.DestroyObject();
        World.KeepScreenAwake = CurrentScene == SceneType.kGame;
        var next = waiting;
        running = waiting = null;
        if (next is not null)
        {
            StartRoutine(Run(next));
            return;
        }

        var callback = loadedCallback;
        loadedCallback = null;
        callback?.Invoke();
        IsSceneLoadedCompletly = true;
    }

    private sealed record Change(SceneType Scene, SceneTransitionAnimationType Animation, bool WithTitle);
}
