/*
 * Builds the top bar and the side buttons once, in the constructor, and keeps handles to the
 * labels, badges and buttons that the class's other methods update. The bar holds level, name,
 * attack, gold and cash; menu columns hang below it at both edges, with the offers further in. The
 * groups of side features start hidden until SetTopLayout shows them. The helpers below the
 * constructor assemble the repeated pieces and hand back, through out parameters, the nodes that
 * change later.
 */
namespace Lumenfall.UI.Hud;

public sealed partial class UITop
{
    private const float ColumnGap = 19;
    private const float ColumnInset = 16;
    /// <summary>
    /// Offsets from the top count downwards when negative, so the columns begin 10 below the bar.
    /// </summary>
    private const float ColumnTop = -HudLayout.TopBarHeight - 10;

    /// <summary>The offers stand inside the menus' columns, under the stage bar.</summary>
    private const float OfferInset = 130, OfferTop = ColumnTop - 126;

    /// <summary>
    /// UpdateText writes all five; GoldEffect and JewelEffect rewrite just the gold or the cash.
    /// </summary>
    private readonly Label levelText, nicknameText, attackText, goldText, cashText;
    private readonly Gauge expGauge;
    /// <summary>
    /// Replayed by GoldEffect and JewelEffect, each after its amount is written.
    /// </summary>
    private readonly Animator goldGetEffect, jewelGetEffect;
    /// <summary>
    /// SetTicketRedDot sets arenaRedDot as well, so the arena button has to be built even though it
    /// stays hidden.
    /// </summary>
    private readonly Node dungeonRedDot, infiniteRedDot, arenaRedDot, buffRedDot, mailRedDot, missionRedDot, passRedDot;
    private readonly Node attendanceRedDot, specialRedDot, mailButton, dungeonPadlock, towerPadlock;
    private readonly Node dungeonButton, attendanceButton, adRewardButton, noAdsButton, specialEventButton;
    /// <summary>
    /// Filled by SetLimit. Their column stands beside the "Events" group and not inside it, so
    /// limited offers do not wait for the side features to unlock.
    /// </summary>
    private readonly Cells<UILimitItem> limitItems = new(() => new UILimitItem());

    /// <summary>Hidden early on and in dungeons. Buttons with a rule of their own lie within these, and obey both.</summary>
    private readonly Node[] sideFeatures;

    public UITop()
    {
        // The tree is built from the inside out, and the Out calls fill the fields on the way.
        // Where a node is nested decides when it shows: the mail button stands beside "RightObj"
        // and not in it, because SetTopLayout shows it before the side features unlock. The
        // special event button sits inside "Events", so it needs both its group and its own rule
        // from SetSpecialEvent.
        Build(Kit.Group("",
            Bar(
                Kit.Tappable("NicknameButton", OnClickNickname, Kit.Row(
                    Kit.Group("Level", Kit.Text(out levelText, Theme.Heading.In(Theme.Accent)).Size(58, 40))
                        .Skin(Skins.Box(Theme.Selected.Darker(0.25f), Theme.Accent, 38, 4)).Size(80),
                    Kit.Column(
                        Kit.Text(out nicknameText, Theme.Body.Sized(23).Left()).Height(30),
                        Kit.Gauge(out expGauge, Theme.Confirm).Height(18),
                        Kit.Amount("UI/power", out attackText, Theme.Small.Left()).Aligned(Align.Start).Height(30))
                        .Gap(1).FillWidth()).Gap(8)).Size(262, 84),
                Purse("RewardIcons/101", out goldText, HudEffects.Gain(out goldGetEffect, Theme.Accent)),
                Purse("RewardIcons/102", out cashText, HudEffects.Gain(out jewelGetEffect, Theme.Secondary.Lighter(0.4f))),
                Kit.Tappable("SettingButton", OnClickSettingPopup,
                    Kit.Group("Tile", Kit.Icon("settings", 48).Offset(0, 2)).Skin(Skins.Card(Theme.Card))).Size(68)),
            Side(Anchor.TopLeft, ColumnInset, ColumnTop,
                Menu("DungeonButton", "dungeon", "ui.hud.dungeon", OnClickDungeon, out dungeonRedDot)
                    .With(Padlock(out dungeonPadlock)).Out(out dungeonButton),
                Menu("InfiniteTowerButton", "tower", "ui.hud.tower", OnClickInfiniteTower, out infiniteRedDot)
                    .With(Padlock(out towerPadlock)),
                Menu("RankingButton", "ranking", "ui.hud.ranking", OnClickRanking, out _),
                Menu("BuffButton", "buff", "ui.hud.buff", OnClickBuff, out buffRedDot))
                .Named("LeftObj").Hidden().Out(out var left),

            // Nothing on the main screen opens the arena, so its button stays out of the column, where it would lead nowhere.
            Menu("ArenaButton", "arena", "ui.hud.arena", OnClickArena, out arenaRedDot).Hidden(),
            Side(Anchor.TopRight, -ColumnInset, ColumnTop,
                Menu("MailButton", "mail", "ui.hud.mail", OnClickMail, out mailRedDot).Out(out mailButton),
                Kit.Column(
                    Menu("MissionButton", "missions", "ui.hud.missions", OnClickAchievement, out missionRedDot),
                    Menu("PassButton", "pass", "ui.hud.pass", OnClickPass, out passRedDot),
                    Menu("AttendanceButton", "attendance", "ui.hud.attendance", OnClickAttendance, out attendanceRedDot)
                        .Out(out attendanceButton))
                    .Gap(ColumnGap).Named("RightObj").Hidden().Out(out var right)),
            Side(Anchor.TopRight, -OfferInset, OfferTop,
                Offer("ADRewardButton", "gems_2", "ui.hud.freegems", OnClickADReward).Out(out adRewardButton),
                Offer("NoAdsButton", "RewardIcons/1001", "ui.hud.noads", OnClickNoAds).Out(out noAdsButton))
                .Named("TopObj").Hidden().Out(out var top),
            Side(Anchor.TopLeft, OfferInset, OfferTop,
                Kit.Group("Events", Offer("SpecialEventButton", "event", "ui.hud.event", OnClickSpecialEvent)
                    .With(Kit.Badge(out specialRedDot)).Out(out specialEventButton)).Hidden().Out(out var events),
                Kit.Column(limitItems).Named("LimitItemParent").Gap(ColumnGap))).Cover());
        // Must follow Build, whose arguments assign these four locals. SetTopLayout switches the
        // whole array at once, so a new group that should wait for the main quest belongs here.
        sideFeatures = [left, right, top, events];
    }

