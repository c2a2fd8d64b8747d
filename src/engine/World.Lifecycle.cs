namespace Lumenfall.Engine;

public sealed partial class World
{
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>True while the window is minimised. The host takes no steps then.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>True once the game has asked to end or the window was closed.</summary>
    public bool HasQuit { get; private set; }

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
        {
            return;
        }

        IsInBackground = isInBackground;
        NotifyAll(component => component.OnBackground(isInBackground));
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
