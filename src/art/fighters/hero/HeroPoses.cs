namespace Lumenfall.Art.Fighters;

/// <summary>The key poses that the hero's swings and casts are strung together from.</summary>
internal static class HeroPoses
{
    public static readonly Pose Ready = new() { ArmR = (-48, 62, 0), Wrist = -8, ArmL = (-32, 0, 26), Stride = 7 };

    public static readonly Pose Crouched =
        Ready with { Stretch = -0.2f, Torso = 22, Arms = (20, 0, 35), Wrist = 40, Stride = 20 };

    /// <summary>The blade drawn back on the right, for a cut to the left.</summary>
    public static readonly Pose Forehand = Ready with
    {
        Shift = (0, 0, -0.12f),
        Stretch = -0.06f,
        Torso = (-6, -55, 0),
        Head = (0, 42, 0),
        ArmR = (-105, 75, 0),
        Wrist = 35,
        ArmL = (-60, 10, 15),
        Stride = 18,
    };

    public static readonly Pose ForehandEnd = Ready with
    {
        Shift = (0, 0, 0.32f),
        Torso = (14, 52, 0),
        Head = (-8, -38, 0),
        ArmR = (-72, -28, 0),
        Wrist = 80,
        ArmL = (15, 0, 40),
        Stride = -30,
        Tail = 35,
    };

    /// <summary>The blade drawn across the chest, for a cut to the right.</summary>
    public static readonly Pose Backhand =
        ForehandEnd with { Shift = (0, 0, -0.08f), Torso = (0, 62, 0), ArmR = (-90, -50, 0), Wrist = 55 };

    public static readonly Pose BackhandEnd = Forehand with
    {
        Shift = (0, 0, 0.32f),
        Stretch = 0,
        Torso = (12, -45, 0),
        ArmR = (-78, 65, 0),
        Wrist = 85,
        Stride = 30,
        Tail = 35,
    };

    public static readonly Pose Overhead = Ready with
    {
        Shift = (0, 0.28f, -0.1f),
        Stretch = 0.1f,
        Torso = (-20, -18, 0),
        ArmR = (-170, 0, 32),
        Wrist = 30,
        ArmL = (-50, 0, 45),
        LegL = -35,
        LegR = 20,
        Wings = (0, -10, 25),
    };

    public static readonly Pose Chopped = Ready with
    {
        Shift = (0, 0, 0.36f),
        Stretch = -0.14f,
        Torso = (28, 22, 0),
        Head = -18,
        ArmR = (-78, -18, 0),
        Wrist = 68,
        ArmL = (25, 0, 40),
        Stride = -32,
        Tail = 45,
    };

    public static readonly Pose Thrust = Ready with
    {
        Shift = (0, 0, 0.5f),
        Torso = (14, 50, 0),
        Head = (-10, -45, 0),
        ArmR = (-100, 48, 0),
        Wrist = 90,
        ArmL = (30, 0, 45),
        Stride = -42,
        Tail = 50,
    };

    /// <summary>The weapon held to the sky.</summary>
    public static readonly Pose Raised = Ready with
    {
        Stretch = 0.1f,
        Torso = (-8, 0, -10),
        Head = -16,
        ArmR = (-172, 0, 38),
        Wrist = (82, 0, -25),
        ArmL = (-10, 0, 45),
        Wings = (0, -15, 25),
        Tail = 25,
    };

    /// <summary>Curled up around a gathering power.</summary>
    public static readonly Pose Gathered = Ready with
    {
        Stretch = -0.16f,
        Torso = 24,
        Head = 16,
        Arms = (-75, -35, 0),
        Wrist = -20,
        Wings = (0, 35, -15),
    };

    /// <summary>Chest out, arms flung wide.</summary>
    public static readonly Pose Roaring = Ready with
    {
        Stretch = 0.12f,
        Torso = -18,
        Head = -18,
        Arms = (-15, 0, 105),
        Wrist = 50,
        LegL = (0, 0, 16),
        LegR = (0, 0, 16),
        Wings = (0, -20, 25),
        Tail = 55,
    };

    /// <summary>On one knee, the point of the weapon in the ground.</summary>
    public static readonly Pose Planted = Ready with
    {
        Shift = (0, -0.14f, 0.1f),
        Stretch = -0.1f,
        Torso = 20,
        Head = 8,
        ArmR = (-105, -15, 0),
        Wrist = 160,
        ArmL = (10, 0, 50),
        Stride = 58,
        Tail = 30,
    };

    /// <summary>The blade held straight out to the side, for spinning.</summary>
    public static readonly Pose Whirling = Ready with { Arms = (-88, 80, 0), Wrist = 88, LegL = -15, LegR = 25, Tail = 65 };

    public static Pose Lifted(this Pose pose, float height) => pose with { Shift = pose.Shift + (0, height, 0) };

    public static Pose Spun(this Pose pose, float turns) => pose with { Body = pose.Body + (0, 360 * turns, 0) };
}
