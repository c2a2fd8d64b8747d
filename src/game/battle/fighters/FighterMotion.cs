/*
 * Gives the animator's state and parameter names one home, so that callers such as HeroFSM.Halt
 * ask for exactly what the animator knows.
 */
namespace Lumenfall.Battle;

/// <summary>The states and parameters that a fighter's animator offers.</summary>
public static class FighterMotion
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Attack = "Attack1";
    public const string Dead = "Dead";
    public const string Knockback = "Knockback";
    public const string FlyKnockback = "FlyKnockback";
    public const string Channeling = "Channeling";
    public const string Victory = "Victory";
    public const string Damaged = "Damaged";
    public const string NextSwingTrigger = "Attack";
    public const string JumpFlag = "Jump";
    public const string IdleVariation = "IdleMotion";
    /// <summary>
    /// A float that HeroFSM reads to lift the model, and zeroes on a halt.
    /// </summary>
    public const string ModelHeight = "ModelYPos";
}
