using Lumenfall.Services;
using Lumenfall.UI;

namespace Lumenfall.Headless;

/// <summary>
/// Whether a player has a way on: a control that a tap would work, or something on screen that says to wait for it. A screen
/// with neither, for longer than a request can take, is a dead end.
/// </summary>
public static class WayOn
{
    private static readonly string[] TouchBlockers = [UIRoot.Loading, UIRoot.TouchBlocker, UIRoot.PopupBlocker];

    extension(GameRig rig)
    {
        /// <summary>
        /// What tells the player to wait: the loading blocker, a touch blocker over a screen that springs open, a scene change
        /// under way or a scene still loading, an advert. None if nothing does.
        /// </summary>
        public string? Blocker()
        {
            rig.World.MakeCurrent();
            if (UIManager.InstanceOrNull is { IsLoading: true }) return "the loading blocker";
            if (Array.Exists(TouchBlockers, rig.Host.IsShown)) return "a touch blocker";
            if (rig.World.Scenes.FindAll<SceneTransition>(includeHidden: true).Count > 0) return "a scene change";
            if (OrskSceneManager.InstanceOrNull is not { IsSceneLoadedCompletly: true }) return "a scene loading";
            return NIMBAdvertController.IsShowingAds ? "an advert" : null;
        }

        /// <summary>Whether anything on screen takes a tap, or tells the player to wait.</summary>
        public bool HasWayOn() => rig.Blocker() is not null || rig.Host.Tappable().Count > 0;
    }
}

/// <summary>Watches a game frame by frame for the longest time that it offered no way on.</summary>
public sealed class Standstill(GameRig rig)
{
    private double since = double.NaN;

    /// <summary>The longest time so far, in seconds of play, that nothing took a tap and nothing said to wait.</summary>
    public double Longest { get; private set; }

    /// <summary>Looks at the screen as it is now; call it once a frame.</summary>
    public void Look()
    {
        var now = rig.World.Time.UnscaledNow;
        if (rig.HasWayOn()) since = double.NaN;
        else if (double.IsNaN(since)) since = now;
        else Longest = Math.Max(Longest, now - since);
    }
}
