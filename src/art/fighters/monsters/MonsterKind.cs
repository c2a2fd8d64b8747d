namespace Lumenfall.Art.Fighters;

/// <summary>One kind of monster, with the boss that is made from it.</summary>
internal sealed class MonsterKind(Func<Rig, Color, MeshBuilder> model, Color hue, Color bossHue, AnimationSet moves)
{
    private readonly Lazy<Figure> common = new(() => Rig.Make(rig => model(rig, hue)));
    private readonly Lazy<Figure> boss = new(() => Rig.Make(rig => model(rig, bossHue).Crown(Paint.Gold, Paint.Red)));

    public string Name => model.Method.Name;

    public AnimationSet Moves => moves;

    public required float Height { get; init; }

    public float Radius { get; init; } = 0.5f;

    public float Speed { get; init; } = 3.2f;

    /// <summary>The reach of its attack beyond both fighters' radii.</summary>
    public float Range { get; init; } = 0.9f;

    /// <summary>The name of the projectile that it fires.</summary>
    public string? Missile { get; init; }

    /// <summary>The beam that it channels.</summary>
    public Mesh? Beam { get; init; }

    public Figure Figure(bool isBoss) => (isBoss ? boss : common).Value;
}
