/*
 * Adds up unscaled time while the sheet is open and redraws the countdown at each step, until the
 * collect button takes its place. The close button, the back key and the collect button all end in
 * Dismiss, which destroys the sheet and reports whether the full time had passed.
 */
namespace Lumenfall.Services;

/// <summary>Stands in for an advert: a short countdown, after which closing it earns the reward.</summary>
public sealed class AdvertSheet : StandInSheet
{
    public const float Seconds = 3;

    private readonly Action<bool> closed;
    private readonly Gauge progress;
    private readonly Label countdown;
    private readonly Node waiting;
    private readonly Node collect;
    private float elapsed;

    private AdvertSheet(Action<bool> closed)
    {
        this.closed = closed;
        Present(
            Kit.Solid(Theme.Panel).Cover(),
            Kit.Tag(Kit.Label("advert.label"), Theme.Selected).Pin(Anchor.TopLeft, 24, -34),
            Kit.CloseButton(Dismiss).Pin(Anchor.TopRight, -24, -24),
            Kit.Column(
                Kit.Group("Picture", Kit.Rays(720, Theme.Selected), Kit.Icon("advert", 280)).Height(480),
                Kit.Label("advert.title", Theme.Title.Sized(44).In(Theme.Accent)),
                Kit.Label("advert.note", Theme.Paragraph.In(Theme.DimText)),
                Kit.Group("Footer",
                    Kit.Column(Kit.Text(out countdown, Theme.Heading), Kit.Gauge(out progress, Theme.Accent)).Width(460)
                        .Out(out waiting),
                    Kit.Button("Collect", "advert.collect", ButtonStyle.Confirm, Dismiss).Width(400).Hidden().Out(out collect))
                    .Height(190)).Named("BG").Gap(20).Width(620));
        // Must follow Present, whose arguments assign the label, gauge and nodes that ShowTime
        // uses.
        ShowTime();
    }

    /// <param name="closed">Told whether the advert ran to its end.</param>
    public static AdvertSheet Open(Action<bool> closed) => new(closed);

    protected override void OnStep()
    {
        elapsed += World.Time.UnscaledDelta;
        ShowTime();
        // Comes last, since the back key may dismiss the sheet here, and this frame's time must
        // already be counted.
        base.OnStep();
    }

    protected override void Dismiss()
    {
        Node.Destroy();
        // The time decides, not the button: closing at 2.9 seconds answers false, at 3 true.
        closed(elapsed >= Seconds);
    }

    private void ShowTime()
    {
        progress.Value = elapsed / Seconds;
        // Rounded up, so 0.2 seconds left still shows 1, and 0 is reached only when the wait is
        // over and the text hidden.
        countdown.Text = Texts.Format("advert.countdown", (int)MathF.Ceiling(Seconds - elapsed));
        waiting.SetActive(elapsed < Seconds);
        collect.SetActive(elapsed >= Seconds);
    }
}
