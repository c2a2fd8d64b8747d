namespace Lumenfall.Flow;

/// <summary>
/// Starts the game behind the transition: the screen, the tutorial layer, the battle and any pending purchases.
/// </summary>
public sealed class GameSceneMaster : SceneMaster
{
    private const float LoadingSeconds = 1;

    public override void SceneInitialize(TaskDone? taskDone) => StartRoutine(Load(taskDone));

    private IEnumerable<Wait> Load(TaskDone? taskDone)
    {
        for (float loadingTime = 0; loadingTime < LoadingSeconds;)
        {
            loadingTime += DeltaTime;
            taskDone?.Invoke(false, loadingTime / LoadingSeconds);
            yield return Wait.Frame;
        }

        ScreenManager.Instance.setCheckOrientation();
        TutorialManager.Instance.CameraSetting();
        GameManager.Instance.StartGameManager();
        StartRoutine(IAPManager.Instance.ProcessPromoPurchase());
        taskDone?.Invoke(true, 1);
    }
}
