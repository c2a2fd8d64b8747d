namespace Lumenfall.Engine;

/// <summary>The places in a frame at which a system can run, in order. Component steps and routines follow the input.</summary>
public enum FramePhase
{
    Input,
    Tweens,
    Agents,
    Animation,
    Triggers,

    /// <summary>Runs only before drawing, after the poses.</summary>
    Layout,
}

/// <summary>Work done for many components at once. It joins a world through <see cref="World.Shared{T}"/>.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step(World world);
}
