/*
 * Builds the mission popup from one table of tabs. Toggles, panels and red dots are all made from
 * that table in its order, so one index picks the matching entry in each. A new tab therefore
 * starts as a new row there.
 */
namespace Lumenfall.UI.Missions;

public sealed partial class UIMissionPopup
{
    private static readonly (MissionType Type, string Icon, string Key)[] Tabs =
    [
        (MissionType.Daily, "missions", "ui.mission.daily"),
        (MissionType.Weekly, "attendance", "ui.mission.weekly"),
        (MissionType.Achievement, "trophy", "ui.mission.achievement"),
    ];

    private readonly ToggleGroup group = new();
    private readonly UIMissionPanel[] panels = [.. Tabs.Select(_ => new UIMissionPanel())];
    /// <summary>
    /// Empty at first; Tab fills each place while the constructor builds the toggle row.
    /// </summary>
    private readonly Node[] redDots = new Node[Tabs.Length];
    private readonly Node timeBox;
    private readonly Countdown remainTime;

    public UIMissionPopup()
    {
        Build(Kit.Popup("ui.hud.missions", OnClickClose,
            Kit.Column(
            [
                Kit.Row([.. Enumerable.Range(0, Tabs.Length).Select(Tab)]).Named("ToggleGroup").Gap(6).Height(92),
                Kit.Row(Kit.Icon("clock", 32), Kit.Label("ui.mission.reset", Theme.Hint),
                        Kit.Text(out var remainTimeText, Theme.Body.Left().In(Theme.Accent)).Width(150))
                    .Named("TimeBox").Gap(8).Height(34).Out(out timeBox),
                .. panels.Select(panel => panel.Node.Fill()),
            ]).Gap(10).Height(1030)));
        // The countdown needs the label that the layout hands out, so it can only be made after
        // Build.
        remainTime = new Countdown(remainTimeText, Countdown.Compact);
        // The first toggle is marked to match panelIndex, which starts at 0. OpenInit fills the
        // panel later.
        group.Toggles[0].SetSilently(true);
    }

    private Node Tab(int index) =>
        Kit.Tab($"Toggle_{index}", group, OnValueChange,
                Kit.Column(Kit.Icon(Tabs[index].Icon, 42), Kit.Label(Tabs[index].Key, Theme.Small.Sized(22)).Height(28)).Gap(-2))
            .With(Kit.Badge(out redDots[index]));
}
