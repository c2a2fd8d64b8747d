/*
 * Forms the common base of the item detail panels. A subclass places the shared nodes with Frame,
 * writes its own facts in Fill and decides in OnClickEquip how to equip, for which Wear is at
 * hand. Open stores the row and calls Refresh, which updates the shared parts and then hands over
 * to Fill. The arrows leave the choice of the next item to the owner, and a language change while
 * the panel is enabled runs Refresh again.
 */
namespace Lumenfall.UI.Equipment;

/// <summary>What all details share: the frame, stepping through the items, and wearing one.</summary>
public abstract class ItemDetailPanel : View
{
    protected const float ActionHeight = 96;

    private readonly Label gradeText, equipDisabledText;
    private readonly Image rays;
    private readonly Button previous, next;
    private readonly Node title, left, right, equipButton, equipButtonDisabled;

    /// <summary>
    /// Makes the shared nodes without building the view; they appear only where a subclass puts the
    /// result of Frame into its tree.
    /// </summary>
    protected ItemDetailPanel(UIEquipmentPanel owner)
    {
        Owner = owner;
        title = Kit.Text(out gradeText, Theme.Title);
        Kit.Rays(440, Color.White).Keep(out rays);
        left = Kit.IconButton("Left", "arrow_left", ButtonStyle.Quiet, OnClickLeftButton, 76).Keep(out previous);
        right = Kit.IconButton("Right", "arrow_right", ButtonStyle.Quiet, OnClickRightButton, 76).Keep(out next);
        equipButton = Action(Kit.Button("EquipButton", "ui.equip", ButtonStyle.Confirm, OnClickEquip));
        equipButtonDisabled = Unavailable("EquipButtonDisabled", Kit.Text(out equipDisabledText, Theme.Heading));
    }

    protected static CharacterData? Hero => GameManager.Instance.PlayerCharacterData;

    protected UIEquipmentPanel Owner { get; }

    /// <summary>
    /// Null until the first Open. Close keeps it, as it only hides the node.
    /// </summary>
    protected EquipmentData? currentLogicData { get; private set; }

    /// <summary>The player's entry of the item shown, if there is one.</summary>
    protected EquipmentInfo? currentSelectedEquipment =>
        currentLogicData is { } row ? UserManager.Instance.GetEquipment(row.id) : null;

    public virtual void Open(EquipmentData row)
    {
        currentLogicData = row;
        Node.SetActive(true);
        Refresh();
    }

    public void Close() => Node.SetActive(false);

    public void Refresh()
    {
        // There is nothing to draw before the first Open has chosen a row.
        if (currentLogicData is not { } row) return;

        // Looked up by id on every refresh, so that it follows changes in the inventory. Null
        // means that the player does not own the item.
        var item = currentSelectedEquipment;
        (gradeText.Text, gradeText.Color) = (row.GradeName, Theme.Grade(row.grade).Lighter(0.45f));
        rays.Tint = Theme.Grade(row.grade).WithAlpha(item is null ? 0.25f : 0.9f);
        (previous.Interactable, next.Interactable) = (row.Neighbour(-1) is not null, row.Neighbour(1) is not null);
        // The button shows only for an item that is owned and not worn. A missing item fails the
        // pattern as a worn one does, and the twin's text below tells the two apart.
        ShowEither(equipButton, equipButtonDisabled, item is { IsEquipped: false });
        equipDisabledText.Text = Texts.Get(item is null ? "ui.equip" : "ui.gear.worn");
        Fill(row, item);
    }

    public void OnClickLeftButton() => Owner.ShowPrevDetailPanel();

    public void OnClickRightButton() => Owner.ShowNextDetailPanel();

    public abstract void OnClickEquip();

    /// <summary>What wearing an item would add to a stat. One that is not owned counts as a single new copy.</summary>
    protected static double GainFrom(EquipmentData row, StatType stat) =>
        Hero?.PreviewEquip(UserManager.Instance.GetEquipment(row.id) ?? new() { DataID = row.id, Count = 1 }, stat) ?? 0;

    protected static Node Action(Node button) => button.Width(null).FillWidth().Height(ActionHeight);

    /// <summary>The grey twin that stands in for a button while that cannot be used.</summary>
    protected static Node Unavailable(string name, Node content)
    {
        var twin = Action(Kit.Button(name, ButtonStyle.Disabled, null, content.Faded(0.7f))).Keep(out Button button);
        // Besides having no handler, the twin is made not to respond to taps.
        button.Interactable = false;
        return twin;
    }

    /// <summary>
    /// One flag drives both nodes, so that exactly one of the pair is active in the row they share.
    /// </summary>
    protected static void ShowEither(Node button, Node twin, bool isAvailable)
    {
        button.SetActive(isAvailable);
        twin.SetActive(!isAvailable);
    }

    /// <summary>
    /// Runs at the end of every refresh that has a row, also after a language change, so it should
    /// set each text anew. The item is null when the player does not own it.
    /// </summary>
    protected abstract void Fill(EquipmentData row, EquipmentInfo? item);

    /// <summary>The item between its arrows, its facts below it, and its actions before the equip button.</summary>
    protected Node Frame(Node item, Node facts, params ReadOnlySpan<SceneItem?> actions) => Kit.Modal(title, Close,
        Kit.Row(left, Kit.Group("Stage", rays.Node, item.PassThrough()).FillWidth(), right).Padding((10, 14, 10, 0)),
        facts,
        Kit.Row(actions).With(equipButton, equipButtonDisabled).Gap(10));

    /// <summary>
    /// Equips the item shown, and does nothing when the player has no entry for it. The hero
    /// changes only in the reply's callback, not on the tap.
    /// </summary>
    protected void Wear()
    {
        // Captures the row now: the panel may show another item when the reply comes, and the
        // callback must equip the one that was sent.
        if (currentSelectedEquipment is not { Row: { } row }) return;

        QMNetworkManager.Instance.SendEquipmentEquip(new() { EquipType = row.equipmenttype, DataID = row.id }, _ =>
        {
            // If the hero does not take the item, the inventory is not redrawn and the panel stays
            // open.
            if (!GameManager.Instance.TryEquipItem(row.id)) return;

            Owner.ShowInventoryChange();
            Close();
        });
    }

    /// <summary>
    /// Paired with OnDisable, so that the event does not keep hold of a disabled panel. A language
    /// change missed meanwhile is made up for by the refresh in Open.
    /// </summary>
    protected override void OnEnable() => StringBagStorage.LanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => StringBagStorage.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(SupportLanguage language) => Refresh();
}
