namespace Lumenfall.Engine;

public sealed partial class World
{
    /// <summary>When the game went to the background, or came back from it, by the steady clock.</summary>
    private long changedAt;

    /// <summary>True from a return until the frame after it, whose time the host measured from before the return.</summary>
    private bool isJustBack;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>True while the window is minimised. The host takes no steps then.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>True once the game has asked to end or the window was closed.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>How long the last stay in the background lasted, by the steady clock, which setting the device's does not move.</summary>
    public TimeSpan TimeAway { get; private set; }

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
        {
            return;
        }

        IsInBackground = isInBackground;
        var now = Clock.GetTimestamp();
        if (!isInBackground)
        {
            TimeAway = TimeSpan.FromTicks(Math.Max(Clock.GetElapsedTime(changedAt, now).Ticks, 0));
        }

        (changedAt, isJustBack) = (now, !isInBackground);
        NotifyAll(component => component.OnBackground(isInBackground));
    }

    /// <summary>The real time of a frame that does not count again what the time away covered.</summary>
    private float SinceReturn(float realSeconds)
    {
        if (!isJustBack)
        {
            return realSeconds;
        }

        isJustBack = false;
        return Math.Min(realSeconds, (float)Clock.GetElapsedTime(changedAt).TotalSeconds);
    }

    /// <summary>Gives every active component its last word, once. The host then ends the process.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        NotifyAll(component => component.OnQuit());
    }

    private void NotifyAll(Action<Component> notify)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
        {
            try
            {
                notify(component);
            }
            catch (Exception error) when (Survives(error))
            {
            }
        }

        Settings.Save();
    }
}
