/*
 * Lays out the seven cards of the calendar: days 1 to 6 in a grid of three columns, and the grand
 * last day across the full width below.
 */
namespace Lumenfall.UI.Events;

public sealed partial class UIAttendancePopup
{
    private const int Days = 7;

    /// <summary>
    /// Index 0 holds day 1. As a field initializer this runs before the constructor body, so the
    /// cards exist when Build takes their nodes.
    /// </summary>
    private readonly UIAttendanceItem[] itemList =
        [.. Enumerable.Range(1, Days).Select(day => new UIAttendanceItem(isGrand: day == Days))];

    public UIAttendancePopup() => Build(Kit.Popup("ui.attendance.title", Close,
        Kit.Row(
            Kit.Icon("attendance", 96).Animated(UIClips.Bob),
            Kit.Label("ui.attendance.hint", Theme.Paragraph.Sized(24).Left()).FillWidth()).Gap(18).Padding((10, 0)).Height(104),
        Kit.Grid(3, 202, 226, [.. itemList[..^1].Select(item => item.Node)]),
        itemList[^1].Node.Height(270)));
}
