/*
 * Builds the row under the battle once, in the constructor, and keeps handles to the nodes that
 * the other methods show, hide and resize. At each end stands a pair of buttons of which one
 * starts hidden: SetAutoSkill swaps the left pair, SetX2Button the right one. The slots lie
 * between them, and the gauge sits on the row's top edge, hidden until SetGauge is first called.
 */
namespace Lumenfall.UI.Hud;

public sealed partial class UIQuickSlot
{
    private const float EndButtonWidth = 92;
    private const float GaugeHeight = 8;

    /// <summary>
    /// The turn ends at -360 degrees, which looks the same as 0, and runs at an even speed, so the
    /// loop shows no jump.
    /// </summary>
    private static readonly AnimationSet Turning = UIClips.Looping(3, Track.Turn("", (0, 0), (3, 0, 0, -360, Ease.Linear)));

    private readonly QuickSlotButton[] slots;
    private readonly Node autoSkillButton, manualSkillButton, x2Button, x2RemainButton, gauge, fillBar, animatedFillBar;
    private readonly Label x2TimeText;
    private readonly Readout x2Countdown;

    public UIQuickSlot()
    {
        // The slots must exist before Build, which takes their nodes. Each passes its own index to
        // OnClickSkill, so array order, screen order and the hero's skill index must agree.
        slots = [.. Enumerable.Range(0, SlotCount).Select(index => new QuickSlotButton(index, OnClickSkill))];
        Build(Kit.Row(
                EndButton("AutoSkillButton", ButtonStyle.Secondary, OnClickAutoSkillButton,
                    Kit.Icon("auto", 36).Animated(Turning), Kit.Label("ui.hud.auto", Theme.Small)).Out(out autoSkillButton),
                EndButton("ManualSkillButton", ButtonStyle.Disabled, OnClickManualSkillButton,
                    Kit.Icon("hand", 36), Kit.Label("ui.hud.manual", Theme.Small)).Hidden().Out(out manualSkillButton),
                Kit.Row([.. slots.Select(slot => slot.Node)]).Named("Slots").Gap(5).FillWidth(),
                EndButton("x2Button", ButtonStyle.Accent, null,
                    DoubleSpeed("speed"), Kit.Text(out var countdown, Theme.Small.Sized(18))).Hidden().Out(out x2Button),
                EndButton("x2ButtonRemain", ButtonStyle.Special, OnClickX2Button,
                    DoubleSpeed("advert"), Kit.Text(out x2TimeText, Theme.Small)).Out(out x2RemainButton),
                Kit.Solid(Theme.Outline).Named("Gauge")
                    .With(GaugeBar(Theme.Text).Out(out animatedFillBar))
                    .With(GaugeBar(Theme.Secondary).Named("FillBar").Out(out fillBar))
                    .Size(MPBarWidth, GaugeHeight).Pin(Anchor.Top, 0, GaugeHeight).Hidden().Out(out gauge))
            .Gap(4).Size(Screen.CanvasSize.X - 2 * HudLayout.Edge, HudLayout.SlotSize).Docked(Anchor.Bottom, HudLayout.SlotRow));
        // Build has to run first, since it assigns the label. The value arrives in whole seconds:
        // 125 reads "02m05s".
        x2Countdown = new Readout(countdown, 1, MinutesAndSeconds);
    }

    /// <summary>
    /// A null onClick makes a button that only displays, as x2Button does while double speed runs.
    /// </summary>
    private static Node EndButton(string name, ButtonStyle style, Action? onClick, Node sign, Node caption) =>
        Kit.Button(name, style, onClick, Kit.Column(sign, caption.Height(24)).Gap(0).Cover((8, 6, 8, 13)))
            .Size(EndButtonWidth, HudLayout.SlotSize);

    private static Node DoubleSpeed(string sprite) => Kit.Row(Kit.Icon(sprite, 30), Kit.Text("x2")).Gap(2).Height(36);

    /// <summary>
    /// Starts with no width; SetGauge later widens it, so a value of 0.5 gives 222.5 of the full
    /// 445.
    /// </summary>
    private static Node GaugeBar(Color color) => Kit.Solid(color).Size(0, GaugeHeight).Pin(Anchor.Left);
}
