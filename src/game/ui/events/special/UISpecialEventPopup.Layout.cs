/*
 * Lays out the event popup: banner, defeat count, time left and the list of goals. SetPopup fills
 * it on opening, and OnStep keeps the countdown current. Each row gets UpdateList as its callback,
 * so a claim also refreshes the goal that was waiting for it.
 */
namespace Lumenfall.UI.Events;

public sealed partial class UISpecialEventPopup
{
    /// <summary>
    /// Part of the scroll step: 122 + 6 = 128, so the goal at index 3 is scrolled to 384.
    /// </summary>
    private const float RowGap = 6;

    private readonly Image bannerImage;
    private readonly Label defeatDescText, defeatCountText;
    private readonly Cells<SpecialEventItem> eventList;
    private readonly Countdown timeLeft;

    public UISpecialEventPopup()
    {
        Build(Kit.Popup("ui.hud.event", Close,
            Kit.Group("Banner", bannerImage = new Image(),
                    Kit.Text(out defeatDescText, Theme.Heading.Left().Wrapped().Markup())
                        .Size(330, 160).Pin(Anchor.TopLeft, 24, -12))
                .Height(236),
            Kit.Row(
                    Kit.Pill("skull",
                        Kit.Label("ui.specialevent.defeated", Theme.Small.In(Theme.DimText).Left()).FillWidth(),
                        Kit.Text(out defeatCountText, Theme.Heading.In(Theme.Accent)).Named("DefeatCount")).FillWidth(),
                    Kit.Pill("clock", Kit.Text(out var time, Theme.Body.Sized(23)).Named("Time").FillWidth()).FillWidth())
                .Height(54),
            Kit.List(out eventList, () => new SpecialEventItem(UpdateList), Kit.Column().Gap(RowGap)).Height(690)));
        // Comes after Build, whose arguments create the time label.
        timeLeft = new Countdown(time, Countdown.Days);
    }
}
