using Lumenfall.Battle;

namespace Lumenfall.Art.Fighters;

/// <summary>Every monster and its boss, with what they fire.</summary>
internal static class MonsterTemplates
{
    private const float Detection = 8;
    private const float MeleeMargin = 0.6f;

    /// <summary>Each tick is a full blow, so at this rate a beam hurts about twice as much as a swing.</summary>
    private const float BeamTickSeconds = 1;

    /// <summary>Low enough for a level shot to meet the hero from a boss of double size too.</summary>
    private static readonly Vector3 Muzzle = new(0, 0.8f, 0.4f);
    private static readonly Vector3 BeamSource = new(0, 0.95f, 0.2f);

    private static readonly (string Name, Mesh Mesh, float Speed, EffectType Impact)[] Missiles =
    [
        ("Arrow", MissileModels.Arrow, 13, EffectType.None),
        ("Needles", MissileModels.Needles, 11, EffectType.None),
        ("Fireball", MissileModels.Fireball, 8, EffectType.FireballExplosionEffect),
        ("Venom", MissileModels.Venom, 8, EffectType.None),
    ];

    public static void Register(ResourceLibrary resources)
    {
        foreach (var kind in Bestiary.Kinds)
        {
            resources.AddTemplate(BattlePaths.Monster(kind.Name), () => Monster(kind, isBoss: false));
            resources.AddTemplate(BattlePaths.Monster($"Boss{kind.Name}"), () => Monster(kind, isBoss: true));
        }

        foreach (var (name, mesh, speed, impact) in Missiles)
        {
            resources.AddTemplate(MissilePath(name), () => new Node(name,
                new Projectile { Speed = speed, DestroyDelay = 0, ImpactEffect = impact }, new SphereTrigger(0.25f),
                new MeshRenderer(mesh)));
        }
    }

    private static string MissilePath(string name) => $"Prefabs/Projectiles/{name}";

    /// <summary>A beam hits more often than a swing, so it must stop once the hero is near enough to strike back.</summary>
    private static float MeleeDistance(MonsterKind kind, bool isBoss) =>
        kind.Radius * (isBoss ? MonsterFSM.BossScale : 1) + HeroTemplates.Radius + HeroTemplates.AttackRange + MeleeMargin;

    private static Node Monster(MonsterKind kind, bool isBoss)
    {
        // The muzzle hangs on no joint: poses are worked out only when drawn, and a fight must not depend on being watched.
        var model = Models.Of(kind.Figure(isBoss), kind.Moves)
            .With(BlobShadow.Build(kind.Radius * 1.45f), Models.Slot(ModelSlotType.ProjectileLauncher).At(Muzzle));
        var machine = new MonsterFSM
        {
            AtkRange = kind.Range,
            JumpHeightMultiply = HeroTemplates.JumpHeight,
            NormalProjectile = kind.Missile is { } missile ? MissilePath(missile) : null,
            ChannelingObject = kind.Beam is null
                ? null
                : new ChannelingObject { MinDistance = MeleeDistance(kind, isBoss), tick = BeamTickSeconds },
        };
        var monster = FighterNode.Build(machine, model, kind.Radius, kind.Height, kind.Speed, Detection);
        if (kind.Beam is { } beam)
        {
            monster.With(new Node("Beam", machine.ChannelingObject, new MeshRenderer(beam, Material.Translucent)).At(BeamSource)
                .Hidden());
        }

        return monster;
    }
}
