using System.Runtime.InteropServices;
using Lumenfall.Desktop.Audio;
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop;

/// <summary>Runs a world in the window until it quits, the window is closed or the process is told to end.</summary>
internal sealed class GameLoop(GameWindow window, FrameRenderer renderer, Mixer mixer, World world)
{
    // While minimised the loop only looks, this often, whether it is wanted again.
    private const int BackgroundLooksPerSecond = 3;
    private const int UsualFrameRate = 60;

    private readonly FramePacer pacer = new();
    private readonly ScreenWaker waker = new();
    private readonly InputReader input = new(window, world.Input);
    private volatile bool isToldToEnd;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        while (!world.HasQuit && !isToldToEnd && !window.CloseRequested)
        {
            int rate = world.TargetFrameRate > 0 ? world.TargetFrameRate : UsualFrameRate;
            float seconds = pacer.WaitForFrame(world.IsInBackground ? BackgroundLooksPerSecond : rate);
            window.PollEvents();
            world.SetBackground(window.IsMinimised);
            mixer.IsPaused = world.IsInBackground;
            if (!world.IsInBackground) Frame(seconds);
        }

        world.Quit();
    }

    // A second signal ends the process at once, in case the first went unheard.
    private void EndInOrder(PosixSignalContext signal) => (signal.Cancel, isToldToEnd) = (!isToldToEnd, true);

    private void Frame(float seconds)
    {
        var box = Letterbox.Fit(Screen.CanvasSize, window.Size);
        input.Read(box);
        world.Step(seconds);
        waker.Step(seconds, world.KeepScreenAwake);
        if (box.Size != box.Window) new Surface(0, 0, 0, box.Window).Clear(FrameRenderer.Backdrop.ToVector());
        renderer.Draw(world, new(0, box.X, box.Y, box.Size));
        window.Present();
    }
}
