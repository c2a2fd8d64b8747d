/*
 * Builds the stage bar's nodes and keeps the handles that the other half of the class writes to.
 * The progress gauge, the boss's health gauge and the warning share one place on the plaque, so
 * the logic shows one or another by switching nodes on and off. The base constructor has already
 * made the win and lose banners by the time Plaque attaches them.
 */
namespace Lumenfall.UI.Hud;

public sealed partial class UIStageInformationBar
{
    /// <summary>
    /// The plaque grows to this height to make room for the boss button, and OfferBoss returns it
    /// to PlainHeight.
    /// </summary>
    private const float OfferHeight = 120;

    /// <summary>The outer widths of the gauges, whose fill is 6 less.</summary>
    private const float GaugeWidth = 450, TimeGaugeWidth = 439;

    private const float GaugeHeight = 28;
    private const float GaugeTop = -42;

    private static readonly AnimationSet Beckoning = UIClips.Looping(1.2f, Track.Scale("", (0, 1), (0.6f, 1.05f), (1.2f, 1)));

    private readonly Label stageTitle;
    private readonly Node normalObject, bossObject, bossReserveButton;
    private readonly Gauge progressGauge, bossHpGauge, bossTimeGauge;
    private readonly Readout progressText, bossHpText, secondsText, hundredthsText;
    private readonly Animator warning;

    public UIStageInformationBar()
    {
        // The out arguments fill the fields and the local labels while the tree is being put
        // together, so the readouts that wrap those labels can only be made afterwards.
        Build(Plaque(
            Kit.Text(out stageTitle, Theme.Heading.Sized(27)).Named("StageTitle").Size(GaugeWidth, 38).Pin(Anchor.Top, 0, -3),
            InGaugeRow(Kit.Gauge(out progressGauge, Theme.Accent, Figure(out var progress), Skull(Anchor.Right, 8)))
                .Named("Normal").Out(out normalObject),
            InGaugeRow(Kit.Gauge(out bossHpGauge, Theme.Danger, Figure(out var health), Skull(Anchor.Left, -8)))
                .Named("Boss").With(
                    Kit.Gauge(out bossTimeGauge, Theme.Secondary).Size(TimeGaugeWidth, 18).Pin(Anchor.Top, 0, -GaugeHeight - 1),
                    Clock(out var seconds, out var hundredths).Pin(Anchor.Top, 0, -GaugeHeight - 12))
                .Hidden().Out(out bossObject),
            InGaugeRow(HudEffects.Warning(out warning)),
            Kit.Button("BossReserveButton", ButtonStyle.Danger, OnClickReserveBoss,
                Kit.Icon("skull", 40), Kit.Label("ui.hud.boss.fight"))
                .Size(290, 64).Pin(Anchor.Bottom, 0, 12).Pivot(Anchor.Center)
                .Animated(Beckoning).Hidden().Out(out bossReserveButton)));
        (progressText, bossHpText) = (Readout.Percent(progress), Readout.Percent(health));
        // ShowBoss passes whole numbers, hence one step per unit. Two digits on each side make
        // 7.05 seconds read as 07 and .05.
        secondsText = new Readout(seconds, 1, value => $"{value:00}");
        hundredthsText = new Readout(hundredths, 1, value => $".{value:00}");
    }

    // In two labels, so that a running clock needs some hundred texts typeset and not thousands.
    private static Node Clock(out Label seconds, out Label hundredths) => Kit.Tag(
            Kit.Row(
                Kit.Icon("clock", 30),
                Kit.Text(out seconds, Theme.Small.Sized(22).Right()).Width(32),
                Kit.Text(out hundredths, Theme.Small.Sized(22).Left()).Width(38)).Gap(0),
            Theme.Panel)
        .Named("BossTime").Height(40);

    /// <summary>
    /// Stacks its node on the others in the row, so a change of size or height here moves them all
    /// together.
    /// </summary>
    private static Node InGaugeRow(Node node) => node.Size(GaugeWidth, GaugeHeight).Pin(Anchor.Top, 0, GaugeTop);

    private static Node Figure(out Label label) => Kit.Text(out label, Theme.Small).Cover();

    private static Node Skull(Vector2 end, float x) => Kit.Icon("skull", 44).Pin(end, x, 2);
}
