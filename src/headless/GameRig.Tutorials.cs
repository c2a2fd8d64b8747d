using Lumenfall.UI;

namespace Lumenfall.Headless;

// Doing what a tutorial asks, through real taps.
public sealed partial class GameRig
{
    /// <summary>Longer than the slowest thing that lies between two steps, which is a summon's reveal.</summary>
    private const double LongestGapSeconds = 30;

    /// <summary>Longer than the unlock animation between a feature's announcement and its first step.</summary>
    private const double QuietSeconds = 1.5;

    private const string MessageButton = "UIMessagePopup/OK";

    /// <summary>Waits for the message button or lifted control that a tutorial wants tapped; none when it is over.</summary>
    public Node? NextTutorialControl()
    {
        World.MakeCurrent();
        Host.TryRunUntil(() => Wanted() is not null, QuietSeconds);
        Host.RunUntil(() => Wanted() is not null || !TutorialManager.IsRunning, LongestGapSeconds);
        return Wanted();

        Node? Wanted() => (TutorialManager.Instance.Target ?? Host.FindShown(MessageButton).FirstOrDefault()) is { } control
            && Host.CanTap(control) ? control : null;
    }

    /// <summary>Taps whatever is asked for until nothing more is, and gives the name of each control.</summary>
    public List<string> FollowTutorial(int mostTaps = 40)
    {
        var tapped = new List<string>();
        while (tapped.Count < mostTaps && NextTutorialControl() is { } control)
        {
            tapped.Add(control.Name);
            Host.Tap(control);
        }

        return tapped;
    }
}
