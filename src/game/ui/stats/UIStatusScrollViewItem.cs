using Lumenfall.Services;

namespace Lumenfall.UI.Stats;

/// <summary>One stat's row. Levels are bought here at once, and the server hears of a whole hold in one request.</summary>
public sealed partial class UIStatusScrollViewItem : View
{
    private const int LastGuidedQuest = 21;

    private readonly StatType targetStatType;

    /// <summary>Levels have been bought that the server has not been told of.</summary>
    private bool hasUnreportedLevels;

    public Node UpgradeButton => upgradeButton;

    private static StatusDataStorage Table => LogicDataManager.Instance.StatusDataStorage;

    private static UserManager User => UserManager.Instance;

    private int Level => User.GetUpgradeLevel(targetStatType);

    private double Cost => Table.GetStatusUpgradeCost(targetStatType, Level);

    private bool IsAtTop => Table.IsMaxUpgradeLevel(targetStatType, Level);

    public void Initialize()
    {
        effect.Hide();
        icon.Picture = SpriteManager.Instance.GetStatIconSprite(targetStatType);
        SetText();
        HideFinger();
    }

    public void SetText()
    {
        var isLocked = !User.GetStatUnLock(targetStatType);
        lockOverlay.SetActive(isLocked);
        upgradeButton.Faded(isLocked ? 0 : 1);
        lockText.Text = Texts.Format("ui.stat.unlock", User.GetStatUnlockLevel(targetStatType));
        nameText.Text = Texts.Table.GetStatText(targetStatType);
        (valueText.Text, nextValueText.Text) = StatFormat.Step(
            targetStatType, Table.GetStatusBaseValue(targetStatType, Level), Table.GetStatusBaseValue(targetStatType, Level + 1));
        (levelText.Text, levelText.Color) = ($"Lv.{Level}", IsAtTop ? Theme.Bad : Theme.Accent);
        costText.Text = Cost.ToCurrencyString();
        nextValue.SetActive(!IsAtTop);
        upgradeButton.SetActive(!IsAtTop);
        maxButton.SetActive(IsAtTop);
    }

    /// <summary>Points a new player at this row while the main quest asks for more of its levels.</summary>
    public void SetFinger() => finger.SetActive(
        targetStatType is StatType.kATK or StatType.kHP or StatType.kHPRecovery
        && MissionManager.Instance.GetCurrectMainQuest() is { id: <= LastGuidedQuest } quest
        && quest.type == MissionManager.Instance.GetMacthingMissionType(targetStatType)
        && Level < quest.param
        && !TutorialManager.IsRunning);

    public void HideFinger() => finger.SetActive(false);

    /// <summary>One tap, one step of a hold, or the release that ends a hold.</summary>
    public void OnClickUpgrade()
    {
        var isHeld = press.eventOn;
        if (QMNetworkManager.Instance.WaitPacket)
        {
            // A release ignored here would leave the hold's levels unreported until this stat is raised again.
            if (!isHeld) ReportLevels();
            return;
        }

        var hasBought = !IsAtTop && GameManager.Instance.TryUpgradeStatus(targetStatType, Cost);
        hasUnreportedLevels |= hasBought;
        if (hasBought || (isHeld && hasUnreportedLevels)) Flash();

        // No gold comes in while a tutorial runs, so one that cannot be paid for is over as well.
        var canGoOn = hasBought && !IsAtTop;
        var endsTutorial =
            TutorialManager.IsRunning && (!canGoOn || MissionManager.Instance.GetStatUpgradeEnough(targetStatType));
        if (isHeld && canGoOn && !endsTutorial) return;

        press.StopPress();
        if (isHeld && canGoOn)
        {
            // A hold that has reached the quest's level ends its lesson when the server has heard of it.
            ReportLevels(() => TutorialManager.InstanceOrNull?.ButtonClickCount(true));
            return;
        }

        ReportLevels();
        TutorialManager.InstanceOrNull?.ButtonClickCount(endsTutorial);
    }

    private void ReportLevels() => ReportLevels(null);

    private void ReportLevels(Action? answered)
    {
        if (!hasUnreportedLevels) return;

        hasUnreportedLevels = false;
        QMNetworkManager.Instance.SendStatLevelUp(targetStatType, reply =>
        {
            if (reply.Info is { } stat) User.UserInfo.StatLevel[stat.Type] = stat.Level;
            answered?.Invoke();
        });
    }

    private void Flash()
    {
        effect.Play(FlashState);
        // A held button buys many levels a second, and each one is heard.
        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_stat_upgrade, playAnyway: true);
        UIManager.Instance.UpdateTopCanvas();
        SetText();
        SetFinger();
        Screens.Bottom?.RefreshStatText();
    }
}
