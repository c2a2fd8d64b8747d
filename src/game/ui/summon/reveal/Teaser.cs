namespace Lumenfall.UI.Summon;

/// <summary>How a drawn item plays with the player's hopes before it shows what it is.</summary>
public enum Teaser
{
    None,

    /// <summary>Strains towards the next grade, and stays what it was.</summary>
    FailedClassUp,

    OneClassUp,
    TwoClassUps,
}

public static class Teasers
{
    /// <summary>The grade that every teaser starts from, and the lowest whose draw is an event.</summary>
    public const int RareGrade = 4;

    public const int HighestRoll = 10000;

    private const int DisguiseChances = 5000;
    private const int FailureChances = 300;

    public static Teaser Choose(int grade, int roll) => (grade - RareGrade, roll) switch
    {
        (0, < FailureChances) => Teaser.FailedClassUp,
        (1, < DisguiseChances) => Teaser.OneClassUp,
        (2, < DisguiseChances) => Teaser.TwoClassUps,
        _ => Teaser.None,
    };
}
