using Lumenfall.Services;

namespace Lumenfall.Flow;

/// <summary>
/// Runs the guided introductions of the game's features. A step points at one control, and the screen that owns the control
/// starts the next step or ends the tutorial. The battle waits meanwhile and there is no skip, so whatever leaves the player
/// with no way on ends the tutorial.
/// </summary>
public sealed partial class TutorialManager : TMonoSingleton<TutorialManager>
{
    private const int FirstStatQuest = 2;

    /// <summary>Longer than any animation that lies between two steps.</summary>
    private const float StallSeconds = 3;

    private readonly TutorialOverlay overlay = new();

    private readonly HashSet<TutorialType> requested = [];
    private TutorialStep? heldStep;
    private float stalledFor;

    /// <summary>Whether there is a manager and it runs a tutorial.</summary>
    public static bool IsRunning => InstanceOrNull is { IsTutorial: true };

    /// <summary>True from a tutorial's first step to its end, also between steps.</summary>
    public bool IsTutorial { get; set; }

    /// <summary>The tutorial that was last asked for.</summary>
    public TutorialType CurrentType { get; private set; } = TutorialType.First;

    /// <summary>The upgrade button that the stat step points at.</summary>
    public Node? StatusItem { get; set; }

    /// <summary>The control that the step on screen points at.</summary>
    public Node? Target => overlay.Target;

    // The tabs and menus that steps point at refuse to open in the other modes.
    private static bool IsOnStages => GameManager.InstanceOrNull is null or { CurrentGameMode: GameMode.Normal };

    // The summon result is a popup that stays off the stack.
    private static bool IsPopupShown =>
        UIManager.Instance.IsPopupOpened() || UIManager.Instance.GetUI(UIType.kGachaResultPopup)?.IsActive() == true;

    public bool CheckTutorial(TutorialType type) => UserManager.Instance.UserInfo.TutorialDict.GetValueOrDefault(type);

    /// <summary>Whether the start of a tutorial has been asked for and the server has not answered yet.</summary>
    public bool IsStarting(TutorialType type) => requested.Contains(type);

    public bool CanTutorial() =>
        OrskSceneManager.InstanceOrNull is { CurrentScene: SceneType.kGame } && !UIManager.Instance.IsPopupOpened();

    /// <summary>Records a tutorial as done and then runs its first step, unless it is done or being recorded already.</summary>
    public void CheckAndStartTutorial(TutorialType type, Action? step = null)
    {
        CurrentType = type;

        // A trigger that asks again while the start travels would get a second reply, which runs the first step once more.
        if (CheckTutorial(type) || !requested.Add(type)) return;

        if (!SuitsMainQuest(type)) step = null;

        // The server decides on the post whether the next boost is free, and a boost may end before the reply.
        var isSpeedBuffFree = UserManager.Instance.X2RemainTime <= 0;
        QMNetworkManager.Instance.SendTutorialStartRequest(type, _ => Started(type, step, isSpeedBuffFree), () =>
        {
            // The trigger paused the battle for the lesson, and a refused start would leave it paused.
            if (requested.Remove(type) && step is not null) ClickAndEnd();
        });
    }

    /// <summary>Hides the overlay between two steps.</summary>
    public void ButtonClick() => DisplayTutorial(false);

    public void ButtonClickCount(bool end)
    {
        if (!end) return;

        if (MissionManager.Instance.GetCurrectMainQuest()?.id == FirstStatQuest) NIMBAnalytics.ProgressEvent("tutorial_status");
        ClickAndEnd();
    }

    /// <summary>Ends the running tutorial and lets the battle go on.</summary>
    public void ClickAndEnd()
    {
        Stop();
        Screens.MainQuest?.SetFinger();
        Screens.Bottom?.CheckFinger();

        // Only a trigger's pause is lifted: Play in a fall's pause leaves the hero in its grave, the return finding no defeat.
        if (GameManager.InstanceOrNull is { CurrentGameState: GameState.None } battle) battle.CurrentGameState = GameState.Play;
    }

    /// <summary>Forgets all that runs or waits, and leaves the battle's state alone: for error messages and a reset.</summary>
    public void Abort()
    {
        heldStep = null;
        requested.Clear();
        Stop();
    }

    public void ResetAll()
    {
        Abort();
        ClickAndEnd();
    }

    /// <summary>Gives the tutorial's canvas the scale of the scene's own interface.</summary>
    public void CameraSetting()
    {
        if (World.Scenes.Find($"{UIRoot.Name}/{UIRoot.HudCanvas}")?.Get<Canvas>() is { } hud)
        {
            Node.Require<Canvas>().ReferenceResolution = hud.ReferenceResolution;
        }
    }

    public void DisplayTutorial(bool display, bool useBackground = true) => overlay.Display(display, useBackground);

    public void SetParent(params IReadOnlyList<Node> controls) => overlay.SetParent(controls);

    public void ResetParent() => overlay.ResetParent();

    protected override void OnAttach() => Node.With(new Canvas(DrawLayer.Tutorial), overlay.Node);

    protected override void Initialize()
    {
    }

    protected override void OnStep()
    {
        if (heldStep is { } step && CanShowSteps())
        {
            heldStep = null;
            Run(step);
        }

        stalledFor = IsTutorial && !HasWayOn() ? stalledFor + World.Time.UnscaledDelta : 0;
        if (stalledFor > StallSeconds || overlay.HasLostTarget) ClickAndEnd();
    }

    /// <summary>A stat follow-up ends when its quest's level is reached, which on any other quest would be never.</summary>
    private static bool SuitsMainQuest(TutorialType type)
    {
        var goal = (MissionClearType?)MissionManager.Instance.GetCurrectMainQuest()?.type;
        return type switch
        {
            TutorialType.Status3 => goal == MissionClearType.ATKUp,
            TutorialType.Status2 or TutorialType.Status4 => goal == MissionClearType.HPUp,
            _ => true,
        };
    }

    /// <param name="isSpeedBuffFree">Whether no boost ran when the start was sent.</param>
    private void Started(TutorialType type, Action? step, bool isSpeedBuffFree)
    {
        if (!requested.Remove(type)) return;

        UserManager.Instance.UserInfo.TutorialDict[type] = true;

        // The server's start of the double-speed lesson makes the next boost free, as long as none runs.
        if (type == TutorialType.X2) UserManager.Instance.UserInfo.IsSpeedBuffFree = isSpeedBuffFree;
        step?.Invoke();
        Screens.MainQuest?.SetFinger();
    }

    private bool CanShowSteps() => CanTutorial() && IsOnStages;

    /// <summary>Whether the player has something to tap, or is waiting for something that is on its way.</summary>
    private bool HasWayOn() =>
        (Target is { } target && target.FindDeep("Lock") is not { IsActive: true })
        || IsPopupShown
        || QMNetworkManager.InstanceOrNull is { IsIdle: false };

    private void Stop()
    {
        DisplayTutorial(false);
        (IsTutorial, CurrentType, stalledFor) = (false, TutorialType.First, 0);
    }
}
