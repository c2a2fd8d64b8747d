/*
 * Builds the node tree of the bottom menu and holds the clips that move it. The constructor makes
 * the tabs first, then the shop popup that needs one of them, and last the tree that takes both
 * in. The sheet rests lowered by its own height; PanelClips drive the Rise channel, which calls
 * Raise to shift the sheet and what rides with it. The opening and closing clips each end in an
 * event heard by PanelEvents, where ShowPanel and SlideDown hang their next step.
 */
using Lumenfall.UI.Equipment;
using Lumenfall.UI.Modes;
using Lumenfall.UI.Runes;
using Lumenfall.UI.Shop;
using Lumenfall.UI.Skills;
using Lumenfall.UI.Stats;
using Lumenfall.UI.Summon;

namespace Lumenfall.UI.Hud;

public sealed partial class UIBottom
{
    private const string NudgeTrigger = "Toggle";

    /// <summary>How far the sheet has risen. It has a channel because what stands on the sheet is not its child.</summary>
    private static readonly Channel Rise = new(Vector4.Zero,
        node => node.GetInParents<UIBottom>() is { } menu ? menu.Raise : null);

    /// <summary>
    /// Rise goes from 0 to the panel's height and back, so each clip has to start where the other
    /// ends or the sheet would jump. The events sit at the last moment of their clips, 0.25 s and
    /// 0.2 s; if a length changes, its event must move too, since the waiting callbacks run from
    /// it.
    /// </summary>
    private static readonly AnimationSet PanelClips = new("Closed",
        new Clip("Closed", 0),
        new Clip(UIClips.PanelOpen, 0.25f)
        {
            Tracks = [new Track("", Rise, (0, 0), (0.25f, HudLayout.PanelHeight, Ease.OutCubic))],
            Events = [new(0.25f, nameof(AnimatorEventReceiver.AnimationEnd))],
        },
        new Clip(UIClips.PanelClose, 0.2f)
        {
            Tracks = [new Track("", Rise, (0, HudLayout.PanelHeight), (0.2f, 0, Ease.InQuad))],
            Events = [new(0.2f, nameof(AnimatorEventReceiver.CloseEnd))],
        });

    /// <summary>
    /// The row is 3 units off at 0.06 s and back at 0 by 0.2 s, so it ends where it began however
    /// often it is tapped.
    /// </summary>
    private static readonly AnimationSet TabBarClips =
        new(null, new Clip("Nudge", 0.2f) { Tracks = [Track.Move("", (0, 0), (0.06f, 0, -3, 0), (0.2f, 0))] })
        {
            // The trigger and the clip have different names; this entry joins them when
            // OnClickToggle fires the trigger.
            Triggers = { [NudgeTrigger] = "Nudge" },
        };

    /// <summary>
    /// Having no tab on is the closed state: CurrentTab is then null, and OnValueChange lowers the
    /// sheet.
    /// </summary>
    private readonly ToggleGroup group = new() { AllowsNone = true };
    private readonly TabButton[] tabs;
    private readonly Animator panelAnimator, tabBarAnimator;
    private readonly Label panelName, idleRewardText, goldADRewardText;
    private readonly Node sideButtons, dungeonQuitButton, slideGuard;

