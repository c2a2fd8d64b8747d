namespace Lumenfall.Art.Fighters;

/// <summary>The parts that a figure can have. Each is a node of that name, which is how clips find it.</summary>
internal enum Joint
{
    /// <summary>The whole figure, pivoting on the ground between its feet.</summary>
    Body,
    Torso,
    Head,
    Jaw,
    ArmL,
    ArmR,
    HandL,
    HandR,
    LegL,
    LegR,
    WingL,
    WingR,

    /// <summary>A tail or a cape.</summary>
    Tail,

    /// <summary>The patch on the ground, beside the body rather than on it.</summary>
    Shadow,
}
