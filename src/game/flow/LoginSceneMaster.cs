namespace Lumenfall.Flow;

/// <summary>
/// Waits for the server's leave to play, then takes the player from a tap to the game, with a new account if need be.
/// </summary>
public sealed partial class LoginSceneMaster : SceneMaster
{
    private const float GuestDelay = 2;
    private const int FramesBeforeServerIndex = 150;

    private Routine? delayedShowing;
    private bool isEntering;

    /// <summary>The server of the login that follows a new account. There is one server.</summary>
    public static int CurrentServerIndex { get; private set; }

    /// <summary>The catalogue for the store: every shop row that costs money.</summary>
    public static List<IAPManager.PurchasingData> getPurchasingDataList() =>
    [
        .. from row in LogicDataManager.Instance.ShopDataStorage.IAPDataDict.Values
           where row.price_type == (int)ShopPriceType.IAP
           select new IAPManager.PurchasingData(row.google, ProductType.Consumable),
    ];

    /// <summary>Logs in with the pair that the recovery popup has left pending.</summary>
    public static void OnLogin()
    {
        // A tap on start beside the recovery's login would make an account of its own.
        var title = World.Current.Scenes.Find<LoginSceneMaster>();
        title?.HideLogins();
        QMNetworkManager.Instance.initNetwork(
            isLoggedIn =>
            {
                if (isLoggedIn) EnterGame();
            },
            title is null ? null : title.OfferStart);
    }

    public static void OnClickRecoverButton() => UIManager.Instance.Open(UIType.kRecoverPopup);

    /// <summary>Does nothing: every account is a guest's.</summary>
    public static void OnClickGoogle()
    {
    }

    /// <inheritdoc cref="OnClickGoogle"/>
    public static void OnClickApple()
    {
    }

    public override void SceneInitialize(TaskDone? taskDone) => StartRoutine(Initialize(taskDone));

    public void OnClickStart()
    {
        HideLogins();
        QMNetworkManager.Instance.initNetwork(OnAnswered, OfferStart);

        void OnAnswered(bool isLoggedIn)
        {
            if (isLoggedIn)
            {
                EnterGame();
                return;
            }

            // The account has only just been made.
            NIMBAnalytics.ProgressEvent("join");
            loginButtonsParent.SetActive(true);
            OnClickNew();
        }
    }

    public void OnClickNew()
    {
        // Each further tap's login would change to the game again when it is answered, and the battle would load anew.
        if (isEntering) return;

        isEntering = true;
        QMNetworkManager.Instance.InitLogin(_ => EnterGame(), CurrentServerIndex, OfferStart);
    }

    public void OnClickGuest()
    {
        delayedShowing?.Stop();
        delayedShowing = After(GuestDelay, () =>
        {
            loginButtonsParent.SetActive(true);
            tapToStartButton.SetActive(true);
        });
    }

    private static void EnterGame() =>
        OrskSceneManager.Instance.ChangeScene(SceneType.kGame, animationType: SceneTransitionAnimationType.kFadeInOut);

    private static void displayPopup(ServerStatus.MessagePopupData data)
    {
        UIManager.Instance.OnLoadingActive(false);
        UIManager.Instance.GetUI<UIMessagePopup>()?.SetBlur(false);
        UIManager.Instance.Open<UIMessagePopup>()?.SetMessagePopup(
            data.MessageType, data.Message, data.OkayButtonString, data.CancelButtonString,
            data.OkayButtonAction, data.CancelButtonAction);
    }

    protected override void OnStart() => StartRoutine(FirstFrames());

    private void OfferStart()
    {
        isEntering = false;
        loginButtonsParent.SetActive(false);
        tapToStartButton.SetActive(true);
        RecoverButton.SetActive(true);
    }

    // A second recovery beside a login that runs stores an empty pair when answered, and the next launch makes a new account.
    private void HideLogins()
    {
        tapToStartButton.SetActive(false);
        RecoverButton.SetActive(false);
    }

    private IEnumerable<Wait> FirstFrames()
    {
        loginButtonsParent.SetActive(false);
        tapToStartButton.SetActive(false);
        for (int frame = 0; frame < FramesBeforeServerIndex; frame++) yield return Wait.Frame;

        CurrentServerIndex = 0;
    }

    private IEnumerable<Wait> Initialize(TaskDone? taskDone)
    {
        yield return Wait.For(CheckServerStatus());
        yield return Wait.Frame;

        if (IAPManager.InstanceOrNull is null)
        {
            IAPManager.Create().SetProducts(getPurchasingDataList());
            yield return Wait.Frame;
        }

        QMNetworkManager.Create();
        OfferStart();
        taskDone?.Invoke(true, 1);
    }

    /// <summary>Never ends while play is forbidden; the popup that says so closes the game.</summary>
    private IEnumerable<Wait> CheckServerStatus()
    {
        var status = new ServerStatus { DisplayAlertPopup = displayPopup };
        Load();
        yield return Wait.Until(() => status.Loaded && status.CanPlay());
        yield return Wait.Frame;

        void Load() => StartRoutine(status.Load(failed: Load));
    }
}
