using Lumenfall.Services;
using static System.FormattableString;

namespace Lumenfall.UI.Runes;

/// <summary>One rune's row, whose button spends copies of the rune on a chance of its next level.</summary>
public sealed partial class UIRuneScrollViewItem : View
{
    private const int GuidedRune = 100;

    /// <summary>The next level's record, which holds the price and the chance; at the top level, that level's.</summary>
    private RuneData? offer;

    private static RuneDataStorage Table => LogicDataManager.Instance.RuneDataStorage;

    private static UserManager User => UserManager.Instance;

    public void SetData(int id, int level)
    {
        Refresh(id, level);
        effect.Hide();
    }

    public void Refresh(int id, int level)
    {
        var isAtTop = Table.IsMaxLevel(id, level);
        offer = Table.GetRuneData(id, isAtTop ? level : level + 1);
        var (copies, isAffordable) = (User.GetRuneCount(id), User.GetRuneCount(id) >= offer?.UpgradeCost);
        upgradeButton.SetActive(!isAtTop);
        cantUpgradeButton.SetActive(isAtTop);
        redDot.SetActive(!isAtTop && isAffordable);
        upgradeLook.SetStyle(isAffordable ? ButtonStyle.Confirm : ButtonStyle.Disabled);
        levelText.Text = isAtTop ? Colored("Lv.MAX", Theme.Bad) : $"Lv.{level}";
        if (offer is null) return;

        icon.Picture = costIcon.Picture = SpriteManager.Instance.GetRuneIconSprite(offer.Icon);
        nameText.Text = Texts.Get(offer.Name);
        descriptionText.Text = Describe(offer);
        costText.Text = $"{Colored($"{copies}", isAffordable ? Theme.Text : Theme.Bad)}/{offer.UpgradeCost}";
    }

    /// <summary>Points at the first rune once, after the tutorial has opened the tab; any later call hides the finger.</summary>
    public void SetFinger()
    {
        var isDue = offer is { Index: GuidedRune } && World.Settings.GetInt(UIRunePanel.FirstFingerSetting) == 1;
        if (isDue) World.Settings.SetInt(UIRunePanel.FirstFingerSetting, 0);
        finger.SetActive(isDue);
    }

    public void OnClickUpgrade()
    {
        if (offer is not { } next) return;

        if (User.GetRuneCount(next.Index) < next.UpgradeCost)
        {
            UIManager.Instance.ShowToastMessage("message.notenoughrune");
        }
        else if (User.FindRune(next.Index) is { } rune && !Table.IsMaxLevel(rune.DataID, rune.Level))
        {
            QMNetworkManager.Instance.SendRuneStrengthen(rune, reply => ShowOutcome(rune, next, reply));
        }
    }

    private static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    private static string Describe(RuneData rune)
    {
        var bonus = rune.StatCalculateType1 switch
        {
            StatCalculateType.PercentageAdd => Invariant($"{rune.Value1 * 100:0.##}%"),
            StatCalculateType.PercentageMul => Invariant($"x{rune.Value1:0.####}"),
            _ => Invariant($"{rune.Value1:0.####}"),
        };

        // In decimal, where 0.7 times 100 is not just short of 70.
        var chance = (int)((decimal)rune.UpgradeProb * 100);
        return Texts.Format(rune.Description, Colored(bonus, Theme.Good), Colored($"{chance}%", Theme.Good));
    }

    private void ShowOutcome(RuneInfo rune, RuneData tried, RuneStrengthenResult reply)
    {
        User.DecreaseRuneCount(rune.DataID, tried.UpgradeCost);
        if (reply.Success)
        {
            rune.Level = reply.Info?.Level ?? tried.RuneLevel;
            GameManager.Instance.PlayerCharacterData?.ApplyRune(rune);
            UIManager.Instance.UpdateTopCanvas();
        }

        (outcomeText.Text, outcomeText.Color) =
            reply.Success ? (Texts.Get("ui.rune.success"), Theme.Good) : (Texts.Get("ui.rune.failure"), Theme.Bad);
        effect.Play(reply.Success ? SuccessState : FailureState);
        SoundManager.InstanceOrNull?.PlayFX(
            reply.Success ? SoundType.ui_rune_upgrade_success : SoundType.ui_rune_upgrade_failure);
        Refresh(rune.DataID, rune.Level);
        Screens.Bottom?.SetRedDot();
        SetFinger();
    }
}
