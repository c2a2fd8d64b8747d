using Lumenfall.UI.Events;
using static System.FormattableString;

namespace Lumenfall.UI.Hud;

/// <summary>The top of the main screen: the player's standing and purse, and the buttons of the side features.</summary>
public sealed partial class UITop : HudElement
{
    /// <summary>The side features appear with the main quest after this one.</summary>
    public const int SideMenuUnlockID = 28;

    public const int AttendanceID = 11;
    public const string FirstOpenKey = "event_first_open";

    private const double LargestPlainAttack = 1000;

    private static readonly (DungeonType Dungeon, TutorialType Tutorial, string Notice)[] DungeonTutorials =
    [
        (DungeonType.Gold, TutorialType.GoldDungeon, "tuto.dungeon.gold"),
        (DungeonType.Equip, TutorialType.EquipDungeon, "tuto.dungeon.equip"),
        (DungeonType.Skill, TutorialType.SkillDungeon, "tuto.dungeon.skill"),
        (DungeonType.Rune, TutorialType.RuneDungeon, "tuto.dungeon.rune"),
    ];

    public override UIType GetUIType() => UIType.kTop;

    /// <summary>Writes the bar's texts again from the player's state.</summary>
    public void UpdateText()
    {
        var needed = Tables.LevelDataStorage.GetLevelData(User.Level)?.nextLevelExp;
        levelText.Text = needed <= 0 ? "MAX" : Invariant($"{User.Level}");
        expGauge.Value = needed <= 0 ? 1 : (float)(User.Exp / needed ?? 0);
        WriteGold();
        WriteCash();

        var attack = BuffedAttack();
        attackText.Text = attack > LargestPlainAttack ? attack.ToCurrencyString() : Invariant($"{attack:0.00}");
        nicknameText.Text = User.UserInfo.NickName;
    }

    public void GoldEffect()
    {
        WriteGold();
        goldGetEffect.Replay();
    }

    public void JewelEffect()
    {
        WriteCash();
        jewelGetEffect.Replay();
    }

    public void ShowToastMessage(string key) => Manager.ShowToastMessage(key);

    /// <summary>Shows or hides the side features. Early in the main quest they stay hidden.</summary>
    public void SetTopLayout(bool view)
    {
        // Coupons and the shop pay by mail long before the other menus open.
        mailButton.SetActive(view);
        view &= IsUnlocked(SideMenuUnlockID);
        foreach (var member in sideFeatures) member.SetActive(view);
        dungeonButton.SetActive(view);
        dungeonPadlock.SetActive(!IsUnlocked(Constants.GoldDungeonUnlockID));
        towerPadlock.SetActive(!IsUnlocked(Constants.InfiniteUnlockID));
        if (!view) return;

        SetAttendanceRedDot();
        SetNoAds();
    }

    /// <summary>Greets the first appearance of the side features with the attendance calendar.</summary>
    public void SetUIFirstOpen()
    {
        World.Settings.SetInt(FirstOpenKey, 1);
        Screens.Find<UIAttendancePopup>()?.SetPopup(AttendanceID, true);
        Screens.Bottom?.OnClickCloseBottomUI();
        SetTopLayout(true);
        SetSpecialEvent();
    }

    /// <summary>Announces the dungeons that the main quest has opened. Of several, the last is shown and the rest wait.</summary>
    public void SetLock()
    {
        if (!Manager.Initialized) return;

        foreach (var (dungeon, tutorial, notice) in DungeonTutorials)
        {
            if (!IsUnlocked(dungeon) || Tutorial.CheckTutorial(tutorial)) continue;

            Game.TutorialDungeonType = dungeon;
            Announce(notice, () => Tutorial.CheckAndStartTutorial(tutorial, Tutorial.StartDungeonTutorial));
        }

        if (IsUnlocked(Constants.InfiniteUnlockID) && !Tutorial.CheckTutorial(TutorialType.Infinite))
        {
            Announce("tuto.infinite",
                () => Tutorial.CheckAndStartTutorial(TutorialType.Infinite, Tutorial.StartInfiniteTutorial));
        }
    }

    protected override void OnEnable() => UserManager.TicketChanged += SetTicketRedDot;

    protected override void OnDisable() => UserManager.TicketChanged -= SetTicketRedDot;

    protected override void OnStart()
    {
        SetTicketRedDot();
        SetMissionRedDot();
        SetPassRedDot();
        SetADRewardAndBuffRedDot();
        SetMailRedDot(server: false);
        SetLimit();
        SetNoAds();
        SetAttendanceRedDot();
        SetTopLayout(true);
        SetSpecialEvent();
    }

    private static bool IsUnlocked(DungeonType dungeon) =>
        IsUnlocked(Tables.GameConstantsDataStorage.GetDungeonUnlockID(dungeon));

    private static double BuffedAttack()
    {
        var buff = User.FindBuff(BuffType.kAttack) is { BuffTime: > 0 } running
            ? Tables.BuffLevelDataStorage.GetBuffLevelData(BuffType.kAttack, running.Level)
            : null;
        return (GameManager.InstanceOrNull?.PlayerCharacterData?.Atk ?? 0) * (buff?.value ?? 1);
    }

    private void WriteGold() => goldText.Text = User.Gold.ToCurrencyString();

    private void WriteCash() => cashText.Text = Invariant($"{User.Cash:N0}");
}
