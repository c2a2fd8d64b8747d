/*
 * Registers three kinds of summon, each as a function that builds its node. Beasts and minions are
 * walking fighters: a helper prepares the model and a state machine, and FighterNode joins them
 * without a gauge. The mammoth and pteranodon are projectiles instead, put together in place from
 * a projectile component, an animated model and their own extras. Minions borrow the hero's size,
 * speed and reach, so changing those constants changes them too.
 */
using Lumenfall.Battle;

namespace Lumenfall.Art.Fighters;

/// <summary>The beasts and minions that the hero's skills call up.</summary>
internal static class SummonTemplates
{
    private const float Detection = 25;
    /// <summary>
    /// Sets the pteranodon's flight and its trigger together: at 4 the trigger is 16 tall and
    /// centred 4 below the node. Changing the height moves both.
    /// </summary>
    private const float FlyHeight = 4;

    /// <summary>Minions are spirits of other heroes, a little smaller than the living.</summary>
    private const float MinionScale = 0.85f;

    /// <summary>
    /// The position in this list picks the path in BattlePaths.Minions, so both must keep the same
    /// order, and that list needs at least as many entries as this one.
    /// </summary>
    private static readonly (Lazy<Figure> Spirit, SkillType Skill)[] Minions =
        [(SpiritOf(30007), SkillType.Strike), (SpiritOf(30004), SkillType.WhirlWind), (SpiritOf(30002), SkillType.MultiStrike)];

    public static void Register(ResourceLibrary resources)
    {
        resources.AddTemplate(BattlePaths.Raptor,
            () => Beast(BeastModels.Raptor.Value, BeastMoves.Raptor, 1.2f, 0.55f, 2, speed: 7));
        resources.AddTemplate(BattlePaths.TRex,
            () => Beast(BeastModels.TRex.Value, BeastMoves.TRex, 1.55f, 1.1f, 3, speed: 5.5f));
        resources.AddTemplate(BattlePaths.Brachio,
            () => Beast(BeastModels.Brachio.Value, BeastMoves.Brachio, 1, 1.2f, 4.2f, speed: 5));
        foreach (var (index, (spirit, skill)) in Minions.Index())
        {
            resources.AddTemplate(BattlePaths.Minions[index], () => Minion(spirit.Value, skill));
        }

        resources.AddTemplate(BattlePaths.Mammoth, () => new Node("Mammoth",
            new MammothProjectile { Speed = 16, ImpactArea = Volume.Box(new Vector3(0, 1.5f, 0), new Vector3(5, 4, 5)) },
            new Node("Model", new Animator(BeastMoves.Mammoth), BeastModels.Mammoth.Value.Build()),
            BlobShadow.Build(1.5f, stretch: 1.5f)));

        // The trigger hangs down to the ground, where the targets are.
        resources.AddTemplate(BattlePaths.Pteranodon, () => new Node("Pteranodon",
            new PteranodonProjectile { Speed = 16, FlyHeight = FlyHeight, BoostSpeed = 30, FlyUpSpeed = 3 },
            new BoxTrigger(new Vector3(7, 4 * FlyHeight, 7)) { Center = new Vector3(0, -FlyHeight, 0) },
            new Node("Model", new Animator(BeastMoves.Pteranodon), new PteranodonAnimatorEventReceiver(),
                BeastModels.Pteranodon.Value.Build())));
    }

    /// <summary>
    /// The costume is looked up on the first read of Value, not when the class loads. An id missing
    /// from Costumes.ById therefore fails only then. Later reads return the same figure.
    /// </summary>
    private static Lazy<Figure> SpiritOf(int costume) =>
        new(() => Costumes.ById[costume].Value.AsSpirit(Color.Hex(0x2f7cf0), Color.Hex(0xd0ffff)));

    private static Node Beast(Figure figure, AnimationSet moves, float scale, float radius, float height, float speed)
    {
        // The shadow is a child of the model and grows with it, so its radius is divided by the
        // scale first. For the raptor, 0.55 / 1.2 is about 0.46, which the scale of 1.2 brings
        // back to 0.55.
        var model = Models.Of(figure, moves).With(BlobShadow.Build(radius / scale, stretch: 1.6f)).Scaled(scale);
        var machine = new FollowerFSM { AtkRange = 1, JumpHeightMultiply = HeroTemplates.JumpHeight };
        return FighterNode.Build(machine, model, radius, height, speed, Detection, gauge: false);
    }

    private static Node Minion(Figure spirit, SkillType skill)
    {
        var machine = new MinionFSM
        {
            SkillID = (int)skill,
            AtkRange = HeroTemplates.AttackRange,
            JumpHeightMultiply = HeroTemplates.JumpHeight
        };
        // Only the model shrinks. The shadow is added to the finished fighter, so its 0.6 is not
        // multiplied by MinionScale.
        var model = Models.Hero(spirit).Scaled(MinionScale);
        return FighterNode.Build(machine, model, HeroTemplates.Radius, HeroTemplates.Height, HeroTemplates.Speed, Detection,
            gauge: false)
            .With(BlobShadow.Build(0.6f));
    }
}