    public UIBottom()
    {
        // The order must be that of BottomTab, since Tab and CurrentTab cast between the enum and
        // an index. TitleKeys and the panels in SetPanel are indexed the same way, so a tab put in
        // the middle shifts them too.
        tabs =
        [
            NewTab("StatusButton", "stats", "ui.hud.tab.stats"),
            NewTab("EquipmentButton", "gear", "ui.hud.tab.gear"),
            NewTab("SkillButton", "skills", "ui.hud.tab.skills"),
            NewTab("RuneButton", "runes", "ui.hud.tab.runes"),
            NewTab("GachaButton", "summon", "ui.hud.tab.summon"),
            NewTab("ShopButton", "shop", "ui.hud.tab.shop"),
        ];
        // Needs the tabs above, because Tab reads the array that has just been filled.
        UIShop = new UIShopPopup(Tab(BottomTab.Shop).Toggle);
        IdleButton = GoldButton("IdleButton", "idle", OnClickIdleReward, out idleRewardText);
        GoldADButton = GoldButton("GoldADButton", "advert", OnClickGoldADReward, out goldADRewardText);

        // The sheet is docked at the bar's height less its own. With a bar of 100 and a panel of
        // 600 that is -500, so its top is level with the bar's; a rise of 600 then stands it on
        // the bar.
        Build(Kit.Group("",
            Kit.Row(
                IdleButton,
                GoldADButton,
                Kit.Button("DungeonQuitButton", ButtonStyle.Danger, OnClickDungeonQuit,
                    Kit.Icon("exit", 44), Kit.Label("ui.hud.giveup"))
                    .Size(200, 76).Hidden().Out(out dungeonQuitButton))
                .Docked(Anchor.BottomLeft, HudLayout.QuestRow).Out(out sideButtons),
            Kit.Sheet(
                    Kit.Text(out panelName, Theme.Title.In(Theme.Accent)).Named("PanelName"),
                    Kit.CloseButton(OnClickCloseBottomUI).Named("CloseBottomMenuButton").Size(58),
                    OnSheet(StatList), OnSheet(EquipmentPanel), OnSheet(SkillPanel), OnSheet(RunePanel), OnSheet(UIGachaPanel))
                .With(Kit.Group("SlideGuard").Cover().Blocking().Hidden().Out(out slideGuard))
                .Size(Screen.CanvasSize.X, HudLayout.PanelHeight)
                .Docked(Anchor.Bottom, HudLayout.TabBarHeight - HudLayout.PanelHeight)
                .With(PanelEvents).Animated(PanelClips).Keep(out panelAnimator),
            UIShop.Node.Cover((0, 0, 0, HudLayout.TabBarHeight)).Hidden(),
            Kit.Solid(Theme.Outline).Named("TabBar").With(
                    Kit.Solid(Theme.Panel.Darker(0.15f)).Cover((0, 4, 0, 0)),
                    Kit.Row([.. tabs.Select(tab => tab.Node)]).Named("Tabs").Gap(4).Cover((6, 8, 6, 3))
                        .Animated(TabBarClips).Keep(out tabBarAnimator))
                .Size(Screen.CanvasSize.X, HudLayout.TabBarHeight).Pin(Anchor.Bottom).Blocking(),
            UIMapPanel.Node).Cover());
    }

    public UIStatusScrollViewController StatList { get; } = new();

    public UIEquipmentPanel EquipmentPanel { get; } = new();

    public UISkillPanel SkillPanel { get; } = new();

    public UIRunePanel RunePanel { get; } = new();

    public UIGachaPanel UIGachaPanel { get; } = new();

    public UIShopPopup UIShop { get; }

    public UIMapPanel UIMapPanel { get; } = new();

    /// <summary>Hears the ends of the sheet's rise and fall.</summary>
    public AnimatorEventReceiver PanelEvents { get; } = new();

    public Node IdleButton { get; }

    public Node GoldADButton { get; }

    /// <summary>
    /// The panels all cover the same area and start hidden; SetPanel later shows the one whose tab
    /// is on.
    /// </summary>
    private static Node OnSheet(View panel) => panel.Node.Cover().Hidden();

    /// <summary>
    /// Starts hidden, and hands its label out so that the amount can be rewritten without building
    /// the button again.
    /// </summary>
    private static Node GoldButton(string name, string sprite, Action onClick, out Label amount) => Kit.Tappable(name, onClick,
            Kit.Row(
                    Kit.Icon(sprite, 56).Animated(UIClips.Pulse),
                    Kit.Amount("RewardIcons/101", out amount, Theme.Small).FillWidth())
                .OnCard(Theme.Panel, Theme.Accent).Padding((12, 4, 12, 8)).Gap(2))
        .Size(184, 76).Animated(UIClips.PopIn).Hidden();

    /// <summary>
    /// The change handler does the work of opening and closing, while the click handler only nudges
    /// the bar.
    /// </summary>
    private TabButton NewTab(string name, string sprite, string key)
    {
        var tab = new TabButton(name, sprite, key, group, OnValueChange);
        tab.Toggle.Clicked += OnClickToggle;
        return tab;
    }

    /// <summary>
    /// Only X of the animated vector carries the height. Offsets are set outright, not added up, so
    /// a height of 0 puts everything back. The quick slots and the quest are looked up on each
    /// call, as either screen may be absent.
    /// </summary>
    private void Raise(Vector4 height)
    {
        var offset = new Vector2(0, height.X);
        panelAnimator.Node.Widget.Offset = sideButtons.Widget.Offset = offset;
        Screens.QuickSlot?.Node.Widget.Offset = offset;
        Screens.MainQuest?.Node.Widget.Offset = offset;
    }
}
