using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

/// <summary>
/// The bot's only way to act: real taps at a person's pace. Whatever comes up in between, such as a level-up or a tutorial,
/// is dealt with first.
/// </summary>
public sealed partial class Hands(GameRig rig)
{
    private const double GlanceSeconds = 0.25;

    /// <summary>Longer than a popup, the sheet or a change of map takes to get out of the way.</summary>
    private const double PatienceSeconds = 4;

    private const double LongestHoldSeconds = 10;

    private static readonly string[] TabButtons =
        ["StatusButton", "EquipmentButton", "SkillButton", "RuneButton", "GachaButton", "ShopButton"];

    /// <summary>Raised a few times in each second that passes.</summary>
    public event Action? Glanced;

    /// <summary>The control that was last wanted and not reached.</summary>
    public string LastMiss { get; private set; } = "";

    private HeadlessHost Host => rig.Host;

    public void Wait(double seconds)
    {
        for (; seconds > 0; seconds -= GlanceSeconds)
        {
            Host.RunFor(GlanceSeconds);
            Glanced?.Invoke();
        }
    }

    /// <summary>False if the control stays out of reach, or a tutorial has taken the player elsewhere.</summary>
    public bool Tap(string path) => Press(Reach(path, () => Reachable(path)));

    public bool Tap(Node control) => Press(Reach(control));

    /// <summary>Taps a control for as long as there is a reason to.</summary>
    public bool TapWhile(string path, Func<bool> isWanted)
    {
        var deadline = rig.Clock.GetUtcNow() + Bot.LongestErrand;
        while (isWanted())
        {
            if (!Tap(path)) return false;
            if (rig.Clock.GetUtcNow() > deadline) throw new StallException($"Tapping {path} gets nowhere.");
        }

        return true;
    }

    /// <summary>Taps a control that goes away once it has nothing more to give.</summary>
    public bool TapAll(string path) => TapWhile(path, () => Host.IsShown(path));

    public bool Hold(Node control, Func<bool> until)
    {
        if (Reach(control) is null) return false;
        Host.HoldUntil(control, until, LongestHoldSeconds);
        AwaitReply();
        return true;
    }

    public bool Open(BottomTab tab) => Screens.Bottom?.CurrentTab == tab || Tap(TabButtons[(int)tab]);

    private Node? Reachable(string path) => Host.FindShown(path).Find(Host.CanTap);

    private Node? Reach(Node control) => Reach($"{control}", () => Host.CanTap(control) ? control : null);

    private Node? Reach(string name, Func<Node?> find)
    {
        for (var waited = 0d; waited < PatienceSeconds; waited += GlanceSeconds)
        {
            if (AttendToInterruptions()) break;
            if (find() is { } control) return control;
            Wait(GlanceSeconds);
        }

        LastMiss = name;
        return null;
    }

    private bool Press(Node? control)
    {
        if (control is null) return false;
        Host.Tap(control);
        AwaitReply();
        return true;
    }

    private void AwaitReply()
    {
        Wait(GlanceSeconds);
        if (NIMBAdvertController.IsShowingAds) rig.WatchAdvert();
        rig.Settle();
    }
}
