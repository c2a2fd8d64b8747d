/*
 * Turns a resting stance into looping idle, walk and run clips. Loops hands a gait to
 * Motion.Cycle, which samples it at evenly spaced phases from 0 to 1; effort is 0 for idle, 0.8
 * for walking and 1 for running. Gaits hold no state and return a new pose each time, and several
 * build on Breathe or Stride and override parts of the result.
 */
using static Lumenfall.Art.Fighters.Motion;

namespace Lumenfall.Art.Fighters;

/// <summary>A way of getting about: the pose at a phase of the cycle, for an effort from 0 (standing) to 1 (running).</summary>
internal delegate Pose Gait(Pose stance, float phase, float effort);

/// <summary>
/// A gait must give the same pose at phase 0 and phase 1, or its loop jumps. Hence the phase is
/// multiplied only by whole numbers inside Wave; offsets such as -0.2 merely delay a part.
/// </summary>
internal static class Gaits
{
    /// <summary>The three loops that every fighter has.</summary>
    public static Clip[] Loops(this Gait gait, Pose stance, float runSeconds) =>
    [
        Cycle("Idle", 1.5f, phase => gait(stance, phase, 0)),
        Cycle("Walk", runSeconds * 1.15f, phase => gait(stance, phase, 0.8f)),
        Cycle("Run", runSeconds, phase => gait(stance, phase, 1)),
    ];

    /// <summary>Legs and arms swing against each other, which on four legs is a trot.</summary>
    public static Pose Stride(Pose stance, float phase, float effort)
    {
        // At phase 0.25 and effort 1 this is 1: the left arm goes 28 degrees back while the left
        // leg goes 52 ahead.
        var swing = Wave(phase) * effort;
        // Standing needs its own branch, because the stretch and the wing beat below don't fade
        // with effort.
        return effort == 0 ? Breathe(stance, phase) : stance with
        {
            Shift = (0, 0.13f * effort * Bounce(phase), 0),
            Stretch = 0.05f * Bounce(phase) - 0.03f,
            Torso = stance.Torso + (11 * effort, 9 * swing, 3 * swing),
            Head = stance.Head + (-9 * effort, -7 * swing, 0),
            ArmL = stance.ArmL + 28 * swing,
            ArmR = stance.ArmR + -22 * swing,
            Stride = 52 * swing,
            Tail = stance.Tail + (30 * effort + 9 * Wave(2 * phase), 12 * swing, 0),
            Wings = (0, 10, 12 * Wave(2 * phase)),
        };
    }

    /// <summary>A heavy beast's walk: a level back and a swaying tail.</summary>
    public static Pose Prowl(Pose stance, float phase, float effort)
    {
        var swing = Wave(phase) * effort;
        // Torso and Tail replace the stance's own values here, while the head and arms add to
        // them.
        return Breathe(stance, phase) with
        {
            Shift = (0, 0.1f * effort * Bounce(phase), 0),
            Torso = (3 * effort, 4 * swing, 3 * swing),
            Head = stance.Head + (4 * Wave(2 * phase), -6 * swing, 0),
            ArmL = stance.ArmL + 28 * swing,
            ArmR = stance.ArmR + -28 * swing,
            Stride = 36 * swing,
            Tail = (0, 14 * Wave(phase - 0.2f), 0),
        };
    }

    /// <summary>Rocks from foot to foot.</summary>
    public static Pose Waddle(Pose stance, float phase, float effort) =>
        Stride(stance, phase, effort * 0.75f) with { Body = (0, 0, (2 + 8 * effort) * Wave(phase)) };

    public static Pose Hop(Pose stance, float phase, float effort)
    {
        // The share of the cycle spent off the ground. Flight peaks at phase 0.35 and the crouch
        // at 0.85; both are 0 where they meet, so the pose doesn't jump.
        const float Airborne = 0.7f;
        var flight = phase < Airborne ? float.SinPi(phase / Airborne) : 0;
        var crouch = phase < Airborne ? 0 : float.SinPi((phase - Airborne) / (1 - Airborne));
        // Effort scales only the height, so a walking hop reaches 0.44 instead of 0.55 with the
        // same leg tuck.
        return effort == 0 ? Breathe(stance, phase) with { Stretch = 0.07f * Wave(2 * phase) } : stance with
        {
            Shift = (0, 0.55f * effort * flight, 0),
            Stretch = 0.18f * flight - 0.28f * crouch,
            Torso = -10 * Wave(phase),
            Jaw = stance.Jaw + -22 * flight,
            LegL = 55 * flight,
            LegR = 55 * flight,
        };
    }

    /// <summary>
    /// Never switches to Breathe, so the bobbing goes on at effort 0; effort adds just the forward
    /// lean and the tail's lift. Both arms start from the stance's left arm.
    /// </summary>
    public static Pose Hover(Pose stance, float phase, float effort) => stance with
    {
        Shift = (0, 0.1f * Wave(phase), 0),
        Torso = (14 * effort, 0, 5 * Wave(phase + 0.25f)),
        Arms = stance.ArmL + 14 * Wave(phase - 0.2f),
        LegL = 20 + 10 * Wave(phase),
        LegR = 20 - 10 * Wave(phase),
        Wings = (0, 15 + 25 * Wave(2 * phase), 22 * Wave(2 * phase)),
        Tail = (10 * effort, 22 * Wave(phase - 0.3f), 0),
    };

    /// <summary>Rows of legs that paddle sideways.</summary>
    public static Pose Scuttle(Pose stance, float phase, float effort) => Breathe(stance, phase) with
    {
        Body = (0, 5 * effort * Wave(phase), 0),
        LegL = (0, 24 * effort * Wave(2 * phase), 8 * effort * Wave(2 * phase + 0.25f)),
        LegR = (0, -24 * effort * Wave(2 * phase), -8 * effort * Wave(2 * phase + 0.25f)),
        Arms = (-6, 12 * Wave(phase), 0),
    };

    /// <summary>
    /// The small delays make head, arms and tail trail the chest. Stretch and Wings overwrite the
    /// stance's values.
    /// </summary>
    private static Pose Breathe(Pose stance, float phase) => stance with
    {
        Stretch = 0.025f * Wave(phase),
        Head = stance.Head + 3 * Wave(phase - 0.15f),
        Jaw = stance.Jaw + 5 * Wave(phase),
        ArmL = stance.ArmL + (0, 0, 4 * Wave(phase - 0.1f)),
        ArmR = stance.ArmR + (0, 0, 4 * Wave(phase - 0.1f)),
        Wings = (0, 10 * Wave(phase), 5 * Wave(phase)),
        Tail = stance.Tail + (3 + 3 * Wave(phase - 0.2f), 6 * Wave(phase), 0),
    };
}
