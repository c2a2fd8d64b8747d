/*
 * Draws six skill slots and the coupon count above the skill grid, with a confirm panel laid over
 * the screen. Open stores the hero, closes any confirm panel left open and redraws through
 * UpdateSlot. While the view is enabled, level and language changes run the same redraw, and a
 * coupon change rewrites the count alone. Taps on slots and on grid cells meet in
 * OpenSkillConfirmPanel, which is told whether the skill is equipped.
 */
using Lumenfall.UI.Hud;

namespace Lumenfall.UI.Skills;

/// <summary>The skill tab: the hero's slots and the player's stones, above the list of every skill.</summary>
public sealed class UISkillPanel : View
{
    private const int SlotCount = 6;

    private readonly SkillSlot[] slots;
    private readonly Label stoneCount;
    private CharacterData? hero;

    public UISkillPanel()
    {
        // Both children must exist before Build, since the layout takes their nodes. The slots are
        // still null here, so a child's constructor may keep the panel but not use its slots.
        SkillConfirmPanel = new UISkillConfirmPanel(this);
        UISkillScrollViewController = new UISkillScrollViewController(this);
        // Each button captures its own index, 0 to 5, which is also its index into EquippedSkill.
        slots = [.. Enumerable.Range(0, SlotCount).Select(slot => new SkillSlot(() => OnClickSlotSkill(slot)))];
        Build(Kit.Column(
            Kit.Row(
                Kit.Row([.. slots.Select((slot, i) => slot.Node.Named($"Slot_{i}"))]).Gap(6),
                Kit.Spacer(),
                Kit.Balance("RewardIcons/301", out stoneCount)).Gap(0).Height(84),
            UISkillScrollViewController.Node.Fill(),
            SkillConfirmPanel.Node.OverScreen()).Gap(8).Fill());
    }

    public UISkillScrollViewController UISkillScrollViewController { get; }

    public UISkillConfirmPanel SkillConfirmPanel { get; }

    public void Open(CharacterData? characterData)
    {
        hero = characterData;
        SkillConfirmPanel.Close();
        UpdateSlot();
    }

    public void UpdateSlot()
    {
        UISkillScrollViewController.RefreshScrollView();
        UpdateCouponText();

        var constants = LogicDataManager.Instance.Constants;
        // Indexed by slot in the loop below, so it needs one entry for each of the SlotCount
        // slots, in the same order.
        int[] unlockLevels =
        [
            constants.SkillSlot1Level, constants.SkillSlot2Level, constants.SkillSlot3Level,
            constants.SkillSlot4Level, constants.SkillSlot5Level, constants.SkillSlot6Level,
        ];
        foreach (var (i, slot) in slots.Index())
        {
            // Without a hero or its fsm the length is null and the comparison false, so the slots
            // all show as locked. With an EquippedSkill of length 3, slots 0 to 2 show their
            // skill, or none, and 3 to 5 their unlock level.
            if (i < hero?.fsm?.EquippedSkill.Length) slot.Show(SkillIn(i));
            else slot.ShowLocked(unlockLevels[i]);
        }
    }

    public void UpdateCouponText() => stoneCount.Text = UserManager.Instance.SkillUpgradeCoupon.ToCurrencyString();

    public void UpdateCurrentSkills(CharacterFSM player)
    {
        hero = player.characterData;
        UISkillScrollViewController.RefreshScrollView();
    }

    public void OnClickSlotSkill(int slot)
    {
        // A locked or empty slot yields null, so tapping it does nothing.
        if (SkillIn(slot) is { } skill) OpenSkillConfirmPanel(skill, equipped: true);
    }

    public void OpenSkillConfirmPanel(SkillData record, bool equipped) => SkillConfirmPanel.Open(record, equipped);

    public void LanguageChanged(SupportLanguage language) => UpdateSlot();

    protected override void OnEnable()
    {
        // These events belong to the types, not to this view, and would keep calling a disabled
        // panel. Each handler added here needs its removal in OnDisable.
        UserManager.LevelChanged += UpdateSlot;
        UserManager.SkillCouponChanged += UpdateCouponText;
        StringBagStorage.LanguageChanged += LanguageChanged;
    }

    protected override void OnDisable()
    {
        UserManager.LevelChanged -= UpdateSlot;
        UserManager.SkillCouponChanged -= UpdateCouponText;
        StringBagStorage.LanguageChanged -= LanguageChanged;
    }

    /// <summary>
    /// ElementAtOrDefault turns a slot past the end of the array into null instead of an exception,
    /// which matters because locked slots also report their clicks.
    /// </summary>
    private SkillData? SkillIn(int slot) => hero?.fsm?.EquippedSkill.ElementAtOrDefault(slot)?.logicData;
}
