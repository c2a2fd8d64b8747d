using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Engine;

/// <summary>Steps a world without a window, on a clock that moves only with its frames. One seed gives one run.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>A Wednesday noon, well away from any daily or weekly reset.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public HeadlessHost(int seed = 1)
        : this(new HostServices { Seed = seed, Clock = new FakeTimeProvider(DefaultStart) })
    {
    }

    /// <param name="services">Their clock must be a <see cref="FakeTimeProvider"/> or a <see cref="DeviceClock"/> on one.</param>
    public HeadlessHost(HostServices services)
    {
        Clock = services.Clock switch
        {
            FakeTimeProvider manual => manual,
            DeviceClock device => device.Time,
            _ => throw new ArgumentException("A headless game needs a manual clock.", nameof(services)),
        };
        World = new World(services);
    }

    public World World { get; }

    /// <summary>The time that passes, whatever the device's own clock has been set to.</summary>
    public FakeTimeProvider Clock { get; }

    public int FramesPerSecond { get; set; } = 60;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            World.Step(1f / FramesPerSecond);
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <summary>Steps until a condition holds; false if it still does not after the given simulated seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, double withinSeconds)
    {
        World.MakeCurrent();
        for (var frames = withinSeconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Steps until a condition holds, and fails with the condition's own words if it never does.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, withinSeconds))
        {
            throw new TimeoutException($"Still not true after {withinSeconds} s: {description}");
        }
    }

    public void Press(Key key)
    {
        World.Input.Send(new KeyPressed(key));
        Step();
    }

    /// <summary>Holds a key down from the next frame on, until <see cref="LetGo"/>.</summary>
    public void Hold(Key key) => World.Input.Send(new KeyWentDown(key));

    public void LetGo(Key key) => World.Input.Send(new KeyWentUp(key));

    /// <summary>Minimises the game, lets time pass without a frame, and brings it back.</summary>
    /// <param name="meanwhile">Done halfway through, such as setting the device's clock.</param>
    public void MinimiseFor(TimeSpan time, Action? meanwhile = null)
    {
        World.SetBackground(true);
        Clock.Advance(time / 2);
        meanwhile?.Invoke();
        Clock.Advance(time - time / 2);
        World.SetBackground(false);
    }

    public void Dispose() => World.Dispose();
}
