/*
 * Shows one summon level's reward and claims it. SetData draws the cell from the user's records,
 * and OnClickCell sends the claim and changes those records only when the reply arrives. The reply
 * then redraws the cell and the red dots, so they reflect the new state.
 */
using Lumenfall.UI.Equipment;
using static System.FormattableString;

namespace Lumenfall.UI.Summon;

/// <summary>The gift of one summon level, with its claim button once the level is reached, or its mark once claimed.</summary>
public sealed class UIEquipmentSummonRewardtem : View
{
    private readonly ItemFrame frame;
    private readonly Label levelText;
    /// <summary>
    /// At most one of the two is visible, since CanClaim is false once the reward is received.
    /// Neither shows while the level is not reached.
    /// </summary>
    private readonly Node got, get;
    private EquipmentType type;
    private SummonRewardData? sData;

    public UIEquipmentSummonRewardtem() => Build(Kit.Column(
        Kit.Text(out levelText, Theme.Body.In(Theme.Accent)).Height(32),
        new ItemFrame(112).Out(out frame).Node.With(Kit.Done(out got)),
        Kit.Group("State",
            Kit.Button("Get", "ui.button.get", ButtonStyle.Confirm, OnClickCell).Size(160, 62).Out(out get)).Height(62)).OnCard().Gap(4).Padding((8, 8, 8, 12)));

    public void SetData(EquipmentType panelType, SummonRewardData row)
    {
        (type, sData) = (panelType, row);
        levelText.Text = Invariant($"{Texts.Get("ui.level")}{row.rewardlevel}");
        // Runes and equipment live in separate tables, so the type decides how rewardid is read.
        // If the lookup finds nothing, the frame is left as it was.
        if (type == EquipmentType.Rune)
        {
            if (LogicDataManager.Instance.RuneDataStorage.GetRuneData(row.rewardid, 0) is { } rune)
                frame.Show(SpriteManager.Instance.GetRuneIconSprite(rune.Icon));
        }
        else if (LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(row.rewardid) is { } item)
        {
            frame.Show(item.Picture, item.grade, markText: item.GetSubGrade());
        }

        got.SetActive(UserManager.Instance.GetReceiveSummonReward(type, row.rewardlevel));
        get.SetActive(SummonRules.CanClaim(type, row));
    }

    public void OnClickCell()
    {
        // Copied because the type field may change through SetData before the reply comes; row is
        // a local for the same reason.
        var (user, claimedType) = (UserManager.Instance, type);
        // The button's visibility stands for the result of CanClaim at the last SetData, so a
        // click on a reward not shown as claimable sends nothing.
        if (!get.IsActiveSelf || sData is not { } row || user.FindSummon(type) is not { } summon) return;

        QMNetworkManager.Instance.SendSummonLevelReward(summon, row.rewardlevel, result =>
        {
            user.AddReward(result.Result, effect: false);
            // Must come before SetData and the red dots, which read this mark to decide what can
            // still be claimed.
            user.SetReceiveSummonReward(claimedType, row.rewardlevel);
            SetData(claimedType, row);
            // The reply may arrive when there is no bottom screen, and then there are no dots to
            // update.
            if (Screens.Bottom is not { } bottom) return;

            bottom.UIGachaPanel.SetPanelReDot();
            bottom.UIGachaPanel.SetTabRedDot();
            bottom.SetRedDot();
        });
    }
}