    /// <summary>A glowing icon over its caption: lighter than a menu's tile, since it stands nearer the fight.</summary>
    internal static Node Offer(string name, string sprite, Node caption, Action onClick) =>
        Kit.Tappable(name, onClick, Kit.Group("Face",
            Kit.Icon("glow", 104).Tinted(Theme.Accent.Lighter(0.5f)).Pin(Anchor.Center, 0, 2),
            Kit.Icon(sprite, 66).Offset(0, 2),
            caption.Size(110, 26).Pin(Anchor.Bottom, 0, -14))).Size(76);

    // Its rounded corners lie beyond the screen's edges.
    private static Node Bar(params ReadOnlySpan<SceneItem?> parts) => Kit.Row(parts).Named("Bar")
        .Skin(Skins.Card(Theme.Panel)).Padding((32, 24, 34, 8)).Blocking()
        .Size(Screen.CanvasSize.X + 48, HudLayout.TopBarHeight + 24).Pin(Anchor.Top, 0, 24);

    /// <summary>
    /// The effect is centred on a point 26 in from the purse's left edge and lies within the purse,
    /// so it moves along with it.
    /// </summary>
    private static Node Purse(string sprite, out Label amount, Node gainEffect) =>
        Kit.Balance(sprite, out amount).FillWidth().With(gainEffect.Pin(Anchor.Left, 26, 0).Pivot(Anchor.Center));

    /// <summary>
    /// The corner is also the origin of x and y, so a right-hand column needs a negative x: -16
    /// brings it 16 inwards from the edge.
    /// </summary>
    private static Node Side(Vector2 corner, float x, float y, params ReadOnlySpan<SceneItem?> buttons) =>
        Kit.Column(buttons).Gap(ColumnGap).Pin(corner, x, y);

    /// <summary>
    /// The assignment yields the same node that it hands out, so one call both adds the padlock to
    /// a button and keeps it for SetTopLayout. The offset pushes it 8 to the right of and 6 above
    /// the button's corner.
    /// </summary>
    private static Node Padlock(out Node padlock) => padlock = Kit.Icon("lock", 40).Named("Padlock").Pin(Anchor.TopRight, 8, 6);

    /// <summary>
    /// The badge is added to the button itself and so disappears with it. A caller with nothing to
    /// announce discards it, as the ranking button does.
    /// </summary>
    private static Node Menu(string name, string sprite, string key, Action onClick, out Node badge) =>
        Kit.MenuButton(name, sprite, key, onClick).With(Kit.Badge(out badge));

    /// <summary>
    /// Makes a fixed caption from a text key. UILimitItem calls the other overload instead, because
    /// its caption is a countdown that it rewrites on each step.
    /// </summary>
    private static Node Offer(string name, string sprite, string key, Action onClick) =>
        Offer(name, sprite, Kit.Label(key, Theme.Small.Sized(18)), onClick);
}
