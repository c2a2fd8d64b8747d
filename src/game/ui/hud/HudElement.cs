namespace Lumenfall.UI.Hud;

/// <summary>A part of the main screen that stays up and leaves the back key alone, with what they all consult.</summary>
public abstract class HudElement : UIBase
{
    protected static UIManager Manager => UIManager.Instance;

    protected static GameManager Game => GameManager.Instance;

    protected static UserManager User => UserManager.Instance;

    protected static TutorialManager Tutorial => TutorialManager.Instance;

    protected static DesignTables Tables => LogicDataManager.Instance.Tables;

    protected static GameConstantsData Constants => Tables.Constants;

    protected static int QuestID => User.UserInfo.MainQuest?.MissionID ?? 0;

    protected static int QuestCount => User.UserInfo.MainQuest?.Count ?? 0;

    public override void Initialize()
    {
    }

    public override void Dispose()
    {
    }

    public override void Open()
    {
    }

    public override void Close()
    {
    }

    public override bool OnBackPressed() => false;

    protected static bool IsUnlocked(int unlockID) => unlockID < QuestID;

    /// <summary>Tells the player so if the feature is still locked.</summary>
    protected static bool RefusedAsLocked(int unlockID) => Refuse(!IsUnlocked(unlockID), "message.cooltime");

    /// <summary>Tells the player so if the hero is away from the stages.</summary>
    protected static bool RefusedOutsideStages() => Refuse(Game.CurrentGameMode != GameMode.Normal, "ui.notnow");

    /// <summary>Announces a feature that has just opened. Every way out of the notice runs its action.</summary>
    protected static void Announce(string key, Action onOk)
    {
        Screens.Bottom?.OnClickCloseBottomUI();
        Manager.ShowMessage(UIMessageType.kOk, Texts.Get(key), onOk, tutorial: true);
    }

    /// <summary>The player's language has changed while the element is shown.</summary>
    protected virtual void OnLanguageChanged(SupportLanguage language)
    {
    }

    protected override void OnEnable() => StringBagStorage.LanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => StringBagStorage.LanguageChanged -= OnLanguageChanged;

    private static bool Refuse(bool isRefused, string toastKey)
    {
        if (isRefused) Manager.ShowToastMessage(toastKey);
        return isRefused;
    }
}
