/*
 * Shows one skill and carries out its two actions, equipping and strengthening. Open fills the
 * panel from a table record and stores it, and both buttons act on that stored record. A
 * strengthening is checked here, sent, and booked only when the reply comes: the coupons, the
 * hero's ability and the user's record change first, and then the skill tab and this panel are
 * redrawn. isStrengthening bars a second request until the first is answered or refused.
 */
using Lumenfall.Services;

namespace Lumenfall.UI.Skills;

/// <summary>One skill in full, with the buttons that equip it and strengthen it.</summary>
public sealed partial class UISkillConfirmPanel : View
{
    private readonly UISkillPanel panel;
    private SkillData? skill;
    /// <summary>
    /// Kept so that the redraw after a strengthening can show the same equip button.
    /// </summary>
    private bool isEquip;

    /// <summary>A request may be held back with no blocker up, and a second one would be priced at the old level.</summary>
    private bool isStrengthening;

    private static SkillDataStorage Table => LogicDataManager.Instance.SkillDataStorage;

    private static UserManager User => UserManager.Instance;

    private static CharacterData? Hero => GameManager.Instance.PlayerCharacterData;

    public void Open(SkillData record, bool isEquipped)
    {
        (skill, isEquip) = (record, isEquipped);
        var (isOwned, isAtTop) = (User.FindSkillInfo(record.Index) is not null, Table.IsMaxLevel(record));
        icon.Picture = SpriteManager.Instance.GetSkillIconSprite(record);
        nameText.Text = Texts.Get(record.Name);
        levelText.Text = $"Lv.{record.SkillLevel}";
        coolTimeText.Text = SkillTexts.CoolTime(record);
        descText.Text = SkillTexts.Description(record);
        requirementText.Text = SkillTexts.Requirement(record);
        requirement.SetActive(!isOwned);

        stoneCount.Text = User.SkillUpgradeCoupon.ToCurrencyString();
        costText.Text = record.UpgradeCost.ToCurrencyString();
        // Needs ownership as well as the top level, so a skill not yet owned shows its cost, on a
        // button that cannot be pressed.
        upgradeMax.SetActive(isOwned && isAtTop);
        cost.SetActive(!upgradeMax.IsActiveSelf);

        equipText.Text = Texts.Get(isEquipped ? "ui.unequip" : "ui.equip");
        equipLook.SetStyle(isEquipped ? ButtonStyle.Secondary : ButtonStyle.Confirm);
        equipButton.Interactable = upgradeButton.Interactable = isOwned;
        effect.Hide();
        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    public void OnClickEquipSkill()
    {
        if (skill is null) return;

        // Counts the tap as the tutorial's step before the equip is tried, so the step ends
        // whatever the result.
        if (TutorialManager.IsRunning)
        {
            NIMBAnalytics.ProgressEvent("tutorial_skill");
            TutorialManager.Instance.ClickAndEnd();
        }

        GameManager.Instance.TryEquipSkill(skill.Index, isDone =>
        {
            if (isDone) panel.Open(Hero);
            else UIManager.Instance.ShowToastMessage("message.cantequip");
        });
    }

    public void OnClickUpgradeSkill()
    {
        // The hero must carry the skill too, because the reply writes the new level into that
        // ability.
        if (isStrengthening || skill is not { } current || Hero?.FindSkill(current.Index) is not { } ability) return;

        // Having exactly the cost is enough: 5 coupons pay for a cost of 5.
        if (User.SkillUpgradeCoupon < current.UpgradeCost)
        {
            UIManager.Instance.ShowToastMessage("message.notenoughskill");
            return;
        }

        // No record for the next level means that there is nothing to buy, so the tap ends without
        // a request.
        if (Table.GetSkillData(current.Index, current.SkillLevel + 1) is not { } next) return;
        if (User.FindSkillInfo(current.Index) is not { } owned) return;

        isStrengthening = true;
        QMNetworkManager.Instance.SendSkillStrengthen(owned, current.UpgradeCost, Strengthened, RefuseStrengthening);

        // Works with the values held at the tap, so the price and the next level stay right even
        // if another skill has been opened since; the panel then returns to the strengthened one.
        void Strengthened(SkillInfo reply)
        {
            isStrengthening = false;
            User.SkillUpgradeCoupon -= current.UpgradeCost;
            ability.UpdateSkillLevel(next);
            // Restarts the full wait, taken from cooltime as it stands after the level change.
            ability.remainTime = ability.cooltime;
            User.UpdateSkillInfo(reply);
            panel.Open(Hero);
            // Reads the level back from the user's record, so it must follow UpdateSkillInfo; next
            // stands in if the record or its table row is missing.
            Open(Table.GetSkillData(current.Index, User.FindSkillInfo(current.Index)?.Level ?? next.SkillLevel) ?? next, isEquip);
            // Must follow Open, which hides the effect.
            effect.Play(FlashState);
            SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_skill_upgrade);
        }
    }

    private void RefuseStrengthening()
    {
        // Frees the button for another try; coupons and level were not touched, as only the reply
        // books them.
        isStrengthening = false;
        UIManager.Instance.ShowToastMessage("message.notenoughskill");
    }
}
