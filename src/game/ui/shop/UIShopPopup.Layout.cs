/*
 * Builds the shop screen: four shelves of package cards in a scroll view, below a fixed header
 * with the gold and gem balances. Shelf creates the cards and files them in sections under their
 * IAPBuyType, so that they can be reached by kind. The daily and weekly headings carry timer
 * labels, which the constructor wraps in Countdowns once the tree is built.
 */
using Lumenfall.UI.Hud;

namespace Lumenfall.UI.Shop;

public sealed partial class UIShopPopup
{
    private const string OpenState = "Popup_Open";
    private const float HeaderHeight = 96, AwningHeight = 62, ShelfWidth = 722;

    /// <summary>
    /// The Move track finds its target by the name "Shelves", which the constructor gives to the
    /// scroll view, so the two must change together. CloseEnd is raised at 0.14 seconds, just as
    /// the closing fade reaches 0; a longer fade needs the clip's length and the event's time moved
    /// with it, or the panel would be reported closed while still visible.
    /// </summary>
    private static readonly AnimationSet Clips = new(OpenState,
        new Clip(OpenState, 0.22f)
        {
            Tracks = [Track.Fade("", (0, 0), (0.12f, 1)), Track.Move("Shelves", (0, 0, -70, 0), (0.22f, 0, Ease.OutCubic))],
        },
        new Clip(AnimatorHash.PopupClose, 0.14f)
        {
            Tracks = [Track.Fade("", (0, 1), (0.14f, 0))],
            Events = [new(0.14f, nameof(AnimatorEventReceiver.CloseEnd))],
        });

    private readonly Dictionary<IAPBuyType, UIShopPackageCell[]> sections = [];
    private readonly AnimatorEventReceiver panelEvents = new();
    private readonly Toggle shopButtonToggle;
    private readonly Animator animator, cashEffect;
    private readonly ScrollView scrollRect;
    private readonly Label goldText, cashText;
    private readonly Countdown dailyRemainingTime, weeklyRemainingTime;

    public UIShopPopup(Toggle shopButtonToggle)
    {
        this.shopButtonToggle = shopButtonToggle;
        // The scroll view starts at 96 + 16 = 112 and pads its content by 62 - 16 = 46, so the
        // first heading rests at 158. That is the awning's lower edge, 96 + 62, and a change to
        // either height keeps the two aligned.
        Build(Kit.Solid(Theme.Panel.Darker(0.25f)).Blocking().Clipped().With(panelEvents).Animated(Clips).Keep(out animator).With(
            Kit.Scroll(Kit.Column(
                    Heading("crown", "ui.shop.limited", null),
                    Shelf(IAPBuyType.kLimited, 4, CardShape.Wide, Theme.Special),
                    Heading("gift", "ui.shop.daily", Timer(out var daily, 204).Named("DailyTime")),
                    Shelf(IAPBuyType.kDaily, 3, CardShape.Tall, Theme.Confirm),
                    Heading("attendance", "ui.shop.weekly", Timer(out var weekly, 244).Named("WeeklyTime")),
                    Shelf(IAPBuyType.kWeekly, 3, CardShape.Tall, Theme.Danger),
                    Heading("RewardIcons/102", "ui.shop.currency", null),
                    Shelf(IAPBuyType.kCurrency, 6, CardShape.Single, Theme.Secondary)).Padding((4, AwningHeight - 16, 4, 24)))
                .Named("Shelves").Cover((0, HeaderHeight + 16, 0, 0)).Keep(out scrollRect),
            Kit.Group("Awning").Skin(Kit.Sprite("awning"))
                .Size(Screen.CanvasSize.X, AwningHeight).Pin(Anchor.Top, 0, -HeaderHeight),
            Kit.Solid(Theme.Panel).Named("Header").Size(Screen.CanvasSize.X, HeaderHeight).Pin(Anchor.Top).With(Kit.Row(
                Kit.Icon("shop", 64),
                Kit.Label("ui.hud.tab.shop", Theme.Title.In(Theme.Accent).Left()).FillWidth(),
                Kit.Balance("RewardIcons/101", out goldText).Named("Gold"),
                Kit.Balance("RewardIcons/102", out cashText).Named("Cash").With(
                    HudEffects.Gain(out cashEffect, Theme.Secondary.Lighter(0.5f)).Pin(Anchor.Left, 26, 0).Pivot(Anchor.Center)),
                Kit.CloseButton(OnClickClose)).Cover((14, 8)))));
        (dailyRemainingTime, weeklyRemainingTime) = (new(daily, Countdown.Hours), new(weekly, Countdown.Days));
    }

    /// <summary>
    /// The timer may be null, as for the limited and currency shelves. The divider takes the width
    /// that the other pieces leave.
    /// </summary>
    private static Node Heading(string sprite, string key, Node? timer) => Kit.Row(
        Kit.Icon(sprite, 48),
        Kit.Label(key, Theme.Heading.Sized(31)),
        Kit.Divider().FillWidth(),
        timer).Padding((6, 8, 6, 0)).Height(60);

    /// <summary>
    /// The width is fixed by the caller, and the weekly timer gets more room because its format is
    /// Countdown.Days.
    /// </summary>
    private static Node Timer(out Label time, float width) =>
        Kit.Pill("clock", Kit.Text(out time, Theme.Small.Sized(22).In(Theme.Accent)).FillWidth()).Width(width);

    /// <summary>
    /// Filling sections is a side effect of building, so each kind needs just one shelf: a second
    /// call for the same kind would replace the first one's cards in the dictionary while their
    /// nodes stayed on the screen.
    /// </summary>
    private Node Shelf(IAPBuyType kind, int cards, CardShape shape, Color color)
    {
        sections[kind] = [.. Enumerable.Range(0, cards).Select(_ => new UIShopPackageCell(shape, color))];
        var (columns, height) = shape switch
        {
            CardShape.Wide => (2, 340),
            CardShape.Tall => (3, 444),
            _ => (3, 340),
        };
        // The gaps between columns come off before the division: two columns share 722 less one
        // gap, three share 722 less two.
        var width = (ShelfWidth - (columns - 1) * Theme.Gap) / columns;
        return Kit.Grid(columns, width, height, [.. sections[kind].Select(card => card.Node)]);
    }
}
