namespace Lumenfall.Engine;

public sealed partial class World
{
    private readonly List<IFrameSystem> systems = [];

    /// <summary>
    /// Told of an exception from a step, routine or event, after which the frame goes on. Without a handler the exception ends
    /// the frame, which is what a test wants.
    /// </summary>
    public Action<Exception>? ErrorHandler { get; set; }

    /// <summary>
    /// Advances the game by one frame that took the given real time. The first frame after a return counts only the time since
    /// the return, since a host measures it from its last look while the game was away.
    /// </summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        Time.Advance(SinceReturn(realSeconds));
        Input.BeginFrame();
        RunPosted();
        Run(FramePhase.Input);
        Components.Step();
        Routines.Step();
        Run(FramePhase.Tweens);
        Run(FramePhase.Agents);
        Run(FramePhase.Animation);
        Run(FramePhase.Triggers);
        Components.LateStep();
        Components.FinishDestruction();
        Settings.Save();
    }

    /// <summary>Brings poses and layouts up to date. Hosts call it before drawing; a headless game seldom needs it.</summary>
    public void PrepareDraw()
    {
        Shared<AnimationSystem>().Pose();
        Run(FramePhase.Layout);
    }

    /// <summary>Paints the interface over the 3D picture.</summary>
    public void Paint(IPainter painter)
    {
        SpriteRenderer.PaintAll(this, painter);
        for (var i = 0; i < systems.Count; i++)
        {
            (systems[i] as IOverlay)?.Paint(painter);
        }
    }

    /// <summary>An exception filter: reports the error and answers whether the frame may go on.</summary>
    public bool Survives(Exception error)
    {
        ErrorHandler?.Invoke(error);
        return ErrorHandler is not null;
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception error) when (Survives(error))
            {
            }
        }
    }

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                if (systems[i].Phase == phase)
                {
                    systems[i].Step(this);
                }
            }
            catch (Exception error) when (Survives(error))
            {
            }
        }
    }
}
